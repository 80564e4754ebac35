namespace Game.GlobalComponent;

/// <summary>Clicks the interface button on its object when its named button is pressed, by a key for instance, while it is shown.</summary>
public sealed class InputButton : Component, IOnScreenControl
{
    public required string InputButtonName { get; set; }

    public bool IsUsable => IsRunning && Button is { IsUsable: true };

    private UiButton? Button => field ??= Object.Find<UiButton>();

    protected override void OnEnable() => OnScreenControls.Show(InputButtonName, this);

    protected override void OnDisable() => OnScreenControls.Hide(InputButtonName, this);

    protected override void OnFrame()
    {
        if (IsUsable && Controls.GetButtonDown(InputButtonName)) Button!.Click();
    }
}
