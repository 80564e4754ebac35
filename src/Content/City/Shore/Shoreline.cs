using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

/// <summary>
/// The edge of the island: the asphalt under every street, the promenade round the town, the quay and its piers in the west,
/// the beach and its pier in the south, sea walls elsewhere, the lighthouse, and the limit that nobody passes.
/// </summary>
public static partial class Shoreline
{
    /// <summary>Where the beach's sand meets the sea, south of the promenade.</summary>
    public const float Waterline = -392;

    private const float WallDepth = CityLayout.SeaFloor;
    private static readonly Rect Promenade = CityLayout.Town;
    private static readonly Rect Roads = CityLayout.Grid.Grown(CityLayout.KerbLine);

    public static Chunk Build()
    {
        var chunk = new Chunk("Shore");
        var plot = new Plot(chunk, new Block(Promenade, District.Beach, Landmark.None), new Random(977));

        // One sheet of asphalt under all the streets; blocks stand on it.
        chunk.Ground.Slot(0).Paint(Palette.Asphalt).Block(Roads.Min.AtHeight(-0.5f), Roads.Max.AtHeight(0), Sides.Top);
        foreach (var piece in Streets.Without(Promenade, Places.Metros.Select(metro => metro.Hole)))
            chunk.SolidBetween(piece.Min.AtHeight(-1), piece.Max.AtHeight(0), Layers.Terrain);

        PromenadeRing(chunk, plot);
        Quay(chunk, plot);
        Beach(chunk, plot);
        SeaWalls(chunk);
        Lighthouse(chunk);
        foreach (var ramp in Places.Ramps.Where(ramp => !CityLayout.Grid.Contains(ramp.Position.XZ)))
            Ramps.Build(chunk, ramp);

        Limit(chunk);
        return chunk;
    }

    // The walk round the town between the outer streets and the sea: paving, palms, lamps and benches.
    private static void PromenadeRing(Chunk chunk, Plot plot)
    {
        Rect[] strips =
        [
            Rect.Between(Promenade.Min, new Vector2(Promenade.Max.X, Roads.Y)),
            Rect.Between(new Vector2(Promenade.X, Roads.Max.Y), Promenade.Max),
            Rect.Between(new Vector2(Promenade.X, Roads.Y), new Vector2(Roads.X, Roads.Max.Y)),
            Rect.Between(new Vector2(Roads.Max.X, Roads.Y), new Vector2(Promenade.Max.X, Roads.Max.Y)),
        ];
        foreach (var strip in strips)
            Streets.Slab(chunk, strip, Palette.Paving);

        var outer = Roads.Grown(CityLayout.FurnitureLine - CityLayout.KerbLine);
        var index = 0;
        foreach (var (from, to, outward) in Loop(outer))
        {
            var length = Vector2.Distance(from, to);
            var along = (to - from) / length;
            for (var d = 12f; d < length - 12; d += 16, index++)
            {
                var at = from + along * d;
                if (index % 2 == 0)
                    Furniture.Lamp(chunk.Detail, plot.At(at), -outward.AtHeight(0));
                else
                    Furniture.Palm(chunk.Detail, plot.At(at), plot.Between(8, 12), plot.Between(0.06f, 0.16f), MathF.Atan2(outward.X, outward.Y) * Scalar.RadToDeg);

                chunk.Solid(plot.At(at, 3.5f), new Vector3(0.35f, 7, 0.35f), Layers.ComplexStaticObject);
                if (index % 5 == 2)
                {
                    var bench = at + outward * 3.5f;
                    Furniture.Bench(chunk.Detail, plot.At(bench), MathF.Atan2(outward.X, outward.Y) * Scalar.RadToDeg);
                    chunk.Spot(SpotKind.Bench, plot.At(bench), MathF.Atan2(outward.X, outward.Y) * Scalar.RadToDeg, District.Beach);
                }

                if (index % 3 == 1)
                    chunk.Spot(SpotKind.Person, plot.At(at + outward * 6), MathF.Atan2(outward.X, outward.Y) * Scalar.RadToDeg, District.Beach);
            }
        }
    }

    /// <summary>The sides of a rectangle going round, each with its outward direction.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To, Vector2 Out)> Loop(Rect rect)
    {
        yield return (rect.Min, new Vector2(rect.Max.X, rect.Y), -Vector2.UnitY);
        yield return (new Vector2(rect.Max.X, rect.Y), rect.Max, Vector2.UnitX);
        yield return (rect.Max, new Vector2(rect.X, rect.Max.Y), Vector2.UnitY);
        yield return (new Vector2(rect.X, rect.Max.Y), rect.Min, -Vector2.UnitX);
    }

    // Sea walls drop from the promenade straight into deep water on every side but the beach's.
    private static void SeaWalls(Chunk chunk)
    {
        var quay = CityLayout.Quay;
        (Vector2 From, Vector2 To)[] walls =
        [
            (new Vector2(Promenade.Max.X, Promenade.Y), Promenade.Max),
            (Promenade.Max, new Vector2(Promenade.X, Promenade.Max.Y)),
            (new Vector2(Promenade.X, Promenade.Max.Y), new Vector2(Promenade.X, quay.Max.Y)),
            (new Vector2(Promenade.X, quay.Max.Y), new Vector2(quay.X, quay.Max.Y)),
            (new Vector2(quay.X, quay.Max.Y), quay.Min),
            (quay.Min, new Vector2(Promenade.X, quay.Y)),
            (new Vector2(Promenade.X, quay.Y), Promenade.Min),
        ];
        foreach (var (from, to) in walls)
        {
            var (low, high) = (Vector2.Min(from, to) - new Vector2(0.4f), Vector2.Max(from, to) + new Vector2(0.4f));
            chunk.Near.Slot(0).Paint(Palette.Concrete.Shaded(0.85f)).Block(low.AtHeight(WallDepth), high.AtHeight(CityLayout.KerbHeight + 0.5f), Sides.Standing);
            chunk.Far.Slot(0).Paint(Palette.Concrete.Shaded(0.85f)).Block(low.AtHeight(CityLayout.SeaLevel - 1), high.AtHeight(CityLayout.KerbHeight + 0.5f), Sides.Standing);
            chunk.Near.Paint(Color.Hex(0x4B6B5A)).Block(low.AtHeight(CityLayout.SeaLevel - 0.6f) - new Vector3(0.05f, 0, 0.05f), high.AtHeight(CityLayout.SeaLevel + 0.3f) + new Vector3(0.05f, 0, 0.05f), Sides.Walls);
            chunk.SolidBetween(low.AtHeight(WallDepth), high.AtHeight(CityLayout.KerbHeight + 0.5f), Layers.SimpleStaticObject);
        }
    }

    // An invisible wall round the island, far out at sea.
    private static void Limit(Chunk chunk)
    {
        const float Height = 400;
        var edge = CityLayout.Limit;
        foreach (var (centre, size) in new[]
        {
            (new Vector3(0, 0, edge + 5), new Vector3(edge * 2 + 20, Height, 10)),
            (new Vector3(0, 0, -edge - 5), new Vector3(edge * 2 + 20, Height, 10)),
            (new Vector3(edge + 5, 0, 0), new Vector3(10, Height, edge * 2 + 20)),
            (new Vector3(-edge - 5, 0, 0), new Vector3(10, Height, edge * 2 + 20)),
        })
            chunk.Solid(centre, size, Layers.SimpleStaticObject);
    }
}
