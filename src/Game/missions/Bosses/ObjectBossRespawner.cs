using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Managers;

namespace Code.Game.Object_Respawner;

/// <summary>
/// A respawn point for a boss: it places the boss only once the named quest stands at the named task. When the quest
/// leaves that task with the boss still standing (its clock ran out, or it was given up), he goes back to the pool and the
/// point waits for the quest to come to the task again, so a fight started afresh finds him at his post.
/// </summary>
public sealed class ObjectBossRespawner : ObjectRespawner
{
    private const float CheckPeriod = 1;

    private DelayedCall? checking;

    /// <summary>The boss has been placed for the quest's present visit to the task.</summary>
    private bool placed;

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

        if (placed)
        {
            if (found != TaskName) SendAway();
            return;
        }

        if (found != TaskName) return;
        placed = true;
        Spawn();
    }

    /// <summary>A boss left standing goes back to the pool; a fallen one is left to lie.</summary>
    private void SendAway()
    {
        placed = false;
        if (controlledObject is not { IsAlive: true } held) return;
        if (held.FindInChildren<HitEntity>(includeInactive: true) is { Dead: true }) return;
        PoolManager.Instance.ReturnToPool(held);
    }

    protected override void OnEnable()
    {
        checking?.Cancel();
        placed = false;
        checking = Every(CheckPeriod, CheckTheTask);
    }

    protected override void OnDisable()
    {
        checking?.Cancel();
        checking = null;
    }
}
