using Game.Character;
using Game.Character.CharacterController;

namespace Zorvik.GameModes.Inheritors;

/// <summary>
/// Punishes a player who stops fighting: after a while without hurting a zombie the meter rises, and while it is full
/// the player's health drains. Every hit on a zombie and every zombie death lowers it.
/// </summary>
public sealed class ZombiePosionInterpreter : RuleInterpreter
{
    // The zombies that this meter listens to.
    private readonly HashSet<HitEntity> watched = [];
    private Player? m_Player;
    private NPCGeneratorInterpreter? subscribedGenerator;

    /// <summary>Seconds without hurting a zombie before the meter rises.</summary>
    public required float IncreaseTime { get; init; }

    /// <summary>Taken off the meter by each hit or kill.</summary>
    public required float DecreaseTime { get; init; }

    public required float MaxTime { get; init; }

    /// <summary>Share of the player's maximum health lost per second while the meter is full.</summary>
    public required float PercentDamagePerSecond { get; init; }

    public NPCGeneratorInterpreter? ZombieGenerator { get; init; }

    public float LastDamageTime { get; private set; }

    public override void RuleBegin()
    {
        ZombiePosionTimer.ActivateValue = MaxTime;
        ZombiePosionTimer.Value = 0;
        LastDamageTime = Time.Now;
        Subscribe();
    }

    public override void RuleProcess()
    {
        if (Time.Now - LastDamageTime > IncreaseTime) ZombiePosionTimer.Value += Time.Delta;
        if (!ZombiePosionTimer.Activate || Player is not { Dead: false } player) return;
        player.Health.Change(-(PercentDamagePerSecond * player.Health.Max * Time.Delta));
    }

    public override void RuleRestart() => ZombiePosionTimer.Value = 0;

    public override void RuleEnd()
    {
        ZombiePosionTimer.Value = 0;
        LastDamageTime = Time.Now;
        Unsubscribe();
    }

    private Player? Player => m_Player.IsAlive ? m_Player : m_Player = PlayerInteractionsManager.Instance?.Player;

    private void Subscribe()
    {
        Unsubscribe();
        if (ZombieGenerator is null) return;
        subscribedGenerator = ZombieGenerator;
        ZombieGenerator.OnEntityGenerate += GenerateHandler;
        ZombieGenerator.OnEntityDegenerate += DegenerateHandler;
        ZombieGenerator.OnEntityCleared += DegenerateHandler;
    }

    private void Unsubscribe()
    {
        if (subscribedGenerator is not null)
        {
            subscribedGenerator.OnEntityGenerate -= GenerateHandler;
            subscribedGenerator.OnEntityDegenerate -= DegenerateHandler;
            subscribedGenerator.OnEntityCleared -= DegenerateHandler;
            subscribedGenerator = null;
        }

        foreach (var entity in watched.ToArray()) DegenerateHandler(entity);
    }

    private void GenerateHandler(HitEntity zombie)
    {
        if (!watched.Add(zombie)) return;
        zombie.DiedEvent.Add(DieHandler);
        zombie.DamageEvent.Add(DamageHandler);
    }

    /// <summary>Detaches both handlers; a zombie that is cleared away lowers nothing.</summary>
    private void DegenerateHandler(HitEntity zombie)
    {
        if (!watched.Remove(zombie)) return;
        zombie.DiedEvent.Remove(DieHandler);
        zombie.DamageEvent.Remove(DamageHandler);
    }

    private void DieHandler() => Lower();

    /// <summary>A hit lowers the meter unless it came from someone who is not on the player's side.</summary>
    private void DamageHandler(float damage, HitEntity? owner)
    {
        if (owner is not null && owner.Faction != Faction.Player) return;
        Lower();
    }

    private void Lower()
    {
        ZombiePosionTimer.Value -= DecreaseTime;
        LastDamageTime = Time.Now;
    }
}

/// <summary>The poison meter: full means the player is being drained.</summary>
public static class ZombiePosionTimer
{
    private static float m_Value;

    static ZombiePosionTimer() => StaticState.OnReset(() => (m_Value, ActivateValue, Activate, OnActivate, OnDeactivate) = (0, 0, false, null, null));

    public static event Action? OnActivate;
    public static event Action? OnDeactivate;

    public static float ActivateValue { get; set; }
    public static bool Activate { get; private set; }

    public static float Value
    {
        get => m_Value;
        set
        {
            m_Value = Math.Clamp(value, 0, MathF.Max(0, ActivateValue));
            var full = ActivateValue > 0 && m_Value >= ActivateValue;
            if (full == Activate) return;
            Activate = full;
            if (full) OnActivate?.Invoke();
            else OnDeactivate?.Invoke();
        }
    }
}
