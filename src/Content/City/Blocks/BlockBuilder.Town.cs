/*
 * Fills the lots of the built-up districts: Downtown with towers, OldTown with a ring of rows
 * round a yard, and Homes with four houses in gardens. Each builder works out rectangles from the
 * lot, hands them to Buildings, then dresses the space left over with props, collision boxes and
 * spots. OldTownRows, OldTownYard and YardShed are pure layout and are also read by Footprints, so
 * changing one moves both the buildings and what walkers go round. Heights given to plot.At are
 * relative to the plot, while vectors built by hand need plot.Ground added.
 */
using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

// The built-up districts: towers downtown, townhouses round yards in the old town, homes in gardens.
public static partial class BlockBuilder
{
    /// <summary>
    /// Used for the gaps between downtown towers and for the old town's alleys, and by the washing
    /// lines that must span the latter.
    /// </summary>
    private const float AlleyWidth = 5;
    /// <summary>
    /// The rows' depth also sets the yard's edge and the spots in the alleys.
    /// </summary>
    private const float RowDepth = 13;

    private static void Downtown(Plot plot)
    {
        var lot = plot.Block.Lot;
        var layout = plot.Dice.Next(3);
        // Taken from the width alone: a lot 65 m wide gives 30. The layout with four towers uses
        // it for depth too, so it fills the lot exactly only when the lot is square.
        var half = (lot.Width - AlleyWidth) / 2;
        Rect[] towers = layout switch
        {
            0 => [lot.Grown(-6)],
            1 => [new Rect(lot.Min, new Vector2(half, lot.Height)), new Rect(lot.Min + new Vector2(half + AlleyWidth, 0), new Vector2(half, lot.Height))],
            _ =>
            [
                new Rect(lot.Min, new Vector2(half)), new Rect(lot.Min + new Vector2(half + AlleyWidth, 0), new Vector2(half)),
                new Rect(lot.Min + new Vector2(0, half + AlleyWidth), new Vector2(half)), new Rect(lot.Min + new Vector2(half + AlleyWidth), new Vector2(half)),
            ],
        };

        // Towers rise towards the middle of downtown, most of them below the flight ceiling.
        var centrality = 1 - Scalar.Clamp01(Vector2.Distance(plot.Block.Cell.Center, new Vector2(0, 40)) / 260);
        // Each tower draws its own height. At 130 m from the centre point centrality is 0.5, so
        // heights run from 26 + 10 = 36 m to 48 + 23 = 71 m.
        foreach (var footprint in towers)
            Buildings.Tower(plot, footprint, MathF.Min(96, plot.Between(26, 48) + centrality * plot.Between(20, 46)));

        if (layout == 0)
        {
            // A forecourt round a single tower: benches and planters people sit by and vault over.
            var ground = plot.Ground + Streets.LotLift;
            foreach (var (corner, way) in new[] { (lot.Min, Vector2.UnitX), (lot.Max, -Vector2.UnitX) })
            {
                // The sign of way.X moves the start 1.5 m inwards on both axes: plus from the low
                // corner, minus from the high one. The wall then runs 4 m along X, also inwards.
                var from = corner + new Vector2(way.X * 1.5f, way.X * 1.5f);
                Furniture.LowWall(plot.Chunk, plot.At(from) with { Y = ground }, plot.At(from + way * 4) with { Y = ground }, 0.6f, Palette.Concrete.Shaded(1.05f));
            }

            var court = lot.Grown(-2.5f);
            // The court's edge lies 2.5 m inside the lot and the tower 6 m inside, so the benches
            // stand clear between street and wall.
            foreach (var (from, to, outward, _) in Edges(court))
            {
                var middle = (from + to) / 2;
                // The angle of the inward direction, with 0 along +Z: an edge whose outward side
                // is -Z gives 0, and one facing +X gives -90.
                Furniture.Bench(plot.Chunk.Detail, plot.At(middle + outward * 0.5f), MathF.Atan2(-outward.X, -outward.Y) * Scalar.RadToDeg);
                plot.Spot(SpotKind.Bench, middle + outward * 0.5f);
                // A quarter of the way along the edge, so that the pickup does not lie on the
                // bench in the middle.
                plot.Spot(SpotKind.Pickup, Vector2.Lerp(from, to, 0.25f));
            }

            // A single tower leaves no gap between buildings, so there are no alleys to fill.
            return;
        }

        Alleys(plot, lot, half, crossing: layout == 2);
    }

    // The gaps between towers: bins, crates and a hiding place, and a pickup for whoever looks.
    private static void Alleys(Plot plot, Rect lot, float half, bool crossing)
    {
        // The middle of the alley that runs along Z, which both layouts with several towers have.
        // The props below stay within 1.3 m of its axis, inside its half width of 2.5 m.
        var middle = lot.Min + new Vector2(half + AlleyWidth / 2, lot.Height / 2);
        plot.Spot(SpotKind.Pickup, middle);
        plot.Spot(SpotKind.Hideout, middle + new Vector2(0, lot.Height * 0.3f));
        Loose(plot, LooseProps.Crate, SpotKind.Crate, middle + new Vector2(-1.2f, -lot.Height * 0.25f));
        Loose(plot, LooseProps.Barrel, SpotKind.Barrel, middle + new Vector2(1.3f, lot.Height * 0.18f));
        // The cross alley exists only between four towers; with two, this point would lie inside
        // one of them.
        if (crossing)
            plot.Spot(SpotKind.Hideout, lot.Min + new Vector2(lot.Width * 0.2f, half + AlleyWidth / 2));
    }

    private static void OldTown(Plot plot)
    {
        var lot = plot.Block.Lot;
        var (minX, minZ, maxX, maxZ) = (lot.X, lot.Y, lot.Max.X, lot.Max.Y);
        var midX = lot.Center.X;
        var midZ = lot.Center.Y;

        foreach (var (row, front) in OldTownRows(lot)) Row(plot, row.Min, row.Max, front);
        Yard(plot, OldTownYard(lot));
        // This spot and the next lie halfway through the southern and eastern alleys, the openings
        // that OldTownRows leaves.
        plot.Spot(SpotKind.Hideout, new Vector2(midX, minZ + RowDepth * 0.5f));
        plot.Spot(SpotKind.Pickup, new Vector2(maxX - RowDepth * 0.5f, midZ));
    }

    /// <summary>A ring of townhouses, broken by an alley on the south and the east, round a yard in the middle; each row with its front.</summary>
    private static (Rect Row, int Front)[] OldTownRows(Rect lot)
    {
        var (minX, minZ, maxX, maxZ) = (lot.X, lot.Y, lot.Max.X, lot.Max.Y);
        var gap = AlleyWidth / 2;
        var (midX, midZ) = (lot.Center.X, lot.Center.Y);
        // On a 60 x 60 lot at the origin the southern rows cover X 0 to 27.5 and 32.5 to 60. The
        // northern row is unbroken, and the side rows run only from Z 13 to 47, so corners are not
        // built twice. The number names the lot edge a row stands on: 0 low Z, 1 high X, 2 high Z,
        // 3 low X.
        return
        [
            (Rect.Between(new Vector2(minX, minZ), new Vector2(midX - gap, minZ + RowDepth)), 0),
            (Rect.Between(new Vector2(midX + gap, minZ), new Vector2(maxX, minZ + RowDepth)), 0),
            (Rect.Between(new Vector2(minX, maxZ - RowDepth), new Vector2(maxX, maxZ)), 2),
            (Rect.Between(new Vector2(minX, minZ + RowDepth), new Vector2(minX + RowDepth, maxZ - RowDepth)), 3),
            (Rect.Between(new Vector2(maxX - RowDepth, minZ + RowDepth), new Vector2(maxX, midZ - gap)), 1),
            (Rect.Between(new Vector2(maxX - RowDepth, midZ + gap), new Vector2(maxX, maxZ - RowDepth)), 1),
        ];
    }

    /// <summary>
    /// The same depth comes off all four sides, so the yard keeps the lot's centre. Yard relies on
    /// that to find the alleys from its own centre.
    /// </summary>
    private static Rect OldTownYard(Rect lot) => Rect.Between(lot.Min + new Vector2(RowDepth), lot.Max - new Vector2(RowDepth));

    /// <summary>
    /// Against the high X wall, 4.5 m by 5.5 m. It ends 4 m before the yard's centre line, which
    /// leaves the mouth of the eastern alley, 2.5 m either side of that line, free.
    /// </summary>
    private static Rect YardShed(Rect yard) => Rect.Between(new Vector2(yard.Max.X - 4.5f, yard.Center.Y - 9.5f), new Vector2(yard.Max.X, yard.Center.Y - 4));

    /// <summary>Townhouses side by side along a row, each a different width and height.</summary>
    private static void Row(Plot plot, Vector2 min, Vector2 max, int front)
    {
        // Rows with front 0 or 2 run along X, the others along Z; houses take the full depth of
        // the row across it.
        var alongX = front is 0 or 2;
        var length = alongX ? max.X - min.X : max.Y - min.Y;
        var at = 0f;
        // The half metre of tolerance keeps a rounding remainder from becoming a sliver of a
        // house.
        while (at < length - 0.5f)
        {
            // Under 16 m the last house takes all that is left; otherwise the draw is cut so that
            // at least 6 m remain. With 27.5 m, a draw of 12 leaves 15.5 for one last house; with
            // 17 m, a draw of 15 is cut to 11 and leaves 6.
            var width = length - at < 16 ? length - at : MathF.Min(plot.Between(9, 15), length - at - 6);
            var rect = alongX
                ? Rect.Between(new Vector2(min.X + at, min.Y), new Vector2(min.X + at + width, max.Y))
                : Rect.Between(new Vector2(min.X, min.Y + at), new Vector2(max.X, min.Y + at + width));
            Buildings.Townhouse(plot, rect, plot.Dice.Next(2, 5), front);
            at += width;
        }
    }

    // The yard: low walls to vault, crates and barrels by the walls, a tree in a bed of grass, a shed to climb by a stack of
    // pallets, a table under a parasol, washing over the alleys, and the middle left open.
    private static void Yard(Plot plot, Rect yard)
    {
        var centre = yard.Center;
        var ground = plot.Ground + Streets.LotLift;
        Cobbles(plot, yard);
        Furniture.LowWall(plot.Chunk, new Vector3(yard.X + 2, ground, centre.Y + 11), new Vector3(yard.X + 9, ground, centre.Y + 11), 0.8f, Palette.Brick);
        // Runs 2 m clear of the shed, whose near end is 9.5 m before the centre line.
        Furniture.LowWall(plot.Chunk, new Vector3(yard.Max.X - 2, ground, centre.Y - 11.5f), new Vector3(yard.Max.X - 8, ground, centre.Y - 11.5f), 1.25f, Palette.Terracotta);
        // Stands inside the 8 m bed of grass that Cobbles leaves in this corner, so the two must
        // move together.
        Furniture.Tree(plot.Chunk.Detail, plot.At(yard.Min + new Vector2(3, 3)), 6, plot.Dice);
        plot.Chunk.Solid(plot.At(yard.Min + new Vector2(3, 3), 2), new Vector3(0.4f, 4, 0.4f), Layers.ComplexStaticObject);
        Loose(plot, LooseProps.Crate, SpotKind.Crate, yard.Max - new Vector2(2, 2));
        Loose(plot, LooseProps.Crate, SpotKind.Crate, yard.Max - new Vector2(3.3f, 2.2f), 20);
        Loose(plot, LooseProps.Barrel, SpotKind.Barrel, new Vector2(yard.X + 2, yard.Max.Y - 2.5f));
        Loose(plot, LooseProps.Bin, SpotKind.Bin, new Vector2(yard.Max.X - 2, yard.Y + 2));
        Furniture.Bench(plot.Chunk.Detail, plot.At(new Vector2(centre.X - 11, centre.Y - 3)), 90);
        plot.Spot(SpotKind.Bench, new Vector2(centre.X - 11, centre.Y - 3), 90);
        plot.Spot(SpotKind.Pickup, centre);
        plot.Spot(SpotKind.Person, centre + new Vector2(6, 6), 225);

        Planters(plot, yard);
        var plane = centre + new Vector2(8, 11);
        // A round planter: the rim is 0.55 m high between radii 1.3 and 1.05, and the inside drops
        // to 0.4 m. The solid box below is 2.6 m wide, twice the outer radius.
        plot.Chunk.Near.Slot(0).Paint(Palette.Concrete.Shaded(1.05f)).Lathe(plot.At(plane, Streets.LotLift), 12, new(1.3f, 0), new(1.3f, 0.55f), new(1.05f, 0.55f), new(1.05f, 0.4f));
        Furniture.Tree(plot.Chunk.Detail, plot.At(plane, 0.4f), 5.5f, plot.Dice);
        plot.Chunk.Solid(plot.At(plane, 0.3f), new Vector3(2.6f, 0.6f, 2.6f), Layers.SimpleStaticObject);
        Shed(plot, YardShed(yard));
        YardTable(plot, new Vector2(centre.X - 3, yard.Max.Y - 3.5f));
        plot.Spot(SpotKind.Regular, new Vector2(centre.X - 3, yard.Max.Y - 5.3f), 0);

        // Washing hangs across both alleys, between the first-floor windows.
        var lot = plot.Block.Lot;
        // Both lines hang within the 13 m depth of the row, so there is a house at either end.
        // They are tied at 5.8 m; with the full sag and the longest piece the cloth still ends
        // 4.35 m up.
        foreach (var z in new[] { lot.Y + 4.5f, lot.Y + 9 })
            WashingLine(plot, new Vector2(centre.X - AlleyWidth / 2, z), new Vector2(centre.X + AlleyWidth / 2, z), Facades.ShopHeight + 1.4f);
        foreach (var x in new[] { lot.Max.X - 4.5f, lot.Max.X - 9 })
            WashingLine(plot, new Vector2(x, centre.Y - AlleyWidth / 2), new Vector2(x, centre.Y + AlleyWidth / 2), Facades.ShopHeight + 1.8f);
    }

    /// <summary>Old paving stones in two tones, a bed of grass round the tree in the corner, and a worn path from each alley.</summary>
    private static void Cobbles(Plot plot, Rect yard)
    {
        const float Stone = 2;
        var ground = plot.Chunk.Ground;
        var (light, dark) = (Palette.Paving.Shaded(1.04f), Color.Lerp(Palette.Paving, Palette.Terracotta, 0.22f));
        // Stopping 0.1 m short of the edge keeps rounding from adding an extra row of stones.
        for (var x = yard.X; x < yard.Max.X - 0.1f; x += Stone)
        {
            for (var z = yard.Y; z < yard.Max.Y - 0.1f; z += Stone)
            {
                var cell = new Vector2(x, z);
                // Leaves out the corner that the grass covers; the 8 m here must match the size of
                // the bed below.
                if (x < yard.X + 8 && z < yard.Y + 8)
                    continue;

                // Column plus row gives the chequer: stone 0,0 is light, and its neighbours 1,0
                // and 0,1 are dark.
                var odd = ((int)((x - yard.X) / Stone) + (int)((z - yard.Y) / Stone)) % 2 == 1;
                ground.Paint(odd ? dark : light).Block(plot.At(cell, Streets.LotLift), plot.At(cell + new Vector2(Stone), Streets.LotLift + 0.005f), Sides.Top);
            }
        }

        // The layers differ by millimetres so that the upper one shows: stones at 0.005 m, grass
        // at 0.008 and paths at 0.01.
        ground.Paint(Palette.Grass.Shaded(0.92f)).Block(plot.At(yard.Min, Streets.LotLift), plot.At(yard.Min + new Vector2(8), Streets.LotLift + 0.008f), Sides.Top);
        var centre = yard.Center;
        ground.Paint(Palette.Cream.Shaded(0.95f));
        // Two strips 3 m wide, one from the southern alley and one from the eastern, both carried
        // 1.5 m past the centre. They overlap in a square of one colour and height, so the corner
        // is filled without a seam.
        ground.Block(plot.At(new Vector2(centre.X - 1.5f, yard.Y), Streets.LotLift), plot.At(centre + new Vector2(1.5f), Streets.LotLift + 0.01f), Sides.Top);
        ground.Block(plot.At(centre - new Vector2(1.5f), Streets.LotLift), plot.At(new Vector2(yard.Max.X, centre.Y + 1.5f), Streets.LotLift + 0.01f), Sides.Top);
    }

    /// <summary>Flower boxes along the back walls, low enough to vault.</summary>
    private static void Planters(Plot plot, Rect yard)
    {
        var detail = plot.Chunk.Detail.Slot(0);
        (Vector2 At, bool AlongX)[] boxes =
        [
            (new Vector2(yard.Center.X + 3, yard.Max.Y - 0.6f), true), (new Vector2(yard.Center.X + 7, yard.Max.Y - 0.6f), true),
            (new Vector2(yard.X + 0.6f, yard.Center.Y - 4), false), (new Vector2(yard.X + 0.6f, yard.Center.Y + 4), false),
        ];
        foreach (var (at, alongX) in boxes)
        {
            // Swaps length and width, so one list serves boxes along either wall.
            var size = alongX ? new Vector3(2.6f, 0.55f, 0.7f) : new Vector3(0.7f, 0.55f, 2.6f);
            detail.Paint(Palette.Terracotta.Shaded(0.9f)).Box(plot.At(at, Streets.LotLift + size.Y / 2), size);
            // The leaves are 0.1 m narrower than the box and rest on its top, which keeps the
            // terracotta edge in view.
            detail.Paint(Palette.Leaf).Box(plot.At(at, Streets.LotLift + size.Y + 0.05f), size with { Y = 0.1f } - new Vector3(0.1f, 0, 0.1f));
            for (var i = 0; i < 4; i++)
            {
                // Spaces four blooms evenly about the middle, at -0.9, -0.3, 0.3 and 0.9 m, within
                // the box's half length of 1.3 m.
                var along = (i - 1.5f) * 0.6f;
                var bloom = at + (alongX ? new Vector2(along, 0) : new Vector2(0, along));
                detail.Paint(plot.Pick([Palette.Red, Palette.Pink, Palette.CabYellow, Palette.White, Palette.Purple])).Sphere(plot.At(bloom, Streets.LotLift + size.Y + 0.2f), 0.16f, 5, 3);
            }

            plot.Chunk.Solid(plot.At(at, Streets.LotLift + size.Y / 2), size, Layers.SimpleStaticObject);
        }
    }

    /// <summary>A lean-to of boards against a back wall, its flat roof in reach from a stack of pallets beside it.</summary>
    private static void Shed(Plot plot, Rect rect)
    {
        const float Height = 2.6f;
        var chunk = plot.Chunk;
        var boards = plot.Pick([Palette.Wood, Palette.Teal.Shaded(0.8f), Palette.Olive, Palette.Rust]);
        // Only the walls are drawn, since the roof slab below covers the top.
        chunk.Near.Slot(0).Paint(boards).Block(plot.At(rect.Min, Streets.LotLift), plot.At(rect.Max, Height), Sides.Walls);
        // The roof overhangs by 0.25 m on three sides but not at high X, where the shed stands
        // against the back wall.
        chunk.Near.Paint(Palette.Slate).Block(plot.At(rect.Min - new Vector2(0.25f), Height), plot.At(rect.Max + new Vector2(0, 0.25f), Height + 0.15f));
        // Set 0.02 m in front of the boards so that the door does not flicker against them.
        var door = new Vector2(rect.X - 0.02f, rect.Center.Y);
        chunk.Near.Paint(boards.Shaded(0.6f)).Block(plot.At(door - new Vector2(0, 0.5f), Streets.LotLift), plot.At(door + new Vector2(0, 0.5f), 2.1f), Sides.Left);
        // Reaches the top of the roof slab, 2.75 m, so the roof can be stood on where it is seen.
        chunk.Building(plot.At(rect.Center, (Height + 0.15f) / 2), new Vector3(rect.Width, Height + 0.15f, rect.Height));

        // The stack is 1.2 m wide, so 0.8 m from the shed leaves a gap of 0.2 m to its wall.
        var pallets = new Vector2(rect.X - 0.8f, rect.Max.Y - 1);
        for (var layer = 0; layer < 5; layer++)
        {
            // Pallets 0.2 m thick at 0.22 m steps show a narrow slit between layers. Five reach
            // 1.08 m, and the solid box of 1.1 m stands for them all.
            var y = Streets.LotLift + layer * 0.22f;
            chunk.Detail.Slot(0).Paint(Palette.Wood.Shaded(layer % 2 == 0 ? 1 : 0.85f)).Box(plot.At(pallets, y + 0.11f), new Vector3(1.2f, 0.2f, 1.2f));
        }

        chunk.Solid(plot.At(pallets, Streets.LotLift + 0.55f), new Vector3(1.2f, 1.1f, 1.2f), Layers.SimpleStaticObject);
    }

    /// <summary>A round table under a parasol, with two chairs that a kick sends flying.</summary>
    private static void YardTable(Plot plot, Vector2 at)
    {
        var detail = plot.Chunk.Detail.Slot(0);
        detail.Paint(Palette.Charcoal).Cylinder(plot.At(at, Streets.LotLift), plot.At(at, 0.72f), 0.05f, sides: 5);
        detail.Paint(Palette.White).Cylinder(plot.At(at, 0.72f), plot.At(at, 0.76f), 0.45f, sides: 10);
        Parasol(plot.Chunk.Detail, plot.At(at, Streets.LotLift), plot.Pick(Palette.Accents));
        // Only the table is solid here; the chairs are loose props, placed outside the box so that
        // they can be knocked away.
        plot.Chunk.Solid(plot.At(at, 0.38f), new Vector3(0.8f, 0.76f, 0.8f), Layers.ComplexStaticObject);
        Loose(plot, LooseProps.Chair, SpotKind.Bench, at + new Vector2(0.9f, 0), 270);
        Loose(plot, LooseProps.Chair, SpotKind.Bench, at + new Vector2(-0.9f, 0), 90);
    }

    /// <summary>A sagging line of washing between two windows: shirts, sheets and towels in the colours of the street.</summary>
    private static void WashingLine(Plot plot, Vector2 from, Vector2 to, float height)
    {
        const int Pieces = 5;
        const float Sag = 0.35f;
        var detail = plot.Chunk.Detail.Slot(0);
        var along = to - from;
        // A parabola for the sag: nothing at the ends, the full 0.35 m at half way, and 0.26 m at
        // a quarter.
        Vector3 Point(float share) => plot.At(from + along * share, height - Sag * 4 * share * (1 - share));
        for (var i = 0; i < 4; i++)
            detail.Paint(Palette.White.Shaded(0.9f)).Beam(Point(i / 4f), Point((i + 1) / 4f), 0.02f);

        for (var i = 0; i < Pieces; i++)
        {
            // Each piece takes the middle 60 per cent of its fifth of the line: the first hangs
            // from 0.04 to 0.16, which on a 5 m alley is 0.6 m of cloth with 0.4 m to the next.
            var (left, right) = ((i + 0.2f) / Pieces, (i + 0.8f) / Pieces);
            var drop = plot.Between(0.5f, 1.1f);
            detail.Paint(plot.Chance(0.4f) ? Palette.White : plot.Pick(Palette.Accents).Shaded(1.1f));
            // The corners go round the sheet in order. The top two follow the sag, and the same
            // drop for both makes the bottom edge slope with it.
            detail.Sheet(Point(left), Point(right), Point(right) - Vector3.UnitY * drop, Point(left) - Vector3.UnitY * drop);
        }
    }

    private static void Homes(Plot plot)
    {
        var lot = plot.Block.Lot;
        var half = lot.Size / 2;
        foreach (var corner in new[] { Vector2.Zero, new(1, 0), new(0, 1), Vector2.One })
        {
            // Corner holds 0 or 1 on each axis and so picks one quarter of the lot.
            var parcel = new Rect(lot.Min + corner * half, half);
            // Points from the middle of the lot to the parcel's outer corner, which lets the
            // offsets below be written once and mirrored for four parcels.
            var street = new Vector2(corner.X < 0.5f ? -1 : 1, corner.Y < 0.5f ? -1 : 1);
            var size = new Vector2(plot.Between(10, 13), plot.Between(9, 12));
            // Moves the house 3 m towards the street in Z and 2 m towards the lot's middle in X:
            // for the low corner, where street is (-1, -1), that is (2, -3).
            var centre = parcel.Center + street * new Vector2(0, 3) - street * new Vector2(2, 0);
            Buildings.House(plot, Rect.Around(centre, size));

            // A hedge along the front garden, with a gap to walk through, and a tree in the back.
            var frontZ = corner.Y < 0.5f ? parcel.Y + 0.6f : parcel.Max.Y - 0.6f;
            var ground = plot.Ground + Streets.LotLift;
            // The two hedges stop 2.5 m either side of the parcel's middle, which leaves a gap of
            // 5 m.
            Furniture.Hedge(plot.Chunk, new Vector3(parcel.X + 1, ground, frontZ), new Vector3(parcel.Center.X - 2.5f, ground, frontZ), 0.9f);
            Furniture.Hedge(plot.Chunk, new Vector3(parcel.Center.X + 2.5f, ground, frontZ), new Vector3(parcel.Max.X - 1, ground, frontZ), 0.9f);
            // The double minus sends the tree 6 m towards the outer X edge and 9 m away from the
            // street: (-6, 9) for the low corner.
            var back = parcel.Center - street * new Vector2(-6, 9);
            Furniture.Tree(plot.Chunk.Detail, plot.At(back), plot.Between(6, 9), plot.Dice);
            plot.Chunk.Solid(plot.At(back, 2), new Vector3(0.45f, 4, 0.45f), Layers.ComplexStaticObject);
            plot.Spot(SpotKind.Pickup, parcel.Center + street * new Vector2(0, -6) + new Vector2(7, 0));
            // Two metres behind the hedge, on the garden side, as the sign of street.Y points to
            // the street.
            plot.Spot(SpotKind.Bicycle, new Vector2(parcel.Center.X + 4, frontZ - street.Y * 2), 0);
        }
    }
}
