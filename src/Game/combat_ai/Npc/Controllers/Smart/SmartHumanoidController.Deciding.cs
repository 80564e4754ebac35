using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Weapons;

namespace Game.Enemy;

// Twice a second: whom to fight, and whether to fight, flee, search or give up.
public sealed partial class SmartHumanoidController
{
    private const float SearchRadius = 1;

    private readonly List<HitEntity> personalTargetsToAttack = [];
    private readonly List<HitEntity> targetsToAttack = [];
    private readonly List<HitEntity> secondaryTargetsToAttack = [];

    /// <summary>Who strikes each foe hand to hand: a crowd of clubs never comes down on one body all at once.</summary>
    private static readonly Dictionary<HitEntity, List<SmartHumanoidController>> strikers = [];

    static SmartHumanoidController() => StaticState.OnReset(strikers.Clear);

    private HitEntity? striking;
    private float strikeTaken;

    private void SlowUpdate()
    {
        if (!IsInited || currentStatus is null) return;

        // The place at the foe is given up and taken again in the same step, so nobody can take it in between.
        LeaveStrikers();
        enemyTarget = FindNearesEnemyTarget(out rangeToNearestTarget);
        attackEnemy = false;
        moveToDestination = false;

        if (enemyTarget is not null)
        {
            BackToTargetSearching = BackToTargetSearchingTime;
            switch (NPCActionType)
            {
                case ActionType.Agressive:
                    UpdateEnemyState(rangeToNearestTarget);
                    break;
                case ActionType.Neutral when currentStatus.Health.Current > NeutralFleeShare * currentStatus.Health.Max:
                    UpdateEnemyState(rangeToNearestTarget);
                    break;
                default:
                    RunAwayFromTarget(enemyTarget);
                    break;
            }

            return;
        }

        if (changeOnDummy && BackToTargetSearching <= 0)
        {
            // Giving up hands this brain back to its pool; nothing more may be decided with it.
            if (SearchForTarget()) return;
        }
        else if (BackToTargetSearching > 0)
        {
            BackToTargetSearching -= Time.FixedStep;
        }

        if (currentActionState == ActionState.Enemy) UpdateEnemyLostState();
        else currentActionState = ActionState.None;
    }

    private HitEntity? FindNearesEnemyTarget(out float minRange)
    {
        minRange = float.PositiveInfinity;
        if (targetInSightSensor.Count == 0 && secondaryTargetInSightSensor.Count == 0 && personalTargets.Count == 0) return null;

        var best = Pass(personalTargets, personalTargetsToAttack, personal: true, pass: 0, ref minRange)
            ?? Pass(targetInSightSensor, targetsToAttack, personal: false, pass: 1, ref minRange)
            ?? Pass(secondaryTargetInSightSensor, secondaryTargetsToAttack, personal: false, pass: 2, ref minRange);

        if (best is DriverStatus driver && (driver.InArmoredVehicle || WeaponController?.CurrentWeapon is MeleeWeapon))
        {
            TargetVehicleOf(driver, ref best, ref minRange);
        }

        return best;
    }

    private HitEntity? Pass(List<HitEntity> source, List<HitEntity> work, bool personal, int pass, ref float minRange)
    {
        work.Clear();
        foreach (var candidate in source)
        {
            if (Accepts(candidate, personal)) work.Add(candidate);
        }

        HitEntity? best = null;
        foreach (var candidate in work)
        {
            if (!candidate.IsAlive)
            {
                Forget(candidate);
                continue;
            }

            if (!candidate.IsRunning)
            {
                if (StandsForPlayer(candidate) && PlayerManager.Instance?.PlayerAsTarget is { } current)
                {
                    if (pass == 0) AddPersonalTarget(current);
                    else AddTarget(current, pass == 2);
                }

                if (!(candidate is Player && PlayerManager.Instance?.IsGettingInOrOut == true)) Forget(candidate);
                continue;
            }

            if (candidate.Dead)
            {
                Forget(candidate);
                continue;
            }

            if (BeyondLeash(candidate))
            {
                LetGo(candidate);
                continue;
            }

            var distance = SquaredDistanceTo(candidate);
            if (distance >= minRange) continue;
            minRange = distance;
            best = candidate;
        }

        return best;
    }

    private bool Accepts(HitEntity? target, bool personal)
    {
        if (target is null || !target.IsAlive || currentStatus is null) return target is not null;
        var relations = FactionsManager.Instance.GetRelations(currentStatus.Faction, target.Faction);
        return personal || IsManiac ? relations != Relations.Friendly : relations == Relations.Hostile;
    }

    private static bool StandsForPlayer(HitEntity candidate) =>
        candidate is Player || candidate is DriverStatus { IsPlayer: true } || candidate is RagdollStatus { WakeUper.IsPlayer: true };

    private void Forget(HitEntity target)
    {
        personalTargets.Remove(target);
        targetInSightSensor.Remove(target);
        secondaryTargetInSightSensor.Remove(target);
    }

    /// <summary>Off the faction's own ground when the fight started on it, else farther from where it started than the leash.</summary>
    private bool BeyondLeash(HitEntity target)
    {
        var at = target.Object.Position;
        if (currentStatus is not null && HomeGround.Of(currentStatus.Faction, home) is { } ground) return !ground.Holds(at);
        return LeashRange > 0 && Vector3.DistanceSquared(at.Flat, home.Flat) > LeashRange * LeashRange;
    }

    /// <summary>
    /// A foe who has got away beyond the leash is forgotten, and the fighter runs back to where it took up the fight; from
    /// there it gives up as after any lost fight, even one that nobody armed to end.
    /// </summary>
    private void LetGo(HitEntity target)
    {
        Forget(target);
        enemyTargetPosition = home;
        if (PathAgent is { IsOnMesh: true } agent && agent.CalculatePath(home, path)) agent.SetPath(path);
        InitBackToDummyLogic();
    }

    private float SquaredDistanceTo(HitEntity target)
    {
        var from = rootTransform!.Position;
        var point = target.MainCollider is { } collider ? collider.Bounds.ClosestPoint(from) : target.Object.Position;
        return Vector3.DistanceSquared(from, point);
    }

    private void UpdateEnemyState(float minRange)
    {
        var target = enemyTarget!;
        if (Time.RealNow - targetUpdateTime > Time.RealDelta)
        {
            targetGroundProjectionPosition = ProjectionOnGround(target, float.PositiveInfinity);
            targetUpdateTime = Time.RealNow;
        }

        enemyTargetPosition = targetGroundProjectionPosition;
        var height = Vector3.DistanceSquared(target.Object.Position, targetGroundProjectionPosition);
        var airborne = height >= FlyingCheckHigh;
        if (WeaponController?.CurrentWeapon is RangedWeapon) attackDistance = airborne ? RangeAttackDistance * AirAttackDistanceCounter : RangeAttackDistance;

        moveToDestination = false;
        if (PathAgent is { IsOnMesh: true } agent && (!airborne || height <= attackDistance * attackDistance) && agent.CalculatePath(enemyTargetPosition, path))
        {
            agent.SetPath(path);
            moveToDestination = true;
            moveSpeed = RunSpeed;
        }

        SwitchOnComfortWeapon(MathF.Sqrt(SquaredDistanceTo(target)));

        if (attackDistance * attackDistance > minRange && TargetInSightLine(target))
        {
            var straight = PathAgent is null || Vector3.DistanceSquared(PathAgent.SteeringTarget, PathAgent.Destination) < TargetCornersError;
            attackEnemy = airborne || straight;
            if (attackEnemy && FollowDistance * FollowDistance > minRange) moveToDestination = false;
            CurrentControlledNpc?.TryTalk(TalkingObject.PhraseType.Attack);
        }
        else
        {
            CurrentControlledNpc?.TryTalk(TalkingObject.PhraseType.Alarm);
        }

        // Only one about to strike takes a place at the foe, so one who cannot get at him keeps nobody else waiting.
        if (MeleeCrowd > 0 && WeaponController?.CurrentWeapon is MeleeWeapon && minRange < CrowdDistance * CrowdDistance &&
            !(attackEnemy ? TakeStrikingPlace(target) : HasStrikingPlace(target)))
        {
            // No room at the foe: it waits its turn a few steps off, facing him.
            attackEnemy = false;
            moveToDestination = false;
        }

        currentActionState = ActionState.Enemy;
    }

    /// <summary>Where the target stands: on a vehicle it is fought at the vehicle; over nothing, where it is.</summary>
    private Vector3 ProjectionOnGround(HitEntity target, float maxDistance)
    {
        var from = target.Object.Position + Vector3.Up;
        Vector3? onVehicle = null;
        ProjectionOnVehicle(from, maxDistance, ref onVehicle);
        if (onVehicle is { } vehiclePoint) return vehiclePoint;

        var mask = AnimationController?.GroundLayerMask ?? Layers.StaticMask;
        return Cast.Ray(from, Vector3.Down, out var ground, maxDistance, mask, triggers: false) ? ground.Point : target.Object.Position;
    }

    private bool TargetInSightLine(HitEntity target)
    {
        var mask = AnimationController?.GroundLayerMask ?? Layers.StaticMask;
        if (target is DriverStatus) mask &= ~(1 << Layers.BigDynamic);
        SeeThroughOwnVehicle(target, ref mask);
        if (target is RagdollDamageReciever) mask &= ~(1 << Layers.SmallDynamic);
        var from = rootTransform!.Position + (currentStatus?.NPCShootVectorOffset ?? Vector3.Zero);
        var to = target.Object.Position + target.NPCShootVectorOffset;
        return !Cast.Line(from, to, mask, triggers: false);
    }

    /// <summary>A driver behind armour, or out of a blade's reach, is fought at the vehicle.</summary>
    partial void TargetVehicleOf(DriverStatus driver, ref HitEntity? best, ref float minRange);

    partial void ProjectionOnVehicle(Vector3 from, float maxDistance, ref Vector3? point);

    partial void SeeThroughOwnVehicle(HitEntity target, ref int mask);

    private void SwitchOnComfortWeapon(float range)
    {
        var current = WeaponController?.CurrentWeapon;
        if (MeleeWeaponDistance < range && range < RangeAttackDistance && current is not RangedWeapon)
        {
            ChangeWeaponType(WeaponArchetype.Ranged, () => attackDistance = RangeAttackDistance);
        }
        else if (range < MeleeWeaponDistance && current is not MeleeWeapon)
        {
            ChangeWeaponType(WeaponArchetype.Melee, () =>
            {
                attackDistance = MeleeAttackDistance;
                previousAim = false;
            });
        }
    }

    private void RunAwayFromTarget(HitEntity target)
    {
        if (currentActionState != ActionState.RunOut)
        {
            startRunTime = Time.Now;
            CurrentControlledNpc?.TryTalk(TalkingObject.PhraseType.RunOut);
        }

        if (!SectorManager.Exists || SectorManager.Instance.IsInActiveSector(rootTransform!.Position))
        {
            previousAim = false;
            moveToDestination = true;
            moveSpeed = Time.Now < startRunTime + SprintDurationTime ? RunSpeed * RunOutSpeedCounter : RunSpeed;
            currentActionState = ActionState.RunOut;
            return;
        }

        RemoveTarget(target, false);
        IsManiac = false;
        moveSpeed = WalkSpeed;
    }

    /// <summary>Wanders about; after a few seconds without anyone the NPC goes back to its quiet ways. True when it did.</summary>
    private bool SearchForTarget()
    {
        if (SearchingStartTime == 0) SearchingStartTime = Time.Now;
        if (Time.Now - SearchingStartTime >= BackToDummyTime && CurrentControlledNpc is { } npc)
        {
            SearchingStartTime = 0;
            npc.ChangeController(npc.QuietControllerType);
            return true;
        }

        var here = rootTransform!.Position;
        var point = new Vector3(here.X + Rng.Range(-SearchRadius, SearchRadius), here.Y, here.Z + Rng.Range(-SearchRadius, SearchRadius));
        if (PathAgent is { IsOnMesh: true } agent && agent.CalculatePath(point, path))
        {
            agent.SetPath(path);
            moveSpeed = RunSpeed;
            moveToDestination = true;
        }

        return false;
    }

    private bool HasStrikingPlace(HitEntity target) => StrikersOf(target).Count < MeleeCrowd;

    private List<SmartHumanoidController> StrikersOf(HitEntity target)
    {
        if (!strikers.TryGetValue(target, out var crowd)) strikers[target] = crowd = [];

        // A place is kept by deciding again; one knocked flat decides nothing while it lies, and leaves its place free.
        crowd.RemoveAll(other => other.striking != target || Time.Now - other.strikeTaken > StrikePlaceHeld);
        return crowd;
    }

    private bool TakeStrikingPlace(HitEntity target)
    {
        var crowd = StrikersOf(target);
        if (crowd.Count >= MeleeCrowd) return false;
        crowd.Add(this);
        striking = target;
        strikeTaken = Time.Now;
        return true;
    }

    /// <summary>Seconds a place at the foe stays taken without its holder deciding again.</summary>
    private const float StrikePlaceHeld = 3 * SlowUpdatePeriod;

    private void LeaveStrikers()
    {
        if (striking is null) return;
        if (strikers.TryGetValue(striking, out var crowd) && crowd.Remove(this) && crowd.Count == 0) strikers.Remove(striking);
        striking = null;
    }

    private void UpdateEnemyLostState()
    {
        if (Vector3.DistanceSquared(rootTransform!.Position, enemyTargetPosition) > 1)
        {
            moveToDestination = true;
            moveSpeed = RunSpeed;
            return;
        }

        currentActionState = ActionState.None;
    }
}
