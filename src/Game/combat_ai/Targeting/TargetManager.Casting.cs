using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;

namespace Game.Weapons;

// The shot rays. Every cast fills the one shared result, so a caller reads it before it casts again.
public partial class TargetManager
{
    public CastResult ShootFromCamera(HitEntity owner, Vector3 scatterVector, RangedWeapon? customWeapon) =>
        ShootFromCamera(owner, scatterVector, out _, customWeapon?.AttackDistance ?? 0, customWeapon, false);

    /// <summary>From the muzzle toward what the crosshair covers, with the scatter added.</summary>
    public CastResult ShootFromCamera(
        HitEntity owner, Vector3 scatterVector, out Vector3 shotDirVector, float maxShotDistance, RangedWeapon? customWeapon, bool humanoidShoot)
    {
        if (maxShotDistance <= 0) maxShotDistance = FarClip;
        var weapon = customWeapon ?? WeaponController.OfPlayer?.CurrentWeapon as RangedWeapon;
        var muzzle = weapon?.Muzzle ?? owner.Object;

        var view = Aim(CurrCrosshairPosition);
        var aimPoint = AimPoint(view);

        var origin = muzzle.Position;
        if (humanoidShoot)
        {
            var local = owner.Object.ToLocalPoint(origin);
            origin = owner.Object.ToWorldPoint(new Vector3(local.X, HumanoidWeaponHoldPosition.Y, 0));
        }

        var direction = aimPoint - origin;
        direction = direction.Normalized;
        if (weapon is not { IgnoreMuzzleDirection: true } && Vector3.Dot(direction, muzzle.Forward) < 0) direction = view.Direction;

        shotDirVector = (direction + scatterVector).Normalized;
        return CastWithRay(owner, new Ray(origin, shotDirVector), maxShotDistance);
    }

    /// <summary>What the crosshair covers: the first thing on the shooting layers under it, or the far end of its ray.</summary>
    public Vector3 AimPoint() => AimPoint(Aim(CurrCrosshairPosition));

    /// <summary>
    /// What the crosshair covers, or, when that lies nearer to <paramref name="from"/> than <paramref name="reach"/>, the
    /// point of the crosshair's line that far on: somebody at arm's length is aimed at through, down the line.
    /// </summary>
    public Vector3 AimPoint(Vector3 from, float reach)
    {
        var view = Aim(CurrCrosshairPosition);
        var point = AimPoint(view);
        if (Vector3.Distance(point, from) >= reach) return point;

        var along = Vector3.Dot(from - view.Origin, view.Direction);
        var across = (view.At(along) - from).LengthSquared();
        return view.At(along + MathF.Sqrt(MathF.Max(0, reach * reach - across)));
    }

    private Vector3 AimPoint(Ray view) => AimRay(view, FarClip, ShootingLayerMask, out var aimed, triggers: false) ? aimed.Point : view.At(FarClip);

    public CastResult ShootAt(HitEntity owner, Vector3 direction, float maxShotDistance) =>
        CastWithRay(owner, new Ray(owner.Object.Position + HumanoidWeaponHoldPosition, direction), maxShotDistance);

    public CastResult ShootFromAt(HitEntity owner, Vector3 from, Vector3 direction, float maxShotDistance) =>
        CastWithRay(owner, new Ray(from, direction), maxShotDistance);

    public CastResult CastWithRay(HitEntity? owner, Ray ray, float maxShotDistance)
    {
        if (maxShotDistance <= 0) maxShotDistance = FarClip;
        var result = castResult;
        result.TargetObject = null;
        result.HitEntity = null;
        result.TargetType = TargetType.None;
        result.HitVector = ray.Direction;
        result.RayLength = maxShotDistance;
        result.HitPosition = ray.At(maxShotDistance);

        if (!FirstPast(owner, ray, maxShotDistance, out var hit)) return result;

        result.TargetObject = hit.Collider.Object;
        result.TargetType = TargetType.Default;
        result.HitPosition = hit.Point;
        result.RayLength = Vector3.Distance(ray.Origin, hit.Point);

        var entity = hit.Collider.Object.Find<HitEntity>();
        if (entity is null || entity == owner) return result;
        result.HitEntity = entity;
        if (entity.Dead) return result;
        if (owner is not null && FactionsManager.Instance.GetRelations(owner.Faction, entity.Faction) == Relations.Friendly) return result;

        result.TargetType = TargetType.Enemy;
        PierceVehicle(entity, result, hit.Point, ray.Direction);

        // The round stops at a bystander as at cover, but does not hurt him: the police firing at the hero never gun down a
        // racer, or somebody a job needs, who happens to pass between them.
        if (owner is not null && result.HitEntity is { } struck && SparesBystander(owner, struck)) result.TargetType = TargetType.Default;
        return result;
    }

    /// <summary>
    /// A fighter's round hurts the hero's side, a side it is at war with, and whoever it fights in person; anybody else in
    /// the line of fire is a bystander.
    /// </summary>
    public static bool SparesBystander(HitEntity owner, HitEntity victim)
    {
        if (owner.Faction == Faction.Player || victim.Faction == Faction.Player) return false;
        if (FactionsManager.Instance.GetRelations(owner.Faction, victim.Faction) == Relations.Hostile) return false;
        return owner is not BaseStatusNPC { BaseNPC.CurrentController: SmartHumanoidController fighter } || !fighter.PersonalTargets.Contains(victim);
    }

    /// <summary>A shot that strikes a car goes on to whoever sits behind the panel.</summary>
    partial void PierceVehicle(HitEntity entity, CastResult result, Vector3 from, Vector3 direction);

    /// <summary>A shot never strikes the one who fired it, whatever part of him the ray starts in or passes.</summary>
    private bool FirstPast(HitEntity? owner, Ray ray, float reach, out CastHit hit)
    {
        hit = default;
        var shooter = owner?.Object.Root;
        Cast.RayAll(ray.Origin, ray.Direction, aimHits, reach, ShootingLayerMask, triggers: false);
        foreach (var candidate in aimHits)
        {
            if (shooter is not null && candidate.Collider.Object.IsUnder(shooter)) continue;
            hit = candidate;
            return true;
        }

        return false;
    }

    /// <summary>The camera looks past the hero's shoulder: the hero's own body is never what the crosshair covers.</summary>
    private bool AimRay(Ray ray, float reach, int mask, out CastHit hit, bool triggers)
    {
        hit = default;
        var shooter = PlayerManager.Instance?.Player?.Object;
        Cast.RayAll(ray.Origin, ray.Direction, aimHits, reach, mask, triggers);
        foreach (var candidate in aimHits)
        {
            if (shooter is not null && candidate.Collider.Object.IsUnder(shooter)) continue;
            hit = candidate;
            return true;
        }

        return false;
    }

    private readonly List<CastHit> aimHits = [];

    private Ray Aim(Vector3 screenPoint) => Camera is null ? new Ray(Vector3.Zero, Vector3.Forward) : Camera.ScreenPointToRay(screenPoint.XY);

    private static Vector3 ScreenPositionOf(SceneObject element) => new(element.Rect.ScreenPosition, 0);

    private void PlaceCrosshair(Vector3 screenPoint)
    {
        if (CrosshairImage is not null) CrosshairImage.Object.Rect.ScreenPosition = screenPoint.XY;
    }
}
