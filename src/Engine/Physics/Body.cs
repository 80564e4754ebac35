namespace Engine.Physics;

/// <summary>
/// A rigid body made of the colliders on its object and below it, down to the next body. The object's pose is the body's pose:
/// move the object to teleport it. Pushes add up until the next step, so writing <see cref="Velocity"/> does not erase them.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 pushed;
    private Vector3 twisted;
    private Vector3 travel;
    private Vector3? chosenCenter;
    private Vector3? chosenInertia;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(Checked(value), MinimumMass);
            Invalidate(Stale.Mass);
        }
    } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set => field = Checked(value); }

    public float AngularDrag { get; set => field = Checked(value); } = 0.05f;

    /// <summary>Radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    public bool UsesGravity
    {
        get;
        set
        {
            if (field != value)
                Wake();
            field = value;
        }
    } = true;

    /// <summary>A kinematic body goes where its object is put, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set => ChangeMotion(ref field, value);
    }

    /// <summary>Set while an animator owns this bone. The body is kinematic meanwhile, and resumes from rest.</summary>
    public bool IsAnimated
    {
        get;
        set => ChangeMotion(ref field, value);
    }

    /// <summary>Sweeps the body along its path, so that it cannot pass through thin things however fast it goes.</summary>
    public bool IsSwept { get; set; }

    /// <summary>The body's own axes about which nothing can turn it.</summary>
    public Axes LockedRotation
    {
        get;
        set
        {
            if (field != value)
                Invalidate(Stale.Mass);
            field = value;
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => ChangeVelocity(ref velocity, Checked(value));
    }

    /// <summary>Radians per second, in world space.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => ChangeVelocity(ref angularVelocity, Checked(value));
    }

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = Checked(value);
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    /// <summary>Metres from the object's origin along its axes, unscaled. It follows the colliders until it is set.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            PhysicsWorld.Current.Refresh();
            return chosenCenter ?? center;
        }
        set
        {
            chosenCenter = Checked(value);
            Invalidate(Stale.Mass);
        }
    }

    public Vector3 WorldCenterOfMass => Object.Position + Vector3.Transform(CenterOfMass, Object.Rotation);

    /// <summary>The moments about the body's own axes, in kg m². They follow the colliders until they are set.</summary>
    public Vector3 Inertia
    {
        get
        {
            PhysicsWorld.Current.Refresh();
            return chosenInertia ?? inertia;
        }
        set
        {
            chosenInertia = Vector3.Max(Checked(value), new Vector3(MinimumInertia));
            Invalidate(Stale.Mass);
        }
    }

    public bool IsSleeping => Rigid is { IsActive: false } && !isDue;

    /// <summary>Runs before every step while the body is awake, after the queued pushes. The place for <see cref="ApplyImpulse"/>.</summary>
    public event Action? Stepping;

    internal bool IsDynamic => !IsKinematic && !IsAnimated;

    public void ResetInertia()
    {
        chosenInertia = null;
        Invalidate(Stale.Mass);
    }

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCenterOfMass);

    public void Push(Vector3 push, PushMode mode = PushMode.Force)
    {
        if (Accepts(push))
            pushed += push * Duration(mode) / (IgnoresMass(mode) ? 1 : Mass);
    }

    public void PushLocal(Vector3 push, PushMode mode = PushMode.Force) => Push(Vector3.Transform(push, Object.Rotation), mode);

    public void PushAt(Vector3 push, Vector3 point, PushMode mode = PushMode.Force)
    {
        Push(push, mode);
        var impulse = push * Duration(mode) * (IgnoresMass(mode) ? Mass : 1);
        Twist(Vector3.Cross(point - WorldCenterOfMass, impulse), PushMode.Impulse);
    }

    /// <summary>Pushes away from a blast, fading to nothing at its radius. A lift aims the push as if the blast were that much lower.</summary>
    public void PushFrom(Vector3 origin, float strength, float radius, float lift = 0, PushMode mode = PushMode.Force)
    {
        var offset = WorldCenterOfMass - origin;
        var share = radius > 0 ? Scalar.Clamp01(1 - offset.Length() / radius) : 1;
        Push((offset + Vector3.UnitY * lift).Normalized * strength * share, mode);
    }

    public void Twist(Vector3 torque, PushMode mode = PushMode.Force)
    {
        if (Accepts(torque))
            twisted += IgnoresMass(mode) ? torque * Duration(mode) : SpinFrom(torque * Duration(mode));
    }

    public void TwistLocal(Vector3 torque, PushMode mode = PushMode.Force) => Twist(Vector3.Transform(torque, Object.Rotation), mode);

    /// <summary>Changes both velocities at once, where a push would wait for the step.</summary>
    public void ApplyImpulse(Vector3 impulse, Vector3 point)
    {
        if (!Accepts(impulse))
            return;

        velocity += impulse / Mass;
        angularVelocity = Vector3.ClampLength(angularVelocity + SpinFrom(Vector3.Cross(Checked(point) - WorldCenterOfMass, impulse)), MaxAngularVelocity);
    }

    /// <summary>The mass that an impulse at a point, along a unit direction, has to move.</summary>
    public float MassAt(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - WorldCenterOfMass, direction);
        return 1 / (1 / Mass + Vector3.Dot(lever, SpinFrom(lever)));
    }

    /// <summary>
    /// Covers the distance during the next step, stopping at whatever is in the way. It takes the place of the body's
    /// horizontal velocity, and of the vertical one too unless the move is level.
    /// </summary>
    public void MoveBy(Vector3 distance)
    {
        if (!IsDynamic)
            Object.Position += Checked(distance);
        else if (Accepts(distance))
            travel += distance;
    }

    public void MoveTo(Vector3 position) => MoveBy(position - Object.Position - travel);

    public void Wake()
    {
        if (isDue || !isPresent)
            return;

        isDue = true;
        PhysicsWorld.Current.Schedule(this);
    }

    public void Sleep()
    {
        Halt();
        isDue = false;
        Rigid?.SetActivationState(false);
    }

    private static float Duration(PushMode mode) => mode is PushMode.Force or PushMode.Acceleration ? Time.FixedStep : 1;

    private static bool IgnoresMass(PushMode mode) => mode is PushMode.Acceleration or PushMode.VelocityChange;

    private bool Accepts(Vector3 push)
    {
        if (Checked(push) == Vector3.Zero || !IsDynamic || !isPresent)
            return false;

        Wake();
        return true;
    }

    private Vector3 SpinFrom(Vector3 angularImpulse)
    {
        var rotation = Object.Rotation;
        return Vector3.Transform(Vector3.Transform(angularImpulse, rotation.Inverted) * FreeAxes / Inertia, rotation);
    }

    private void ChangeVelocity(ref Vector3 current, Vector3 value)
    {
        if (!IsDynamic || current == value)
            return;

        current = value;
        Wake();
    }

    private void ChangeMotion(ref bool flag, bool value)
    {
        if (flag == value)
            return;

        flag = value;
        Halt();
        Invalidate(Stale.Pose);
    }

    private void Halt() => velocity = angularVelocity = pushed = twisted = travel = Vector3.Zero;

    private float Checked(float value) => float.IsFinite(value) ? value : throw Finite.Refusal(this);

    private Vector3 Checked(Vector3 value) => Finite.Is(value) ? value : throw Finite.Refusal(this);
}
