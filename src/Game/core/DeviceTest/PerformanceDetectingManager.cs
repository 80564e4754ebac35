using Game.UI;

namespace Game.GlobalComponent;

/// <summary>On the first start the menu gives way to the device test, through the loader beside this.</summary>
public sealed class PerformanceDetectingManager : Component
{
    /// <summary>The menu's panel switcher; the first one in the scene when not given.</summary>
    public MenuPanelManager? MenuPanelManager { get; set; }

    protected override void OnStart()
    {
        if (PerformanceDetecting.IsDetected) return;
        MenuPanelManager ??= Stage.Find<MenuPanelManager>(includeInactive: true);
        if (MenuPanelManager is not null)
        {
            MenuPanelManager.FirstOpen?.Object.Active = false;
            MenuPanelManager.CloseCurrentPanel();
            MenuPanelManager.FirstOpen = null;
        }

        Object.Get<LoadSceneController>().Load();
    }
}
