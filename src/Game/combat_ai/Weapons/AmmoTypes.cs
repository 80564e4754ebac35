namespace Game.Weapons;

/// <summary>What a gun eats. The names are shown by the shop as they stand.</summary>
public enum AmmoTypes
{
    None = -1,
    mm9 = 0,
    cal357 = 1,
    mm556 = 2,
    mm762 = 3,
    cal12 = 4,
    Rocket = 5,
    HomingRocket = 6,
    Grenade = 7,
    Battery = 8,
    HVBattery = 9,
}
