/*
 * Draws two beams per shot by running the inherited LineFromMuzzle once for each muzzle of a
 * FireEyes weapon, with both timed by the one lastLaserTime.
 */
namespace Game.Weapons;

/// <summary>The beams of laser eyes: one from each eye to the same point.</summary>
public sealed class FireEyesTracer : LaserTracer
{
    private LineView? secondLaser;

    public LineView? SecondLaser => secondLaser;

    public override void ShootLaser()
    {
        if (!IsRunning || currentRangedWeapon is not FireEyes eyes || eyes.Muzzle is not { } muzzle) return;
        LineFromMuzzle(muzzle, ref currentLaser);
        // This beam follows the same shot direction as the first, but its length is measured from
        // its own muzzle.
        if (eyes.SecondMuzzle is { } second) LineFromMuzzle(second, ref secondLaser);
    }

    protected override void OnFrame()
    {
        if (secondLaser is null) return;
        base.OnFrame();
        if (Time.Now > lastLaserTime + LifeTime) secondLaser.PointCount = 0;
    }

    protected override void OnDisable()
    {
        if (secondLaser is null) return;
        base.OnDisable();
        Release(ref secondLaser);
    }
}
