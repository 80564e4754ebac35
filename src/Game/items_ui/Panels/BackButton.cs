namespace Game.UI;

/// <summary>Clicks its button when the back key (Escape) goes down.</summary>
public sealed class BackButton : Component
{
    private static bool active = true;
    private static int usedInFrame = -1;

    static BackButton() => StaticState.OnReset(() => (active, usedInFrame) = (true, -1));

    /// <summary>Whether a back button took this frame's back key, so that nothing else answers the same press.</summary>
    public static bool BackKeyUsed => usedInFrame == Time.Frame;

    public static bool BackButtonsActive => active;

    public static void ChangeBackButtonsStatus(bool value) => active = value;

    // A button shown during this frame gets its first frame hook in the next, so one press closes one panel.
    protected override void OnFrame()
    {
        if (!active || !Keyboard.WasPressed(Key.Escape) || BackKeyUsed || Object.Find<UiButton>() is not { IsUsable: true } button) return;

        usedInFrame = Time.Frame;
        button.Click();
    }
}
