/*
 * Ties an arena game to the systems around it: death or the menu ends it, while the map signal,
 * survival clock and result table serve it for its length. Each rule takes hold in RuleBegin and
 * lets go in RuleEnd. An end is announced through Manager.Final, which only raises OnFinal, so the
 * rules stay in force until the mode is restarted or ended.
 */
using Game.Character;
using Game.UI;

namespace Zorvik.GameModes.Inheritors;

/// <summary>The player's death ends the arena game: no death screen, no respawn, while this rule runs.</summary>
public sealed class DeadIsEndGameInterpreter : RuleInterpreter
{
    /// <summary>
    /// Kept so that RuleEnd removes its handler from the very object RuleBegin added it to; null
    /// means not subscribed.
    /// </summary>
    private PlayerDieManager? subscribed;

    public override void RuleBegin()
    {
        subscribed = PlayerDieManager.Instance;
        if (subscribed is null) return;
        subscribed.PlayerDiedEvent.Add(null, PlayerDied);
        subscribed.DeathRoutineFactory = ArenaDeath;
    }

    public override void RuleEnd()
    {
        if (subscribed is null) return;
        subscribed.PlayerDiedEvent.Remove(PlayerDied);
        subscribed.DeathRoutineFactory = null;
        subscribed = null;
    }

    public void PlayerDied(float timeOfDeath) => Manager.Final();

    /// <summary>
    /// Used as the death routine while the rule runs: it waits one frame and then only resets the
    /// death event's trigger.
    /// </summary>
    private IEnumerator<Wait> ArenaDeath()
    {
        yield return Wait.Frame;
        PlayerDieManager.Instance?.ResetDeadEventTriggered();
    }
}

/// <summary>Leaving to the menu ends the arena game too.</summary>
public sealed class MenuIsEndGameInterpreter : RuleInterpreter
{
    public override void RuleBegin() => UIGame.Instance?.OnExitInMenu.Add(null, Manager.Final);

    public override void RuleEnd() => UIGame.Instance?.OnExitInMenu.Remove(Manager.Final);
}

/// <summary>Sets the map's signal for the mode, and gives the old one back at the end.</summary>
public sealed class MapSettingInterpreter : RuleInterpreter
{
    private bool m_Activate, m_OldSignal;

    public bool m_HasSignal { get; init; } = true;

    public override void RuleBegin()
    {
        // A second RuleBegin must not get past this, or it would save the mode's own signal as the
        // old one.
        if (m_Activate || MiniMap.Instance is not { } map) return;
        m_OldSignal = map.HasSignal;
        map.HasSignal = m_HasSignal;
        m_Activate = true;
    }

    public override void RuleEnd()
    {
        if (!m_Activate) return;
        if (MiniMap.Instance is { } map) map.HasSignal = m_OldSignal;
        m_Activate = false;
    }
}

/// <summary>Runs the survival clock for the length of a game.</summary>
public sealed class SurvivalTimerInterpreter : RuleInterpreter
{
    public override void RuleBegin()
    {
        // Removing a handler that is not there does nothing, so this keeps a single subscription
        // even if the rule is begun twice.
        Manager.OnFinal -= StopTimer;
        Manager.OnFinal += StopTimer;
        SurvivalTimer.Start();
    }

    public override void RuleRestart()
    {
        // The clock may still be running at a restart, or OnFinal may have stopped it already;
        // stopping first serves both cases.
        SurvivalTimer.Stop();
        SurvivalTimer.Start();
    }

    public override void RuleEnd()
    {
        Manager.OnFinal -= StopTimer;
        SurvivalTimer.Stop();
    }

    public void StopTimer() => SurvivalTimer.Stop();
}

/// <summary>Hands the mode's leaderboard to the result panel.</summary>
public class ResultTableInterpreter : RuleInterpreter
{
    private ResultTable? m_ResultTable;

    public ResultTableObject? DefaultResultTable { get; init; }

    public ResultTable? ResultTable
    {
        // Made on first read and then kept. Without a default it stays null until a subclass sets
        // it.
        get => m_ResultTable ??= DefaultResultTable?.GetResultTable();
        protected set => m_ResultTable = value;
    }

    public override void RuleBegin() => PlayerInfo.CurrentTable = ResultTable;

    public override void RuleEnd()
    {
        // A mode swap begins new rules before it ends old ones, so the table is cleared only if it
        // is still this rule's own.
        if (PlayerInfo.CurrentTable == ResultTable) PlayerInfo.CurrentTable = null;
    }
}

public sealed class SurvivalResultTableInterpreter : ResultTableInterpreter
{
    protected override void OnAssetLoaded()
    {
        // The table belongs to SurvivalTimer, so one that already exists is not set up again.
        if (SurvivalTimer.Table is not null) return;
        ResultTable = SurvivalTimer.InitTable(ResultTable);
        PlayerInfo.CurrentTable = ResultTable;
    }
}

public sealed class WaveResultTableInterpreter : ResultTableInterpreter
{
    protected override void OnAssetLoaded()
    {
        if (ArenaWave.Table is not null) return;
        // Stored back, so RuleBegin later hands out what InitTable returned and not the default.
        ResultTable = ArenaWave.InitTable(ResultTable);
        PlayerInfo.CurrentTable = ResultTable;
    }
}
