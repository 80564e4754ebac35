namespace Game.Character.Utils;

/// <summary>
/// Keeps the mouse captured for looking while the game is played, and frees it whenever something wants a click: a pause, a
/// dialog, a full-screen panel, a lost focus, or the player pressing <see cref="UnlockKey"/>. A locked mouse presses nothing
/// on screen; a click on the game view takes it back.
/// </summary>
public sealed class CursorLocking : Component
{
    private static readonly HashSet<object> Freers = [];

    private bool freedByPlayer;

    static CursorLocking() => StaticState.OnReset(() =>
    {
        Freers.Clear();
        IsLocked = false;
    });

    public static CursorLocking? instance => Manager<CursorLocking>.Current;

    public static bool IsLocked { get; private set; }

    /// <summary>Whether the game wants the mouse at all; off in the menus.</summary>
    public bool LockCursor { get; set; } = true;

    /// <summary>The player let go of the mouse with the key; a click on the city or the key takes it back.</summary>
    public bool FreedByPlayer => freedByPlayer;

    public Key LockKey { get; set; } = Key.Backquote;
    public Key UnlockKey { get; set; } = Key.Backquote;

    /// <summary>While this holds, the game is being played and looking makes sense. The scene decides what that means.</summary>
    public Func<bool> IsPlaying { get; set; } = () => true;

    /// <summary>Frees the mouse for as long as <paramref name="owner"/> asks, whatever else wants it.</summary>
    public static void Free(object owner) => Freers.Add(owner);

    public static void EndFree(object owner) => Freers.Remove(owner);

    public static void Lock()
    {
        Mouse.Locked = true;
        IsLocked = true;
        if (instance is { } locking) (locking.LockCursor, locking.freedByPlayer) = (true, false);
    }

    public static void Unlock()
    {
        Mouse.Locked = false;
        IsLocked = false;
        if (instance is { } locking) locking.freedByPlayer = true;
    }

    protected override void OnCreate() => Manager<CursorLocking>.Register(this);

    // After the frame's hooks, so that a pause or a panel opened in this frame frees the mouse in this frame too.
    protected override void OnAfterFrame()
    {
        if (Keyboard.WasPressed(UnlockKey) && Mouse.Locked) freedByPlayer = true;
        else if (Keyboard.WasPressed(LockKey) && !Mouse.Locked) freedByPlayer = false;
        else if (freedByPlayer && Mouse.WasPressed(MouseButton.Left) && UiSystem.Hit(Mouse.Position) is null) freedByPlayer = false;

        var wanted = LockCursor && !freedByPlayer && Screen.HasFocus && Time.Scale > 0 && Freers.Count == 0 && IsPlaying();
        Mouse.Locked = wanted;
        IsLocked = Mouse.Locked;
    }

    protected override void OnDisable()
    {
        Mouse.Locked = false;
        IsLocked = false;
    }
}
