namespace Game.Weapons;

/// <summary>The broad class of a weapon. Nothing sets <see cref="Grenade"/> by itself; it reaches as far as a gun.</summary>
public enum WeaponArchetype
{
    Ranged = 0,
    Grenade = 1,
    Melee = 2,
}
