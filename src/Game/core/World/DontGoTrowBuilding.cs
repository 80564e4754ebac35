namespace Game.GlobalComponent;

/// <summary>A trigger inside a building: a player who gets in is put back on the ground somewhere outside.</summary>
public sealed class DontGoTrowBuilding : Component
{
    private const int Attempts = 131;
    private const int ShortestHop = 5;
    private const int LongestHop = 9;
    private const float CastHeight = 10;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;
        var player = other.Owner;
        if (FindLanding(player.Position) is { } landing) player.Position = landing + Vector3.UnitY;
    }

    /// <summary>A random walk on the ground plane until a ray straight down meets the ground.</summary>
    public static Vector3? FindLanding(Vector3 from)
    {
        var search = from;
        Vector3? last = null;
        for (var i = 0; i < Attempts; i++)
        {
            var direction = Rng.InsideCircle;
            if (direction.LengthSquared() < 1e-6f) direction = Vector2.UnitX;
            var hop = Vector2.Normalize(direction) * Rng.Range(ShortestHop, LongestHop + 1);
            search += new Vector3(hop.X, 0, hop.Y);
            if (!Cast.Ray(search + Vector3.UnitY * CastHeight, Vector3.Down, out var hit, triggers: false)) continue;
            last = hit.Point;
            if (hit.Collider.Object.Layer == Layers.Terrain) return last;
        }

        return last;
    }
}
