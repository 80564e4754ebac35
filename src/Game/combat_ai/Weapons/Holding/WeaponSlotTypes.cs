namespace Game.Weapons;

/// <summary>The kinds of slot on a body. The fists live in the first <see cref="None"/> slot.</summary>
public enum WeaponSlotTypes
{
    None = -1,
    Melee = 0,
    Additional = 1,
    Main = 2,
    Heavy = 3,
    Universal = 4,
}
