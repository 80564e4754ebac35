using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Vehicle;
using Game.Enemy;
using Game.Weapons;

namespace Game.Character;

// The hero's own side of getting into and out of vehicles: the walk to the door, the seat, the jump out, the driver's hit-box.
public sealed partial class Player
{
    private const float DoorReachSquared = DistanceForDoor;
    private const float ShortestDirection = 0.00001f;

    /// <summary>Metres from the door within which the hero steps straight to it rather than along a planned way.</summary>
    private const float StraightToDoor = 2.5f;

    /// <summary>The way to the door is found again this often: the car stands, and each search carves the moving traffic round it anew.</summary>
    private const float DoorPathEverySeconds = 0.25f;

    /// <summary>Metres the hero keeps between his capsule's axis and a car's body on the way round it to the door.</summary>
    private float WalkingClearance => (collider as CapsuleCollider)?.Radius + 0.1f ?? 0.5f;

    private float doorPathDueAt;

    /// <summary>The hit-box that stands for the hero in the driver's seat.</summary>
    public Template<DriverStatus>? DriverStatusPrefab { get; set; }

    public DriverStatus? InitiatedDriverStatus { get; private set; }

    public void GetInOutVehicle(bool isInOut, bool force, DrivableVehicle vehicle, bool crash)
    {
        var leaving = !isInOut;
        if (animController is not null) animController.Enabled = leaving;
        if (collider is not null) collider.Enabled = leaving;
        if (!IsTransformer && rigidbody is not null) rigidbody.IsKinematic = isInOut;
        if (CharacterSensor is not null) CharacterSensor.Object.Active = leaving;

        if (isInOut)
        {
            Enabled = false;
            WaterEffect?.Stop();
            HideWeapon();
        }
        else
        {
            if (animController?.MainAnimator is { } animator) animator.Enabled = true;
            if (!vehicle.HasExitAnimation() || crash) ShowWeapon();
        }

        var offset = Vector3.Zero;
        var instant = isInOut
            ? MoveToCarTimer >= MoveToCarTimeout || !vehicle.HasEnterAnimation()
            : vehicle.IsDoorBlockedOffset(BlockedLayerMask, Object, out offset, false) || crash || !vehicle.HasExitAnimation();
        if (instant)
        {
            if (isInOut)
            {
                EnterToVehicleInstantly(vehicle);
                MoveToCarTimer = 0;
            }
            else
            {
                ForcedOutOfTheVehicle(offset, vehicle);
                vehicle.ResetDriver();
            }
        }
        else
        {
            var isLeft = vehicle.PointOnTheLeft(Object.Position + offset);
            if (leaving && !IsTransformer) Object.Position = vehicle.GetExitPosition(isLeft);
            animController?.GetInOutVehicle(vehicle.GetVehicleType(), isInOut, force, isLeft, false, false);
            if (leaving) vehicle.ResetDriver();
        }

        CheckReloadOnWakeUp();
        PlayerGetInOutVehicleEvent.Raise(isInOut);
    }

    public void EnterToVehicleInstantly(DrivableVehicle vehicle)
    {
        vehicle.AnimateGetInOut = false;
        if (animController?.MainAnimator is { } animator) animator.Enabled = false;
        var points = vehicle.VehiclePoints.EnterFromPositions;
        if (!IsTransformer && points.Count > 0) Object.SetPose(points[0].Position, Quaternion.Identity);
        if (vehicle.IsControlsPlayerAnimations()) return;
        animController?.SetGetInTrigger(vehicle);
        if (animController?.MainAnimator is { } own) own.Enabled = false;
        if (PlayerInteractionsManager.Instance is not { } hand) return;
        if (GetHips() is { } hips && hand.GetDriverHips(vehicle) is { } seat)
        {
            hand.MoveCharacterToSitPosition(hips, seat, 1);
            hand.TweakingSkeleton(hips, seat, 1);
        }

        // A tank or a mech hides its driver inside and has no seat to settle onto: the hero is seated once in.
        else if (rootModel is { Active: false }) hand.sitInVehicle = true;

        // A car seats its driver by the sitting clip, with no seat skeleton: a hero who could not reach the door (or
        // took a seat without a climb) sits there at once, as the climb's end would have sat him.
        else if (!IsTransformer && animController is { } locomotion)
        {
            if (locomotion.MainAnimator is { } sitting) sitting.Enabled = true;
            hand.SitWithoutSkeleton(locomotion, vehicle);
        }
    }

    public void ForcedOutOfTheVehicle(Vector3 offset, DrivableVehicle vehicle)
    {
        Object.SetParent(null);
        animController?.MainAnimator?.Rebind();
        vehicle.AnimateGetInOut = false;
        Enabled = true;
        Object.Position = vehicle.Object.Position + offset;
        animController?.ExitAnimStart();
        animController?.ExitAnimEnd();
    }

    public void JumpOutFromVehicle(bool canWakeUp, float animationTimeLength, bool isReplaceOnRagdoll, bool lookOnVehicleFirst, bool jumpInAir,
        bool revertYRotateOnFinish, DrivableVehicle? vehicle)
    {
        if (IsTransformer) return;
        Run(JumpingOut(canWakeUp, animationTimeLength, isReplaceOnRagdoll, jumpInAir, revertYRotateOnFinish));
        vehicle?.ResetDriver();
    }

    /// <summary>After a frame the hero is moved by the offset.</summary>
    public void ApplyOffset(Vector3 offset)
    {
        if (!Object.IsActive) return;
        Run(Offsetting(offset));
    }

    public void ProceedDriverStatus(DrivableVehicle vehicle, bool isGettingIn, float delayedActivateTime)
    {
        if (!isGettingIn)
        {
            if (InitiatedDriverStatus.IsAlive && PoolManager.Exists) PoolManager.Instance.ReturnToPool(InitiatedDriverStatus.Object);
            InitiatedDriverStatus = null;
            if (PlayerInteractionsManager.Instance is { } leaving) leaving.CurrentDriver = null;
            return;
        }

        if (DriverStatusPrefab is null || !PoolManager.Exists) return;
        var status = PoolManager.Instance.GetFromPool<DriverStatus>(DriverStatusPrefab);
        var onDamage = (Action<float, HitEntity?>)vehicle.OnDriverStatusDamageEvent;
        PoolManager.Instance.AddBeforeReturnEvent(status.Object, _ =>
        {
            status.DamageEvent.Remove(onDamage);
            if (InitiatedDriverStatus == status) InitiatedDriverStatus = null;
        });

        var specific = vehicle.controller?.VehicleSpecific;
        status.Object.SetParent(vehicle.Object, keepWorld: false);
        status.Object.SetLocalPose(specific?.PlayerDriverStatusPosition ?? Vector3.Zero, Quaternion.Euler(specific?.PlayerDriverStatusRotation ?? Vector3.Zero));

        // Without a place of its own the hit-box sits where the hero does: at the vehicle's origin it would scrape the
        // ground under the vehicle and tip a helicopter on its pad.
        if ((specific?.PlayerDriverStatusPosition ?? Vector3.Zero) == Vector3.Zero && vehicle.VehiclePoints.DriverPosition is { } seat) status.Object.Position = seat.Position;
        InitiatedDriverStatus = status;
        status.DamageEvent.Add(vehicle, onDamage);
        status.Init(Object, vehicle.DriverIsVulnerable);
        vehicle.CurrentDriver = status;
        if (PlayerInteractionsManager.Instance is { } hand) hand.CurrentDriver = status;
        if (delayedActivateTime <= 0) return;
        status.Object.Active = false;
        After(delayedActivateTime, DelayedDriverStatusActivator);
    }

    public void DelayedDriverStatusActivator()
    {
        if (InitiatedDriverStatus.IsAlive) InitiatedDriverStatus.Object.Active = true;
    }

    /// <summary>The hero walks to the door by the agent's path, or straight when there is none; touching the stick takes over.</summary>
    private Vector3 WalkToVehicle(Vector2 moveInput)
    {
        var hand = PlayerInteractionsManager.Instance;
        if (hand?.LastDrivableVehicle is not { } vehicle || CarToMove is null)
        {
            MoveToCar = false;
            return Vector3.Zero;
        }

        if (vehicle.Speed() > BlocketMoveToCarSpeed)
        {
            MoveToCarTimer = 0;
        }
        else if (MoveToCarTimer >= MoveToCarTimeout && hand.IsAbleToInteractWithVehicle())
        {
            StopWalking();
            hand.InteractionWithVehicle();
            return Vector3.Zero;
        }

        if (Vector3.Distance(Object.Position, vehicle.Object.Position) > RangeToStop) StopWalking();
        if (moveInput != Vector2.Zero)
        {
            StopWalking();
            hand.RemoveObstacles();
            return Vector3.Zero;
        }

        if (!MoveToCar) return Vector3.Zero;
        var door = CarToMove.Position;
        if (Vector3.DistanceSquared(Object.Position.Flat, door.Flat) <= DoorReachSquared && hand.IsAbleToInteractWithVehicle()
            && !vehicle.IsDoorBlockedOffset(BlockedLayerMask, Object, out _, true))
        {
            StopWalking();
            hand.InteractionWithVehicle();
            return Vector3.Zero;
        }

        // A door a few steps away is walked to straight: the hero stands inside the gap the car cuts from the walkable
        // ground, so a way planned from there starts at some far edge of that ground and leads him off.
        var next = door;
        if (agent is not null && Vector3.DistanceSquared(Object.Position.Flat, door.Flat) > StraightToDoor * StraightToDoor)
        {
            agent.Enabled = true;
            if (!agent.HasPath || Time.Now >= doorPathDueAt)
            {
                agent.SetDestination(door);
                doorPathDueAt = Time.Now + DoorPathEverySeconds;
            }

            // A way that ends short of the door leads nowhere near it.
            if (agent.HasPath && Vector3.DistanceSquared(agent.Destination.Flat, door.Flat) <= StraightToDoor * StraightToDoor) next = agent.SteeringTarget;
        }

        // Walked straight, the door on the far side is reached round the nearer end of the car, never through it.
        if (next == door) next = vehicle.WayRound(Object.Position, door, WalkingClearance);
        var direction = (next - Object.Position) with { Y = 0 };
        return direction.Length() < ShortestDirection ? Vector3.Zero : SmoothVelocityVector(direction.Normalized);
    }

    private void StopWalking()
    {
        MoveToCar = false;
        if (agent is not null) agent.Enabled = false;
    }

    private IEnumerator<Wait> JumpingOut(bool canWakeUp, float seconds, bool isReplaceOnRagdoll, bool jumpInAir, bool revertYRotateOnFinish)
    {
        if (animController is { } locomotion)
        {
            locomotion.TweakStart = false;
            locomotion.Enabled = true;
            locomotion.ExitAnimStart();
            if (locomotion.MainAnimator is { } animator) animator.Enabled = true;
        }

        var vehicle = PlayerInteractionsManager.Instance?.LastDrivableVehicle;
        if (vehicle is not null) animController?.GetInOutVehicle(vehicle.GetVehicleType(), false, false, true, true, jumpInAir);
        yield return Wait.FixedStep;

        if (vehicle?.VehiclePoints.JumpOutPosition is { } jumpOut && !Dead) Object.Position = jumpOut.Position;
        PlayerCamera.SetTarget(GetHips() ?? Object);
        yield return Wait.Seconds(seconds);

        Object.SetParent(null);
        if (collider is not null) collider.Enabled = true;
        if (rigidbody is not null) rigidbody.IsKinematic = false;
        Enabled = true;
        if (CharacterSensor is not null) CharacterSensor.Object.Active = true;
        animController?.ExitAnimEnd();

        if (isReplaceOnRagdoll)
        {
            ReplaceOnRagdoll(canWakeUp, false);
            if (GetRagdollHips() is { } hips)
            {
                PlayerCamera.SetTarget(hips);
                var carried = vehicle is not null ? vehicle.MainRigidbody.Velocity * 3 : Vector3.Zero;
                hips.Find<Body>()?.Push(carried + Vector3.UnitY * 0.2f, PushMode.VelocityChange);
            }
        }

        if (revertYRotateOnFinish)
        {
            Object.Rotation = Quaternion.Look(-Object.Forward with { Y = 0 });
        }

        ResetRotation();
    }

    private IEnumerator<Wait> Offsetting(Vector3 offset)
    {
        yield return Wait.EndOfFrame;
        Object.Position += offset;
    }
}
