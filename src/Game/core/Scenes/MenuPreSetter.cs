using Game.Managers;
using Game.UI;

namespace Game.GlobalComponent;

/// <summary>Sets the menu up as it opens: the game may have been left paused, and may ask for the levels panel.</summary>
public sealed class MenuPreSetter : Component
{
    /// <summary>The menu's panel switcher; the first one in the scene when not given.</summary>
    public MenuPanelManager? MenuPanelManager { get; set; }

    /// <summary>The levels panel; the object of that name under the switcher when not given.</summary>
    public PanelAnimator? LevelsPanel { get; set; }

    public const string LevelsPanelName = "Levels";

    protected override void OnCreate()
    {
        Time.Scale = 1;
        SoundManager.instance.GameSoundMuted = false;
        if (MApplication.MenuState != Constants.MenuState.Levels) return;
        MenuPanelManager ??= Stage.Find<MenuPanelManager>(includeInactive: true);
        LevelsPanel ??= MenuPanelManager?.Object.Root.FindDescendant(LevelsPanelName)?.Find<PanelAnimator>();
        if (MenuPanelManager is null || LevelsPanel is null) return;
        MenuPanelManager.FirstOpen = LevelsPanel;
        MApplication.MenuState = Constants.MenuState.None;
    }
}
