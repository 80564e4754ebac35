/*
 * Continue and a confirmed new game both end in Play, which shows the loading panel and starts the
 * scene load. New game and quit act only from the question panel's callback, so without that panel
 * they do nothing.
 */
using Game.GlobalComponent;

namespace Game.UI;

/// <summary>The title screen's actions: continue, a new game after a warning, and quitting after asking.</summary>
public sealed class UIMenu : Component
{
    public required MenuPanelManager PanelManager { get; init; }
    public required LoadSceneController SceneController { get; init; }
    public PanelAnimator? LoadingPanel { get; init; }
    public SceneObject? Background1 { get; init; }

    public void Continue() => Play();

    public void StartNewGame() =>
        UniversalYesNoPanel.Instance?.DisplayOffer("New Game", "Start a new game? All progress will be lost.", () =>
        {
            // Progress is cleared before Play, so that the load starts after the reset.
            MenuPanelManager.ResetSaves();
            Play();
        }, null, false);

    public void CloseApplication()
    {
        AdsManager.ShowFullscreenAd();
        UniversalYesNoPanel.Instance?.DisplayOffer(null, "Are you sure you want to quit?", MenuPanelManager.ExitApplication, null, false);
    }

    private void Play()
    {
        // A second press during a load must not start another.
        if (SceneController.IsLoading) return;

        DailyBonusesManager.PlayerSawTheTitle();
        PanelManager.OpenPanel(LoadingPanel);
        SceneController.Load();
        Background1?.Active = false;
    }
}
