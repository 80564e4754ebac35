namespace Engine.Physics;

/// <summary>
/// Rays and swept shapes. A cast ignores the colliders it starts inside, and hits nothing when it has no direction.
/// The forms that find all hits refill the caller's list, nearest first, and return their number.
/// </summary>
public static class Cast
{
    private const float Endless = float.PositiveInfinity;
    private const int All = PhysicsWorld.AllLayers;

    public static bool Ray(Vector3 origin, Vector3 direction, out CastHit hit, float distance = Endless, int mask = All, bool triggers = true) =>
        Search.Nearest(new Sweep(origin, direction, distance, mask, triggers), out hit);

    public static bool Ray(Vector3 origin, Vector3 direction, float distance = Endless, int mask = All, bool triggers = true) =>
        Ray(origin, direction, out _, distance, mask, triggers);

    public static bool Ray(Ray ray, out CastHit hit, float distance = Endless, int mask = All, bool triggers = true) =>
        Ray(ray.Origin, ray.Direction, out hit, distance, mask, triggers);

    /// <summary>The nearest solid that is no part of the given body: what a wheel or a foot stands on.</summary>
    public static bool RayPast(Body own, Vector3 origin, Vector3 direction, out CastHit hit, float distance, int mask = All) =>
        Search.Nearest(new Sweep(origin, direction, distance, mask, Triggers: false) { Skipped = own }, out hit);

    public static int RayAll(Vector3 origin, Vector3 direction, List<CastHit> hits, float distance = Endless, int mask = All, bool triggers = true) =>
        Search.All(new Sweep(origin, direction, distance, mask, triggers), hits);

    public static bool Line(Vector3 from, Vector3 to, out CastHit hit, int mask = All, bool triggers = true) =>
        Ray(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    public static bool Line(Vector3 from, Vector3 to, int mask = All, bool triggers = true) => Line(from, to, out _, mask, triggers);

    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, out CastHit hit, float distance = Endless, int mask = All, bool triggers = true) =>
        Search.Nearest(new Sweep(origin, direction, distance, mask, triggers) { Form = Convex.Sphere(radius) }, out hit);

    public static int SphereAll(
        Vector3 origin, float radius, Vector3 direction, List<CastHit> hits, float distance = Endless, int mask = All, bool triggers = true) =>
        Search.All(new Sweep(origin, direction, distance, mask, triggers) { Form = Convex.Sphere(radius) }, hits);

    public static bool Box(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Vector3 direction, out CastHit hit,
        float distance = Endless, int mask = All, bool triggers = true) =>
        Search.Nearest(new Sweep(center, direction, distance, mask, triggers) { Form = Convex.Box(halfSize), Rotation = rotation }, out hit);

    /// <summary>The capsule is given by the centres of its two ends.</summary>
    public static bool Capsule(
        Vector3 a, Vector3 b, float radius, Vector3 direction, out CastHit hit, float distance = Endless, int mask = All, bool triggers = true)
    {
        var form = Convex.Between(a, b, radius, out var rotation);
        return Search.Nearest(new Sweep((a + b) / 2, direction, distance, mask, triggers) { Form = form, Rotation = rotation }, out hit);
    }

    private static ShapeSearch Search => PhysicsWorld.Current.Search;
}
