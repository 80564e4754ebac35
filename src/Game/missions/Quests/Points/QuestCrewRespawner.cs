using Game.Character;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// A respawn point that only works for a quest: while the named quest stands at the named task it keeps its person
/// here, and brings one back some time after a kill; once the quest has moved on, a survivor goes back to the pool. So
/// the crew that a quest sends the player after is there when the player comes, and nowhere else.
/// </summary>
public sealed class QuestCrewRespawner : ObjectRespawner
{
    private const float CheckPeriod = 1;

    private DelayedCall? checking;

    public string QuestName { get; init; } = "";

    /// <summary>The text of the task during which the crew stands.</summary>
    public string TaskName { get; init; } = "";

    public bool IsWanted =>
        GameEventManager.HasInstance && GameEventManager.Instance.ActiveQwests.Any(quest => quest.Name == QuestName && quest.currentTask?.TaskText == TaskName);

    /// <summary>Places the person when wanted and missing, and sends a survivor away when not wanted any more.</summary>
    public void Check()
    {
        if (IsWanted)
        {
            Spawn();
            return;
        }

        if (controlledObject is not { IsAlive: true } held) return;
        if (held.FindInChildren<HitEntity>(includeInactive: true) is { Dead: true }) return;
        PoolManager.Instance.ReturnToPool(held);
    }

    protected override void OnEnable()
    {
        checking?.Cancel();
        checking = Every(CheckPeriod, Check);
    }

    protected override void OnDisable()
    {
        checking?.Cancel();
        checking = null;
    }
}
