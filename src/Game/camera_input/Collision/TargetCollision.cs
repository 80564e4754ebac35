namespace Game.Character.CollisionSystem;

/// <summary>How far from the head toward the pivot the pivot may sit, as a share: 1 with nothing in the way.</summary>
public sealed class TargetCollision(Config.Config config)
{
    private const int MostHits = 10;

    private readonly List<CastHit> hits = [];

    public float CalculateTarget(Vector3 head, Vector3 pivot)
    {
        var toPivot = pivot - head;
        var direction = toPivot.Normalized;
        var radius = config.GetFloat("TargetSphereRadius");
        Cast.RayAll(head, direction, hits, radius + direction.Length());
        for (var i = 0; i < hits.Count && i < MostHits; i++)
        {
            var hit = hits[i];
            if (CameraCollision.Classify(hit.Collider) != ViewCollision.CollisionClass.Collision) continue;
            var free = hit.Distance - radius;
            return toPivot.Length() > 0 ? Scalar.Clamp01(free / toPivot.Length()) : 0;
        }

        return 1;
    }
}
