using Game.UI;

namespace Game.GlobalComponent;

/// <summary>
/// Keeps one control panel per kind and shows exactly one. The old panel closes, and so gives up its axes, before the new
/// one opens and takes the same names.
/// </summary>
public sealed class ControlsPanelManager : Component
{
    public const string Path = "UI/Canvas/Game/Controls";

    private readonly Dictionary<ControlsType, ControlPanel> panels = [];

    public static ControlsPanelManager Instance =>
        Manager<ControlsPanelManager>.Current ?? Adopt(Stage.FindObject(Path)?.Find<ControlsPanelManager>())
        ?? throw new InvalidOperationException("ControlsPanelManager is not initialized");

    public ControlPanel? activePanel { get; private set; }

    private MenuPanelManager PanelManager => field ??= Object.Get<MenuPanelManager>();

    public void SwitchPanel(ControlsType controlsType)
    {
        var panel = panels[controlsType];
        if (!panel.IsAlive || panel == activePanel) return;

        activePanel?.OnClose();
        PanelManager.OpenPanel(panel.GetPanelAnimator());
        panel.OnOpen();
        activePanel = panel;
    }

    public void SwitchSubPanel(ControlsType controlsType, int subPanelIndex)
    {
        SwitchPanel(controlsType);
        if (activePanel is SubPanelsController controller) controller.OnOpen(subPanelIndex);
    }

    public void SetUpPanels()
    {
        panels.Clear();
        foreach (var panel in Object.FindAllInChildren<ControlPanel>(includeInactive: true))
        {
            if (panel is SubPanel) continue;
            panels.Add(panel.ControlsType, panel);
        }
    }

    /// <summary>The panel that a menu opens first, followed through nested menus.</summary>
    public static ControlPanel GetControlPanel(MenuPanelManager menu)
    {
        while (true)
        {
            var first = menu.FirstOpen?.Object;
            if (first?.Find<ControlPanel>() is { } panel) return panel;
            if (first?.Find<MenuPanelManager>() is { } inner && inner != menu)
            {
                menu = inner;
                continue;
            }

            Log.Info($"Check {first?.Path ?? menu.Object.Path} for a ControlPanel or MenuPanelManager component");
            throw new ArgumentNullException(nameof(menu), "Can't find ControlPanel component or MenuPanelManager");
        }
    }

    /// <summary>The object of a kind's panel, with the panels counted afresh.</summary>
    public SceneObject GetControlPanel(ControlsType type)
    {
        SetUpPanels();
        return panels[type].Object;
    }

    protected override void OnCreate()
    {
        Manager<ControlsPanelManager>.Replace(this);
        SetUpPanels();
        activePanel = GetControlPanel(PanelManager);
        activePanel.OnOpen();
    }

    private static ControlsPanelManager? Adopt(ControlsPanelManager? found)
    {
        if (found is not null) Manager<ControlsPanelManager>.Replace(found);
        return found;
    }
}
