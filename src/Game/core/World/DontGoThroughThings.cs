using Game.Character.CharacterController;

namespace Game.GlobalComponent;

/// <summary>
/// Keeps a fast body from passing through thin things between two steps: when it moved further than its own half size, a
/// ray along the way finds what it should have met, and puts it there.
/// </summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>Seconds: a longer gap since the last check means a teleport, not a fall.</summary>
    public const float minDeltaTime = 0.3f;

    private const float SpeedAfterCatch = 5;

    private Body myRigidbody = null!;
    private Collider myCollider = null!;
    private AnimationController? controller;
    private float minimumExtent;
    private float partialExtent;
    private float previousTime;
    private Vector3 previousPosition;

    public bool sendTriggerMessage { get; set; }

    /// <summary>What it may not pass through; the body's own layer should not be in it.</summary>
    public int layerMask { get; set; } = ~0;

    public float skinWidth { get; set; } = 0.1f;
    public Vector3 offset { get; set; }

    protected override void OnCreate()
    {
        myRigidbody = Object.Get<Body>();
        myCollider = Object.FindInChildren<Collider>(includeInactive: true) ?? throw new InvalidOperationException($"{Object.Path} has no collider");
        controller = Object.Find<AnimationController>();
        var extents = myCollider.Bounds.Size / 2;
        minimumExtent = MathF.Min(MathF.Min(extents.X, extents.Y), extents.Z);
        partialExtent = minimumExtent * (1 - skinWidth);
        previousPosition = Object.Position + offset;
        previousTime = Time.Now;
    }

    /// <summary>A body put somewhere else, not moved there: the next check starts from <paramref name="position"/>.</summary>
    public void SetPreviousPosition(Vector3 position)
    {
        previousPosition = position + offset;
        previousTime = Time.Now;
    }

    /// <summary>A teleport switches the body off and on; the way it jumped is no path to check.</summary>
    protected override void OnEnable() => SetPreviousPosition(Object.Position);

    protected override void OnFixedStep()
    {
        if (controller?.AnimOnGround == true) return;
        var current = Object.Position + offset;
        if (Time.Now - previousTime < minDeltaTime)
        {
            var movement = current - previousPosition;
            var distance = movement.Length();
            if (distance > minimumExtent && Cast.Ray(previousPosition, movement / distance, out var hit, distance, layerMask))
            {
                if (hit.Collider.IsTrigger)
                {
                    if (sendTriggerMessage) TellTrigger(hit.Collider);
                }
                else
                {
                    Object.Position = hit.Point - movement / distance * partialExtent - offset;
                    if (myRigidbody.Velocity.Length() > SpeedAfterCatch) myRigidbody.Velocity = Vector3.Normalize(myRigidbody.Velocity) * SpeedAfterCatch;
                    current = Object.Position + offset;
                }
            }
        }

        previousTime = Time.Now;
        previousPosition = current;
    }

    private void TellTrigger(Collider trigger)
    {
        foreach (var listener in trigger.Object.FindAll<ITunnelledInto>()) listener.OnTunnelledInto(myCollider);
    }
}
