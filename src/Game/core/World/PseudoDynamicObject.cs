namespace Game.GlobalComponent;

/// <summary>
/// A prop that stands still until something hits it hard enough, and then becomes physical: lamp posts, bins, benches.
/// When its sector is stashed it is put back whole.
/// </summary>
public sealed class PseudoDynamicObject : Component
{
    /// <summary>Seconds during which a knocked prop's speed is held down.</summary>
    public const float RigidbodyClampSpeedPeriod = 5;

    private Vector3 initialPosition;
    private Quaternion initialRotation;
    private Body? ownRigidbody;
    private float clampUntil;

    public int BodyMass { get; set; } = 100;

    /// <summary>The contact impulse, in newton seconds, below which the prop stands firm.</summary>
    public float StayImpulse { get; set; } = 1000;

    public float MaxVelocity { get; set; } = 75;

    /// <summary>The prop has a clip animation of its own, such as a swinging sign.</summary>
    public bool isAnimated { get; set; }

    public bool IsDebug { get; set; }

    public bool IsDynamic { get; private set; }

    protected override void OnCreate()
    {
        initialPosition = Object.Position;
        initialRotation = Object.Rotation;
    }

    /// <summary>Turns the prop physical, the first time, and pushes it: explosions, kicks and blows call this.</summary>
    public void ReplaceOnDynamic(Vector3 force = default, Vector3 torque = default)
    {
        StopAnimation();
        if (!IsDynamic)
        {
            IsDynamic = true;
            ownRigidbody = Object.Add(new Body { Mass = BodyMass });
            clampUntil = Time.Now + RigidbodyClampSpeedPeriod;
        }

        ownRigidbody!.Push(force, PushMode.Impulse);
        ownRigidbody.Twist(torque, PushMode.Impulse);
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (IsDynamic || contact.OtherBody is not { } other) return;
        var impulse = contact.Impulse.Length();
        if (impulse < StayImpulse)
        {
            if (IsDebug) Log.Info($"PDO collision impule = {impulse}");
            return;
        }

        // The blow that knocks the prop over does not stop what dealt it: the car keeps the speed it came in with.
        StopAnimation();
        other.Velocity = contact.RelativeVelocity;
        ReplaceOnDynamic();
    }

    protected override void OnAfterFrame()
    {
        if (ownRigidbody is null || Time.Now > clampUntil) return;
        if (ownRigidbody.Velocity.Length() > MaxVelocity) ownRigidbody.Velocity = Vector3.Normalize(ownRigidbody.Velocity) * MaxVelocity;
    }

    protected override void OnDisable()
    {
        if (!IsDynamic) return;
        ownRigidbody?.DestroyNow();
        ownRigidbody = null;
        IsDynamic = false;
        Object.SetPose(initialPosition, initialRotation);
        if (isAnimated) Object.Find<ClipPlayer>()?.Play();
        StopRoutines();
    }

    private void StopAnimation()
    {
        if (isAnimated) Object.Find<ClipPlayer>()?.Stop();
    }
}
