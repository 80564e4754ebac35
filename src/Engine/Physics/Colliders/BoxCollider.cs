/*
 * Gives Collider the form of a box, passing on half the scaled size: 2 at scale 3 becomes 3.
 */
namespace Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    private protected override Convex Measure(Vector3 scale, out Vector3 middle)
    {
        middle = Center;
        return Convex.Box(Size * scale / 2);
    }
}
