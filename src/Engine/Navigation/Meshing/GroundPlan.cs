using System.Runtime.InteropServices;

namespace Engine.Navigation.Meshing;

/// <summary>The floors and walls of a surface, filed by the tiles that they come near.</summary>
internal sealed class GroundPlan
{
    public const float TileSize = 50;

    /// <summary>What lies this near a tile can shape it, once it is grown by the widest agent's radius.</summary>
    public const float Reach = 5;

    private const float StepHeight = 0.4f;
    private const float Headroom = 2.2f;

    private readonly Dictionary<(int X, int Z), List<Floor>> floors = [];
    private readonly Dictionary<(int X, int Z), List<Wall>> walls = [];

    public Rect? Extent { get; private set; }

    /// <summary>The walls that come and go.</summary>
    public List<Wall> Carvings { get; } = [];

    public static (int X, int Z) KeyOf(Vector2 point) => (Scalar.FloorToInt(point.X / TileSize), Scalar.FloorToInt(point.Y / TileSize));

    public static Rect RectOf((int X, int Z) key) => new(key.X * TileSize, key.Z * TileSize, TileSize, TileSize);

    public static IEnumerable<(int X, int Z)> KeysNear(Rect extent)
    {
        var (first, last) = (KeyOf(extent.Grown(Reach).Min), KeyOf(extent.Grown(Reach).Max));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++) yield return (x, z);
        }
    }

    public void Add(Floor floor)
    {
        var known = Extent ?? floor.Extent;
        Extent = Planar.ExtentOf([known.Min, known.Max, floor.Extent.Min, floor.Extent.Max]);
        File(floors, floor, floor.Extent);
    }

    public void Add(Wall wall) => File(walls, wall, wall.Extent);

    public List<Floor>? FloorsOf((int X, int Z) key) => floors.GetValueOrDefault(key);

    public IEnumerable<Wall> WallsOf((int X, int Z) key) => (walls.GetValueOrDefault(key) ?? []).Where(Blocks);

    public IEnumerable<Wall> CarvingsOf((int X, int Z) key) =>
        Carvings.Where(wall => wall.Extent.Overlaps(RectOf(key).Grown(Reach)) && Blocks(wall));

    /// <summary>The height of the highest floor under a point, or of the nearest when there is none.</summary>
    public float HeightAt(Vector2 point)
    {
        var (height, gap) = (0f, float.MaxValue);
        foreach (var floor in CollectionsMarshal.AsSpan(FloorsOf(KeyOf(point))))
        {
            var distance = floor.Contains(point) ? -1 : Planar.Distance(floor.Extent, point);
            if (distance < gap || (distance == gap && floor.HeightAt(point) > height)) (height, gap) = (floor.HeightAt(point), distance);
        }

        return height;
    }

    private static void File<T>(Dictionary<(int X, int Z), List<T>> index, T item, Rect extent)
    {
        foreach (var key in KeysNear(extent)) (CollectionsMarshal.GetValueRefOrAddDefault(index, key, out _) ??= []).Add(item);
    }

    private bool Blocks(Wall wall)
    {
        var ground = HeightAt(wall.Extent.Center);
        return wall.Top > ground + StepHeight && wall.Bottom < ground + Headroom;
    }
}
