using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Vehicle;

namespace Game.Character;

// Choosing a vehicle, walking to its door, taking the seat, and leaving it in the way that suits its kind and speed.
public sealed partial class PlayerInteractionsManager
{
    /// <summary>Units a second; from this a car is left by jumping.</summary>
    public const float DropFromSpeedCar = 15;

    public const float DropFromSpeedMoto = 7;
    public const float DropFromSpeedFastMoto = 20;

    /// <summary>Units; a candidate further off is dropped.</summary>
    public const float distanceForDisableGetIn = 6;

    public const float JumpOutFromCarAnimationLenght = 1.05f;
    public const float JumpOutFromMotoAnimationLenght = 0.2f;
    public const float JumpOutFromHelicopterAnimationLenght = 2.7f;
    public const float GetInMotorcycleAnimationLength = 2;

    private const float ChoicePeriod = 0.1f;
    private const float SeatingTimeout = 3;

    /// <summary>Seconds after the get-in within which the get-in clip must have begun the seating.</summary>
    private const float SeatingStartTimeout = 3;
    private const float ArrivedSquared = 0.1f;

    /// <summary>
    /// Seconds that the hero is drawn onto the entry point at most. On a motorbike the rider is held on the saddle while the
    /// draw goes on and never arrives, and until the draw ends there is no getting off.
    /// </summary>
    private const float MoveToEntryTimeout = 1.5f;

    public DrivableVehicle? LastDrivableVehicle;

    /// <summary>Per second: how fast the hero is drawn onto the entry point.</summary>
    public float MovePlayerToVehicleSpeed { get; set; } = 10;

    public float RotatePlayerToVehicleSpeed { get; set; } = 1;
    public bool MovePlayerToVehicle { get; private set; }
    public float TweakingTic { get; set; } = 0.2f;

    private readonly List<DrivableVehicle> nearestVehicles = [];
    private readonly List<DrivableVehicle> vehiclesWithObstacles = [];
    private SceneObject? skeletonOfCharacter;
    private SceneObject? characterHips;
    private SceneObject? skeletonInVehicle;
    private SceneObject? driverHips;
    private float tweakTimer;
    private Pose? skeletonHome;
    private float tweakTimeOut;
    private bool forceEnter;
    private float sinceChoice;
    private float? seatingDeadline;
    private float moveDeadline;

    public SceneObject? SkeletonOfCharacter => skeletonOfCharacter;
    public SceneObject? CharacterHips => characterHips;
    public SceneObject? SkeletonInVehicle => skeletonInVehicle;
    public SceneObject? DriverHips => driverHips;
    public AnimationController? animationController => PlayerManager.Instance?.AnimationController;

    /// <summary>No massacre is under way and the gun is not being reloaded.</summary>
    public bool InteractionsAllowed => !(GameEventManager.HasInstance && GameEventManager.Instance.MassacreTaskActive) && PlayerManager.Instance?.WeaponIsRecharging != true;

    public bool IsDrivingAVehicle() => LastDrivableVehicle.IsAlive && LastDrivableVehicle.controller is not null;

    public bool IsPossibleGetOut() => LastDrivableVehicle.IsAlive && animationController is not { TweakStart: true } && inVehicle && !MovePlayerToVehicle;

    public bool IsAbleToInteractWithVehicle() => LastDrivableVehicle.IsAlive && LastDrivableVehicle.IsAbleToEnter();

    public bool IsReplaceOnRagdollAfterAnimation() => LastDrivableVehicle?.GetVehicleType() == VehicleType.Motorbike;

    public void NewNearestVehicle(DrivableVehicle vehicle)
    {
        if (!nearestVehicles.Contains(vehicle)) nearestVehicles.Add(vehicle);
    }

    public void AddObstacle(DrivableVehicle vehicle)
    {
        if (vehicle.AddObstacle()) vehiclesWithObstacles.Add(vehicle);
    }

    public void RemoveObstacles()
    {
        foreach (var vehicle in vehiclesWithObstacles)
        {
            if (vehicle.IsAlive) vehicle.RemoveObstacle();
        }

        vehiclesWithObstacles.Clear();
    }

    public void ClearNearestVehicle() => nearestVehicles.Clear();

    /// <summary>The get-in button: walks the hero to the offered vehicle's door, or in at once when the door cannot be reached.</summary>
    public void GetIntoVehicle()
    {
        var vehicle = LastDrivableVehicle;
        if (!vehicle.IsAlive || animationController is { TweakStart: true } || inVehicle || MovePlayerToVehicle || !vehicle.IsAbleToEnter()) return;
        if (SuperKick.isInKickState || animationController is not { AnimOnGround: true } || Player is not { IsRunning: true } player) return;

        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car:
                if (vehicle.IsDoorBlockedOffset(player.BlockedLayerMask, player.Object, out _, true))
                {
                    InteractionWithVehicle();
                    return;
                }

                WalkTo(player, vehicle, 0);
                AddObstacle(vehicle);
                break;
            case VehicleType.Motorbike:
                StandUp(vehicle);
                WalkTo(player, vehicle, vehicle.PointOnTheLeft(player.Object.Position) ? 0 : 1);
                AddObstacle(vehicle);
                break;
            case VehicleType.Bicycle:
                Level(vehicle);
                vehicle.MainRigidbody.LockedRotation = Axes.Z;
                WalkTo(player, vehicle, 0);
                AddObstacle(vehicle);
                break;
            case VehicleType.Copter:
                if (vehicle.WaterSensor is { InWater: true }) return;
                Level(vehicle);
                WalkTo(player, vehicle, 0);
                AddObstacle(vehicle);
                break;
            case VehicleType.Tank:
            case VehicleType.Mech:
                if (!InteractionsAllowed) return;
                if (player.rootModel is not null) player.rootModel.Active = false;
                InteractionWithVehicle();
                break;
        }
    }

    /// <summary>The hero stands at the door: the vehicle takes its driver and the seating begins.</summary>
    public void InteractionWithVehicle()
    {
        if (!InteractionsAllowed || Player is not { } player || LastDrivableVehicle is not { } vehicle) return;
        RemoveObstacles();
        forceEnter = vehicle.DummyDriver is { DriverDead: false, HaveDriver: true };
        RadioOn(vehicle);
        StartMoveToEntry();
        vehicle.Drive(player);
        skeletonOfCharacter = player.GetMetarig();
        characterHips = player.GetHips();
        driverHips = GetDriverHips(vehicle);
        player.Object.SetParent(vehicle.Object);
        player.GetInOutVehicle(true, forceEnter, vehicle, false);
        vehicle.controller?.Animate(vehicle);
        SaddleUp(vehicle);
        player.ProceedDriverStatus(vehicle, true, forceEnter && vehicle.GetVehicleType() == VehicleType.Motorbike ? GetInMotorcycleAnimationLength : 0);
        ClearNearestVehicle();
        SwitchInOutVehicleButtons(false, true, true);
        if (forceEnter) vehicle.DummyDriver?.InitOutOfVehicle(true, player, IsReplaceOnRagdollAfterAnimation());
        SentIn(vehicle);
        seatingDeadline = vehicle.GetVehicleType() == VehicleType.Car ? Time.Now + SeatingStartTimeout : null;
    }

    /// <summary>The exit button, the vehicles' throw-offs and the mech's exit.</summary>
    public void GetOutFromVehicle(bool isRaggdol)
    {
        if (!IsPossibleGetOut() || Player is not { } player || LastDrivableVehicle is not { } vehicle) return;
        var speed = MathF.Abs(vehicle.Speed()) / 3.6f;
        if (vehicle.IsSinking)
        {
            LeaveSinking(player, vehicle);
            AfterLeaving(vehicle, isRaggdol);
            return;
        }

        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car:
                var crash = vehicle.controller is null || !vehicle.controller.EnabledToExit();
                ResetCharacterHipsParent();
                if (speed >= DropFromSpeedCar && vehicle.HasExitAnimation())
                {
                    player.JumpOutFromVehicle(true, JumpOutFromCarAnimationLenght, true, true, false, false, vehicle);
                }
                else
                {
                    vehicle.controller?.StopVehicle(true);
                    player.GetInOutVehicle(false, false, vehicle, crash);
                    player.ResetRotation();
                }

                break;
            case VehicleType.Motorbike:
                ResetCharacterHipsParent();
                if (speed >= DropFromSpeedMoto && !isRaggdol)
                {
                    player.Object.SetParent(null);
                    player.ResetRotation();
                    player.JumpOutFromVehicle(true, JumpOutFromMotoAnimationLenght, speed >= DropFromSpeedFastMoto, true, false, false, vehicle);
                    vehicle.MainRigidbody.LockedRotation = Axes.None;
                }
                else
                {
                    player.ResetRotation();
                    vehicle.controller?.StopVehicle(true);
                    player.GetInOutVehicle(false, false, vehicle, isRaggdol);
                }

                SetEnabled(false);
                break;
            case VehicleType.Bicycle:
                ResetCharacterHipsParent();
                SwitchSkeletons(false, true);
                player.GetInOutVehicle(false, false, vehicle, false);
                break;
            case VehicleType.Copter:
                ResetCharacterHipsParent();
                if (vehicle.controller is HelicopterController { IsGrounded: false })
                    player.JumpOutFromVehicle(true, JumpOutFromHelicopterAnimationLenght, false, false, true, true, vehicle);
                else player.GetInOutVehicle(false, false, vehicle, false);
                break;
            default:
                ResetCharacterHipsParent();
                if (player.rootModel is not null) player.rootModel.Active = true;
                player.GetInOutVehicle(false, false, vehicle, false);
                break;
        }

        AfterLeaving(vehicle, isRaggdol);
    }

    public void InstantEnterVehicle(DrivableVehicle vehicle, bool isTransformer)
    {
        if (Player is not { } player) return;
        LastDrivableVehicle = vehicle;
        RadioOn(vehicle);
        skeletonOfCharacter = player.GetMetarig();
        characterHips = player.GetHips();
        if (!isTransformer)
        {
            driverHips = GetDriverHips(vehicle);
            player.Object.SetParent(vehicle.Object);
            if (characterHips is not null && driverHips is not null) MoveCharacterToSitPosition(characterHips, driverHips, 1);
            StartMoveToEntry();
        }

        player.GetInOutVehicle(true, forceEnter, vehicle, false);
        vehicle.Drive(player);
        if (!isTransformer) SaddleUp(vehicle);
        player.ProceedDriverStatus(vehicle, true, 0);
        ClearNearestVehicle();
        SwitchInOutVehicleButtons(false, true, true);
        SentIn(vehicle);
    }

    /// <summary>The hips of the seat's skeleton: a bicycle's own, which its animator pedals, else the controller's.</summary>
    public SceneObject? GetDriverHips(DrivableVehicle vehicle)
    {
        var own = vehicle.GetVehicleType() == VehicleType.Bicycle ? vehicle.Object.FindChild("metarig") : null;
        skeletonInVehicle = own ?? vehicle.controller?.VehicleSpecific?.PlayerSkeleton?.FindChild("metarig") ?? vehicle.controller?.VehicleSpecific?.PlayerSkeleton;
        return skeletonInVehicle?.FindChild("hips");
    }

    /// <summary>Turns every bone of the hero towards the same-named bone of the seat's skeleton.</summary>
    public void TweakingSkeleton(SceneObject character, SceneObject sample, float tic)
    {
        Blend(character, sample, tic);
        if (LastDrivableVehicle?.GetVehicleType() is not (VehicleType.Bicycle or VehicleType.Motorbike)) sitInVehicle = true;
    }

    public void MoveCharacterToSitPosition(SceneObject character, SceneObject sample, float tic)
    {
        character.SetParent(sample.Parent);
        if (tic >= 1)
        {
            character.SetPose(sample.Position, sample.Rotation);
            return;
        }

        character.Position = Vector3.Lerp(character.Position, sample.Position, Scalar.Clamp01(tic));
        character.Rotation = Quaternion.Slerp(character.Rotation, sample.Rotation, tic);
    }

    /// <summary>The hips go back under the hero's own skeleton root.</summary>
    public void ResetCharacterHipsParent()
    {
        if (characterHips is null || skeletonOfCharacter is null) return;
        characterHips.SetParent(skeletonOfCharacter, keepWorld: false);
        characterHips.SetLocalPose(Vector3.UnitY * 0.98f, Quaternion.Identity);
    }

    /// <summary>
    /// On: the hero's skeleton joins the seat's skeleton under the vehicle, so the vehicle's animator drives both (the
    /// bicycle pedals with the hero's legs). Off: it goes back under the hero's model in its own pose.
    /// </summary>
    public void SwitchSkeletons(bool on, bool isAnimatorRebind)
    {
        if (skeletonOfCharacter is null || Player is not { } player) return;
        var bicycle = LastDrivableVehicle is { } vehicle && vehicle.GetVehicleType() == VehicleType.Bicycle ? vehicle : null;
        if (on)
        {
            if (skeletonInVehicle?.Parent is not { } seat) return;
            skeletonHome ??= new Pose(skeletonOfCharacter.LocalPosition, skeletonOfCharacter.LocalRotation);
            skeletonOfCharacter.SetParent(seat);
            skeletonInVehicle.SetParent(Object);
            skeletonInVehicle.SetParent(seat);
            if (isAnimatorRebind) bicycle?.Object.FindInChildren<Animator>()?.Rebind();
            return;
        }

        if (player.rootModel is null || skeletonHome is not { } home) return;
        skeletonOfCharacter.SetParent(player.rootModel, keepWorld: false);
        skeletonHome = null;
        if (!isAnimatorRebind) return;
        skeletonOfCharacter.SetLocalPose(home.Position, home.Rotation);
        player.animController?.MainAnimator?.Rebind();
    }

    /// <summary>The rider's hands follow the motorcycle's handlebar only while seated.</summary>
    public void SetEnabled(bool value)
    {
        if (LastDrivableVehicle?.controller?.VehicleSpecific is MotorcycleSpecific { HandsIKController: { } hands }) hands.Enabled = value;
    }

    public void StopTweakingSkeleton()
    {
        if (animationController is { } locomotion) locomotion.TweakStart = false;
    }

    protected override void OnFixedStep()
    {
        sinceChoice += Time.Delta;
        if (sinceChoice < ChoicePeriod) return;
        sinceChoice = 0;
        if (!inVehicle) ChooseVehicle();
    }

    private void StartMoveToEntry()
    {
        MovePlayerToVehicle = true;
        moveDeadline = Time.Now + MoveToEntryTimeout;
    }

    protected override void OnFrame()
    {
        if (!MovePlayerToVehicle) return;
        if (Player is not { } player || LastDrivableVehicle is not { } vehicle || Time.Now > moveDeadline)
        {
            MovePlayerToVehicle = false;
            return;
        }

        var points = vehicle.VehiclePoints.EnterFromPositions;
        var index = forceEnter && vehicle.GetVehicleType() != VehicleType.Motorbike ? 3
            : vehicle.GetVehicleType() == VehicleType.Motorbike && !vehicle.PointOnTheLeft(player.Object.Position) ? 1 : 0;
        if (points.Count == 0) return;
        var point = points[Math.Min(index, points.Count - 1)];
        player.Object.Position = Vector3.Lerp(player.Object.Position, point.Position, Scalar.Clamp01(Time.Delta * MovePlayerToVehicleSpeed));
        player.Object.Rotation = Quaternion.Slerp(player.Object.Rotation, point.Rotation, Scalar.Clamp01(RotatePlayerToVehicleSpeed));
        if (Vector3.DistanceSquared(player.Object.Position, point.Position) >= ArrivedSquared) return;
        MovePlayerToVehicle = false;
        player.Object.SetPose(point.Position, point.Rotation);
        if (player.agent is not null) player.agent.Enabled = false;
    }

    /// <summary>After the seat animation: the bones settle onto the seat's skeleton, for at most a few seconds.</summary>
    protected override void OnAfterFrame()
    {
        SeatWhenTheClipFailed();
        if (animationController is not { TweakStart: true } locomotion || LastDrivableVehicle is not { } vehicle) return;
        if (driverHips is null)
        {
            SitWithoutSkeleton(locomotion, vehicle);
            return;
        }

        if (locomotion.MainAnimator is { } animator) animator.Enabled = false;
        if (tweakTimer <= tweakTimeOut)
        {
            tweakTimer += Time.Delta;
        }
        else
        {
            locomotion.TweakStart = false;
            tweakTimer = 0;
            sitInVehicle = true;
            SetEnabled(true);
        }

        TweakingTic = vehicle.ToSitPositionLerpTic;
        if (characterHips is null || driverHips is null) return;
        MoveCharacterToSitPosition(characterHips, driverHips, TweakingTic);
        TweakingSkeleton(characterHips, driverHips, TweakingTic);
    }

    /// <summary>
    /// The get-in clip begins the seating. Cut short (the hero had just landed, or was struck), it never does, and the hero
    /// would stand by the door for good with the car's controls on the screen: the seating then begins all the same.
    /// </summary>
    private void SeatWhenTheClipFailed()
    {
        if (seatingDeadline is not { } deadline || Time.Now < deadline) return;
        seatingDeadline = null;
        if (inVehicle && !sitInVehicle && !MovePlayerToVehicle && animationController is { TweakStart: false } locomotion) locomotion.StartTweak();
    }

    /// <summary>
    /// A bicycle pedals its rider with its own clip and plays no climb onto the saddle, so nothing would seat the hero: the
    /// hero takes the saddle at once, instead of standing by the door.
    /// </summary>
    private void SaddleUp(DrivableVehicle vehicle)
    {
        if (vehicle.GetVehicleType() != VehicleType.Bicycle || driverHips is not null || animationController is not { } locomotion) return;
        MovePlayerToVehicle = false;
        SitWithoutSkeleton(locomotion, vehicle);
    }

    /// <summary>A seat without a skeleton of its own: the hero sits at the driver's place in the sitting pose.</summary>
    public void SitWithoutSkeleton(AnimationController locomotion, DrivableVehicle vehicle)
    {
        locomotion.TweakStart = false;
        sitInVehicle = true;
        if (Player is not { } player) return;
        var seat = vehicle.VehiclePoints.DriverPosition;
        player.Object.SetParent(vehicle.Object);
        if (seat is not null) player.Object.SetPose(seat.Position, seat.Rotation);
        else player.Object.SetLocalPose(new Vector3(-0.35f, -0.1f, 0), Quaternion.Identity);
        locomotion.MainAnimator?.Trigger("StartInCar");
    }

    private static void Blend(SceneObject character, SceneObject sample, float tic)
    {
        character.Rotation = tic >= 1 ? sample.Rotation : Quaternion.Slerp(character.Rotation, sample.Rotation, tic);
        foreach (var child in character.Children)
        {
            if (sample.FindChild(child.Name) is { } match) Blend(child, match, tic);
        }
    }

    /// <summary>The nearest vehicle under six units that can be entered is offered; with none the button hides.</summary>
    private void ChooseVehicle()
    {
        nearestVehicles.RemoveAll(vehicle => !vehicle.IsAlive || !vehicle.Object.IsActive || Distance(vehicle) >= distanceForDisableGetIn);
        if (Player is { MoveToCar: true }) return;

        DrivableVehicle? best = null;
        if (InteractionsAllowed)
        {
            foreach (var vehicle in nearestVehicles)
            {
                if (vehicle.IsAbleToEnter() && (best is null || Distance(vehicle) < Distance(best))) best = vehicle;
            }
        }

        if (best is not null) LastDrivableVehicle = best;
        SwitchInOutVehicleButtons(best is not null, false, false);
    }

    /// <summary>A motorcycle on its side is lifted and set upright on its heading, with its wheels at rest, before the hero climbs on.</summary>
    private static void StandUp(DrivableVehicle bike)
    {
        const float LyingDot = 0.2f, Lift = 1;
        var body = bike.Object;
        if (Vector3.Dot(body.Up, Vector3.Up) <= LyingDot) body.Position += Vector3.Up * Lift;
        foreach (var wheel in bike.AllWheels) (wheel.MotorTorque, wheel.BrakeTorque, wheel.SteerAngle) = (0, 0, 0);
        var ahead = body.Forward.Flat;
        if (ahead.LengthSquared() > 0) body.Rotation = Quaternion.Look(ahead.Normalized);
        bike.MainRigidbody.LockedRotation = Axes.Z;
        bike.MainRigidbody.Velocity = Vector3.Zero;
        bike.MainRigidbody.AngularVelocity = Vector3.Zero;
    }

    /// <summary>No roll: the hero mounts a bicycle or boards a helicopter standing level.</summary>
    private static void Level(DrivableVehicle vehicle)
    {
        var angles = vehicle.Object.EulerAngles;
        vehicle.Object.Rotation = Quaternion.Euler(angles.X, angles.Y, 0);
    }

    /// <summary>A vehicle deep in water is left by swimming out of it, whatever its kind.</summary>
    private void LeaveSinking(Player player, DrivableVehicle vehicle)
    {
        player.Object.SetParent(null);
        ResetCharacterHipsParent();
        if (player.rootModel is not null) player.rootModel.Active = true;
        player.GetInOutVehicle(false, false, vehicle, true);
        player.ResetRotation();
    }

    private float Distance(DrivableVehicle vehicle) => Player is { } player ? Vector3.Distance(player.Object.Position, vehicle.Object.Position) : float.PositiveInfinity;

    private void WalkTo(Player player, DrivableVehicle vehicle, int entryPoint)
    {
        var points = vehicle.VehiclePoints.EnterFromPositions;
        if (points.Count == 0)
        {
            InteractionWithVehicle();
            return;
        }

        player.MoveToCar = true;
        player.CarToMove = points[Math.Min(entryPoint, points.Count - 1)];
        skeletonOfCharacter = player.GetMetarig();
        tweakTimeOut = SeatingTimeout;
    }

    private void SentIn(DrivableVehicle vehicle)
    {
        Game.UI.MiniMap.Instance?.SetTarget(vehicle.Object);
        inVehicle = true;
        if (GameEventManager.HasInstance) GameEventManager.Instance.RefreshQwestArrow();
    }

    private void AfterLeaving(DrivableVehicle vehicle, bool isRaggdol)
    {
        RadioManager.Instance?.DisableRadio();
        PlayerCamera.ResetMode();
        PlayerCamera.UseSet("Default");
        if (!isRaggdol && Player is { } player) PlayerCamera.SetTarget(player.Object);
        ControlPanels.ShowCharacter();
        Game.UI.MiniMap.Instance?.ResetTarget();
        vehicle.GetOut();
        Player?.ProceedDriverStatus(vehicle, false, 0);
        if (vehicle.IsAbleToEnter()) SwitchInOutVehicleButtons(true, false, true);
        outFromCar = true;
        inVehicle = false;
        sitInVehicle = false;
        if (GameEventManager.HasInstance) GameEventManager.Instance.RefreshQwestArrow();
    }

    /// <summary>Asked before the controller comes, so the vehicle's specific part is read from its template.</summary>
    private static void RadioOn(DrivableVehicle vehicle)
    {
        var specific = vehicle.controller?.VehicleSpecific ?? vehicle.VehicleSpecificPrefab?.Prototype.Find<VehicleSpecific>();
        if (specific is { HasRadio: true }) RadioManager.Instance?.EnableRadio();
    }

    partial void LeaveForDeath()
    {
        MovePlayerToVehicle = false;
        StopTweakingSkeleton();
        if (Player is not { } player || LastDrivableVehicle is not { } vehicle) return;
        if (player.IsTransformer)
        {
            InstantExitVehicle();
            return;
        }

        GetOutFromVehicle(false);
        if (vehicle.GetVehicleType() == VehicleType.Car)
        {
            ResetCharacterHipsParent();
            player.JumpOutFromVehicle(false, vehicle.HasExitAnimation() ? JumpOutFromCarAnimationLenght : 0, true, false, false, false, vehicle);
        }
        else if (vehicle.GetVehicleType() is VehicleType.Motorbike or VehicleType.Copter or VehicleType.Bicycle)
        {
            player.Object.SetParent(null);
            ResetCharacterHipsParent();
            player.ReplaceOnRagdoll(false, false);
        }
    }

    partial void LeaveInstantly()
    {
        if (Player is not { } player || player.Object.Parent?.FindInParents<DrivableVehicle>() is not { } vehicle) return;
        LastDrivableVehicle = vehicle;
        vehicle.controller?.StopVehicle(true);
        ResetCharacterHipsParent();
        player.Object.SetParent(null);
        SwitchSkeletons(false, true);
        player.GetInOutVehicle(false, false, vehicle, false);
        player.ResetRotation();
        AfterLeaving(vehicle, false);
    }
}
