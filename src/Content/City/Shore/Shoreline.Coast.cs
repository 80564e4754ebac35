/*
 * Builds the island's edge: a dock quay with cranes, a sloping beach with a long pier, and a
 * lighthouse on a rock. Each part draws into the chunk's meshes and adds solids to go with them;
 * Quay and Beach also leave spots for pickups, cars, people or hideouts. Pier serves all three, as
 * jetties, as the beach's deck and head, and as the walk to the lighthouse. Quay makes its own
 * plot with fixed dice, while Beach draws from the plot it is handed, so there the order of draws
 * decides the layout.
 */
using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

// The quay, the beach, the piers and the lighthouse.
public static partial class Shoreline
{
    /// <summary>
    /// Decks are level with the sidewalks, so a walker or a car meets no step between them.
    /// </summary>
    private const float PierDeck = CityLayout.KerbHeight;

    private static void Quay(Chunk chunk, Plot plot)
    {
        var quay = CityLayout.Quay;
        Streets.Slab(chunk, quay, Palette.Concrete.Shaded(0.95f));
        chunk.SolidBetween(quay.Min.AtHeight(-1), quay.Max.AtHeight(0), Layers.Terrain);
        // A plot with its own fixed seed keeps the warehouses and containers the same on each
        // build, whatever was drawn from the plot passed in.
        var quayPlot = new Plot(chunk, new Block(quay, District.Docks, Landmark.None), new Random(31));

        // Cranes stand along the water's edge, the docks' silhouette from across the town.
        foreach (var z in new[] { -240f, -120f, 20f })
            Crane(chunk, new Vector3(quay.X + 12, PierDeck, z));

        Buildings.Warehouse(quayPlot, Rect.Between(new Vector2(quay.X + 24, 72), new Vector2(quay.Max.X - 4, 96)), 9);
        Buildings.Warehouse(quayPlot, Rect.Between(new Vector2(quay.X + 24, -290), new Vector2(quay.Max.X - 4, -262)), 11);
        BlockBuilder.Containers(quayPlot, new Vector2(quay.X + 30, -170), 5);
        BlockBuilder.Containers(quayPlot, new Vector2(quay.X + 30, 0), 4);
        foreach (var z in new[] { -250f, -150f, -50f, 50f })
            Pier(chunk, new Vector2(quay.X, z), new Vector2(-1, 0), 40, 7);

        // Rows of concrete barriers along the quay, the height of a vault.
        foreach (var z in new[] { -225f, -90f, 40f })
            Furniture.LowWall(chunk, new Vector3(quay.X + 22, PierDeck, z), new Vector3(quay.X + 22, PierDeck, z + 10), 0.9f, Palette.Concrete);

        // One bollard each 14 m, starting 6 m in and stopping at least 4 m short of the far end.
        for (var z = quay.Y + 6; z < quay.Max.Y - 4; z += 14)
        {
            var bollard = new Vector3(quay.X + 1.2f, PierDeck, z);
            chunk.Detail.Slot(0).Paint(Palette.Charcoal).Cylinder(bollard, bollard + Vector3.Up * 0.7f, 0.22f, 0.28f, 8);
            chunk.Solid(bollard + Vector3.Up * 0.35f, new Vector3(0.5f, 0.7f, 0.5f), Layers.ComplexStaticObject);
        }

        foreach (var z in new[] { -210f, -60f, 30f })
            chunk.Spot(SpotKind.Pickup, new Vector3(quay.X + 24, PierDeck, z), 0, District.Docks);
        chunk.Spot(SpotKind.Hideout, new Vector3(quay.Max.X - 3, PierDeck, -258), 0, District.Docks);
        chunk.Spot(SpotKind.ParkedCar, new Vector3(quay.Max.X - 12, PierDeck, -200), 0, District.Docks);
        chunk.Spot(SpotKind.ParkedCar, new Vector3(quay.Max.X - 12, PierDeck, -40), 180, District.Docks);
    }

    /// <summary>A gantry crane on four legs with its boom out over the water.</summary>
    private static void Crane(Chunk chunk, Vector3 foot)
    {
        var paint = Palette.Orange;
        // Both levels of detail get the same full model, so the silhouette holds from afar. The
        // solids stay outside this loop, or each would be added twice.
        foreach (var mesh in new[] { chunk.Near, chunk.Far })
        {
            mesh.Slot(0).Paint(paint);
            foreach (var (x, z) in new[] { (-5f, -6f), (5f, -6f), (5f, 6f), (-5f, 6f) })
                mesh.Box(foot + new Vector3(x, 14, z), new Vector3(0.8f, 28, 0.8f));
            mesh.Box(foot + new Vector3(0, 28.5f, 0), new Vector3(11, 1.5f, 13));
            // The boom runs from 34 m on the water side to 6 m inland of the foot. With the foot
            // 12 m from the quay's edge, it reaches 22 m out over the water.
            mesh.Box(foot + new Vector3(-14, 29.5f, 0), new Vector3(40, 1.2f, 2));
            mesh.Paint(Palette.White).Box(foot + new Vector3(3, 30.8f, 0), new Vector3(4, 3, 4));
        }

        foreach (var (x, z) in new[] { (-5f, -6f), (5f, -6f), (5f, 6f), (-5f, 6f) })
            chunk.Solid(foot + new Vector3(x, 14, z), new Vector3(0.8f, 28, 0.8f), Layers.SimpleStaticObject);
        chunk.Solid(foot + new Vector3(0, 28.5f, 0), new Vector3(11, 1.5f, 13), Layers.SimpleStaticObject);
        // The cross-frame is centred at 28.5 and 1.5 m thick, so its top is at 29.25.
        chunk.Spot(SpotKind.Roof, foot + new Vector3(0, 29.25f, 0), 0, District.Docks);
    }

    /// <summary>
    /// A wooden pier on piles, from the shore out over the water, with a railing along both sides; <paramref name="opening"/>
    /// metres are left open in the middle of the railing on the left of the way out, where another deck joins.
    /// </summary>
    public static void Pier(Chunk chunk, Vector2 root, Vector2 direction, float length, float width, float opening = 0)
    {
        // Points to the right of the way out: heading north (0, 1) gives east (1, 0). So s = 1
        // below is the right side and s = -1 the left. The direction must be a unit vector, as
        // lengths are multiplied by it.
        var side = new Vector2(direction.Y, -direction.X);
        var end = root + direction * length;
        var corners = new[] { root + side * width / 2, root - side * width / 2, end - side * width / 2, end + side * width / 2 };
        // Sorting the corners into a minimum and a maximum lets the deck be one block whichever
        // way the pier heads, west and south included.
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var near = chunk.Near.Slot(0);
        chunk.Both(m => m.Slot(0).Paint(Palette.Wood).Block(min.AtHeight(PierDeck - 0.4f), max.AtHeight(PierDeck)));
        chunk.SolidBetween(min.AtHeight(PierDeck - 0.4f), max.AtHeight(PierDeck), Layers.Terrain);
        near.Paint(Palette.Wood.Shaded(0.6f));
        // A pair of piles each 5 m, from 3 m out: a 40 m pier gets eight pairs, the last at 38 m.
        for (var d = 3f; d <= length; d += 5)
        {
            foreach (var s in new[] { -1f, 1f })
            {
                var pile = root + direction * d + side * s * (width / 2 - 0.3f);
                // The pile stops 0.3 m below the deck's surface, inside its 0.4 m thickness, so it
                // neither pokes through nor leaves a gap.
                near.Cylinder(pile.AtHeight(CityLayout.SeaFloor), pile.AtHeight(PierDeck - 0.3f), 0.22f, sides: 6);
                // Piles stand 0.3 m in from the edge and railings 0.2 m, so the post is moved 0.1
                // m outwards to stand under its rail.
                chunk.Detail.Slot(0).Paint(Palette.White).Box(pile.AtHeight(PierDeck + 0.5f) + side.AtHeight(0) * s * 0.1f, new Vector3(0.12f, 1, 0.12f));
            }
        }

        foreach (var s in new[] { -1f, 1f })
        {
            var rail = side * s * (width / 2 - 0.2f);
            var open = s < 0 ? opening : 0;
            // The gap is centred on the pier's length. With a length of 12 and an opening of 5,
            // the left railing runs from 0 to 3.5 and again from 8.5 to 12.
            var (gapFrom, gapTo) = (root + direction * (length - open) / 2, root + direction * (length + open) / 2);
            foreach (var (from, to) in open > 0 ? [(root, gapFrom), (gapTo, end)] : new[] { (root, end) })
            {
                chunk.Detail.Paint(Palette.White).Beam((from + rail).AtHeight(PierDeck + 1), (to + rail).AtHeight(PierDeck + 1), 0.1f);
                // A pier heading west or south has its far end at the smaller coordinate, so the
                // ends are sorted before the solid is made. The 0.1 m padding gives the thin rail
                // some thickness.
                var (a, b) = (Vector2.Min(from + rail, to + rail), Vector2.Max(from + rail, to + rail));
                chunk.SolidBetween(a.AtHeight(PierDeck) - new Vector3(0.1f, 0, 0.1f), b.AtHeight(PierDeck + 1.05f) + new Vector3(0.1f, 0, 0.1f), Layers.SimpleStaticObject);
            }
        }
    }

    // South of the promenade: steps down to the sand, which runs into the sea under umbrellas, with the long pier.
    private static void Beach(Chunk chunk, Plot plot)
    {
        (float Z, float Y)[] profile = [(Promenade.Y, 0), (-377, 0.02f), (Waterline, CityLayout.SeaLevel), (-440, -6), (-520, CityLayout.SeaFloor - 0.5f)];
        var (west, east) = (Promenade.X, Promenade.Max.X);
        // Profile points run from north to south, and each neighbouring pair makes one strip of
        // sand. Keep them in that order, because the strip's corners are laid out by it.
        for (var i = 1; i < profile.Length; i++)
        {
            var (north, south) = (profile[i - 1], profile[i]);
            // The sand darkens as it sinks: at the waterline, where the height equals SeaLevel, it
            // is halfway to its wettest shade.
            var wet = Color.Lerp(Palette.Sand, Palette.Sand.Shaded(0.7f), Scalar.InverseLerp(0, CityLayout.SeaLevel * 2, south.Y));
            chunk.Ground.Slot(0).Face(
                [new(west, north.Y, north.Z), new(west, south.Y, south.Z), new(east, south.Y, south.Z), new(east, north.Y, north.Z)],
                colors: [Palette.Sand.Shaded(1 - i * 0.06f), wet, wet, Palette.Sand.Shaded(1 - i * 0.06f)]);
            // The same four surface corners plus four at 2 m below the sea floor make a solid
            // wedge, so feet follow the drawn slope. Even at its deepest end, 0.5 m below the
            // floor, the wedge is 1.5 m thick.
            chunk.Hulls.Add(([
                new(west, north.Y, north.Z), new(east, north.Y, north.Z), new(west, south.Y, south.Z), new(east, south.Y, south.Z),
                new(west, CityLayout.SeaFloor - 2, north.Z), new(east, CityLayout.SeaFloor - 2, north.Z),
                new(west, CityLayout.SeaFloor - 2, south.Z), new(east, CityLayout.SeaFloor - 2, south.Z),
            ], Layers.Terrain));
        }

        chunk.Ground.Paint(Palette.Concrete).Block(new Vector3(west, 0, Promenade.Y - 0.1f), new Vector3(east, CityLayout.KerbHeight, Promenade.Y), Sides.Back);
        // The long deck runs out to the wide head, which is open where the deck joins it: a rider can turn round there.
        const float deckWidth = 5, headWidth = 10;
        // The head is 12 m by 10 m and centred on the long deck's line: with the pier's end at
        // (120, -452) it covers x 114 to 126 and z -463 to -453.
        var head = new Vector2(Places.PierEnd.Position.X - 6, Places.PierEnd.Position.Z - 6);
        // The length is worked out so that the deck stops exactly at the head's north edge, z =
        // -453, without overlapping it.
        Pier(chunk, new Vector2(Places.PierEnd.Position.X, Promenade.Y + 1), new Vector2(0, -1), Promenade.Y + 1 - (head.Y + headWidth / 2), deckWidth);
        // Heading east puts north on the left, so the 5 m gap in the railing, x 117.5 to 122.5,
        // faces the incoming deck.
        Pier(chunk, head, new Vector2(1, 0), 12, headWidth, opening: deckWidth);

        // Umbrellas and towels, a lifeguard's tower, palms on the sand.
        for (var i = 0; i < 22; i++)
        {
            var at = new Vector2(plot.Between(west + 20, east - 20), plot.Between(-374, -348));
            // Keeps the pier's line and the named beach place clear. A skipped try is not
            // repeated, so fewer than 22 umbrellas may stand, and it draws no colours, so changing
            // these distances also shifts the later draws.
            if (MathF.Abs(at.X - Places.PierEnd.Position.X) < 8 || Vector2.Distance(at, Places.Beach.Position.XZ) < 8)
                continue;

            // The sand here rises to at most 0.02, so 0.03 keeps the towels from flickering
            // against it.
            var foot = at.AtHeight(0.03f);
            chunk.Detail.Slot(0).Paint(Palette.White).Cylinder(foot, foot + Vector3.Up * 2.4f, 0.04f, sides: 4);
            chunk.Detail.Paint(plot.Pick(Palette.Accents)).Cylinder(foot + Vector3.Up * 2f, foot + Vector3.Up * 2.6f, 1.5f, 0.05f, 8);
            chunk.Detail.Paint(plot.Pick(Palette.Accents)).Box(foot + new Vector3(1.2f, 0, 0.4f), new Vector3(0.8f, 0.02f, 1.8f));
            chunk.Spot(SpotKind.Person, foot + new Vector3(-1.5f, 0, 0), 180, District.Beach);
        }

        LifeguardTower(chunk, new Vector3(-120, 0, -372));
        LifeguardTower(chunk, new Vector3(240, 0, -372));
        // A lean of 0.18 puts the crown 1.4 to 2.2 m off the foot, and a yaw within 30 degrees of
        // 180 turns it towards the sea.
        for (var x = west + 30; x < east - 20; x += 45)
            Furniture.Palm(chunk.Detail, new Vector3(x + plot.Between(-6, 6), 0, plot.Between(-360, -346)), plot.Between(8, 12), 0.18f, plot.Between(150, 210));

        chunk.Spot(SpotKind.Pickup, new Vector3(-60, 0, -360), 0, District.Beach);
        chunk.Spot(SpotKind.Pickup, new Vector3(300, 0, -356), 0, District.Beach);
        chunk.Spot(SpotKind.Hideout, new Vector3(Places.PierEnd.Position.X + 4, PierDeck, Places.PierEnd.Position.Z - 4), 0, District.Beach);
    }

    private static void LifeguardTower(Chunk chunk, Vector3 foot)
    {
        var near = chunk.Near.Slot(0);
        near.Paint(Palette.White);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            near.Beam(foot + new Vector3(x * 1.2f, 0, z * 1.2f), foot + new Vector3(x, 2.5f, z), 0.15f);
        near.Paint(Palette.Red).Box(foot + new Vector3(0, 3.3f, 0), new Vector3(2.6f, 1.6f, 2.6f));
        near.Paint(Palette.White).TaperedBox(foot + new Vector3(0, 4.4f, 0), new Vector3(3.2f, 0.6f, 3.2f), new Vector2(0.2f, 0.2f));
        // From afar the legs, cabin and roof become a single box of nearly the same height.
        chunk.Far.Slot(0).Paint(Palette.Red).Box(foot + new Vector3(0, 2.5f, 0), new Vector3(2.6f, 5, 2.6f));
        // The solid starts at the ground, so the space between the legs is blocked too.
        chunk.Solid(foot + new Vector3(0, 2.3f, 0), new Vector3(2.6f, 4.6f, 2.6f), Layers.SimpleStaticObject);
    }

    // The lighthouse stands on a rock off the north-east corner, its lamp lit day and night.
    private static void Lighthouse(Chunk chunk)
    {
        var place = Places.Lighthouse.Position;
        var rock = place.XZ + new Vector2(22, 22);
        foreach (var mesh in new[] { chunk.Near, chunk.Far })
        {
            mesh.Slot(0).Paint(Palette.Slate).Cylinder(rock.AtHeight(CityLayout.SeaFloor), rock.AtHeight(1.2f), 16, 11, 9);
            // Five bands of 5 m, from 1.2 up to 26.2 where the lamp begins. Each starts at the
            // radius where the one below ended, so the tower tapers evenly from 3.6 to 2.1.
            for (var band = 0; band < 5; band++)
                mesh.Paint(band % 2 == 0 ? Palette.White : Palette.Red).Cylinder(rock.AtHeight(1.2f + band * 5), rock.AtHeight(1.2f + (band + 1) * 5), 3.6f - band * 0.3f, 3.3f - band * 0.3f, 12);
            mesh.Paint(Palette.Lamp, glow: 1).Cylinder(rock.AtHeight(26.2f), rock.AtHeight(28.4f), 1.8f, sides: 10);
            mesh.Paint(Palette.Red).Cylinder(rock.AtHeight(28.4f), rock.AtHeight(30.6f), 2.4f, 0.2f, 10);
        }

        // SeaFloor is negative. The centre and height work out to a box from the sea floor up to
        // 1.2, the rock's top, and its 22 m sides match the top's diameter.
        chunk.Solid(rock.AtHeight(CityLayout.SeaFloor / 2 + 0.6f), new Vector3(22, -CityLayout.SeaFloor + 1.2f, 22), Layers.Terrain);
        chunk.Solid(rock.AtHeight(14), new Vector3(6.5f, 26, 6.5f), Layers.SimpleStaticObject);
        // The walk ends about 8.6 m from the rock's centre, inside its top radius of 11, so it
        // lands on the rock.
        Pier(chunk, place.XZ + new Vector2(6, 6), Vector2.Normalize(new Vector2(1, 1)), 14, 4);
    }
}
