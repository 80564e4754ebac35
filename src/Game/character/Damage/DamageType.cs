namespace Game.Character;

/// <summary>What kind of harm a hit does; defence and armour treat the kinds differently.</summary>
public enum DamageType
{
    Instant = 0,
    MeleeHit = 1,
    Bullet = 2,
    Explosion = 3,
    Water = 4,
    Collision = 5,
    Energy = 6,
}

/// <summary>Which splash a hit shows where it lands.</summary>
public enum HitEffectType
{
    Blood = 0,
    Sparks = 1,
}
