namespace Game.Character.CollisionSystem;

/// <summary>One way to find how far behind the pivot the camera may stand along the view.</summary>
public abstract class ViewCollision(Config.Config settings)
{
    public enum CollisionClass
    {
        /// <summary>Blocks the view.</summary>
        Collision = 0,
        Trigger = 1,
        Ignore = 2,

        /// <summary>Does not block, and fades.</summary>
        IgnoreTransparent = 3,
    }

    protected readonly List<CastHit> hits = [];

    protected Config.Config config => settings;

    public abstract float Process(Vector3 pivot, Vector3 direction, float distance);

    /// <summary>The nearest blocking hit, less the tolerance; every transparent hit on the way fades, also those behind it.</summary>
    protected float Nearest(float tolerance, float distance)
    {
        var result = float.PositiveInfinity;
        foreach (var hit in hits)
        {
            switch (CameraCollision.Classify(hit.Collider))
            {
                case CollisionClass.Collision when hit.Distance - tolerance < result:
                    result = MathF.Min(result, hit.Distance - tolerance);
                    break;
                case CollisionClass.IgnoreTransparent:
                    TransparencyManager.Instance.UpdateObject(hit.Owner);
                    break;
            }
        }

        var free = float.IsPositiveInfinity(result) ? distance : result;

        // The minimum wins over a distance that is shorter still.
        return MathF.Max(MathF.Min(free, distance), config.GetFloat("MinDistance"));
    }
}

/// <summary>One ray back from the pivot.</summary>
public sealed class SimpleCollision(Config.Config config) : ViewCollision(config)
{
    public override float Process(Vector3 pivot, Vector3 direction, float distance)
    {
        var tolerance = config.GetFloat("RaycastTolerance");
        Cast.RayAll(pivot, -direction, hits, tolerance + distance);
        return Nearest(tolerance, distance);
    }
}

/// <summary>A sphere swept back from the pivot; a plain ray where the sphere would start inside something.</summary>
public sealed class SphericalCollision(Config.Config config) : ViewCollision(config)
{
    private readonly List<Collider> inside = [];

    public override float Process(Vector3 pivot, Vector3 direction, float distance)
    {
        var radius = config.GetFloat("SphereCastRadius");
        var tolerance = config.GetFloat("SphereCastTolerance");
        var origin = pivot + direction * radius;
        Overlap.Sphere(origin, radius, inside);
        if (inside.Exists(collider => CameraCollision.Classify(collider) == CollisionClass.Collision))
            Cast.RayAll(origin + direction * radius, -direction, hits, tolerance + (distance - radius));
        else
            Cast.SphereAll(origin, radius, -direction, hits, radius + distance);
        return Nearest(tolerance, distance);
    }
}

/// <summary>A cone of rays from round the pivot to round the camera, for bodies that fill the view.</summary>
public sealed class VolumetricCollision(Config.Config config) : ViewCollision(config)
{
    private const int maxRays = 10;
    private const float offset = -0.5f;

    private static readonly Vector3[] Nudges = [Vector3.Left, Vector3.Forward, Vector3.Right, Vector3.Back];

    private readonly Vector3[] starts = new Vector3[maxRays];
    private readonly Vector3[] directions = new Vector3[maxRays];
    private readonly List<CastHit> rayHits = [];

    public override float Process(Vector3 pivot, Vector3 direction, float distance)
    {
        var tolerance = config.GetFloat("RaycastTolerance");
        var cone = config.GetVector2("ConeRadius");
        var segments = (int)config.GetFloat("ConeSegments");
        var length = tolerance;
        var side = Vector3.Cross(direction, Vector3.Up);
        for (var i = 0; i < segments && i < maxRays; i++)
        {
            var turn = Quaternion.AroundAxis(direction, i / (float)segments * 360);
            var start = pivot + turn * (cone.X * side);
            var end = pivot - direction * distance + turn * (cone.Y * side);
            starts[i] = start;
            directions[i] = end - start;
            if (i < Nudges.Length) directions[i] += Nudges[i];
            length = tolerance + (end - start).Length();
        }

        hits.Clear();
        for (var i = 0; i < maxRays; i++)
        {
            Cast.RayAll(starts[i], directions[i], rayHits, length);
            for (var hit = 0; hit < rayHits.Count && hit < maxRays; hit++) hits.Add(rayHits[hit]);
        }

        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return Nearest(tolerance - offset, distance);
    }
}
