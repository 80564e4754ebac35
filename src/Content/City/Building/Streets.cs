using Content.Kit;

namespace Content.City;

/// <summary>Road markings and the raised sidewalks with their kerbs.</summary>
public static class Streets
{
    /// <summary>Markings float this far over the road, enough to stay clear of it at any distance.</summary>
    public const float PaintHeight = 0.015f;

    private const float LineWidth = 0.12f;
    private const float CrossingNear = 7.6f;
    private const float CrossingFar = 10.6f;
    private const float StripeWidth = 0.5f;

    private static readonly Color Yellow = Color.Hex(0xE8B931);
    private static readonly Color Paint = Color.Hex(0xE9E6DF);

    /// <summary>
    /// The raised ground of a block: paving to its kerb, and <paramref name="lot"/> in its own colour, lifted a little so that
    /// the two never flicker. A hole, such as a stairwell, is left open in both the ground and its collider.
    /// </summary>
    public static void Slab(Chunk chunk, Rect kerb, Color paving, Rect? lot = null, Color? lotColor = null, Rect? hole = null)
    {
        foreach (var piece in Without(kerb, hole))
        {
            var (low, high) = (piece.Min.AtHeight(0), piece.Max.AtHeight(CityLayout.KerbHeight));
            chunk.Ground.Paint(paving).Block(low, high, Sides.Top);
            chunk.SolidBetween(low, high, Game.GlobalComponent.Layers.Terrain);
        }

        chunk.Ground.Paint(Palette.Concrete).Block(kerb.Min.AtHeight(0), kerb.Max.AtHeight(CityLayout.KerbHeight), Sides.Walls);
        KerbStones(chunk.Ground, kerb);
        if (lot is not { } inner)
            return;

        chunk.Ground.Paint(lotColor ?? paving);
        foreach (var piece in Without(inner, hole))
            chunk.Ground.Block(piece.Min.AtHeight(CityLayout.KerbHeight), piece.Max.AtHeight(CityLayout.KerbHeight + LotLift), Sides.Top);
    }

    /// <summary>How far a lawn or a yard sits above the paving round it.</summary>
    public const float LotLift = 0.02f;

    /// <summary>The parts of a rectangle outside every one of some holes.</summary>
    public static IEnumerable<Rect> Without(Rect whole, IEnumerable<Rect> holes) =>
        holes.Aggregate<Rect, IEnumerable<Rect>>([whole], (pieces, hole) => pieces.SelectMany(piece => Without(piece, hole)).ToList());

    /// <summary>The parts of a rectangle outside a hole in it.</summary>
    public static IEnumerable<Rect> Without(Rect whole, Rect? hole)
    {
        if (hole is not { } gap || !whole.Overlaps(gap))
        {
            yield return whole;
            yield break;
        }

        var cut = whole.Intersection(gap);
        if (cut.X > whole.X)
            yield return Rect.Between(whole.Min, new Vector2(cut.X, whole.Max.Y));
        if (cut.Max.X < whole.Max.X)
            yield return Rect.Between(new Vector2(cut.Max.X, whole.Y), whole.Max);
        if (cut.Y > whole.Y)
            yield return Rect.Between(new Vector2(cut.X, whole.Y), new Vector2(cut.Max.X, cut.Y));
        if (cut.Max.Y < whole.Max.Y)
            yield return Rect.Between(new Vector2(cut.X, cut.Max.Y), new Vector2(cut.Max.X, whole.Max.Y));
    }

    // A kerb stone a shade lighter than the paving: the line that drivers and walkers read.
    private static void KerbStones(MeshBuilder mesh, Rect kerb)
    {
        const float Stone = 0.3f;
        var (low, high) = (kerb.Min.AtHeight(0), kerb.Max.AtHeight(CityLayout.KerbHeight + 0.02f));
        mesh.Paint(Palette.Concrete.Shaded(1.12f));
        mesh.Block(new(low.X, 0, low.Z), new(high.X, high.Y, low.Z + Stone), Sides.Top);
        mesh.Block(new(low.X, 0, high.Z - Stone), new(high.X, high.Y, high.Z), Sides.Top);
        mesh.Block(new(low.X, 0, low.Z + Stone), new(low.X + Stone, high.Y, high.Z - Stone), Sides.Top);
        mesh.Block(new(high.X - Stone, 0, low.Z + Stone), new(high.X, high.Y, high.Z - Stone), Sides.Top);
    }

    /// <summary>The markings of one street between its junctions: a double centre line, parking lines and the stop lines.</summary>
    public static void Markings(Chunk chunk, Street street)
    {
        var mesh = chunk.Ground;
        var along = street.Direction;
        var side = Vector3.Cross(Vector3.Up, along);
        var (from, to) = (street.From + along * CrossingFar, street.To - along * CrossingFar);
        var lift = Vector3.Up * PaintHeight;

        mesh.Paint(Yellow);
        foreach (var offset in new[] { -0.13f, 0.13f })
            Stripe(mesh, from + side * offset + lift, to + side * offset + lift, LineWidth);

        mesh.Paint(Paint);
        foreach (var offset in new[] { -3.3f, 3.3f })
        {
            // Parking bays are marked by ticks every six metres.
            var edge = side * offset;
            Stripe(mesh, from + edge + lift, to + edge + lift, LineWidth);
            var length = Vector3.Distance(from, to);
            for (var d = 6f; d < length - 3; d += 6)
                Stripe(mesh, from + along * d + edge + lift, from + along * d + edge * 1.9f + lift, LineWidth);
        }

        // Cars keep right and wait before the crossing, so each end has a stop line across its incoming lane.
        Stripe(mesh, street.To - along * CityLayout.StopLine + side * 0.3f + lift, street.To - along * CityLayout.StopLine + side * 3.3f + lift, 0.4f);
        Stripe(mesh, street.From + along * CityLayout.StopLine - side * 0.3f + lift, street.From + along * CityLayout.StopLine - side * 3.3f + lift, 0.4f);
    }

    /// <summary>Zebra crossings over every arm of a junction, just outside its square.</summary>
    public static void Crossings(Chunk chunk, Junction junction)
    {
        var mesh = chunk.Ground.Paint(Paint);
        var lift = Vector3.Up * PaintHeight;
        foreach (var arm in junction.Arms)
        {
            var side = Vector3.Cross(Vector3.Up, arm);
            for (var across = -6f + StripeWidth; across < 6; across += StripeWidth * 2)
            {
                var at = junction.Centre + side * across + lift;
                Stripe(mesh, at + arm * CrossingNear, at + arm * CrossingFar, StripeWidth);
            }
        }
    }

    /// <summary>A flat band along the ground.</summary>
    public static void Stripe(MeshBuilder mesh, Vector3 from, Vector3 to, float width)
    {
        var side = Vector3.Cross(Vector3.Up, (to - from).Normalized) * (width / 2);
        mesh.Face([from + side, to + side, to - side, from - side]);
    }
}
