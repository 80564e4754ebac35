namespace Game.UI;

/// <summary>Clicks its button when the back key (Escape) goes down.</summary>
public sealed class BackButton : Component
{
    private static bool active = true;

    static BackButton() => StaticState.OnReset(() => active = true);

    public static bool BackButtonsActive => active;

    public static void ChangeBackButtonsStatus(bool value) => active = value;

    // A button shown during this frame gets its first frame hook in the next, so one press closes one panel.
    protected override void OnFrame()
    {
        if (active && Keyboard.WasPressed(Key.Escape)) Object.Find<UiButton>()?.Click();
    }
}
