namespace Game.Character;

/// <summary>The fraction of one kind of damage that is taken off: 0 takes it all, 1 takes none.</summary>
public sealed class DefencePrimitive
{
    public DamageType DamageType { get; set; } = DamageType.Instant;
    public float DefenceMultiplier { get; set; }
}
