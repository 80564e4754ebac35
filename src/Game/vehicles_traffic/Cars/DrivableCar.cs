using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>The car body in the world, parked, in traffic or driven. Its detailed model also comes out while a door opens.</summary>
public class DrivableCar : DrivableVehicle
{
    private const float DoorTimeWithoutModel = 1;

    private readonly List<RayWheel> wheelList = [];
    private SteeringWheels? steeringWheels;
    private VehicleSpecific? vehicleSpecific;
    private bool whileDoorOpenLock;

    public bool HasEnterAnim { get; set; } = true;

    public bool HasExitAnim { get; set; } = true;

    /// <summary>All the car's wheel colliders. The rope and the kick let go of their brakes.</summary>
    public IReadOnlyList<RayWheel> wheels => wheelList;

    public SteeringWheels? SteeringWheels => steeringWheels;

    public bool IsDoorOpen => whileDoorOpenLock;

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override bool HasEnterAnimation() => HasEnterAnim;

    public override bool HasExitAnimation() => HasExitAnim;

    protected override void OnCreate()
    {
        base.OnCreate();
        steeringWheels = Object.Find<SteeringWheels>();
        if (steeringWheels is null) Log.Warning("Drivable car without steeringWheels");
        Object.CollectInChildren(wheelList, includeInactive: true);
        if (wheelList.Count == 0) Log.Error("Drivable car without wheels");
    }

    public override bool IsAbleToEnter() => !whileDoorOpenLock && base.IsAbleToEnter() && !DeepInWater;

    public override void CheckLocationOnGround() => OnGround = wheelList.Exists(wheel => wheel.IsGrounded);

    /// <summary>Anti-roll: the more one side's springs hang out, the harder the body is turned back.</summary>
    public override void ApplyStabilization(float force)
    {
        if (!OnGround) return;
        var centre = VehiclePoints.CenterOfMass?.Position ?? MainRigidbody.Object.Position;
        var right = MainRigidbody.Object.Right;
        var sum = 0f;
        foreach (var wheel in wheelList)
        {
            if (!wheel.Object.IsActive) continue;
            var extension = Vector3.Distance(wheel.HubPose.Position, wheel.Object.Position) / wheel.Travel;
            sum += extension * Vector3.Dot(centre - wheel.Object.Position, right);
        }

        MainRigidbody.TwistLocal(Vector3.Forward * sum * force);
    }

    public override void OpenVehicleDoor(VehicleDoor door, bool isGettingIn)
    {
        if (controller is not null || vehicleSpecific is not null || VehicleSpecificPrefab is null) return;

        var model = PoolManager.Instance.GetFromPool<VehicleSpecific>(VehicleSpecificPrefab);
        vehicleSpecific = model;
        whileDoorOpenLock = true;
        PoolManager.Instance.AddBeforeReturnEvent(model, _ =>
        {
            whileDoorOpenLock = false;
            if (vehicleSpecific == model) vehicleSpecific = null;
            if (controller is null && SimpleModel is not null) SimpleModel.Active = true;
        });
        if (SimpleModel is not null) SimpleModel.Active = false;
        model.Object.SetParent(MainRigidbody.Object, keepWorld: false);
        model.Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);

        var time = DoorTimeWithoutModel;
        if (model is CarSpecific car)
        {
            car.PaintLike(this);
            time = car.GetOutAnimationTime;
            if (car.CarAnimator is { } animator)
            {
                animator.SetBool("EnterInCar", isGettingIn);
                animator.Trigger(door == VehicleDoor.RightDoor ? "RightOpen" : "LeftOpen");
            }
        }

        Run(DoorRoutine(model, time));
    }

    /// <summary>The door model goes back only while it is still this car's: after <see cref="DrivableVehicle.Drive"/> it may be the player's body.</summary>
    private IEnumerator<Wait> DoorRoutine(VehicleSpecific model, float time)
    {
        yield return Wait.Seconds(time / 2);
        if (vehicleSpecific == model) whileDoorOpenLock = false;
        yield return Wait.Seconds(time / 2);
        if (vehicleSpecific == model) PoolManager.Instance.ReturnToPool(model);
    }

    /// <summary>A door model still out goes back first, so that the driven car has one detailed model.</summary>
    protected void ReturnDoorModel()
    {
        if (vehicleSpecific is not { } model) return;
        vehicleSpecific = null;
        PoolManager.Instance.ReturnToPool(model);
    }

    public override void DeInit()
    {
        ReturnDoorModel();
        base.DeInit();
    }
}
