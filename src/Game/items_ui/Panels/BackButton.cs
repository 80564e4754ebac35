namespace Game.UI;

/// <summary>
/// Clicks its button when the back key (Escape) goes down. While a hint or a reward holds the back key, the buttons that were
/// there before it keep still, but a panel opened over it still closes with the key, so the keyboard alone never gets stuck.
/// </summary>
public sealed class BackButton : Component
{
    private static bool active = true;
    private static int usedInFrame = -1;
    private static int heldSinceFrame = -1;

    private int shownInFrame;

    static BackButton() => StaticState.OnReset(() => (active, usedInFrame, heldSinceFrame) = (true, -1, -1));

    /// <summary>Whether a back button took this frame's back key, so that nothing else answers the same press.</summary>
    public static bool BackKeyUsed => usedInFrame == Time.Frame;

    public static bool BackButtonsActive => active;

    public static void ChangeBackButtonsStatus(bool value)
    {
        if (active && !value) heldSinceFrame = Time.Frame;
        active = value;
    }

    protected override void OnEnable() => shownInFrame = Time.Frame;

    // A button shown during this frame gets its first frame hook in the next, so one press closes one panel.
    protected override void OnFrame()
    {
        if ((!active && shownInFrame <= heldSinceFrame) || !Keyboard.WasPressed(Key.Escape) || BackKeyUsed) return;
        if (Object.Find<UiButton>() is not { IsUsable: true } button) return;

        usedInFrame = Time.Frame;
        button.Click();
    }
}
