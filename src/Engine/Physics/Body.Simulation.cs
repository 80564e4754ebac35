/*
 * Carries a body's state to its twin in the solver and back. Changes made by the game gather in
 * `stale` through Invalidate, and Refresh then sets motion type, mass and pose on the twin, which
 * Twin makes on first need. Around a step, ApplyPushes turns queued pushes into velocity,
 * BeginStep writes velocities into the twin with gravity, drag and travel worked in, EndStep reads
 * them back, and PlaceObject moves the object to match. BeginStep starts from `velocity` and
 * EndStep overwrites it, so the order matters.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

// The solver keeps its own twin of a body, centred on the centre of mass. Between steps our fields are the truth.
public sealed partial class Body
{
    private const float MinimumMass = 0.001f;
    private const float MinimumInertia = 0.00001f;
    private const float SleepSpeed = 0.12f;
    private const float SleepSpin = 0.25f;
    private const float SweptSpeed = 5;

    // Thin limbs shiver for ever against their joints unless they are harder to turn than their shape suggests.
    private const float JointedInertiaFactor = 4;

    private Vector3 center;
    private Vector3 inertia = Vector3.One;
    /// <summary>
    /// Anything but None means that the body is already queued with the world, so Invalidate queues
    /// it once however many changes follow.
    /// </summary>
    private Stale stale;
    private bool isPresent;
    private bool isDue;

    [Flags]
    private enum Stale
    {
        None = 0,
        Pose = 1,
        Mass = 2,
    }

    internal RigidBody? Rigid { get; private set; }

    internal List<Collider> Solids { get; } = [];

    internal List<Joint> Joints { get; } = [];

    /// <summary>The centre of mass as the solver has it.</summary>
    internal Vector3 Pivot => center;

    internal Vector3 VelocityBeforeStep { get; private set; }

    internal bool IsPresent => isPresent;

    /// <summary>The last step that moved the body's object.</summary>
    internal int PlacedInStep { get; set; }

    internal int PreparedInStep { get; set; }

    internal int Depth { get; private set; }

    /// <summary>
    /// 1 for an axis the body may turn about and 0 for a locked one: locking X and Z gives (0, 1,
    /// 0). Multiplying by it removes the locked part of a spin or an inverse inertia.
    /// </summary>
    private Vector3 FreeAxes => new(
        (LockedRotation & Axes.X) == 0 ? 1 : 0, (LockedRotation & Axes.Y) == 0 ? 1 : 0, (LockedRotation & Axes.Z) == 0 ? 1 : 0);

    protected override void OnEnable()
    {
        isPresent = true;
        Invalidate(Stale.Pose | Stale.Mass);
        Collider.FindOwnersBelow(Object);
    }

    protected override void OnDisable()
    {
        // Cleared first, so that colliders looking for an owner pass over this body and Invalidate
        // ignores it.
        isPresent = isDue = false;
        Halt();
        foreach (var joint in Joints)
            joint.Release();
        // Rehome takes the collider out of Solids, which ends the loop. It removes the shape from
        // the twin, so the twin may go only afterwards.
        while (Solids.Count > 0)
            Solids[^1].Rehome();

        Collider.FindOwnersBelow(Object);
        if (Rigid is not null)
            PhysicsWorld.Current.Solver.Remove(Rigid);
        Rigid = null;
    }

    protected override void OnMoved()
    {
        if (IsDynamic && Rigid is not null && PhysicsWorld.Current.IsPlacingBodies)
            PhysicsWorld.Current.KeepInPlace(this);
        else
            Invalidate(Stale.Pose);
    }

    internal void InvalidateMass() => Invalidate(Stale.Mass);

    internal RigidBody Twin()
    {
        if (Rigid is not null)
            return Rigid;

        Rigid = PhysicsWorld.Current.CreateTwin(this);
        Rigid.DeactivationThreshold = (SleepSpin, SleepSpeed);
        foreach (var joint in Joints)
            joint.Invalidate();
        return Rigid;
    }

    /// <summary>Hands the solver whatever the game has changed.</summary>
    internal void Refresh()
    {
        var changes = stale;
        // Cleared before the work, so that a change made during it queues the body anew instead of
        // being wiped.
        stale = Stale.None;
        if (!isPresent)
            return;

        var rigid = Twin();
        var motion = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (rigid.MotionType != motion)
        {
            rigid.MotionType = motion;
            rigid.Velocity = rigid.AngularVelocity = JVector.Zero;
        }

        // Comes before the pose, since weighing may move `center`, from which the twin's position
        // is worked out.
        if ((changes & Stale.Mass) != 0)
            Weigh(rigid);

        var rotation = Object.Rotation;
        Finite.Place(rigid, Object.Position + Vector3.Transform(center, rotation), rotation, this);
        if (IsDynamic)
            Wake();
    }

    internal void ApplyPushes()
    {
        if (!IsDynamic || !isPresent)
            return;

        velocity += pushed;

        // Held to the cap here already: wheels and other parts read the spin before the solver's step would clamp it.
        angularVelocity = Vector3.ClampLength(angularVelocity + twisted, MaxAngularVelocity);
        pushed = twisted = Vector3.Zero;
        Stepping?.Invoke();
    }

    internal void BeginStep(float step)
    {
        var wasDisturbed = isDue;
        isDue = false;
        if (Rigid is null || !IsDynamic)
            return;

        // A body that only falls or coasts is left to the solver, which may put it to sleep.
        if (wasDisturbed)
            Rigid.SetActivationState(true);

        var fall = UsesGravity ? PhysicsWorld.Gravity * step : Vector3.Zero;
        velocity = (velocity + fall) * MathF.Max(0, 1 - Drag * step);
        // Dividing by the step gives the speed that covers the distance in just this step. A level
        // move keeps the vertical velocity, so the body goes on falling.
        if (travel != Vector3.Zero)
            velocity = travel.Y == 0 ? (travel / step).WithY(velocity.Y) : travel / step;
        VelocityBeforeStep = velocity - fall;

        var rotation = Object.Rotation;
        // Locks are on the body's own axes, so the spin is turned into them, masked, and turned
        // back to world space.
        var spin = Vector3.Transform(Vector3.Transform(angularVelocity, rotation.Inverted) * FreeAxes, rotation);
        Rigid.Data.Velocity = velocity;
        Rigid.Data.AngularVelocity = Vector3.ClampLength(spin * MathF.Max(0, 1 - AngularDrag * step), MaxAngularVelocity);
        if (Rigid.EnableCcd != IsSwept)
            Rigid.EnableCcd = IsSwept;
        if (!IsSwept || !wasDisturbed || velocity.LengthSquared() < SweptSpeed * SweptSpeed)
            return;

        // The solver widened the body's bounds for the velocity of the last step, not for this one.
        foreach (var solid in Solids)
            Rigid.World.DynamicTree.Update(solid.Shape, step);
    }

    internal void EndStep()
    {
        velocity = Rigid!.Velocity;
        angularVelocity = Rigid.AngularVelocity;
        // The speed that served MoveBy ends with the step, or the body would coast on. A level
        // move leaves only the vertical velocity.
        if (travel != Vector3.Zero)
            velocity = new Vector3(0, travel.Y == 0 ? velocity.Y : 0, 0);
        travel = Vector3.Zero;

        Depth = 0;
        for (var above = Object.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    internal void FallAsleep()
    {
        velocity = angularVelocity = VelocityBeforeStep = Vector3.Zero;
        Rigid!.Data.Velocity = Rigid.Data.AngularVelocity = JVector.Zero;
    }

    /// <summary>Moves the object to where the solver left its twin.</summary>
    internal void PlaceObject()
    {
        Quaternion rotation = Rigid!.Orientation;
        Object.SetPose((Vector3)Rigid.Position - Vector3.Transform(center, rotation), rotation);
    }

    private void Invalidate(Stale changes)
    {
        if (!isPresent)
            return;

        if (stale == Stale.None)
            PhysicsWorld.Current.Invalidate(this);
        stale |= changes;
    }

    private void Weigh(RigidBody rigid)
    {
        // Solids count by volume, as if all had one density: volumes of 1 and 3 at x = 0 and x = 4
        // put the middle at x = 3. With no solids the middle is the object's origin and the spread
        // is 1 on each axis.
        var volume = 0f;
        var moment = Vector3.Zero;
        foreach (var solid in Solids)
        {
            volume += solid.Shape.Form.Volume;
            moment += solid.Offset * solid.Shape.Form.Volume;
        }

        var middle = volume > 0 ? moment / volume : Vector3.Zero;
        var spread = volume > 0 ? Vector3.Zero : Vector3.One;
        foreach (var solid in Solids)
            spread += solid.Shape.InertiaPerKilogram(solid.Offset - middle) * (solid.Shape.Form.Volume / volume);

        inertia = chosenInertia ?? spread * Mass * (Joints.Count > 0 ? JointedInertiaFactor : 1);
        // Passed as inverses, so that a locked axis becomes 0 and no torque turns it: an inertia
        // of 2 with X locked gives (0, 0.5, 0.5).
        rigid.SetMassInertia(JSymmetricMatrix.CreateScale(FreeAxes / inertia), 1 / Mass, setAsInverse: true);
        if (center == (chosenCenter ?? middle))
            return;

        // Shapes are held relative to the centre of mass, so when it moves they are shifted to
        // stay where they were on the object.
        center = chosenCenter ?? middle;
        foreach (var solid in Solids)
            solid.ShiftShape();
        foreach (var joint in Joints)
            joint.Invalidate();
    }
}
