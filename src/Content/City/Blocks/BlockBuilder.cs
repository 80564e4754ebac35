/*
 * Turns one Block into a Chunk of ground, street furniture, colliders and spots. Build lays the
 * slab first, opening it for a metro stairwell if one lies here, then Sidewalks walks the four
 * Edges, and last the lot goes either to Landmarks.Build or, through Raise, to the district's own
 * method. One Plot carries the chunk, the block and a Random seeded from the cell through these
 * steps, so the order of random draws is part of the result: an extra draw on the sidewalk changes
 * what later steps roll.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Builds one block of the city: its raised ground, its sidewalk's furniture, and what its district puts on its lot.</summary>
public static partial class BlockBuilder
{
    private const float LampSpacing = 24;
    private const float CornerClearance = 9;

    public static Chunk Build(Block block)
    {
        var name = $"Block {block.Cell.X:0} {block.Cell.Y:0}";
        var chunk = new Chunk(name);
        // SeedOf depends on the cell alone, cut to whole numbers: cell (0, 0) gives 0 ^ 0 ^ 4211 =
        // 4211.
        var plot = new Plot(chunk, block, new Random(SeedOf(block)));
        // The first metro whose entrance lies inside the kerb wins, so a block gets at most one
        // stairwell; with none, hole stays null and the slab is laid without an opening.
        var hole = Places.Metros.FirstOrDefault(metro => block.Kerb.Contains(metro.Entrance.Position.XZ));
        var (paving, lot) = Grounds(block);
        Streets.Slab(chunk, block.Kerb, paving, block.Lot, lot, hole?.Hole);
        if (hole is not null)
            Metro.Stairwell(chunk, hole, block.District);

        Sidewalks(plot);
        switch (block.Landmark)
        {
            case Landmark.None:
                Raise(plot);
                break;
            default:
                Landmarks.Build(plot);
                break;
        }

        return chunk;
    }

    // The same block is built the same way in every run; a string's or a tuple's hash changes from run to run.
    private static int SeedOf(Block block) => (int)block.Cell.X * 73856093 ^ (int)block.Cell.Y * 19349663 ^ 4211;

    /// <summary>
    /// Arms are tried from the top, so a market or plaza gets its paving whatever its district.
    /// Downtown and OldTown have no arm and take the last one.
    /// </summary>
    private static (Color Paving, Color Lot) Grounds(Block block) => block.District switch
    {
        _ when block.Landmark is Landmark.Market or Landmark.Plaza => (Palette.Paving, Palette.Paving.Shaded(0.95f)),
        City.District.Park => (Palette.Paving, Palette.Grass),
        City.District.Base => (Palette.Concrete, Color.Hex(0x8E9A6A)),
        City.District.Homes => (Palette.Paving, Palette.Grass.Shaded(1.05f)),
        City.District.Docks => (Palette.Concrete, Palette.Concrete.Shaded(0.92f)),
        City.District.Beach => (Palette.Paving, Palette.Sand),
        _ => (Palette.Paving, Palette.Paving.Shaded(0.97f)),
    };

    private static void Raise(Plot plot)
    {
        switch (plot.District)
        {
            case City.District.Downtown:
                Downtown(plot);
                break;
            case City.District.OldTown:
                OldTown(plot);
                break;
            case City.District.Homes:
                Homes(plot);
                break;
            case City.District.Docks:
                Docks(plot);
                break;
            case City.District.Beach:
                Beachfront(plot);
                break;
            case City.District.Park:
                Park(plot);
                break;
            case City.District.Base:
                Base(plot);
                break;
        }
    }

    /// <summary>The four sides of a block as (start, end, outward) along its furniture line, going round.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To, Vector2 Out, float CarYaw)> Edges(Rect rect)
    {
        // Sidewalks relies on this order: it matches sides of different rectangles by index and
        // puts the hydrant on side 1, the +X side. Measured like its facing angle, CarYaw points
        // against the walk from From to To: the first side runs towards +X, while 270 looks
        // towards -X.
        yield return (rect.Min, new Vector2(rect.Max.X, rect.Y), -Vector2.UnitY, 270);
        yield return (new Vector2(rect.Max.X, rect.Y), rect.Max, Vector2.UnitX, 180);
        yield return (rect.Max, new Vector2(rect.X, rect.Max.Y), Vector2.UnitY, 90);
        yield return (new Vector2(rect.X, rect.Max.Y), rect.Min, -Vector2.UnitX, 0);
    }

    // Lamps and trees along the kerb, parked cars beside it, people by the walls, a hydrant and bins.
    private static void Sidewalks(Plot plot)
    {
        var block = plot.Block;
        var line = block.Cell.Grown(-CityLayout.FurnitureLine);
        var district = block.District;
        var shaded = district is City.District.Downtown or City.District.OldTown or City.District.Beach or City.District.Homes or City.District.Park;
        // Counts along with Edges(line), so ElementAt(side) below picks the same side of the
        // parking and wall rectangles.
        var side = 0;
        foreach (var (from, to, outward, carYaw) in Edges(line))
        {
            var length = Vector2.Distance(from, to);
            var along = (to - from) / length;
            var lamp = 0;
            // Lamps take even steps and greenery odd ones, each 12 apart. On a side 100 long, d
            // runs 12, 24, up to 84, giving lamps at 12, 36, 60 and 84 and trees at 24, 48 and 72.
            // The count also advances on continue, which keeps lamps 24 apart where nothing is
            // planted.
            for (var d = CornerClearance + 3; d < length - CornerClearance; d += LampSpacing / 2, lamp++)
            {
                var at = from + along * d;
                if (lamp % 2 == 0)
                    Furniture.Lamp(plot.Chunk.Detail, plot.At(at), outward.AtHeight(0));
                else if (shaded)
                    Greenery(plot, at);
                else
                    continue;

                // One thin post, 7 high and centred at 3.5, serves lamp and tree alike; the
                // continue above keeps it from standing where nothing was drawn.
                plot.Chunk.Solid(plot.At(at, 3.5f), new Vector3(0.35f, 7, 0.35f), Game.GlobalComponent.Layers.ComplexStaticObject);
            }

            // Cars park in the strip beside the kerb, facing the way their lane runs.
            var parking = block.Cell.Grown(-CityLayout.ParkingCentre);
            var (pFrom, pTo, _, _) = Edges(parking).ElementAt(side);
            foreach (var share in new[] { 0.33f, 0.67f })
                plot.Chunk.Spot(SpotKind.ParkedCar, Vector2.Lerp(pFrom, pTo, share).AtHeight(0), carYaw, district);

            var wall = block.Cell.Grown(-(CityLayout.WalkLine + 1.2f));
            var (wFrom, wTo, _, _) = Edges(wall).ElementAt(side);
            // Yaw 0 looks along +Y of the plan and 90 along +X, hence X before Y in Atan2. People
            // thus look outward, away from the lot.
            var facing = MathF.Atan2(outward.X, outward.Y) * Scalar.RadToDeg;
            foreach (var share in new[] { 0.2f, 0.55f, 0.85f })
                plot.Spot(SpotKind.Person, Vector2.Lerp(wFrom, wTo, share), facing);

            // This lies 6.5 from the corner, short of the first lamp at 12.
            var bin = from + along * (CornerClearance - 2.5f);
            plot.Chunk.Props.Add(new LooseProp(LooseProps.Bin, new Pose(plot.At(bin), 0)));
            plot.Spot(SpotKind.Bin, bin);
            if (side == 1)
            {
                var hydrant = from + along * (length / 2 + 4);
                Furniture.Hydrant(plot.Chunk.Detail, plot.At(hydrant));
                plot.Chunk.Solid(plot.At(hydrant, 0.4f), new Vector3(0.3f, 0.8f, 0.3f), Game.GlobalComponent.Layers.ComplexStaticObject);
                plot.Spot(SpotKind.Hydrant, hydrant);
            }

            side++;
        }
    }

    private static void Greenery(Plot plot, Vector2 at)
    {
        var detail = plot.Chunk.Detail;
        if (plot.District is City.District.Homes or City.District.Park)
        {
            // Greenery adds only the mesh, as Sidewalks places the collider. The size roll is
            // drawn before Tree receives the dice, so swapping them would alter the trees.
            Furniture.Tree(detail, plot.At(at), plot.Between(6, 9), plot.Dice);
            return;
        }

        detail.Slot(0).Paint(Palette.Brown.Shaded(0.8f)).Box(plot.At(at, 0.03f), new Vector3(1.2f, 0.06f, 1.2f));
        Furniture.Palm(detail, plot.At(at), plot.Between(7, 11), plot.Between(0.04f, 0.12f), plot.Between(0, 360));
    }

    /// <summary>A prop that flies when hit, remembered as a spot of its kind.</summary>
    private static void Loose(Plot plot, Template template, SpotKind kind, Vector2 at, float yaw = 0)
    {
        // The prop is lifted by LotLift to stand on the lot's surface, and the spot repeats its
        // position and yaw, so the two must change together.
        plot.Chunk.Props.Add(new LooseProp(template, new Pose(plot.At(at, Streets.LotLift), yaw)));
        plot.Spot(kind, at, yaw);
    }
}
