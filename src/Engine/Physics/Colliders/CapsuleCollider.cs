namespace Engine.Physics;

/// <summary>A capsule along one of its object's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    private int axis = 1;

    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    public Axes Axis
    {
        get => (Axes)(1 << axis);
        set => Resize(ref axis, BitOperations.Log2((uint)value));
    }

    /// <summary>The capsule glides onto a box of scenery whose top is less than this above its foot. Keep it under 2/3 of the radius.</summary>
    public float StepHeight { get; set; } = 0.05f;

    private protected override Convex Measure(Vector3 scale, out Vector3 middle)
    {
        middle = Center;
        scale = Vector3.Abs(scale);
        var radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        return Convex.Capsule(Vector3.Zero.WithElement(axis, MathF.Max(0, Height * scale[axis] / 2 - radius)), radius);
    }
}
