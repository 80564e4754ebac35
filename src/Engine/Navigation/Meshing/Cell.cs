namespace Engine.Navigation.Meshing;

/// <summary>A stretch of a cell's edge that leads into another. Left and right are as seen on the way out.</summary>
internal readonly record struct Portal(Vector2 Left, Vector2 Right, Cell Beyond);

/// <summary>A point of a mesh, with the cell that holds it.</summary>
internal readonly record struct Spot(Cell Cell, Vector3 Point);

/// <summary>One triangle of a mesh. Its corners run clockwise.</summary>
internal sealed class Cell(Tile tile, NavArea area, Vector2 a, Vector2 b, Vector2 c)
{
    public Tile Tile => tile;
    public NavArea Area => area;

    /// <summary>Up to date once the tile is linked.</summary>
    public List<Portal> Portals { get; } = [];

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Planar.Side(a, b, point) <= 0 && Planar.Side(b, c, point) <= 0 && Planar.Side(c, a, point) <= 0) return point;
        return Nearer(Nearer(Planar.ClosestOnSegment(a, b, point), Planar.ClosestOnSegment(b, c, point)), Planar.ClosestOnSegment(c, a, point));

        Vector2 Nearer(Vector2 first, Vector2 second) =>
            Vector2.DistanceSquared(first, point) <= Vector2.DistanceSquared(second, point) ? first : second;
    }
}
