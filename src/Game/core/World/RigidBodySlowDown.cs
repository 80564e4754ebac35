namespace Game.GlobalComponent;

/// <summary>A tether for a hanging part: it may not outrun its main body, nor stray far from its parent.</summary>
public sealed class RigidBodySlowDown : Component
{
    private const float Slack = 1.5f;

    private Body rigidbody = null!;

    public float MaxSpeed { get; set; } = 3;

    /// <summary>How far from its parent the part hung when it woke; it may stray to 1.5 times that.</summary>
    public float StartDistanceToParant { get; private set; }

    public required Body MainRigidbody { get; init; }

    protected override void OnCreate()
    {
        rigidbody = Object.Get<Body>();
        StartDistanceToParant = Object.Parent is { } parent ? Vector3.Distance(Object.Position, parent.Position) : 0;
    }

    protected override void OnFrame()
    {
        if ((rigidbody.Velocity - MainRigidbody.Velocity).Length() > MaxSpeed) rigidbody.Velocity = MainRigidbody.Velocity;
        if (Object.Parent is not { } parent) return;
        var offset = Object.Position - parent.Position;
        if (offset.Length() <= Slack * StartDistanceToParant || offset.LengthSquared() < 1e-8f) return;
        rigidbody.Sleep();
        Object.Position = parent.Position + Vector3.Normalize(offset) * StartDistanceToParant;
        rigidbody.Wake();
    }
}
