namespace Game.Weapons;

/// <summary>The kind of gun, as the animator holds it. Only <see cref="Shotgun"/> changes how it shoots: several pellets.</summary>
public enum RangedWeaponType
{
    None = -1,
    Pistol = 0,
    Revolver = 1,
    Shotgun = 2,
    SemiRiffle = 3,
    AssaultRifle = 4,
    Launcher = 5,
    Lasergun = 6,
    RocketLauncher = 7,
    Minigun = 8,
    FireEyes = 9,
}
