using Game.Character;
using Zorvik.AttaskSystem;
using Zorvik.GameModes;

namespace Zorvik.SpawnSystem;

/// <summary>Adjusts a spawned enemy: its health and its attacks.</summary>
public abstract class HitEntityModifier : DataAsset
{
    public AnimatedAttackData[] m_Attacks { get; init; } = [];

    protected abstract float HealthValue();

    public void Modify(HitEntity entity)
    {
        var health = HealthValue();
        entity.Health.Max = health;
        entity.Health.Current = health;

        // One array for all copies: the attacks are shared data.
        if (entity.Object.FindInChildren<AnimatedAttackBehaviour>(includeInactive: true) is { } attacks) attacks.m_Attacks = m_Attacks;
    }
}

public sealed class SimpleHitEntityModifier : HitEntityModifier
{
    public float m_Health { get; init; } = 100;

    protected override float HealthValue() => m_Health;
}

/// <summary>Health that grows along an authored curve, then along a straight line beyond its last key.</summary>
public abstract class GrowingHitEntityModifier : HitEntityModifier
{
    private float m_LastCurveTime = -1;

    public required Curve HealthCurve { get; init; }
    public float HealthInfiniteCoef { get; init; }
    public float HealthInfiniteOffset { get; init; }

    protected float ValueAt(float at)
    {
        if (at < 0) return 1;
        if (m_LastCurveTime < 0 && HealthCurve.Keys.Count > 0) m_LastCurveTime = HealthCurve.LastTime;
        return m_LastCurveTime >= 0 && at <= m_LastCurveTime ? HealthCurve.Evaluate(at) : at * HealthInfiniteCoef + HealthInfiniteOffset;
    }
}

/// <summary>Over the minutes survived.</summary>
public sealed class SurvivalHitEntityModifier : GrowingHitEntityModifier
{
    protected override float HealthValue() => ValueAt(SurvivalTimer.CurrentTime / 60);
}

/// <summary>Over the wave number; the first wave is 0.</summary>
public sealed class WaveHitEntityModifier : GrowingHitEntityModifier
{
    protected override float HealthValue() => ValueAt(ArenaWave.Number);
}
