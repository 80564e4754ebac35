using Game.GlobalComponent;

namespace Game.UI;

/// <summary>Opens the full-screen map over a frozen game, and goes back to the small map.</summary>
public sealed class FullMapPanel : Component
{
    public required MiniMap Map { get; init; }
    public required MenuPanelManager Panels { get; init; }
    public required PanelAnimator Panel { get; init; }
    public PanelAnimator? Back { get; init; }

    public bool IsOpen => Panels.GetCurrentPanel() == Panel;

    /// <summary>Not over a screen that already holds the game, as the shop does: closing the map would set the game going under it.</summary>
    public void Open()
    {
        if (IsOpen || GameplayUtils.OnPause) return;

        UIGame.Instance?.Pause();
        Panels.OpenPanel(Panel);
        Map.ChangeMapSize(true);
    }

    public void Close()
    {
        if (!IsOpen) return;

        Map.ChangeMapSize(false);
        Panels.OpenPanel(Back);
        UIGame.Instance?.Resume();
    }
}
