namespace Game.Character.CharacterController;

public enum ObstacleType
{
    None = 0,
    ObstacleLow = 1,
    ObstacleMedium = 2,
    ObstacleHigh = 3,
}

/// <summary>Something in front that might be vaulted: its top point, the face's normal, and how far away it is.</summary>
public record struct Obstacle(ObstacleType Type, Vector3 WallPoint, Vector3 WallNormal, float Height, float Distance);

/// <summary>Finds walls low enough to vault and measures them.</summary>
public static class ObstacleHelper
{
    public const float HeightObstacleLow = 1.0f;
    public const float HeightObstacleMid = 1.5f;
    public const float HeightObstacleHigh = 3.0f;

    /// <summary>Headroom a body needs on top of what it vaults.</summary>
    public const float HeightCharacter = 2.0f;

    /// <summary>Faces whose normal points up more than this are ramps, not walls.</summary>
    private const float SteepFace = 0.2f;

    [ThreadStatic] private static List<CastHit>? hits;

    public static Obstacle FindObstacle(Vector3 pos, Vector3 dir, float maxDistance, float maxHeight, int mask)
    {
        var found = hits ??= [];
        found.Clear();
        Cast.RayAll(pos + Vector3.UnitY * 0.5f, dir, found, maxDistance, mask);
        if (Nearest(found, hit => Vector3.Dot(hit.Normal, Vector3.UnitY) < SteepFace) is not { } wall) return default;

        // The top is looked for from below any roof over the wall, so that a step under a ceiling is not taken for the ceiling.
        var above = wall.Point + dir * 0.25f;
        var probeHeight = Cast.Ray(above, Vector3.UnitY, out var ceiling, maxHeight, mask, triggers: false) ? MathF.Max(0, ceiling.Distance - 0.05f) : maxHeight;
        found.Clear();
        Cast.RayAll(above + Vector3.UnitY * probeHeight, -Vector3.UnitY, found, probeHeight + 0.5f);
        if (Nearest(found, _ => true) is not { } top) return default;

        return new Obstacle(GetType(pos, top.Point), top.Point, wall.Normal, top.Distance, wall.Distance);
    }

    public static ObstacleType GetType(Vector3 ground, Vector3 wall)
    {
        if (Cast.Ray(wall + Vector3.UnitY * 0.01f, Vector3.UnitY, HeightCharacter, triggers: false)) return ObstacleType.None;
        var height = wall.Y - ground.Y;
        return height < HeightObstacleLow ? ObstacleType.ObstacleLow
            : height < HeightObstacleMid ? ObstacleType.ObstacleMedium
            : height < HeightObstacleHigh ? ObstacleType.ObstacleHigh
            : ObstacleType.None;
    }

    private static CastHit? Nearest(List<CastHit> candidates, Func<CastHit, bool> wanted)
    {
        CastHit? nearest = null;
        foreach (var hit in candidates)
        {
            if (hit.Collider.IsTrigger || !wanted(hit) || hit.Distance <= 0) continue;
            if (nearest is null || hit.Distance < nearest.Value.Distance) nearest = hit;
        }

        return nearest;
    }
}
