/*
 * Measures a ball by its longest axis whatever the sign, so radius 0.5 under scale (1, -3, 2)
 * gives a ball of radius 1.5.
 */
namespace Engine.Physics;

/// <summary>A ball, scaled by its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    private protected override Convex Measure(Vector3 scale, out Vector3 middle)
    {
        middle = Center;
        scale = Vector3.Abs(scale);
        return Convex.Sphere(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
