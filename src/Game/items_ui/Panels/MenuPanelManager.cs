/*
 * Holds the current panel and moves between panels by closing the old one, showing the new one and
 * then raising PanelChanged. A panel is shown by activating its object, with the animator's Open
 * flag touched only once it is initialised. The first panel opens on creation unless another is
 * already current.
 */
namespace Game.UI;

/// <summary>Switches between animated panels: one is open at a time.</summary>
public sealed class MenuPanelManager : Component
{
    public const string AnimKey = "Open";

    public PanelAnimator? FirstOpen { get; set; }

    public PanelAnimator? currentPanelAnimator { get; private set; }

    /// <summary>Played after each switch.</summary>
    public Action? ClickSound { get; set; }

    /// <summary>Raised with the panel that became current, or none.</summary>
    public Signal<PanelAnimator?> PanelChanged { get; } = new();

    public PanelAnimator? GetCurrentPanel() => currentPanelAnimator;

    /// <summary>
    /// Null is allowed: it closes the current panel and leaves none. Asking for the panel already
    /// open does nothing, with no sound or signal.
    /// </summary>
    public void OpenPanel(PanelAnimator? panel)
    {
        if (panel == currentPanelAnimator) return;

        Close(currentPanelAnimator);
        if (panel.IsAlive) Open(panel);
        // Set before the sound and the signal, so listeners that read the current panel see the
        // new one.
        currentPanelAnimator = panel;
        if (IsRunning) ClickSound?.Invoke();
        PanelChanged.Raise(panel);
    }

    /// <summary>Toggles between a panel and the first one.</summary>
    public void SwitchPanel(PanelAnimator panel)
    {
        if (panel == currentPanelAnimator)
        {
            Close(currentPanelAnimator);
            if (FirstOpen is not null)
            {
                FirstOpen.Object.Active = true;
                if (FirstOpen.IsInitialised) FirstOpen.Open = false;
            }

            // Without a FirstOpen this leaves no panel current, and the signal carries null.
            currentPanelAnimator = FirstOpen;
        }
        else
        {
            Close(currentPanelAnimator);
            if (panel.IsInitialised) panel.Open = false;
            panel.Object.Active = true;
            currentPanelAnimator = panel;
        }

        ClickSound?.Invoke();
        PanelChanged.Raise(currentPanelAnimator);
    }

    /// <summary>
    /// Plays no sound, and raises the signal even when nothing was open.
    /// </summary>
    public void CloseCurrentPanel()
    {
        Close(currentPanelAnimator);
        currentPanelAnimator = null;
        PanelChanged.Raise(null);
    }

    /// <summary>The progress reset: everything but the system settings goes.</summary>
    public static void ResetSaves() => NewGame.ClearProgress();

    public static void ExitApplication() => Host.Quit();

    protected override void OnCreate()
    {
        if (currentPanelAnimator is null && FirstOpen.IsAlive) OpenPanel(FirstOpen);
    }

    private static void Open(PanelAnimator panel)
    {
        panel.Object.Active = true;
        if (panel.IsInitialised) panel.Open = true;
    }

    private static void Close(PanelAnimator? panel)
    {
        // Covers both no panel and one whose object is gone.
        if (!panel.IsAlive) return;

        if (panel.IsInitialised) panel.Open = false;
        panel.Object.Active = false;
    }
}
