namespace Game.Weapons;

/// <summary>Laser eyes: a gun with a second muzzle, the other eye, whose beam the laser-eyes tracer draws.</summary>
public class FireEyes : RangedWeapon
{
    public SceneObject? SecondMuzzle { get; set; }
}
