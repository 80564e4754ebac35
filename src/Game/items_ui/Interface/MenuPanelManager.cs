namespace Game.UI;

/// <summary>Shows one animated panel of a screen at a time: opening one closes and hides the last.</summary>
public sealed class MenuPanelManager : Component
{
    public const string AnimKey = "Open";

    /// <summary>The panel opened when the switcher starts; may be none.</summary>
    public PanelAnimator? FirstOpen { get; set; }

    /// <summary>Played after each switch.</summary>
    public Action? ClickSound { get; set; }

    public PanelAnimator? currentPanelAnimator { get; private set; }

    public PanelAnimator? GetCurrentPanel() => currentPanelAnimator;

    public void OpenPanel(PanelAnimator? panel)
    {
        if (panel == currentPanelAnimator) return;

        if (currentPanelAnimator.IsAlive)
        {
            if (currentPanelAnimator.IsInitialised) currentPanelAnimator.Open = false;
            currentPanelAnimator.Object.Active = false;
        }

        if (panel.IsAlive)
        {
            panel.Object.Active = true;
            if (panel.IsInitialised) panel.Open = true;
        }

        currentPanelAnimator = panel;
        if (IsRunning) ClickSound?.Invoke();
    }

    /// <summary>Toggles between a panel and the first one.</summary>
    public void SwitchPanel(PanelAnimator panel) => OpenPanel(currentPanelAnimator == panel ? FirstOpen : panel);

    public void CloseCurrentPanel()
    {
        if (!currentPanelAnimator.IsAlive) return;
        if (currentPanelAnimator.IsInitialised) currentPanelAnimator.Open = false;
        currentPanelAnimator.Object.Active = false;
        currentPanelAnimator = null;
    }

    protected override void OnCreate()
    {
        if (currentPanelAnimator is null && FirstOpen.IsAlive) OpenPanel(FirstOpen);
    }
}
