namespace Game.Weapons;

/// <summary>Which muzzle flash and shot particles a gun shows.</summary>
public enum ShotSFXType
{
    None = -1,
    Gun = 0,
    Laser = 1,
    AlternativeLaser = 2,
}
