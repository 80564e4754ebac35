/*
 * Subscribes to the weapon found on its object and draws a beam after each attack. AttackEvent
 * calls ShootLaser, which passes the muzzle to LineFromMuzzle, and then stamps the time from which
 * OnFrame counts LifeTime. The line view is borrowed from the pool at the first shot, reused for
 * later ones and given back on disable. Subclasses can draw more lines through the same two
 * helpers, LineFromMuzzle and Release.
 */
using Game.GlobalComponent;

namespace Game.Weapons;

/// <summary>A laser gun's beam: a jagged line from the muzzle to what the last shot hit, shown briefly after each shot.</summary>
public class LaserTracer : Component
{
    /// <summary>How far the beam reaches when the shot hit nothing.</summary>
    private const float MissLength = 100;

    protected RangedWeapon? currentRangedWeapon;
    protected LineView? currentLaser;
    protected float lastLaserTime;

    public required Template LaserTemplate { get; set; }

    /// <summary>Metres between two jagged points.</summary>
    public float SegmentLength { get; set; } = 5;

    /// <summary>The furthest a point strays sideways or up.</summary>
    public float LaserScatter { get; set; } = 0.2f;

    /// <summary>Seconds a beam stays after its shot.</summary>
    public float LifeTime { get; set; } = 0.5f;

    public LineView? CurrentLaser => currentLaser;

    public void AttackEvent(Weapon weapon)
    {
        ShootLaser();
        lastLaserTime = Time.Now;
    }

    public virtual void ShootLaser()
    {
        if (!IsRunning || currentRangedWeapon?.Muzzle is not { } muzzle) return;
        LineFromMuzzle(muzzle, ref currentLaser);
    }

    public void LineFromMuzzle(SceneObject muzzle, ref LineView? line)
    {
        if (currentRangedWeapon is null) return;
        var direction = currentRangedWeapon.LastHitDirectionVector.Normalized;
        // The caller's field keeps the borrowed line, so later shots redraw it instead of taking
        // another from the pool.
        line ??= PoolManager.Instance.GetFromPool<LineView>(LaserTemplate);

        var start = muzzle.Position;
        var hit = currentRangedWeapon.LastHitPosition;
        // A hit position of exactly zero counts as a miss.
        var length = hit == Vector3.Zero ? MissLength : Vector3.Distance(start, hit);
        var segments = length / SegmentLength;

        var points = new List<Vector3> { start };
        // A 12 metre beam with 5 metre segments gives 2.4, so jagged points fall at 5 and 10; at
        // exactly 10 metres only the one at 5 is added, as the end point follows separately
        // without jitter.
        for (var k = 1; k < segments; k++)
        {
            var jitter = muzzle.Right * Rng.Range(-LaserScatter, LaserScatter) + muzzle.Up * Rng.Range(-LaserScatter, LaserScatter);
            points.Add(start + direction * (SegmentLength * k) + jitter);
        }

        points.Add(start + direction * length);
        line.PointCount = points.Count;
        for (var i = 0; i < points.Count; i++) line[i] = points[i];
    }

    protected override void OnCreate()
    {
        currentRangedWeapon = Object.Find<RangedWeapon>();
        if (currentRangedWeapon is not null) currentRangedWeapon.AfterAttackEvent += AttackEvent;
    }

    protected override void OnFrame()
    {
        // Zero points hide the beam while the line stays borrowed for the next shot.
        if (currentLaser is not null && Time.Now > lastLaserTime + LifeTime) currentLaser.PointCount = 0;
    }

    protected override void OnDisable() => Release(ref currentLaser);

    protected static void Release(ref LineView? line)
    {
        if (line is null) return;
        line.PointCount = 0;
        if (PoolManager.Exists) PoolManager.Instance.ReturnToPool(line.Object);
        // Clearing the field makes the next shot borrow a new line instead of drawing on one
        // already returned.
        line = null;
    }
}
