using Game.Character;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Managers;
using Game.UI;

namespace Game.Character.Cheats;

/// <summary>A developer's shortcuts, on a panel that shows only in debug builds.</summary>
public sealed class CheatManager : Component
{
    private const int Plenty = 1_000_000;
    private const int ManyGems = 10_000;
    private const float TeleportCastHeight = 800;

    /// <summary>The panel with the buttons.</summary>
    public SceneObject? Panel { get; set; }

    protected override void OnCreate() => Panel?.Active = Host.IsDebugBuild;

    public void AddExperience() => Manager<LevelManager>.Search()?.AddExperience(Plenty, false);

    public void Immortality()
    {
        if (PlayerInteractionsManager.CurrentPlayer is not { } player) return;
        player.Health.Setup(Plenty, Plenty);
    }

    public void RefillStamina()
    {
        if (StatsManager.Instance?.stamina is { } stamina) stamina.Setup(stamina.Max, stamina.Max);
    }

    public void AddMoney()
    {
        PlayerInfoManager.Money += Plenty;
        PlayerInfoManager.Gems += ManyGems;
    }

    /// <summary>There is no weapon to give: it pays for one instead.</summary>
    public void AddWeapons() => PlayerInfoManager.Money += Plenty;

    public void CompleteCurrentTask()
    {
        var quest = GameEventManager.HasInstance ? GameEventManager.Instance.MarkedQwest : null;
        if (quest?.currentTask is not { } task)
        {
            if (GameManager.ShowDebugs) Log.Info("no marked qwest");
            return;
        }

        quest.MoveToTask(task.NextTask);
    }

    /// <summary>Shows or hides the camera's live settings window, in every mode, for tuning the camera while playing.</summary>
    public void ToggleCameraSettings()
    {
        var modes = Stage.FindAll<Modes.CameraMode>(includeInactive: true);
        var show = !modes.Exists(mode => mode.EnableLiveGUI);
        foreach (var mode in modes) mode.EnableLiveGUI = show;
    }

    /// <summary>To the ground under the point the player marked on the map.</summary>
    public void TeleportToMark()
    {
        if (MiniMap.Instance?.UserMark is not { } mark) return;
        var from = mark.Position with { Y = TeleportCastHeight };
        if (!Cast.Ray(from, Vector3.Down, out var hit, TeleportCastHeight * 2, Layers.StaticMask, triggers: false)) return;
        PlayerInteractionsManager.Instance?.TeleportPlayerToPosition(hit.Point);
    }
}
