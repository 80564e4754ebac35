namespace Engine.Physics;

/// <summary>
/// A sprung wheel that carries the nearest body above it. Its object stands at the top of the wheel's travel, and a ray finds the
/// ground below. Torques and steering keep their values until they are overwritten.
/// </summary>
public sealed class RayWheel : Component
{
    /// <summary>Below this speed, in metres a second, the lightest brake holds.</summary>
    private const float ParkingSpeed = 0.6f;

    /// <summary>The share of its load with which a rolling wheel drags.</summary>
    private const float RollingResistance = 0.012f;

    /// <summary>In kg m². It only matters in the air.</summary>
    private const float SpinInertia = 4;

    private const float FastestSpin = 250;

    /// <summary>The share of an overrun of the travel that the bump stop undoes in a second.</summary>
    private const float BumpStopRate = 5;

    private Chassis? chassis;
    private (Pose Pose, int Step) sensedAt;
    private CastHit? ground;
    private float spin;
    private float roll;
    private float load;
    private Vector3 lever;
    private Grip along;
    private Grip across;

    public float Radius { get; set; } = 0.35f;

    /// <summary>Metres of suspension travel.</summary>
    public float Travel { get; set; } = 0.25f;

    /// <summary>Newtons per metre of compression.</summary>
    public float Spring { get; set; } = 35_000;

    /// <summary>Newtons per metre a second.</summary>
    public float Damper { get; set; } = 3_500;

    /// <summary>The greatest force along the wheel, as a multiple of its load.</summary>
    public float ForwardGrip { get; set; } = 1.3f;

    /// <summary>The greatest force across the wheel, as a multiple of its load. Beyond it the wheel slides.</summary>
    public float SideGrip { get; set; } = 1.5f;

    /// <summary>At 1 the tyre's forces act on the ground and tip the body fully; at 0, level with its centre of mass.</summary>
    public float Tipping { get; set; } = 0.35f;

    public int GroundMask { get; set; } = PhysicsWorld.AllLayers;

    /// <summary>Newton metres; positive drives forward.</summary>
    public float MotorTorque
    {
        get;
        set
        {
            field = value;
            if (value != 0) chassis?.Body.Wake();
        }
    }

    /// <summary>Newton metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees; positive steers right.</summary>
    public float SteerAngle { get; set; }

    public bool IsGrounded => Ground is not null;

    /// <summary>Turns a minute; positive when rolling forward.</summary>
    public float Rpm => spin * 60 / MathF.Tau;

    /// <summary>0 when fully compressed, 1 when hanging.</summary>
    public float Extension => Ground is { } hit ? Scalar.Clamp01((hit.Distance - Radius) / Travel) : 1;

    /// <summary>The hub in world space, steered and rolled.</summary>
    public Pose HubPose => new(Object.Position - Object.Up * Travel * Extension, Object.Rotation * Quaternion.Euler(roll, SteerAngle, 0));

    /// <summary>Looks again whenever the wheel has moved, since stiff anti-roll forces shake if they lag a step behind.</summary>
    private CastHit? Ground
    {
        get
        {
            if (chassis is null) return null;
            if (sensedAt == (Object.Pose, Time.Step)) return ground;

            sensedAt = (Object.Pose, Time.Step);
            return ground = Cast.RayPast(chassis.Body, Object.Position, -Object.Up, out var hit, Travel + Radius, GroundMask) ? hit : null;
        }
    }

    protected override void OnEnable()
    {
        (sensedAt, spin) = (default, 0);
        if (Object.FindInParents<Body>() is { } body) chassis = Chassis.Join(body, this);
    }

    protected override void OnDisable()
    {
        chassis?.Leave(this);
        chassis = null;
    }

    /// <summary>Works out the step's suspension impulse. It is applied only after every wheel has done so.</summary>
    internal void Weigh(Body body, int wheelCount)
    {
        load = 0;
        if (Ground is not { } hit) return;

        var sinking = -Vector3.Dot(body.VelocityAt(hit.Point), hit.Normal);
        var compression = Travel + Radius - hit.Distance;
        load = MathF.Max(0, Spring * MathF.Min(compression, Travel) + Damper * sinking) * Time.FixedStep;
        if (compression > Travel) load = MathF.Max(load, (sinking + (compression - Travel) * BumpStopRate) * body.Mass / wheelCount);
    }

    internal void Carry(Body body, int wheelCount)
    {
        (along, across) = (default, default);
        if (Ground is not { } hit) return;

        body.ApplyImpulse(hit.Normal * load, hit.Point);
        lever = hit.Point + hit.Normal * Vector3.Dot(body.WorldCenterOfMass - hit.Point, hit.Normal) * (1 - Tipping);
        var forward = Vector3.ProjectOnPlane(Object.Rotation * Quaternion.Euler(0, SteerAngle, 0) * Vector3.Forward, hit.Normal).Normalized;
        if (forward == Vector3.Zero) return;

        // Half of the grip comes from the wheel's fair share of the weight, so that a bounce does not throw the car off its line.
        var pressure = (load + body.Mass * PhysicsWorld.Gravity.Length() * Time.FixedStep / wheelCount) / 2;
        var traction = ForwardGrip * pressure;
        var parked = BrakeTorque > 0 && MotorTorque == 0 && body.Velocity.Length() < ParkingSpeed;
        var braking = parked ? traction : BrakeTorque / Radius * Time.FixedStep + RollingResistance * load;
        body.ApplyImpulse(forward * Scalar.Clamp(MotorTorque / Radius * Time.FixedStep, -traction, traction), lever);
        along = new Grip(body, lever, forward, MathF.Min(braking, traction));
        across = new Grip(body, lever, Vector3.Cross(hit.Normal, forward), SideGrip * pressure);
    }

    internal void Hold(Body body)
    {
        along.Resist(body, lever);
        across.Resist(body, lever);
    }

    internal void Spin(Body body)
    {
        if (IsGrounded)
        {
            spin = Vector3.Dot(body.VelocityAt(lever), along.Direction) / Radius;
        }
        else
        {
            spin = Scalar.Clamp(spin + MotorTorque / SpinInertia * Time.FixedStep, -FastestSpin, FastestSpin);
            spin = Scalar.MoveTowards(spin, 0, (BrakeTorque / SpinInertia + 1) * Time.FixedStep);
        }

        roll = Scalar.Repeat(roll + spin * Scalar.RadToDeg * Time.FixedStep, 360);
    }

    /// <summary>Friction in one direction: it cancels the slip, up to a limit on the step's impulse.</summary>
    private struct Grip(Body body, Vector3 point, Vector3 direction, float limit)
    {
        private readonly float mass = body.MassAt(point, direction);
        private float spent;

        public readonly Vector3 Direction => direction;

        public void Resist(Body body, Vector3 point)
        {
            if (limit <= 0) return;

            // Gravity is added after the wheels have had their turn; a parked car would creep downhill by that much.
            var fall = body.UsesGravity ? PhysicsWorld.Gravity * Time.FixedStep : Vector3.Zero;
            var total = Scalar.Clamp(spent - Vector3.Dot(body.VelocityAt(point) + fall, direction) * mass, -limit, limit);
            body.ApplyImpulse(direction * (total - spent), point);
            spent = total;
        }
    }
}
