namespace Engine.Physics;

/// <summary>One place where two solids touch. The normal points into the receiver.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);

/// <summary>A solid hit as one of its two sides sees it. Its points are valid only during the callback.</summary>
public readonly struct Contact(Collider own, Collider other, Vector3 relativeVelocity, Vector3 impulse, ReadOnlyMemory<ContactPoint> points)
{
    public Collider Own { get; } = own;

    public Collider Other { get; } = other;

    public Body? OtherBody => Other.Body;

    /// <summary>The object of the other side's body, or of its collider when it has none.</summary>
    public SceneObject OtherObject => Other.Owner;

    /// <summary>The other side's velocity minus our own, before the solver. Along the normal it is positive while closing.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;

    /// <summary>What the step did to the receiver, in newton seconds: it points away from the thing hit.</summary>
    public Vector3 Impulse { get; } = impulse;

    /// <summary>Never empty. When a contact ends these are its last points.</summary>
    public ReadOnlySpan<ContactPoint> Points => points.Span;

    public Vector3 Point => Points[0].Point;

    public Vector3 Normal => Points[0].Normal;
}
