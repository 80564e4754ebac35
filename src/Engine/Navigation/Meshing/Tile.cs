using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Engine.Navigation.Meshing;

/// <summary>A square of a mesh. It keeps its uncarved outlines, so that a moving obstacle costs one small overlay.</summary>
internal sealed class Tile
{
    /// <summary>Two edges on one line may be this far apart after rounding.</summary>
    private const float SeamTolerance = 0.003f;

    // Round corners would multiply the triangles by six.
    private static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    private readonly (int X, int Z) key;
    private readonly List<(NavArea Area, Geometry Ground)> outlines = [];
    private readonly List<Cell> cells = [];
    private readonly List<(Cell Cell, Portal Portal)> innerPortals = [];
    private readonly List<Rim> rims = [];
    private bool isCarved;

    public Tile(TiledMesh mesh, (int X, int Z) key, List<Floor> floors)
    {
        (Mesh, this.key) = (mesh, key);
        var rect = GroundPlan.RectOf(key);
        var whole = Clip(Union(floors.Select(floor => Planar.ToPolygon(floor.Outline))), Planar.ToPolygon(rect.Grown(GroundPlan.Reach)));
        var free = Without(Clip(whole.Buffer(-mesh.Radius, Mitred), Planar.ToPolygon(rect)), mesh.Plan.WallsOf(key));

        // Dry ground comes first, so that it wins where it lies over water.
        foreach (var area in floors.GroupBy(floor => floor.Area).OrderBy(group => group.Key))
        {
            var covered = Union(area.Select(floor => Planar.ToPolygon(floor.Outline)));
            outlines.Add((area.Key, Clip(free, covered)));
            free = Overlay(free, covered, SpatialFunction.Difference);
        }
    }

    public TiledMesh Mesh { get; }

    public bool IsLinked { get; set; }

    public List<Cell> Cells
    {
        get
        {
            if (!isCarved) Carve();
            return cells;
        }
    }

    public void Recarve()
    {
        isCarved = false;
        foreach (var tile in Mesh.Around(key, build: false)) tile.IsLinked = false;
    }

    /// <summary>Fills the portals of the cells. The two sides of a seam need not share corners, so rims are matched by overlap.</summary>
    public void Link()
    {
        IsLinked = true;
        foreach (var cell in Cells) cell.Portals.Clear();
        foreach (var (cell, portal) in innerPortals) cell.Portals.Add(portal);
        foreach (var tile in Mesh.Around(key, build: true))
        {
            if (!tile.isCarved) tile.Carve();
            foreach (var rim in rims)
            {
                foreach (var other in tile.rims) rim.Join(other);
            }
        }
    }

    public void Carve()
    {
        isCarved = true;
        cells.Clear();
        innerPortals.Clear();
        rims.Clear();
        foreach (var (area, ground) in outlines)
        {
            foreach (var polygon in PolygonExtracter.GetPolygons(Without(ground, Mesh.Plan.CarvingsOf(key))))
            {
                if (!polygon.IsEmpty) Triangulate(polygon, area);
            }
        }
    }

    private void Triangulate(Geometry polygon, NavArea area)
    {
        var triangles = new ConstrainedDelaunayTriangulator(polygon).GetTriangles();
        var made = triangles.ToDictionary(triangle => triangle, triangle => new Cell(
            this, area, Planar.ToVector(triangle.GetCoordinate(0)), Planar.ToVector(triangle.GetCoordinate(1)), Planar.ToVector(triangle.GetCoordinate(2))));
        foreach (var (triangle, cell) in made)
        {
            cells.Add(cell);
            for (var edge = 0; edge < 3; edge++)
            {
                var (left, right) = (Planar.ToVector(triangle.GetCoordinate(edge)), Planar.ToVector(triangle.GetCoordinate((edge + 1) % 3)));
                if (triangle.GetAdjacent(edge) is { } neighbour) innerPortals.Add((cell, new Portal(left, right, made[neighbour])));
                else rims.Add(new Rim(cell, left, right));
            }
        }
    }

    private Geometry Without(Geometry ground, IEnumerable<Wall> walls)
    {
        var blocked = Union(walls.Select(Grown));
        return blocked.IsEmpty ? ground : Overlay(ground, blocked, SpatialFunction.Difference);
    }

    private Geometry Grown(Wall wall) =>
        wall.IsBox ? Planar.ToPolygon(wall.GrownBox(Mesh.Radius)) : Planar.ToPolygon(wall.Outline).Buffer(Mesh.Radius, Mitred);

    private static Geometry Clip(Geometry ground, Geometry within) => Overlay(ground, within, SpatialFunction.Intersection);

    // Plain floating-point noding first, and snapping only where that fails: the same shapes at half the cost, which counts
    // for the tiles carved again each time a car moves through them.
    private static Geometry Overlay(Geometry a, Geometry b, SpatialFunction function) =>
        OverlayNGRobust.Overlay(a, b, function) is IPolygonal and Geometry result ? result : Polygon.Empty;

    private static Geometry Union(IEnumerable<Geometry> parts) =>
        parts.ToArray() is { Length: > 0 } all ? UnaryUnionNG.Union(all, Planar.Millimetres) : Polygon.Empty;

    /// <summary>An edge with no neighbour in its own polygon: a wall, or a seam with another tile or area.</summary>
    private readonly record struct Rim(Cell Cell, Vector2 Left, Vector2 Right)
    {
        private readonly float length = Vector2.Distance(Left, Right);

        public void Join(in Rim other)
        {
            if (!IsOnLine(other.Left) || !IsOnLine(other.Right)) return;

            // Seen from the other side, left and right change places.
            var (start, end) = (Along(other.Right), Along(other.Left));
            if (MathF.Min(end, length) - MathF.Max(start, 0) < SeamTolerance) return;
            Cell.Portals.Add(new Portal(start > 0 ? other.Right : Left, end < length ? other.Left : Right, other.Cell));
        }

        private bool IsOnLine(Vector2 point) => Math.Abs(Planar.Side(Left, Right, point)) < SeamTolerance * length;

        private float Along(Vector2 point) => Vector2.Dot(point - Left, Right - Left) / length;
    }
}
