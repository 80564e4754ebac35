namespace Engine.Physics;

/// <summary>How the friction of two touching surfaces is combined. When they disagree the later rule wins.</summary>
public enum FrictionRule
{
    Average,
    Lowest,
    Highest,
}

/// <summary>How a collider grips and bounces.</summary>
public sealed record Surface(float Friction, float Bounce = 0, FrictionRule Rule = FrictionRule.Average)
{
    public static readonly Surface Plain = new(0.6f);
    public static readonly Surface Slippery = new(0, Rule: FrictionRule.Lowest);
    public static readonly Surface Grippy = new(1, Rule: FrictionRule.Highest);

    internal float FrictionAgainst(Surface other) => (Rule > other.Rule ? Rule : other.Rule) switch
    {
        FrictionRule.Lowest => MathF.Min(Friction, other.Friction),
        FrictionRule.Highest => MathF.Max(Friction, other.Friction),
        _ => (Friction + other.Friction) / 2,
    };
}
