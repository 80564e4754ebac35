namespace Game.Character.Utils;

/// <summary>Tells how to free the captured mouse while it is captured, and how to take it back once the player has freed it.</summary>
public sealed class CursorHint : Component
{
    public required SceneObject WhenCaptured { get; set; }
    public required SceneObject WhenFreed { get; set; }

    protected override void OnFrame()
    {
        var playing = Time.Scale > 0 && CursorLocking.instance is { } locking && locking.LockCursor;
        WhenCaptured.Active = playing && Mouse.Locked;
        WhenFreed.Active = playing && !Mouse.Locked && CursorLocking.instance!.FreedByPlayer;
    }
}
