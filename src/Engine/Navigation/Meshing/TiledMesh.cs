namespace Engine.Navigation.Meshing;

/// <summary>The ground of a surface that an agent of one radius can stand on. A tile is made when it is first needed, or all at once.</summary>
internal sealed class TiledMesh(GroundPlan plan, float radius)
{
    private static readonly (int X, int Z)[] SelfAndSides = [(0, 0), (1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly Dictionary<(int X, int Z), Tile> tiles = [];

    public GroundPlan Plan => plan;
    public float Radius => radius;

    public Vector3 OnGround(Vector2 point) => point.AtHeight(plan.HeightAt(point));

    public IEnumerable<Tile> Around((int X, int Z) key, bool build) => SelfAndSides
        .Select(step => (key.X + step.X, key.Z + step.Z))
        .Select(near => build ? TileAt(near) : tiles.GetValueOrDefault(near))
        .OfType<Tile>();

    public void Recarve(Rect extent)
    {
        foreach (var key in GroundPlan.KeysNear(extent)) tiles.GetValueOrDefault(key)?.Recarve();
    }

    /// <summary>Looks through widening rings of tiles until no nearer point can turn up.</summary>
    public Spot? Nearest(Vector2 point, float reach, NavFilter filter)
    {
        if (plan.Extent is not { } extent || Planar.Distance(extent, point) > reach) return null;

        var middle = GroundPlan.KeyOf(Vector2.Clamp(point, extent.Min, extent.Max));
        var span = MathF.Max(extent.Width, extent.Height);
        var (best, nearest) = (default(Cell), point);
        for (var ring = 0; (ring - 1) * GroundPlan.TileSize <= MathF.Min(reach, span); ring++)
        {
            for (var x = -ring; x <= ring; x++)
            {
                for (var z = -ring; z <= ring; z += Math.Abs(x) == ring ? 1 : 2 * ring) LookIn((middle.X + x, middle.Z + z));
            }
        }

        return best is null ? null : new Spot(best, OnGround(nearest));

        void LookIn((int X, int Z) key)
        {
            if (Planar.Distance(GroundPlan.RectOf(key), point) > reach || TileAt(key) is not { } tile) return;
            foreach (var cell in tile.Cells)
            {
                if (!filter.Allows(cell.Area)) continue;
                var candidate = cell.ClosestPoint(point);
                var distance = Vector2.Distance(candidate, point);
                if (distance <= reach) (best, nearest, reach) = (cell, candidate, distance);
                if (distance == 0) return;
            }
        }
    }

    /// <summary>
    /// Makes, carves and links every tile that the floors reach, side by side on all cores: work for a start, which no frame
    /// then has to do. Each tile reads only the plan, and nothing changes the plan meanwhile.
    /// </summary>
    public void MakeAll()
    {
        if (plan.Extent is not { } extent) return;

        var keys = GroundPlan.KeysNear(extent).Where(key => !tiles.ContainsKey(key) && plan.FloorsOf(key) is not null).ToArray();
        var made = new Tile[keys.Length];
        Parallel.For(0, keys.Length, i => (made[i] = new Tile(this, keys[i], plan.FloorsOf(keys[i])!)).Carve());
        for (var i = 0; i < keys.Length; i++) tiles[keys[i]] = made[i];
        foreach (var tile in tiles.Values)
        {
            if (!tile.IsLinked) tile.Link();
        }
    }

    private Tile? TileAt((int X, int Z) key)
    {
        if (tiles.TryGetValue(key, out var tile)) return tile;
        return plan.FloorsOf(key) is { } floors ? tiles[key] = new Tile(this, key, floors) : null;
    }
}
