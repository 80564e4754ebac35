using Zorvik.AI;

namespace Zorvik.AttaskSystem;

/// <summary>Something that may travel with an attack. Nothing in the pipeline applies it yet; the damage dealt is the attack's own.</summary>
public abstract class AttackModifier : DataAsset
{
    public abstract float PreModify(Attack attack);

    public abstract float PostModify(Attack attack);
}

public abstract class AttackProtector : DataAsset
{
    public abstract float PreProtection(Attack attack);

    public abstract float PostProtection(Attack attack);
}

/// <summary>A modifier and its chance in percent.</summary>
public sealed class AttackModifierProbability(AttackModifier modifier, float probability)
{
    public AttackModifier Modifier { get; set; } = modifier;

    public float Probability
    {
        get;
        set => field = Math.Clamp(value, 0, 100);
    } = probability;
}

/// <summary>A damage scale that grows with an arena mode's progress: a curve first, then a straight line beyond it.</summary>
public abstract class ProgressAttackModifier : AttackModifier
{
    public Curve? MultiplayCurve { get; set; }
    public float InfiniteCoef { get; set; } = 0.1f;
    public float InfiniteOffset { get; set; } = 1;
    public float LastCurveTime { get; private set; }

    /// <summary>1 before the mode has begun, and 1 at progress 0 without a curve.</summary>
    public float Scale
    {
        get
        {
            var progress = Progress;
            if (progress < 0) return 1;
            if (progress <= LastCurveTime) return MultiplayCurve?.Evaluate(progress) ?? 1;
            return InfiniteCoef * progress + InfiniteOffset;
        }
    }

    protected abstract int Progress { get; }

    public override float PreModify(Attack attack) => attack.Damage * Scale;

    public override float PostModify(Attack attack) => attack.Damage;

    protected override void OnEnable() => LastCurveTime = Math.Max(0, MultiplayCurve?.LastTime ?? 0);
}
