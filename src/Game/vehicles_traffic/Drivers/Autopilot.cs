/*
 * Drives a vehicle body by pushes, twists and wheel torque. InitChase, InitWaypointTour or
 * InitRace binds the body and starts the work, and DeInit lets go of everything again. On each
 * fixed step the tactic picks a wanted steer and speed, ProceedSensors bends them around
 * obstacles, ProceedStack overrides them while the car hangs, and ThrottleFixedUpdate and
 * SteeringFixedUpdate apply them. OnSensorStay raises the contact flags between steps, and the end
 * of a step clears them.
 */
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;
using Sensor = Game.Traffic.CollisionTrigger.Sensor;

namespace Game.Traffic;

/// <summary>
/// Set by the Init methods and switched on in OnFixedStep, where a value without a case throws, so
/// a new tactic needs a case there too.
/// </summary>
public enum Tactic
{
    Chase = 0,
    WaypointTour = 1,
    Race = 2,
}

/// <summary>
/// The driver of vehicles that leave the lanes: police chasing the player, racers and tours. It steers at the navigation
/// agent's next corner, feels its way with five box sensors, backs off when it hangs, and lets a police driver out by a slow player.
/// </summary>
public partial class Autopilot : Component, IInitable
{
    public const string WaterAreaName = "Water";
    public const float SteerMaxAngle = 60;
    public const float RotateForce = 10_000;
    public const float PullForce = 300_000;
    public const float EngineTorque = 10_000;
    public const float BrakeTorque = 10;
    /// <summary>
    /// Multiplies the push while the throttle works against the direction of travel.
    /// </summary>
    public const float OnBrakeForceMultiplier = 3;
    public const float StabilizationForce = 1_000_000;
    public const float CheckDistance = 30;
    public const float SpeedLimit = 100;
    /// <summary>
    /// Km/h of speed error that calls for full throttle or full braking; smaller errors give a
    /// proportional part.
    /// </summary>
    public const float SpeedAccuracy = 5;
    public const float CheckChaseDistance = 2;
    public const float NavigatorToUseDistance = 30;
    public const float TargetForwardShift = 5;
    public const float SensorSizeVelocityFactor = 0.6f;
    /// <summary>
    /// Metres a second, unlike SpeedLimit, which is in km/h. Above it the sensors grow no longer:
    /// 50 * 0.6 gives a base length of 30 metres.
    /// </summary>
    public const float MaxSensorVelocity = 50;
    /// <summary>
    /// Km/h; a car slower than this counts as standing.
    /// </summary>
    public const float StackVelocity = 3;
    public const float StackTimeToAction = 3;
    public const float OneWayTime = 1;
    public const float MaxTargetVelocityToDrop = 5;
    public const float ExitBlockedCheckFreq = 2;

    private const float SensorPeriod = 0.5f;
    private const float PathSampleDistance = 50;
    /// <summary>
    /// Added to the speed test in OnSensorStay, so that near bodies count even when they are not
    /// being approached.
    /// </summary>
    private const float ClosingAllowance = 5;

    /// <summary>Km/h at which a police car that has stopped with its door against something moves on until the door is clear.</summary>
    private const float CreepSpeed = 6;

    /// <summary>
    /// UpdateSensors looks up each sensor's kind here and in SensorsShift, so a new kind needs an
    /// entry in both or the lookup throws.
    /// </summary>
    private static readonly Dictionary<Sensor, float> SensorsExpanders = new() { [Sensor.Front] = 2, [Sensor.Left] = 1, [Sensor.LeftBlocking] = 1, [Sensor.Right] = 1, [Sensor.RightBlocking] = 1 };
    /// <summary>
    /// Metres added whatever the speed, so the blocking sensors still reach 3 metres when the car
    /// stands and the others shrink to nothing.
    /// </summary>
    private static readonly Dictionary<Sensor, float> SensorsShift = new() { [Sensor.Front] = 0, [Sensor.Left] = 0, [Sensor.LeftBlocking] = 3, [Sensor.Right] = 0, [Sensor.RightBlocking] = 3 };

    private readonly Dictionary<Sensor, BoxCollider> sensors = [];
    private readonly List<RayWheel> wheels = [];
    private SlowUpdateProc slowUpdateProc = null!;
    private Tactic tactic;
    private Body? target;
    private int waterMask;
    private SteeringWheels? steeringWheels;
    private Body? rootBody;
    /// <summary>
    /// Metres a second along the car's own forward axis, negative in reverse. OnFixedStep refreshes
    /// it before the tactic runs.
    /// </summary>
    private float speed;
    /// <summary>
    /// The speed wanted on a free road, in km/h, so it is compared with speed * 3.6.
    /// </summary>
    private float cruiseVel = 20;
    private bool frontS, leftS, leftBlockS, rightS, rightBlockS;
    /// <summary>
    /// Counts up while the car stands, then down while ProceedStack works it free.
    /// </summary>
    private float stackTimer;
    private bool isStacked;
    /// <summary>
    /// The side the wheels turn to while backing off; 0 means not chosen yet.
    /// </summary>
    private int stackSteerSign;
    private float exitBlockTime;
    /// <summary>
    /// Minus infinity lets the first send through whatever its timeout.
    /// </summary>
    private float lastTimeSetDestination = float.NegativeInfinity;
    /// <summary>
    /// The result of the last door check. While true, a police car creeps forward instead of
    /// standing still.
    /// </summary>
    private bool doorBlocked;

    protected SceneObject[] waypoints = [];
    protected int waypointIndex;
    protected float distanceToPoint;
    protected int laps;
    protected int lapIndex;
    protected DrivableVehicle? drivableVehicle;
    protected bool isWorking;

    /// <summary>The object whose descendants carry the sensors.</summary>
    public SceneObject? Triggers { get; set; }

    public NavAgent? PathAgent { get; set; }

    /// <summary>What blocks a door for a police driver to get out.</summary>
    public int DropPassengersBlockingLayer { get; set; } = Layers.StaticMask | Layers.Mask(Layers.BigDynamic);

    /// <summary>Metres: a police car stops this close to a slow player.</summary>
    public float MaxDistanceToDrop { get; set; } = 20;

    public Speaker? EngineAudioSource { get; set; }

    /// <summary>
    /// Raised by DropPassangers and cleared by DeInit, so it has to be read before DeInit runs.
    /// </summary>
    public bool DriverExit { get; protected set; }

    public bool DriverWasKilled { get; protected set; }

    public bool IsWorking => isWorking;

    public Tactic CurrentTactic => tactic;

    public DrivableVehicle? Vehicle => drivableVehicle;

    protected HitEntity? instanceDriver;

    protected override void OnCreate()
    {
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, SensorPeriod);
        waterMask = NavFilter.MaskOf(Enum.Parse<NavArea>(WaterAreaName));
        if (PathAgent is null && Game.Managers.GameManager.ShowDebugs) Log.Error("PathAgent not found");
        // Keyed by sensor type: of two triggers with the same type, the one found later is kept.
        // Inactive ones are included.
        foreach (var trigger in (Triggers ?? Object).FindAllInChildren<CollisionTrigger>(includeInactive: true)) sensors[trigger.SensorType] = trigger.Box;
    }

    public void InitChase(Body vehicleBody)
    {
        // Has to come first, because it sets drivableVehicle, which the next line reads.
        Init(Tactic.Chase, vehicleBody);
        cruiseVel = drivableVehicle!.MaxSpeed;
        // The car starts already rolling, at 100 km/h or 27.8 metres a second at most.
        vehicleBody.Velocity = vehicleBody.Object.Forward * MathF.Min(cruiseVel, SpeedLimit) / 3.6f;
    }

    public void InitWaypointTour(SceneObject[] points, Body vehicleBody)
    {
        Init(Tactic.WaypointTour, vehicleBody);
        waypoints = points;
        if (points.Length >= 2)
        {
            // The tour starts at the waypoint nearest the car, so it need not drive back to the
            // first one.
            waypointIndex = Array.IndexOf(points, points.MinBy(point => Vector3.Distance(point.Position, vehicleBody.Object.Position)));
            PathAgent?.SetDestination(points[waypointIndex].Position);
        }

        // Each tour gets its own pace: a top speed of 200 with a roll of 40 gives 80 km/h, while a
        // roll of 60 gives 120 and is cut to 100.
        cruiseVel = MathF.Min(drivableVehicle!.MaxSpeed * Rng.Range(20, 70) / 100f, SpeedLimit);
    }

    /// <summary>Round the check points for so many laps; the race table follows the progress.</summary>
    public void InitRace(SceneObject[] points, Body vehicleBody, int rounds)
    {
        Init(Tactic.Race, vehicleBody);
        (laps, lapIndex, waypoints) = (rounds, 0, points);
        if (points.Length >= 2)
        {
            // A race starts at the first point however far away it is, since laps are counted by
            // wrapping back to it.
            waypointIndex = 0;
            PathAgent?.SetDestination(points[0].Position);
        }

        cruiseVel = drivableVehicle!.MaxSpeed;
    }

    public int Lap => lapIndex;

    public int WaypointIndex => waypointIndex;

    public float DistanceToPoint => distanceToPoint;

    /// <summary>
    /// Does nothing: the work can only start through a method that is given a body and a tactic.
    /// </summary>
    void IInitable.Init() { }

    /// <summary>
    /// Binds what all tactics share. The vehicle is fetched before InitSensors, which sizes the
    /// boxes by its settings, and isWorking is raised last, when everything the steps read is in
    /// place.
    /// </summary>
    protected void Init(Tactic chosen, Body body)
    {
        (tactic, rootBody) = (chosen, body);
        drivableVehicle = body.Object.Get<DrivableVehicle>();
        steeringWheels = body.Object.Find<SteeringWheels>();
        wheels.Clear();
        wheels.AddRange(drivableVehicle.AllWheels);
        if (EngineAudioSource is { } engine && drivableVehicle.VehicleSpecificPrefab?.Settings is CarSpecific { EngineSounds.Count: > 0 } car)
        {
            engine.Sound = car.EngineSounds[0];
            engine.Loop = true;
            engine.Play();
        }

        foreach (var wheel in wheels) wheel.BrakeTorque = 0;
        InitSensors();
        if (PathAgent is not null)
        {
            PathAgent.Object.Active = true;
            KeepNavigatorPlace();
        }

        lastTimeSetDestination = float.NegativeInfinity;
        isWorking = true;
    }

    /// <summary>
    /// Stops the work and drops every reference to the vehicle, so the same driver can be bound to
    /// another one.
    /// </summary>
    public virtual void DeInit()
    {
        isWorking = false;
        if (PathAgent is not null)
        {
            PathAgent.Object.Active = false;
            KeepNavigatorPlace();
        }

        (speed, stackTimer, exitBlockTime, stackSteerSign, isStacked, doorBlocked) = (0, 0, 0, 0, false, false);
        if (EngineAudioSource is { } engine)
        {
            engine.Stop();
            engine.Sound = null;
        }

        // Goes before the list is cleared, otherwise the wheels would keep their last torque and
        // steering angle.
        foreach (var wheel in wheels) (wheel.BrakeTorque, wheel.MotorTorque, wheel.SteerAngle) = (0, 0, 0);
        (target, waypoints, instanceDriver, drivableVehicle, steeringWheels, rootBody) = (null, [], null, null, null, null);
        wheels.Clear();
        (DriverExit, DriverWasKilled) = (false, false);
    }

    /// <summary>Counts a contact unless it is a body pulling away faster than the gap closes.</summary>
    public void OnSensorStay(Collider other, Sensor sensor)
    {
        // Contacts with the car's own body would otherwise brake it for ever.
        if (rootBody is not { } own || other.Body == own) return;
        if (other.Body is { } body)
        {
            var closing = Vector3.Dot(body.Velocity - own.Velocity, own.Object.Forward);
            // The dot product is positive when the other body draws ahead. At 3 metres it is
            // ignored if it gains more than 2 metres a second; at 10 metres it counts only if the
            // gap closes by 5 or more. Colliders without a body skip this test and count.
            if (closing > ClosingAllowance - Vector3.Distance(body.Object.Position, own.Object.Position)) return;
        }

        switch (sensor)
        {
            case Sensor.Front: frontS = true; break;
            case Sensor.Right: rightS = true; break;
            case Sensor.Left: leftS = true; break;
            case Sensor.RightBlocking: rightBlockS = true; break;
            case Sensor.LeftBlocking: leftBlockS = true; break;
        }
    }

    public void SetDestination(Vector3 point, float timeOut)
    {
        // A send that comes too early is dropped, not queued, and leaves the time alone, so a
        // caller has to repeat it until it gets through.
        if (Time.Now - lastTimeSetDestination < timeOut || PathAgent is null) return;
        PathAgent.SetDestination(point);
        lastTimeSetDestination = Time.Now;
    }

    protected override void OnFrame()
    {
        // The agent is put back on its parent's origin each frame, so that it plans from the car
        // instead of walking off alone.
        if (isWorking) KeepNavigatorPlace();
    }

    protected override void OnFixedStep()
    {
        if (!isWorking || rootBody is not { } body || drivableVehicle is not { } vehicle) return;
        // Tested before anything else, so a sunken car gets no more pushes and is not taken for a
        // hanging one.
        if (vehicle.DeepInWater)
        {
            Drowning();
            return;
        }

        slowUpdateProc.ProceedOnFixedUpdate();
        speed = vehicle.Object.ToLocalDirection(body.Velocity).Z;
        // Uses the whole velocity, not just the forward part, so a car sliding sideways does not
        // count as standing.
        if (body.Velocity.Length() * 3.6f < StackVelocity && !isStacked)
        {
            stackTimer += Time.Delta;
            if (stackTimer > StackTimeToAction) isStacked = true;
        }

        switch (tactic)
        {
            case Tactic.Chase: Chase(body, vehicle); break;
            case Tactic.Race: Race(body, vehicle); break;
            case Tactic.WaypointTour: Tour(body, vehicle); break;
            default: throw new ArgumentOutOfRangeException(nameof(tactic), tactic, null);
        }

        vehicle.ApplyStabilization(Time.Delta * StabilizationForce);
        // Flags last for one step only; a contact that still holds has to be reported again before
        // the next.
        DropSensorsStatus();
    }

    private void Chase(Body body, DrivableVehicle vehicle)
    {
        if (vehicle.CurrentDriver is Player)
        {
            // The player took the wheel of a police car whose door was blocked: let go of it at once.
            DropPassangers();
            return;
        }

        target = ChaseTarget();
        // With nobody to chase, no throttle or steering is applied in this step.
        if (target is null) return;
        var throttle = 0f;
        var steer = 0f;
        var targetObject = target.Object;
        var distance = Vector3.Distance(vehicle.Object.Position.Flat, targetObject.Position.Flat);
        var targetSpeed = target.Velocity.Length() * 3.6f;
        if (GivesUp(target) is { } fallBack)
        {
            DriveTowards(vehicle, fallBack, Vector3.Distance(vehicle.Object.Position.Flat, fallBack.Flat), ref throttle, ref steer);
        }
        else if (distance < MaxDistanceToDrop && targetSpeed < MaxTargetVelocityToDrop)
        {
            // Turns the car parallel to the target's heading rather than towards the target: 0
            // when both face the same way.
            steer = vehicle.Object.ToLocalDirection(targetObject.Forward).X;
            ProceedSensors(ref throttle, ref steer, doorBlocked ? CreepSpeed : 0);

            // Stood still for long, the car counts as hanging and would never creep: it backs off and comes on again instead.
            if (doorBlocked) ProceedStack(ref throttle, ref steer);
            if (speed < MaxTargetVelocityToDrop && exitBlockTime <= 0)
            {
                // Limits the door check to one in two seconds; the countdown at the end of Chase
                // runs in the other branches too.
                exitBlockTime = ExitBlockedCheckFreq;
                doorBlocked = vehicle.IsDoorBlockedOffset(DropPassengersBlockingLayer, Object, out _, true);
                if (!doorBlocked && !vehicle.DeepInWater && PathIsDry())
                {
                    isWorking = false;
                    DropPassangers();
                    // Leaves before the throttle is applied, which would push the car that has
                    // just been stopped.
                    return;
                }
            }
        }
        else
        {
            // Aims 5 metres ahead of the target's nose direction, but picks the way of navigating
            // by the distance to the target itself.
            DriveTowards(vehicle, targetObject.Position + targetObject.Forward * TargetForwardShift, distance, ref throttle, ref steer);
        }

        ThrottleFixedUpdate(throttle);
        SteeringFixedUpdate(steer);
        if (exitBlockTime > 0) exitBlockTime -= Time.Delta;
    }

    /// <summary>Where the car goes instead when it lets the chase drop for now; none while it goes on chasing.</summary>
    protected virtual Vector3? GivesUp(Body chased) => null;

    /// <summary>
    /// Far from the target it follows the agent's path round obstacles, within 30 metres or without
    /// an agent it heads straight for the aim. The results are left in throttle and steer for the
    /// caller to apply.
    /// </summary>
    private void DriveTowards(DrivableVehicle vehicle, Vector3 aim, float distance, ref float throttle, ref float steer)
    {
        Vector3 direction;
        if (distance > NavigatorToUseDistance && PathAgent is not null)
        {
            SetDestination(aim, 1);
            direction = PathAgent.DesiredVelocity.Normalized;
        }
        else
        {
            direction = (aim - vehicle.Object.Position).Normalized;
        }

        // The sideways part of the direction: 0 straight ahead, 0.5 for an aim 30 degrees to the
        // right, -1 for one square to the left.
        steer = vehicle.Object.ToLocalDirection(direction).Normalized.X;
        var wanted = cruiseVel;
        // Behind the car the sideways part shrinks again, to about 0.17 at 170 degrees, so full
        // lock is forced. The turn is made at a tenth of the cruising speed, 15 km/h for 150.
        if (Vector3.Dot(direction, vehicle.Object.Forward) < 0)
        {
            steer = Scalar.Sign(steer);
            wanted = cruiseVel * 0.1f;
        }

        if (Vector3.Distance(vehicle.Object.Position.WithY(0), aim) < CheckChaseDistance) wanted = 0;
        ProceedSensors(ref throttle, ref steer, wanted);
        // Must follow ProceedSensors, which only zeroes the throttle of a hanging car and leaves
        // the rest to this call.
        ProceedStack(ref throttle, ref steer);
    }

    /// <summary>The player's vehicle while the player drives one, else the player's own body.</summary>
    private static Body? ChaseTarget()
    {
        if (PlayerInteractionsManager.Instance is not { } hand) return null;
        if (hand.Player is not { } player) return null;
        // If no vehicle is found above the player, the chase falls back on the player's own body.
        if (hand.inVehicle && player.Object.FindInParents<DrivableVehicle>() is { } vehicle) return vehicle.MainRigidbody;
        return player.rigidbody;
    }

    /// <summary>
    /// Tells whether the next 50 metres of the agent's path avoid water, so that a driver is not
    /// let out towards it. Without an agent the path counts as dry.
    /// </summary>
    private bool PathIsDry()
    {
        if (PathAgent is null) return true;
        return (PathAgent.AreaAhead(PathSampleDistance) & waterMask) == 0;
    }

    private void Tour(Body body, DrivableVehicle vehicle)
    {
        if (waypoints.Length == 0) return;
        distanceToPoint = Vector3.Distance(vehicle.Object.Position, waypoints[waypointIndex].Position);
        FollowWaypoints(vehicle, finishes: false);
    }

    /// <summary>
    /// The caller must have set distanceToPoint for this step and checked that there are waypoints,
    /// since the index is taken modulo their number.
    /// </summary>
    protected void FollowWaypoints(DrivableVehicle vehicle, bool finishes)
    {
        if (distanceToPoint < CheckDistance)
        {
            waypointIndex = (waypointIndex + 1) % waypoints.Length;
            // The lap is counted only when the index wraps to 0 in a race. With 2 laps the first
            // wrap gives 1 and drives on, the second gives 2 and finishes. The test is for
            // equality, so laps has to be at least 1.
            if (waypointIndex == 0 && finishes && ++lapIndex == laps)
            {
                Finish();
                return;
            }
        }

        // Every step: a send within a second of the last one is dropped, so a fresh waypoint is sent on the next free step.
        SetDestination(waypoints[waypointIndex].Position, 1);
        // No agent, or an agent with nowhere to go, gives zero and the car drives straight on.
        var desired = PathAgent?.DesiredVelocity ?? Vector3.Zero;
        var steer = desired == Vector3.Zero ? 0 : vehicle.Object.ToLocalDirection(desired.Normalized).X;
        if (Vector3.Dot(desired, vehicle.Object.Forward) < 0) steer = Scalar.Sign(steer);
        var throttle = 0f;
        ProceedSensors(ref throttle, ref steer, cruiseVel);
        ProceedStack(ref throttle, ref steer);
        ThrottleFixedUpdate(throttle);
        SteeringFixedUpdate(steer);
    }

    /// <summary>
    /// Turns a wanted speed in km/h into a throttle from -1 to 1 and corrects the steer by the
    /// contact flags. The old throttle is discarded.
    /// </summary>
    public void ProceedSensors(ref float throttle, ref float steer, float shouldBeSpeed)
    {
        throttle = 0;
        if (isStacked) return;
        var kmh = speed * 3.6f;
        // Replaces the wanted speed, so braking eases as the car slows: at 100 km/h it wants 95
        // and brakes fully, at 20 it wants 19 and brakes by a fifth.
        if (frontS) shouldBeSpeed = kmh * 0.95f;
        // A blocked side forbids steering towards it; with both sides blocked the steer becomes 0.
        if (rightBlockS) steer = Math.Clamp(steer, -1, 0);
        if (leftBlockS) steer = Math.Clamp(steer, 0, 1);
        // A contact ahead on the left nudges the car right, unless the right side is blocked. With
        // contacts on both sides and neither blocked, the left one decides.
        if (leftS && !rightBlockS) steer += 0.5f;
        else if (rightS && !leftBlockS) steer -= 0.5f;
        // Wanting 50 at 48 km/h gives 0.4; an error of 5 or more gives full throttle or brakes.
        throttle = Math.Clamp((shouldBeSpeed - kmh) / SpeedAccuracy, -1, 1);
        steer = Math.Clamp(steer, -1, 1);
    }

    /// <summary>Backs off for about two seconds with the wheels turned one way, then drives on a second turned the other.</summary>
    public void ProceedStack(ref float throttle, ref float steer)
    {
        if (!isStacked) return;
        var sign = (int)Scalar.Sign(steer);
        float t;
        if (stackTimer > 0)
        {
            stackTimer -= Time.Delta;
            t = stackTimer;
            // Chosen once and held, so the wheels do not flip while the car backs off. They turn
            // away from the wanted side, because in reverse that swings the nose towards it.
            if (stackSteerSign == 0) stackSteerSign = -sign;
        }
        else
        {
            t = stackTimer;
            // The timer has run out: this step still drives forward, and from the next one on
            // standing time is counted afresh.
            isStacked = false;
            stackSteerSign = -sign;
        }

        throttle = -1;
        steer = stackSteerSign;
        // Chooses the phase from the time left: 2.5 gives 2.5 - 1 = 1.5 and 1.5 gives 1.5 - 0,
        // both above 1, so the car reverses; 0.8 stays below 1, so it drives forward.
        if (t - MathF.Truncate(t / 2) <= OneWayTime)
        {
            throttle = 1;
            steer = -stackSteerSign;
        }
    }

    /// <summary>
    /// The push on the body and the wheel torque work together; the torque is shared out equally
    /// among the wheels.
    /// </summary>
    public void ThrottleFixedUpdate(float throttle)
    {
        if (rootBody is not { } body) return;
        var dt = Time.Delta;
        // True only when throttle and speed have opposite signs, so pulling away from rest gets
        // the plain force in either direction.
        var braking = Scalar.Sign(throttle) * Scalar.Sign(speed) < 0;
        body.PushLocal(Vector3.Forward * throttle * PullForce * dt * (braking ? OnBrakeForceMultiplier : 1));
        var torque = dt * throttle * EngineTorque / Math.Max(1, wheels.Count);
        foreach (var wheel in wheels) wheel.MotorTorque = torque;
    }

    public void SteeringFixedUpdate(float steer)
    {
        if (rootBody is not { } body || drivableVehicle is not { } vehicle) return;
        // The sign of the speed reverses the twist when backing, as in a real car, and gives none
        // at a standstill.
        body.TwistLocal(Vector3.Up * Scalar.Sign(speed) * steer * RotateForce * Time.Delta);
        if (steeringWheels is null) return;
        // The lock narrows with speed. With a top speed of 180 km/h the divisor is 60 metres a
        // second, so full steer gives 60 degrees at rest, 30 at 30 metres a second and 10 at top
        // speed.
        var angle = steer * SteerMaxAngle * (1 - MathF.Abs(speed) / (1.2f * vehicle.MaxSpeed / 3.6f));
        foreach (var wheel in steeringWheels.Wheels) wheel.SteerAngle = angle;
    }

    /// <summary>
    /// Halts the car but keeps its references; DeInit still has to release them.
    /// </summary>
    public void Drowning()
    {
        isWorking = false;
        if (rootBody is not null) rootBody.Velocity = Vector3.Zero;
        drivableVehicle?.HoldWheels(BrakeTorque);
        PathAgent?.Stop();
    }

    /// <summary>A police car: its driver gets out to fight on foot.</summary>
    public virtual void DropPassangers()
    {
        isWorking = false;
        DriverExit = true;
        if (rootBody is not null) rootBody.Velocity = Vector3.Zero;
        if (drivableVehicle is { } vehicle && vehicle.DummyDriver is { } dummy && vehicle.Object.Tag != Tags.Racer)
        {
            // Read before the dummy is turned out. A driver already dead gives the police vehicle
            // slot back here.
            DriverWasKilled = dummy.DriverDead;
            if (DriverWasKilled && TrafficManager.Exists) TrafficManager.Instance.FreeCopVehicleSlot();
            dummy.InitOutOfVehicle(false, PlayerInteractionsManager.CurrentPlayer, false);
            vehicle.OpenVehicleDoor(VehicleDoor.LeftDoor, false);
        }

        drivableVehicle?.HoldWheels(BrakeTorque);
        PathAgent?.Stop();
    }

    public virtual void DropedCopKillEvent() => DriverWasKilled = true;

    /// <summary>
    /// Unhooks DropedCopKillEvent, so a later death of that driver no longer sets DriverWasKilled.
    /// Without an instanceDriver it does nothing.
    /// </summary>
    public virtual void ChangeDropedCopKillEvent() => instanceDriver?.DiedEvent.Remove(DropedCopKillEvent);

    public void Finish()
    {
        if (drivableVehicle is not { } vehicle) return;
        // Runs while the vehicle is still bound and still carries its racing tag.
        OnRaceFinished();
        isWorking = false;
        if (TrafficManager.Exists) TrafficManager.Instance.AddTrafficDriverForVehicle(vehicle);
        // Without a racing tag, VehicleStatus no longer limits the damage the car takes in
        // collisions.
        vehicle.Object.Tag = Tags.Untagged;
    }

    /// <summary>
    /// Called through slowUpdateProc each half second, so sensor lengths follow the speed with a
    /// short lag.
    /// </summary>
    public void SlowUpdate() => UpdateSensors();

    /// <summary>
    /// Fits the sensor boxes to the vehicle's width and height, or to 2.5 by 2 metres when it has
    /// no settings.
    /// </summary>
    public void InitSensors()
    {
        var specific = drivableVehicle?.VehicleSpecificPrefab?.Settings;
        var (width, height) = (specific?.MaxWidth ?? 2.5f, specific?.MaxHeight ?? 2);
        var frontWidth = width / 2;
        var sideWidth = width / 4;
        foreach (var (kind, box) in sensors)
        {
            // For a car 2 metres wide the front box covers the middle metre and each side box the
            // half metre next to it, centred at 0.75. The blocking boxes lie outside the bodywork.
            var x = kind switch
            {
                Sensor.Right => (frontWidth + sideWidth) / 2,
                Sensor.Left => -(frontWidth + sideWidth) / 2,
                Sensor.RightBlocking => (width + (sensors.TryGetValue(Sensor.LeftBlocking, out var left) ? left.Size.X : 0)) / 2,
                Sensor.LeftBlocking => -(width + (sensors.TryGetValue(Sensor.LeftBlocking, out var own) ? own.Size.X : 0)) / 2,
                _ => 0,
            };
            SetSizeX(box, kind switch { Sensor.Front => frontWidth, Sensor.Left or Sensor.Right => sideWidth, _ => box.Size.X });
            SetLocalX(box, x);
            box.Size = box.Size with { Y = height };
            // Half the height, so the box stands on its object's origin instead of reaching below
            // it.
            box.Center = box.Center with { Y = height / 2 };
        }

        // Sets the lengths at once instead of leaving them as they were until the first slow
        // update.
        UpdateSensors();
    }

    public static void SetSizeX(BoxCollider box, float x) => box.Size = box.Size with { X = x };

    /// <summary>Sideways from the sensor's object, which rides at the driver's seat.</summary>
    public static void SetLocalX(BoxCollider box, float x) => box.Center = box.Center with { X = x };

    public void UpdateSensors()
    {
        // The size is used without its sign, so the boxes also grow forwards while reversing.
        var length = MathF.Min(MathF.Abs(speed), MaxSensorVelocity) * SensorSizeVelocityFactor;
        foreach (var (kind, box) in sensors)
        {
            // At 20 metres a second the base length is 12, which makes the front box 24 metres
            // long, the side boxes 12 and the blocking ones 15.
            var size = length * SensorsExpanders[kind] + SensorsShift[kind];
            box.Size = box.Size.WithZ(size);
            // Shifted by half the length, so a box grows forwards from its object and not
            // backwards.
            box.Center = box.Center.WithZ(size / 2);
        }
    }

    public void KeepNavigatorPlace()
    {
        if (PathAgent is not null) PathAgent.Object.LocalPosition = Vector3.Zero;
    }

    public void DropSensorsStatus() => frontS = leftS = leftBlockS = rightS = rightBlockS = false;

    partial void OnRaceFinished();

    private void Race(Body body, DrivableVehicle vehicle)
    {
        if (vehicle.CurrentDriver is Player) isWorking = false;
        if (waypoints.Length == 0) return;
        // Measured before the report and the waypoint test, so that DistanceToPoint holds this
        // step's value for both.
        distanceToPoint = Vector3.Distance(vehicle.Object.Position, waypoints[waypointIndex].Position);
        ReportRaceProgress();
        FollowWaypoints(vehicle, finishes: true);
    }

    partial void ReportRaceProgress();
}
