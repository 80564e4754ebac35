using Engine.Navigation.Meshing;

namespace Engine.Navigation;

/// <summary>Questions to all running <see cref="NavSurface"/>s.</summary>
public static class NavMesh
{
    /// <summary>How far beyond its own radius an end of a path may lie beside the mesh.</summary>
    private const float SidewaysTolerance = 0.6f;

    private const float HeightTolerance = 2;

    private static readonly PathSearch Search = new();

    static NavMesh() => StaticState.OnReset(() =>
    {
        Surfaces.Clear();
        Obstacles.Clear();
    });

    internal static List<NavSurface> Surfaces { get; } = [];
    internal static List<NavObstacle> Obstacles { get; } = [];

    /// <summary>Fills the path with the shortest way. False, and an empty path, when an end is off the mesh.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavFilter filter, NavPath path) =>
        Connect(Snap(from, filter), Snap(to, filter), filter, path);

    public static bool NearestPoint(Vector3 point, float maxDistance, NavFilter filter, out Vector3 nearest)
    {
        var spot = Locate(point, filter, maxDistance, maxDistance);
        var found = spot is { Point: var candidate } && Vector3.Distance(candidate, point) <= maxDistance;
        nearest = found ? spot!.Value.Point : point;
        return found;
    }

    /// <summary>The place of something that stands on the mesh, or nearly so.</summary>
    internal static Spot? Snap(Vector3 point, NavFilter filter) => Locate(point, filter, filter.Radius + SidewaysTolerance, HeightTolerance);

    internal static Spot? Locate(Vector3 point, NavFilter filter, float sideways = float.MaxValue, float height = float.MaxValue)
    {
        Spot? best = null;
        if (!float.IsFinite(point.LengthSquared())) return best;

        var bestDistance = float.MaxValue;
        foreach (var surface in Surfaces)
        {
            if (surface.MeshFor(filter).Nearest(point.XZ, MathF.Min(sideways, bestDistance), filter) is not { } spot) continue;
            var distance = Vector3.Distance(spot.Point, point);
            if (distance < bestDistance && MathF.Abs(spot.Point.Y - point.Y) <= height) (best, bestDistance) = (spot, distance);
        }

        return best;
    }

    internal static bool Connect(Spot? start, Spot? goal, NavFilter filter, NavPath path)
    {
        path.Clear();
        if (start is null || goal is null) return false;

        Search.Find(start.Value, goal.Value, filter, path);
        return true;
    }
}
