namespace Engine.Physics;

/// <summary>Finds the colliders that reach into a shape. Each form refills the caller's list and returns their number.</summary>
public static class Overlap
{
    private const int All = PhysicsWorld.AllLayers;

    public static int Sphere(Vector3 center, float radius, List<Collider> results, int mask = All, bool triggers = true) =>
        PhysicsWorld.Current.Search.Inside(Convex.Sphere(radius), center, Quaternion.Identity, mask, triggers, results);

    public static int Box(Vector3 center, Vector3 halfSize, Quaternion rotation, List<Collider> results, int mask = All, bool triggers = true) =>
        PhysicsWorld.Current.Search.Inside(Convex.Box(halfSize), center, rotation, mask, triggers, results);

    /// <summary>The capsule is given by the centres of its two ends.</summary>
    public static int Capsule(Vector3 a, Vector3 b, float radius, List<Collider> results, int mask = All, bool triggers = true)
    {
        var form = Convex.Between(a, b, radius, out var rotation);
        return PhysicsWorld.Current.Search.Inside(form, (a + b) / 2, rotation, mask, triggers, results);
    }
}
