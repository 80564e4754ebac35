namespace Engine.Animation;

// Where animation meets physics: root motion, and taking the bones of a ragdoll over from the simulation.
public sealed partial class Animator
{
    private readonly List<Body> heldBodies = [];
    private bool holdsBodies;

    /// <summary>
    /// Raised at every advance, whether or not <see cref="AppliesRootMotion"/> is set. With a listener the animator moves nothing
    /// itself: the listener reads <see cref="DeltaPosition"/>, <see cref="Velocity"/> and <see cref="RootRotation"/>.
    /// </summary>
    public event Action? RootMotion;

    /// <summary>Whether root motion moves the object: by the level velocity of its body if it has a free one, else directly.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>The root motion of the last advance, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>The same per second.</summary>
    public Vector3 Velocity { get; private set; }

    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Where the last advance would take the object.</summary>
    public Vector3 RootPosition => Object.Position + DeltaPosition;

    public Quaternion RootRotation => Object.Rotation * DeltaRotation;

    private void MoveRoot(float seconds)
    {
        var (velocity, turn) = layers[0].RootMotion();
        Velocity = velocity == Vector3.Zero ? velocity : Object.Rotation * (velocity * (Speed * StrideScale()));
        DeltaPosition = Velocity * seconds;
        DeltaRotation = turn == 0 ? Quaternion.Identity : Quaternion.Euler(0, turn * Speed * seconds, 0);
        if (RootMotion is { } listeners)
        {
            listeners();
            return;
        }

        if (!AppliesRootMotion || seconds <= 0)
            return;

        if (turn != 0)
            Object.Rotation = RootRotation;
        if (Object.Find<Body>() is { IsKinematic: false } body)
            body.Velocity = Velocity.WithY(body.Velocity.Y);
        else if (DeltaPosition != Vector3.Zero)
            Object.Position = RootPosition;
    }

    // A giant plays the same clips on a scaled skeleton, and its stride grows with it.
    private float StrideScale() => Bone(HumanBone.Hips)?.Scale.Y ?? 1;

    private void HoldBodies()
    {
        if (holdsBodies || !IsRunning)
            return;

        holdsBodies = true;
        foreach (var bone in Rig.Bones)
        {
            if (!bone.IsDriven || bone.Target == Object || bone.Target?.Find<Body>() is not { } body)
                continue;

            body.IsAnimated = true;
            heldBodies.Add(body);
        }
    }

    private void FreeBodies()
    {
        holdsBodies = false;
        foreach (var body in heldBodies)
            body.IsAnimated = false;

        heldBodies.Clear();
    }
}
