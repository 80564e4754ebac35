using Content.Kit;

namespace Content.City;

/// <summary>The shapes that buildings are made of: walls with windows, cornices, parapets and roofs.</summary>
public static class Architecture
{
    /// <summary>How much darker a wall is at its foot than at its top, as the street's shade and grime make it.</summary>
    private const float Foot = 0.8f;

    /// <summary>
    /// A box of walls with windows from <paramref name="low"/> to <paramref name="high"/>. Storeys are counted from
    /// <paramref name="floor"/>, so that windows line up across setbacks; <paramref name="shift"/> picks which cells show.
    /// </summary>
    public static MeshBuilder WindowedBox(this MeshBuilder mesh, Vector3 low, Vector3 high, FacadeStyle style, Color wall, Vector2 shift,
        float floor = 0, Color? roof = null, float storey = Facades.StoreyHeight)
    {
        mesh.Slot((int)style);
        foreach (var (left, right) in WallsOf(low, high))
            mesh.FacadeWall(left, right, low.Y, high.Y, wall, shift, floor, storey);

        mesh.Slot(0);
        if (roof is { } top)
            mesh.Paint(top).Block(low with { Y = high.Y - 0.01f }, high, Sides.Top);
        return mesh;
    }

    /// <summary>One wall, seen from outside with <paramref name="left"/> at its left foot.</summary>
    public static MeshBuilder FacadeWall(this MeshBuilder mesh, Vector3 left, Vector3 right, float bottom, float top, Color wall, Vector2 shift,
        float floor = 0, float storey = Facades.StoreyHeight)
    {
        var along = Vector3.Distance(left.Flat, right.Flat);
        var bays = MathF.Max(1, MathF.Round(along / Facades.BayWidth));
        var u0 = shift.X;
        var u1 = shift.X + bays / Facades.Cells;
        float V(float y) => shift.Y - (y - floor) / storey / Facades.Cells;
        var low = Color.Lerp(wall.Shaded(Foot), wall, Scalar.InverseLerp(0, 30, bottom));
        var high = Color.Lerp(wall.Shaded(Foot), wall, Scalar.InverseLerp(0, 30, top));
        Span<Vector3> corners = [left with { Y = bottom }, right with { Y = bottom }, right with { Y = top }, left with { Y = top }];
        Span<Vector2> uvs = [new(u0, V(bottom)), new(u1, V(bottom)), new(u1, V(top)), new(u0, V(top))];
        Span<Color> colors = [low, low, high, high];
        return mesh.Face(corners, uvs, colors);
    }

    /// <summary>The four walls of a box as (left foot, right foot) pairs seen from outside, going round south, east, north, west.</summary>
    public static (Vector3 Left, Vector3 Right)[] WallsOf(Vector3 low, Vector3 high) =>
    [
        (new(low.X, 0, low.Z), new(high.X, 0, low.Z)),
        (new(high.X, 0, low.Z), new(high.X, 0, high.Z)),
        (new(high.X, 0, high.Z), new(low.X, 0, high.Z)),
        (new(low.X, 0, high.Z), new(low.X, 0, low.Z)),
    ];

    /// <summary>A slab that juts out round the top of a box.</summary>
    public static MeshBuilder Cornice(this MeshBuilder mesh, Vector3 low, Vector3 high, float overhang, float depth, Color color)
    {
        mesh.Slot(0).Paint(color);
        return mesh.Block(new Vector3(low.X - overhang, high.Y - depth, low.Z - overhang), new Vector3(high.X + overhang, high.Y, high.Z + overhang));
    }

    /// <summary>A low wall round the edge of a flat roof.</summary>
    public static MeshBuilder Parapet(this MeshBuilder mesh, Vector3 low, Vector3 high, float height, Color color, float thickness = 0.3f)
    {
        mesh.Slot(0).Paint(color);
        var (y, top) = (high.Y, high.Y + height);
        mesh.Block(new Vector3(low.X, y, low.Z), new Vector3(high.X, top, low.Z + thickness), Sides.Standing);
        mesh.Block(new Vector3(low.X, y, high.Z - thickness), new Vector3(high.X, top, high.Z), Sides.Standing);
        mesh.Block(new Vector3(low.X, y, low.Z + thickness), new Vector3(low.X + thickness, top, high.Z - thickness), Sides.Standing);
        return mesh.Block(new Vector3(high.X - thickness, y, low.Z + thickness), new Vector3(high.X, top, high.Z - thickness), Sides.Standing);
    }

    /// <summary>A pitched roof along x or z, with gables.</summary>
    public static MeshBuilder PitchedRoof(this MeshBuilder mesh, Vector3 low, Vector3 high, float rise, Color tiles, Color gable, float eaves = 0.4f)
    {
        mesh.Slot(0);
        var alongX = high.X - low.X >= high.Z - low.Z;
        var y = high.Y;
        var (a, b) = (new Vector3(low.X - eaves, y, low.Z - eaves), new Vector3(high.X + eaves, y, high.Z + eaves));
        if (alongX)
        {
            var ridge = (a.Z + b.Z) / 2;
            mesh.Paint(tiles);
            mesh.Quad(new(a.X, y, a.Z), new(b.X, y, a.Z), new(b.X, y + rise, ridge), new(a.X, y + rise, ridge));
            mesh.Quad(new(b.X, y, b.Z), new(a.X, y, b.Z), new(a.X, y + rise, ridge), new(b.X, y + rise, ridge));
            mesh.Paint(gable);
            mesh.Triangle(new(low.X, y, low.Z), new(low.X, y, high.Z), new(low.X, y + rise, ridge));
            return mesh.Triangle(new(high.X, y, high.Z), new(high.X, y, low.Z), new(high.X, y + rise, ridge));
        }

        var middle = (a.X + b.X) / 2;
        mesh.Paint(tiles);
        mesh.Quad(new(b.X, y, a.Z), new(b.X, y, b.Z), new(middle, y + rise, b.Z), new(middle, y + rise, a.Z));
        mesh.Quad(new(a.X, y, b.Z), new(a.X, y, a.Z), new(middle, y + rise, a.Z), new(middle, y + rise, b.Z));
        mesh.Paint(gable);
        mesh.Triangle(new(high.X, y, low.Z), new(low.X, y, low.Z), new(middle, y + rise, low.Z));
        return mesh.Triangle(new(low.X, y, high.Z), new(high.X, y, high.Z), new(middle, y + rise, high.Z));
    }

    /// <summary>A striped canvas awning over a shop window, sloping out from the wall.</summary>
    public static MeshBuilder Awning(this MeshBuilder mesh, Vector3 left, Vector3 right, float height, float reach, Color stripe, Color ground)
    {
        var along = right - left;
        var outward = Vector3.Cross(along.Normalized, Vector3.Up) * -1;
        var stripes = Math.Max(2, (int)(along.Length() / 0.8f));
        for (var i = 0; i < stripes; i++)
        {
            var (from, to) = (left + along * i / stripes, left + along * (i + 1) / stripes);
            mesh.Paint(i % 2 == 0 ? stripe : ground);
            var (topA, topB) = (from + Vector3.Up * height, to + Vector3.Up * height);
            var (lowA, lowB) = (topA + outward * reach - Vector3.Up * reach * 0.45f, topB + outward * reach - Vector3.Up * reach * 0.45f);
            mesh.Sheet(lowA, lowB, topB, topA);
            mesh.Face([lowA, lowA - Vector3.Up * 0.25f, lowB - Vector3.Up * 0.25f, lowB]);
        }

        return mesh;
    }
}
