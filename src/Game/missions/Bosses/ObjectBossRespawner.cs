using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Managers;

namespace Code.Game.Object_Respawner;

/// <summary>A respawn point for a boss: it places the boss only once the named quest stands at the named task.</summary>
public sealed class ObjectBossRespawner : ObjectRespawner
{
    private const float CheckPeriod = 1;

    private DelayedCall? checking;

    public string QuestName { get; init; } = "";

    /// <summary>The text of the task at which the boss appears.</summary>
    public string TaskName { get; init; } = "";

    public void CheckTheTask()
    {
        if (ObjectPrefab?.Prototype.FindInChildren<HumanoidStatusNPC>(includeInactive: true) is not { Faction: Faction.Boss }) return;
        var found = "";
        if (GameEventManager.HasInstance)
        {
            foreach (var quest in GameEventManager.Instance.ActiveQwests)
            {
                if (quest.Name != QuestName || quest.currentTask?.TaskText != TaskName) continue;
                found = quest.currentTask.TaskText;
                if (GameManager.ShowDebugs) Log.Info(found);
            }
        }

        if (found != TaskName) return;
        checking?.Cancel();
        checking = null;
        Spawn();
    }

    protected override void OnEnable()
    {
        checking?.Cancel();
        checking = Every(CheckPeriod, CheckTheTask);
    }

    protected override void OnDisable()
    {
        checking?.Cancel();
        checking = null;
    }
}
