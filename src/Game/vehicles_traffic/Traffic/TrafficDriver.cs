using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Traffic;

/// <summary>
/// The AI of an ordinary traffic car: it follows its lane from end to end, slows for the next point's limit, stops behind
/// whatever enters the box in front of it, honks when held up, and takes the car away once it is out of the active sectors unseen.
/// </summary>
public sealed class TrafficDriver : Component, IInitable
{
    public const float StabilizationForce = 1_000_000;
    public const float ReturnToLineSpeed = 3;
    public const float LineFollowAccuracy = 0.1f;
    public const float SpeedAccuracy = 0.1f;
    public const float MinSpeedValue = 0.2f;
    public const float StayTimeout = 0.3f;
    public const float CollideTriggerSpeedCoef = 1.2f;
    public const float MinTriggerSize = 2;
    public const float KlaxonTimeoutMin = 3;
    public const float KlaxonTimeoutMax = 15;
    public const float SpeedLimitDistance = 30;
    public const float SpeedLimit = 100;
    public const float OnBrakeForceMultiplier = 3;
    public const float OnBrakeForceRate = 3;
    public const float AccelerationImitationRate = 0.4f;
    public const float MinPitch = 0.35f;
    public const float MaxPitch = 1.1f;
    public const string PseudoObstaclesLayerName = "TrafficPseudoObstacles";
    public const float CalculateStartSpeedTime = 1;

    private const float TargetReachedDistance = 3;

    /// <summary>How far before the mouth of a crossing a car asks its gate: far enough to stop short of the mouth.</summary>
    private const float GateAskDistance = 7;

    /// <summary>Seconds a pedestrian may stand in front of the car before it edges on.</summary>
    private const float PatienceWithPedestrians = 8;

    /// <summary>Seconds the car then edges on, blind to pedestrians.</summary>
    private const float EdgingOnSeconds = 3;
    private const float SlowUpdatePeriod = 0.5f;
    private const float LeaveAfterSeconds = 2;
    private const float SameHeading = 1e-10f;

    public static int PseudoObstacleLayerNumber = -1;

    private readonly SlowUpdateProc slowUpdateProc;
    private readonly List<RayWheel> wheels = [];
    private RoadPoint fromPoint = null!;
    private RoadPoint toPoint = null!;
    private Vector3 startLine;
    private Vector3 target;
    private int line = 1;
    private float cruiseVel = 20;
    private DrivableVehicle? drivableVehicle;
    private SteeringWheels? steeringWheels;
    private float speed;
    private float stayTimeout;
    private float klaxonTimeout = KlaxonTimeoutMin;
    private float initTime;
    private Vector3 initPoint;
    private bool roadBlocked;
    private float accelerationImitation = 1;
    private float steer;
    private DrivableVehicle? lastVehicle;
    private SceneObject? pseudoObsacleObject;
    private bool calculateStartSpeed;
    private float onBrakeForceMultiplier = OnBrakeForceMultiplier;
    private int pullForce = 300_000;
    private int engineTorque = 10_000;
    private int rotateForce = 10_000;
    private float brakeTorque = 50;
    private int steerMaxAngle = 60;
    private JunctionGate? heldGate;
    private (RoadPoint From, RoadPoint To, int Line)? plannedRoute;
    private bool waitingAtGate;
    private bool blockedByStopBox;
    private float pedestrianInFrontSince;
    private float lastPedestrianContact = float.NegativeInfinity;
    private float edgingOnUntil;

    public TrafficDriver() => slowUpdateProc = new SlowUpdateProc(SlowUpdate, SlowUpdatePeriod);

    public Body? RootBody { get; private set; }

    public SceneObject? InitialPoint { get; private set; }

    public Speaker? EngineAudioSource { get; set; }

    public bool IsControlled { get; private set; } = true;

    /// <summary>The box in front of the car; whatever stays in it stops the car.</summary>
    public required BoxCollider Trigger { get; init; }

    public bool RoadBlocked => roadBlocked;

    /// <summary>Held at the mouth of a crossing while cars from another arm are in it.</summary>
    public bool WaitingAtGate => waitingAtGate;

    /// <summary>The vehicle in front that holds this car up; none for people, stop boxes and walls.</summary>
    public DrivableVehicle? BlockedBy { get; private set; }

    /// <summary>What stood in the box at the last contact.</summary>
    public Collider? Blocker { get; private set; }

    public DrivableVehicle? Vehicle => drivableVehicle;

    /// <summary>Stopped by a person, the hero or a passer-by, rather than by a car, a stop box or a wall.</summary>
    public bool WaitsForSomeoneOnFoot => roadBlocked && BlockedBy is null && !blockedByStopBox && Blocker is { Body: not null };

    public float CruiseSpeed => cruiseVel;

    public (RoadPoint From, RoadPoint To, int Line) Route => (fromPoint, toPoint, line);

    protected override void OnCreate()
    {
        if (PseudoObstacleLayerNumber == -1) PseudoObstacleLayerNumber = Layers.TrafficPseudoObstacles;
    }

    public void Init(Body rb, SceneObject initialPoint, RoadPoint from, RoadPoint to, int lane)
    {
        (RootBody, InitialPoint, fromPoint, toPoint, line) = (rb, initialPoint, from, to, lane);
        IsControlled = true;
        initPoint = from.Point;
        stayTimeout = 0;
        initTime = Time.SinceSceneLoad;
        (lastVehicle, pseudoObsacleObject) = (null, null);
        (lastPedestrianContact, edgingOnUntil) = (float.NegativeInfinity, 0);
        Object.SetPose(initialPoint.Position, initialPoint.Rotation);
        Trigger.Center = Vector3.Forward * 0.51f * Trigger.Size.Z + Vector3.Up * 0.51f * Trigger.Size.Y;
        TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);

        drivableVehicle = rb.Object.Get<DrivableVehicle>();
        steeringWheels = rb.Object.Find<SteeringWheels>();
        wheels.Clear();
        wheels.AddRange(drivableVehicle.AllWheels);
        drivableVehicle.ConstraintsSetup(true);
        if (drivableVehicle.VehicleSpecificPrefab?.Settings is { } specific)
        {
            (pullForce, engineTorque, rotateForce) = (specific.PullForce, specific.EngineTorque, specific.RotateForce);
            (brakeTorque, steerMaxAngle) = (specific.BrakeTorque, specific.SteerMaxAngle);
        }

        cruiseVel = MathF.Min(drivableVehicle.MaxSpeed * Rng.Range(20, 40) / 100f, SpeedLimit);
        roadBlocked = false;
        waitingAtGate = false;
        plannedRoute = null;
        HoldGateWhenInside();
        accelerationImitation = 1;
        Run(CalculateSpeedForwardVehicles(CalculateStartSpeedTime));
        foreach (var wheel in wheels) (wheel.MotorTorque, wheel.BrakeTorque) = (0, 0);
        StartEngineSound();
    }

    void IInitable.Init() { }

    public void DeInit()
    {
        if (EngineAudioSource is { } engine)
        {
            engine.Stop();
            engine.Sound = null;
        }

        IsControlled = false;
        RootBody = null;
        InitialPoint = null;
        drivableVehicle = null;
        ReleaseGate();
        plannedRoute = null;
    }

    public void DestroyVehicle()
    {
        if (drivableVehicle is { } vehicle) TrafficManager.Instance.TrafficVehicleOutOfRange(vehicle, this);
    }

    public void DisableControll()
    {
        IsControlled = false;
        foreach (var wheel in wheels) (wheel.MotorTorque, wheel.BrakeTorque) = (0, brakeTorque);
    }

    /// <summary>Metres a second.</summary>
    public float CalcCurrentCruiseVel()
    {
        if (roadBlocked || waitingAtGate) return 0;
        var wanted = cruiseVel;
        if (drivableVehicle is { } vehicle && Vector3.Distance(vehicle.Object.Position, toPoint.Point) < SpeedLimitDistance)
            wanted = MathF.Min(wanted, toPoint.SpeedLimit);
        return wanted / 3.6f;
    }

    protected override void OnFrame()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        if (!IsControlled || drivableVehicle is not { OnGround: true } vehicle || RootBody is not { } body) return;

        var dt = Time.Delta;
        Klaxon();
        if (stayTimeout < 0)
        {
            stayTimeout = 0;
            roadBlocked = false;
            blockedByStopBox = false;
            BlockedBy = null;
        }
        else if (stayTimeout > 0)
        {
            stayTimeout -= dt;
        }

        var carObject = vehicle.Object;
        var toTargetDistance = Vector3.Distance(carObject.Position, target);
        waitingAtGate = !MayDriveOn(toTargetDistance);
        if (!waitingAtGate && toTargetDistance < TargetReachedDistance) NextLink();

        var lane = target - startLine;
        var toTarget = target - carObject.Position;
        var heading = toTarget.Normalized;
        var forward = carObject.Forward;
        var offLine = lane.Length() > 0 ? Vector3.Cross(lane, toTarget).Length() / lane.Length() : 0;
        var alignment = Vector3.Dot(heading, forward);
        var steering = heading;
        if (offLine > LineFollowAccuracy * TrafficManager.Instance.RoadLineSize)
        {
            var normal = Vector3.Cross(lane.Normalized, Vector3.Up);
            steering = (heading + normal * ReturnToLineSpeed * Vector3.Dot(normal, heading)).Normalized;
            alignment *= 0.5f;
        }

        speed = carObject.ToLocalDirection(body.Velocity).Z;
        var cruise = CalcCurrentCruiseVel();
        var wanted = MathF.Max(MathF.Abs(alignment), MinSpeedValue) * cruise;
        var throttle = MathF.Abs(wanted - speed) <= SpeedAccuracy ? 0 : wanted >= speed ? 1 : -1;
        var braking = Scalar.Sign(throttle) * Scalar.Sign(speed) < 0;
        accelerationImitation = cruise == 0 ? 0 : accelerationImitation + (1 - accelerationImitation) * MathF.Min(dt * AccelerationImitationRate, 1);
        onBrakeForceMultiplier = braking ? onBrakeForceMultiplier + (OnBrakeForceMultiplier - onBrakeForceMultiplier) * MathF.Min(dt * OnBrakeForceRate, 1) : 0;
        ProceedEnginePitchSound();

        body.PushLocal(Vector3.Forward * throttle * pullForce * dt * (braking ? onBrakeForceMultiplier : accelerationImitation));
        var torque = accelerationImitation * dt * throttle * engineTorque / Math.Max(1, wheels.Count);
        foreach (var wheel in wheels) (wheel.MotorTorque, wheel.BrakeTorque) = (torque, 0);

        steer = carObject.ToLocalDirection(steering).Normalized.X;
        body.TwistLocal(Vector3.Up * Scalar.Sign(speed) * steer * rotateForce * dt);
        if (steeringWheels is not null)
        {
            var grip = 1 - MathF.Abs(speed) / (1.2f * vehicle.MaxSpeed / 3.6f);
            vehicle.SteerStabilization(steer * steerMaxAngle * grip);
            foreach (var wheel in steeringWheels.Wheels) wheel.SteerAngle = grip * steer * steerMaxAngle;
        }

        vehicle.ApplyStabilization(dt * StabilizationForce);
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (!IsControlled || other.Body == RootBody || IsTheDead(other) || LosesPatienceWith(other)) return;
        var otherVehicle = other.Owner.FindInParents<DrivableVehicle>();
        if (YieldsToMe(otherVehicle)) return;
        stayTimeout = StayTimeout;
        roadBlocked = true;
        BlockedBy = otherVehicle;
        Blocker = other;
        blockedByStopBox = other.Object.Layer == PseudoObstacleLayerNumber;
        if (!calculateStartSpeed) return;
        lastVehicle = otherVehicle;
        pseudoObsacleObject = other.Object.Layer == PseudoObstacleLayerNumber ? other.Object : null;
    }

    /// <summary>
    /// A pedestrian who stands in front of the car for long is as stuck as the car: it stopped on the crossing, and the
    /// walker can go neither on nor round. After a while the car edges on at a walk, and the walker steps out of its way.
    /// </summary>
    private bool LosesPatienceWith(Collider other)
    {
        if (other.Owner.FindInParents<Enemy.BaseNPC>() is null) return false;
        var now = Time.Now;
        if (now < edgingOnUntil) return true;
        if (now - lastPedestrianContact > StayTimeout) pedestrianInFrontSince = now;
        lastPedestrianContact = now;
        if (now - pedestrianInFrontSince < PatienceWithPedestrians) return false;
        edgingOnUntil = now + EdgingOnSeconds;
        return true;
    }

    /// <summary>Nobody waits for the dead to get out of the way: a body on the road is driven round, or over.</summary>
    private static bool IsTheDead(Collider other) => other.Owner.FindInParents<Enemy.BaseNPC>()?.StatusNpc is { Dead: true };

    /// <summary>
    /// Two cars that hold each other up, a left turner and an oncoming car in the middle of a crossing, would wait for ever:
    /// the younger of the two goes on.
    /// </summary>
    private bool YieldsToMe(DrivableVehicle? otherVehicle) =>
        otherVehicle is not null && drivableVehicle is { } own && own.Object.Id > otherVehicle.Object.Id &&
        otherVehicle.Object.FindInChildren<TrafficDriver>() is { RoadBlocked: true } otherDriver && otherDriver.BlockedBy == own;

    public void Klaxon()
    {
        if (!roadBlocked)
        {
            klaxonTimeout = KlaxonTimeoutMin;
            return;
        }

        klaxonTimeout -= Time.Delta;
        if (klaxonTimeout >= 0) return;
        Manager<PointSoundManager>.Current?.PlaySoundAtPoint(Object.Position, TypeOfSound.Klaxon);
        klaxonTimeout = Rng.Range(KlaxonTimeoutMin, KlaxonTimeoutMax);
    }

    public void ProceedEnginePitchSound()
    {
        if (EngineAudioSource is not { } engine) return;
        var wanted = Scalar.Clamp(accelerationImitation + MinPitch, MinPitch, MaxPitch);
        engine.Pitch += (wanted - engine.Pitch) * MathF.Min(Time.Delta, 1);
    }

    /// <summary>A car that appears behind another on its lane takes that car's speed; one at a red light starts at rest.</summary>
    private IEnumerator<Wait> CalculateSpeedForwardVehicles(float calculateTime)
    {
        calculateStartSpeed = true;
        while (calculateTime > 0)
        {
            yield return Wait.EndOfFrame;
            if (RootBody is not { } body || drivableVehicle is not { } own)
            {
                calculateStartSpeed = false;
                yield break;
            }

            if (lastVehicle is { } ahead && ahead != own && Vector3.DistanceSquared(ahead.Object.Forward, own.Object.Forward) < SameHeading)
            {
                body.Velocity = ahead.MainRigidbody.Velocity;
                calculateStartSpeed = false;
                yield break;
            }

            if (pseudoObsacleObject is not null)
            {
                body.Velocity = Vector3.Zero;
                calculateStartSpeed = false;
                yield break;
            }

            calculateTime -= Time.Delta;
        }

        calculateStartSpeed = false;
        if (RootBody is { } started) started.Velocity = (target - startLine).Normalized * cruiseVel / 3.6f;
    }

    private void NextLink()
    {
        if (heldGate?.Junction == fromPoint) ReleaseGate();
        (fromPoint, toPoint, line) = PlannedRoute();
        plannedRoute = null;
        TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);
    }

    /// <summary>The link after this one, chosen once, so that the gate asked is the gate driven into.</summary>
    private (RoadPoint From, RoadPoint To, int Line) PlannedRoute()
    {
        if (plannedRoute is { } planned) return planned;
        var (from, to, lane) = (fromPoint, toPoint, line);
        TrafficManager.GetNextRoute(ref from, ref to, ref lane);
        plannedRoute = (from, to, lane);
        return (from, to, lane);
    }

    /// <summary>
    /// Whether the car may go on. Into a crossing and through it only by its gate. A car held up at the mouth, by a red light
    /// or a car ahead, gives its place back, so that it never keeps the cross street waiting for nothing; once inside, only a
    /// red light that came on under its nose makes it give the place back.
    /// </summary>
    private bool MayDriveOn(float toTargetDistance)
    {
        RoadPoint junction;
        Vector3 arm;
        if (TrafficManager.IsJunction(toPoint))
        {
            (junction, arm) = (toPoint, toPoint.Point - fromPoint.Point);
        }
        else if (toTargetDistance < GateAskDistance && PlannedRoute() is var next && TrafficManager.IsJunction(next.To))
        {
            (junction, arm) = (next.To, next.To.Point - next.From.Point);
        }
        else
        {
            return true;
        }

        var gate = TrafficManager.Instance.GateAt(junction);
        if (roadBlocked)
        {
            if (heldGate == gate && (junction != toPoint || blockedByStopBox)) ReleaseGate();
            return heldGate == gate;
        }

        if (heldGate == gate) return true;
        if (!gate.TryEnter(this, arm, Time.Now)) return false;
        ReleaseGate();
        heldGate = gate;
        return true;
    }

    /// <summary>A car that starts on a crossing's own links is already in it.</summary>
    private void HoldGateWhenInside()
    {
        ReleaseGate();
        var junction = TrafficManager.IsJunction(toPoint) ? toPoint : TrafficManager.IsJunction(fromPoint) ? fromPoint : null;
        if (junction is null) return;
        heldGate = TrafficManager.Instance.GateAt(junction);
        heldGate.Enter(this, toPoint.Point - fromPoint.Point, Time.Now);
    }

    private void ReleaseGate()
    {
        heldGate?.Leave(this);
        heldGate = null;
    }

    private void SlowUpdate()
    {
        var length = MathF.Max(MathF.Abs(speed) * CollideTriggerSpeedCoef, MinTriggerSize);

        // Behind a car or at a stop line the box shrinks as the car slows, and the car closes up. Someone on foot is
        // waited for where the car stopped: shrinking, the box would let go of him and the car would edge up to him.
        if (WaitsForSomeoneOnFoot) length = MathF.Max(length, Trigger.Size.Z);
        Trigger.Size = Trigger.Size.WithZ(length);
        Trigger.Center = Trigger.Center.WithZ(length / 2);

        if (drivableVehicle is not { } vehicle || !SectorManager.Exists) return;
        var sectors = SectorManager.Instance;
        if (sectors.IsInActiveSector(vehicle.Object.Position)) return;

        var leaving = Time.SinceSceneLoad - initTime > LeaveAfterSeconds || !sectors.IsInActiveSector(initPoint);
        if (leaving && Camera.MainOrNull?.Sees(vehicle.Object.Position) != true) DestroyVehicle();
    }

    private void StartEngineSound()
    {
        if (EngineAudioSource is not { } engine || drivableVehicle?.VehicleSpecificPrefab?.Settings is not CarSpecific { EngineSounds.Count: > 0 } car) return;
        engine.Sound = car.EngineSounds[0];
        engine.Loop = true;
        engine.Play();
    }
}
