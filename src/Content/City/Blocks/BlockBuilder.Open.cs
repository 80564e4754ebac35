/*
 * Furnishes the lots of the open districts: a builder takes a Plot, reads its lot and adds to the
 * plot's chunk. What is seen and what is solid are separate: shapes go into the Near, Far, Detail
 * and Ground meshes, while Solid adds the collision boxes, so a shape that moves needs its box
 * moved too. Spots mark places for pickups, hideouts, people and props. Footprints answers from
 * the same layout helpers that the docks and the old town are built from, so a change to those
 * helpers also changes what walkers go round.
 */
using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

// The open districts: the docks' sheds and stacks, the seafront, the park and the base.
public static partial class BlockBuilder
{
    /// <summary>
    /// A docks lot must be more than 22 m deep: the sheds split what the yard leaves, and each then
    /// loses 1 m on every side.
    /// </summary>
    private const float DocksYardWidth = 20;
    /// <summary>
    /// Shared by the container mesh and by the stacks' footprint in DocksSheds, so that both change
    /// together.
    /// </summary>
    private const float ContainerLength = 6.1f;

    /// <summary>
    /// What people on foot must walk round on a block: its buildings. The yards of the old town and the docks, and the
    /// alleys to them, stay open; elsewhere the whole lot is kept out of.
    /// </summary>
    public static IReadOnlyList<Rect> Footprints(Block block) => block.District switch
    {
        City.District.OldTown when block.Landmark == Landmark.None => [.. OldTownRows(block.Lot).Select(row => row.Row), YardShed(OldTownYard(block.Lot))],
        City.District.Docks when block.Landmark == Landmark.None => DocksSheds(block.Lot) is var (near, far, stacks) ? [near, far, stacks] : [],
        _ => [block.Lot],
    };

    private static readonly Color[] ContainerColors =
        [Palette.Red, Palette.Blue, Palette.Teal, Palette.Orange, Palette.Green, Palette.Maroon, Palette.CabYellow, Palette.Slate];

    /// <summary>The docks' two sheds and the corner their stacked containers fill, round a yard 20 m wide across the block.</summary>
    private static (Rect Near, Rect Far, Rect Stacks) DocksSheds(Rect lot)
    {
        // On an 80 x 80 lot at the origin depth is 30, so the yard runs from Z 30 to 50. The near
        // shed then covers X 1 to 79 and Z 1 to 29, the far one X 1 to 47 and Z 51 to 79, and the
        // stacks the rest of that corner from X 47 and Z 46.95.
        var depth = (lot.Height - DocksYardWidth) / 2;
        var far = new Rect(lot.Min + new Vector2(0, lot.Height - depth), new Vector2(lot.Width * 0.6f, depth)).Grown(-1);
        // The stacks stand on the shed's line, half a container out into the yard.
        var stacks = Rect.Between(new Vector2(far.Max.X, lot.Max.Y - depth - ContainerLength / 2), lot.Max);
        return (new Rect(lot.Min, new Vector2(lot.Width, depth)).Grown(-1), far, stacks);
    }

    /// <summary>
    /// Fixed offsets from the lot's centre stay under 10 m in Z, which keeps the props and walls
    /// inside the yard whatever the depth of the lot.
    /// </summary>
    private static void Docks(Plot plot)
    {
        var lot = plot.Block.Lot;
        // Must stay the same formula as in DocksSheds, because the containers below are placed by
        // it and have to land inside the stacks' footprint.
        var depth = (lot.Height - DocksYardWidth) / 2;
        var (near, far, _) = DocksSheds(lot);
        Buildings.Warehouse(plot, near, plot.Between(8, 12));
        Buildings.Warehouse(plot, far, plot.Between(7, 10));
        // The row is centred 2 m behind the shed line. A container reaches 3.05 m either way, so
        // the stacks stick out 1.05 m into the yard and stop short of the kerb, 3 m out from that
        // line.
        Containers(plot, new Vector2(lot.Max.X - 9, lot.Max.Y - depth + 2), 3);
        var yard = lot.Center;
        Loose(plot, LooseProps.Barrel, SpotKind.Barrel, yard + new Vector2(-lot.Width / 2 + 2, 8));
        Loose(plot, LooseProps.Barrel, SpotKind.Barrel, yard + new Vector2(-lot.Width / 2 + 2.8f, 8.6f));
        Loose(plot, LooseProps.Crate, SpotKind.Crate, yard + new Vector2(lot.Width / 2 - 2, -8));
        Loose(plot, LooseProps.Cone, SpotKind.Cone, yard + new Vector2(12, 0));

        // A loading wall to climb onto and a kerb of concrete blocks to vault.
        var ground = plot.Ground + Streets.LotLift;
        Furniture.LowWall(plot.Chunk, new Vector3(lot.X + 3, ground, yard.Y - 7), new Vector3(lot.X + 11, ground, yard.Y - 7), 1.3f, Palette.Concrete);
        Furniture.LowWall(plot.Chunk, new Vector3(lot.Max.X - 12, ground, yard.Y + 7), new Vector3(lot.Max.X - 4, ground, yard.Y + 7), 0.75f, Palette.Concrete.Shaded(0.9f));
        plot.Spot(SpotKind.Pickup, yard);
        plot.Spot(SpotKind.Hideout, new Vector2(lot.Max.X - 2, lot.Max.Y - 2));
    }

    /// <summary>Stacked shipping containers, two or three high: walls to climb and roofs to cross.</summary>
    public static void Containers(Plot plot, Vector2 corner, int columns)
    {
        // Width, height and length of one container. The length lies along Z and the columns are
        // set out along X.
        var size = new Vector3(2.5f, 2.6f, ContainerLength);
        var near = plot.Chunk.Near.Slot(0);
        for (var column = 0; column < columns; column++)
        {
            var height = plot.Dice.Next(1, 4);
            // The corner argument is the middle of the row, not its end: three columns stand at
            // -2.7, 0 and 2.7 m from it. The 2.7 m step leaves 0.2 m between containers 2.5 m
            // wide.
            var foot = plot.At(corner + new Vector2(column * 2.7f - 2.7f * (columns - 1) / 2 - 0, 0));
            for (var level = 0; level < height; level++)
            {
                var color = plot.Pick(ContainerColors);
                var centre = foot + new Vector3(0, size.Y * (level + 0.5f), 0);
                // The far mesh gets the plain box in the same colour as the near one, so a stack
                // keeps its look at a distance; the ribs are left to the near mesh.
                plot.Chunk.Far.Paint(color).Box(centre, size);
                near.Paint(color).Box(centre, size);
                // Five ribs at 1.2 m steps, from -2.4 to 2.4 m, stand 0.04 m proud of each long
                // side. They are 0.2 m shorter than the box, so they stay off its top and bottom
                // edges.
                near.Paint(color.Shaded(0.8f));
                for (var rib = -2; rib <= 2; rib++)
                    near.Box(centre + new Vector3(0, 0, rib * 1.2f), size with { X = size.X + 0.08f, Z = 0.1f, Y = size.Y - 0.2f });
            }

            // One box covers the whole stack instead of one per level: three containers make it
            // 7.8 m tall with its centre at 3.9 m. A roof spot is added only when the stack is at
            // least two high.
            plot.Chunk.Solid(foot + Vector3.Up * size.Y * height / 2, size with { Y = size.Y * height }, Layers.SimpleStaticObject);
            if (height > 1)
                plot.Chunk.Spot(SpotKind.Roof, foot + Vector3.Up * size.Y * height, 0, plot.District);
        }
    }

    // Along the seafront: white hotels with balconies, and cafés with chairs out under palms.
    private static void Beachfront(Plot plot)
    {
        var lot = plot.Block.Lot;
        // Two hotels of this width, one at each end of the lot, leave a gap of 6 m in the middle:
        // on a lot 80 m wide each takes 37 m.
        var width = lot.Width / 2 - 3;
        foreach (var x in new[] { lot.X, lot.Max.X - width })
        {
            // Starts 2 m before the middle of the lot and runs to its high Z edge, leaving the
            // front for the café and the pool.
            var rect = new Rect(new Vector2(x, lot.Center.Y - 2), new Vector2(width, lot.Height / 2 + 2));
            Buildings.Townhouse(plot, rect, plot.Dice.Next(3, 7), front: 0);
        }

        var terrace = new Vector2(lot.Center.X, lot.Y + 8);
        for (var i = 0; i < 4; i++)
        {
            // Tables stand at -12, -4, 4 and 12 m, evenly about the middle of the lot.
            var at = terrace + new Vector2(-12 + i * 8, 0);
            plot.Chunk.Detail.Slot(0).Paint(Palette.White).Cylinder(plot.At(at), plot.At(at, 0.75f), 0.45f, sides: 10);
            plot.Chunk.Detail.Paint(plot.Pick(Palette.Accents)).Cylinder(plot.At(at, 2.3f), plot.At(at, 2.8f), 1.6f, 0.05f, 8);
            plot.Chunk.Detail.Paint(Palette.White).Cylinder(plot.At(at), plot.At(at, 2.5f), 0.04f, sides: 4);
            Loose(plot, LooseProps.Chair, SpotKind.Bench, at + new Vector2(0.9f, 0), 270);
            Loose(plot, LooseProps.Chair, SpotKind.Bench, at + new Vector2(-0.9f, 0), 90);
        }

        foreach (var x in new[] { lot.X + 3, lot.Max.X - 3 })
            Furniture.Palm(plot.Chunk.Detail, plot.At(new Vector2(x, lot.Y + 3)), plot.Between(8, 11), 0.12f, plot.Between(120, 240));

        // The pool's paving spans 10.5 to 26.5 m from the low Z edge. That clears the café
        // parasols, which end at 9.6 m, and it clears the hotels if the lot is at least 57 m deep.
        HotelPool(plot, new Vector2(lot.Center.X, lot.Y + 18.5f));
    }

    // Between the hotels and the café: a pool in a stone rim to vault, loungers on both sides, parasols and palms at the corners.
    private static void HotelPool(Plot plot, Vector2 centre)
    {
        const float Length = 20;
        const float Width = 7;
        const float Rim = 0.45f;
        // Here ground is the lift alone, without plot.Ground as in Docks and Park, because these
        // heights go through plot.At instead of straight into a Vector3.
        var (chunk, ground) = (plot.Chunk, Streets.LotLift);
        chunk.Ground.Paint(Palette.Paving.Shaded(1.04f)).Block(plot.At(centre - new Vector2(Length / 2 + 3, Width / 2 + 4.5f), ground + 0.005f),
            plot.At(centre + new Vector2(Length / 2 + 3, Width / 2 + 4.5f), ground + 0.01f), Sides.Top);
        // Only the top face is drawn, 0.12 m below the rim, since the rim walls hide the sides of
        // the water.
        chunk.Near.Slot(0).Paint(Palette.Shallows, gloss: 0.9f).Block(plot.At(centre - new Vector2(Length, Width) / 2, ground),
            plot.At(centre + new Vector2(Length, Width) / 2, ground + Rim - 0.12f), Sides.Top);
        foreach (var side in new[] { -1f, 1f })
        {
            // The long walls run 0.2 m past both ends of the water, as far as the line of the end
            // walls, so that the rim closes at the corners.
            var (alongFrom, alongTo) = (centre + new Vector2(-Length / 2 - 0.2f, side * (Width / 2 + 0.2f)), centre + new Vector2(Length / 2 + 0.2f, side * (Width / 2 + 0.2f)));
            Furniture.LowWall(chunk, plot.At(alongFrom, ground), plot.At(alongTo, ground), Rim, Palette.White);
            var (endFrom, endTo) = (centre + new Vector2(side * (Length / 2 + 0.2f), -Width / 2), centre + new Vector2(side * (Length / 2 + 0.2f), Width / 2));
            Furniture.LowWall(chunk, plot.At(endFrom, ground), plot.At(endTo, ground), Rim, Palette.White);
            // Loungers stand at -8, -4, 0, 4 and 8 m along each side. A parasol follows each but
            // the last, 2 m further on, which puts it between two loungers.
            for (var x = -Length / 2 + 2; x <= Length / 2 - 2; x += 4)
            {
                var lounger = centre + new Vector2(x, side * (Width / 2 + 2.2f));
                // The yaw turns the raised back away from the water on both sides, so the foot of
                // the lounger points to the pool.
                Lounger(chunk.Detail, plot.At(lounger, ground), side > 0 ? 0 : 180, plot.Pick(Palette.Accents));
                if (x < Length / 2 - 4)
                    Parasol(chunk.Detail, plot.At(lounger + new Vector2(2, side * 0.6f), ground), plot.Pick(Palette.Accents));
            }

            foreach (var end in new[] { -1f, 1f })
                Furniture.Palm(chunk.Detail, plot.At(centre + new Vector2(end * (Length / 2 + 2.5f), side * (Width / 2 + 3.5f)), ground), plot.Between(6, 9), 0.1f, plot.Between(0, 360));
        }
    }

    /// <summary>A sun lounger on short legs, its back raised toward <paramref name="yaw"/>.</summary>
    private static void Lounger(MeshBuilder mesh, Vector3 foot, float yaw, Color cushion)
    {
        // Until the using block ends, coordinates are the lounger's own, with its foot at the
        // origin. The parts stack without gaps: legs up to 0.26 m, frame to 0.34 and cushion to
        // 0.40.
        using (mesh.At(foot, yaw))
        {
            mesh.Slot(0).Paint(Palette.White).Box(new Vector3(0, 0.3f, -0.15f), new Vector3(0.7f, 0.08f, 1.5f));
            mesh.Paint(cushion).Box(new Vector3(0, 0.37f, -0.15f), new Vector3(0.62f, 0.06f, 1.4f));
            mesh.Box(new Vector3(0, 0.62f, 0.62f), new Vector3(0.62f, 0.55f, 0.07f));
            mesh.Paint(Palette.White);
            foreach (var (x, z) in new[] { (-0.3f, -0.8f), (0.3f, -0.8f), (-0.3f, 0.5f), (0.3f, 0.5f) })
                mesh.Box(new Vector3(x, 0.13f, z), new Vector3(0.05f, 0.26f, 0.05f));
        }
    }

    private static void Parasol(MeshBuilder mesh, Vector3 foot, Color cloth)
    {
        // The pole ends at 2.4 m, inside the cone of cloth that rises from 2.05 to 2.55 m, so its
        // tip does not show. YardTable puts the same parasol over its table.
        mesh.Slot(0).Paint(Palette.White).Cylinder(foot, foot + Vector3.Up * 2.4f, 0.035f, sides: 4);
        mesh.Paint(cloth).Cylinder(foot + Vector3.Up * 2.05f, foot + Vector3.Up * 2.55f, 1.5f, 0.06f, 8);
    }

    private static void Park(Plot plot)
    {
        var lot = plot.Block.Lot;
        var centre = lot.Center;
        var detail = plot.Chunk.Detail.Slot(0);
        var path = Palette.Sand.Shaded(0.95f);
        // A world height, for the vectors built by hand below. The 0.01 m lifts the paths just
        // above the lawn so that the two surfaces do not flicker.
        var ground = plot.Ground + Streets.LotLift + 0.01f;

        // Two paths cross at a round pond with a fountain; trees stand in groves between them.
        plot.Chunk.Ground.Paint(path);
        plot.Chunk.Ground.Block(new Vector3(lot.X, 0, centre.Y - 2.5f) with { Y = ground - 0.01f }, new Vector3(lot.Max.X, ground, centre.Y + 2.5f), Sides.Top);
        plot.Chunk.Ground.Block(new Vector3(centre.X - 2.5f, ground - 0.01f, lot.Y), new Vector3(centre.X + 2.5f, ground, lot.Max.Y), Sides.Top);
        // Lies 0.01 m above the paths, so the paved circle covers their crossing instead of
        // fighting with it.
        plot.Chunk.Ground.Paint(Palette.Paving).Disc(plot.At(centre, Streets.LotLift + 0.02f), 13, 24);
        // The profile goes up the outside at 9 m, over the 0.6 m rim and down the inside at 8.5 m
        // to 0.3 m, where the disc of water of the same radius meets it.
        plot.Chunk.Near.Slot(0).Paint(Palette.Concrete).Lathe(plot.At(centre), 20, new(9, 0), new(9, 0.6f), new(8.5f, 0.6f), new(8.5f, 0.3f));
        plot.Chunk.Near.Paint(Palette.Shallows, gloss: 0.9f).Disc(plot.At(centre, 0.3f), 8.5f, 20);
        plot.Chunk.Near.Paint(Palette.Concrete).Cylinder(plot.At(centre), plot.At(centre, 2.5f), 0.6f, 0.3f, 10);
        plot.Chunk.Near.Paint(Palette.White, glow: 0.2f).Cylinder(plot.At(centre, 2.5f), plot.At(centre, 3.6f), 0.35f, 0.05f, 8);
        plot.Chunk.Solid(plot.At(centre, 0.3f), new Vector3(17, 0.6f, 17), Layers.SimpleStaticObject);

        // The 44 is a number of tries, not of trees: a point that fails the test below is dropped
        // and not drawn again.
        for (var i = 0; i < 44; i++)
        {
            var at = lot.Min + new Vector2(plot.Between(4, lot.Width - 4), plot.Between(4, lot.Height - 4));
            // Keeps trunks 3.5 m off the edge of either path. The 20 m circle also clears the
            // benches, 16.5 m from the centre, and the people's spots, 19.8 m out.
            if (MathF.Abs(at.X - centre.X) < 6 || MathF.Abs(at.Y - centre.Y) < 6 || Vector2.Distance(at, centre) < 20 || NearMetro(at, 8))
                continue;

            var height = plot.Between(6, 11);
            Furniture.Tree(detail, plot.At(at), height, plot.Dice);
            // At a distance a tree is one cube of leaves: for a height of 10 m it is 5 m wide and
            // spans 4 to 9 m above the ground.
            plot.Chunk.Far.Slot(0).Paint(Palette.Leaf).Box(plot.At(at, height * 0.65f), new Vector3(height * 0.5f, height * 0.5f, height * 0.5f));
            // Only the trunk is solid, 4 m tall whatever the height of the tree.
            plot.Chunk.Solid(plot.At(at, 2), new Vector3(0.45f, 4, 0.45f), Layers.ComplexStaticObject);
        }

        foreach (var (offset, yaw) in new[] { (new Vector2(16, 4), 180f), (new Vector2(-16, -4), 0f), (new Vector2(4, -16), 270f), (new Vector2(-4, 16), 90f) })
        {
            Furniture.Bench(detail, plot.At(centre + offset), yaw);
            plot.Spot(SpotKind.Bench, centre + offset, yaw);
            plot.Spot(SpotKind.Person, centre + offset * 1.2f, yaw);
        }

        Kiosk(plot, centre + new Vector2(30, 20));
        plot.Spot(SpotKind.Pickup, centre + new Vector2(0, 24));
        plot.Spot(SpotKind.Pickup, centre + new Vector2(-40, -3.5f));
        plot.Spot(SpotKind.Hideout, lot.Max - new Vector2(6, 6));
    }

    /// <summary>
    /// Grows each metro opening by the clearance before testing the point, so trees stay off its
    /// surroundings as well as the hole.
    /// </summary>
    private static bool NearMetro(Vector2 at, float clearance) =>
        Places.Metros.Any(metro => metro.Hole.Grown(clearance).Contains(at));

    /// <summary>A round kiosk with a striped roof, where the park sells ice cream.</summary>
    private static void Kiosk(Plot plot, Vector2 at)
    {
        var near = plot.Chunk.Near.Slot(0);
        near.Paint(Palette.Cream).Cylinder(plot.At(at), plot.At(at, 2.6f), 2.2f, sides: 12);
        near.Paint(Palette.Pink).Cylinder(plot.At(at, 2.6f), plot.At(at, 4.2f), 3, 0.1f, 12);
        // From afar the kiosk is a single pink cone with six sides that takes in both drum and
        // roof.
        plot.Chunk.Far.Slot(0).Paint(Palette.Pink).Cylinder(plot.At(at), plot.At(at, 4), 2.4f, 0.4f, 6);
        plot.Chunk.Solid(plot.At(at, 1.3f), new Vector3(4.2f, 2.6f, 4.2f), Layers.SimpleStaticObject);
    }

    /// <summary>
    /// The walls and towers follow the lot, but the barracks and the hangar stand at fixed world
    /// coordinates, and the gate, bays, pad and parade ground come from Places. Moving the lot
    /// alone would leave those behind.
    /// </summary>
    private static void Base(Plot plot)
    {
        var lot = plot.Block.Lot;
        var wall = Color.Hex(0x8A8F78);
        var gate = Places.BaseGate.Position.X;
        const float WallHeight = 3.2f;
        const float GateHalf = 5;
        var ground = plot.Ground;

        // A perimeter wall with an open gate on the south, high enough to climb and not to step over.
        void Wall(Vector2 from, Vector2 to)
        {
            // Sorting the ends lets callers give them in either order. The 0.3 m on each side
            // makes the wall 0.6 m thick and lets runs that share a corner overlap there.
            var (low, high) = (Vector2.Min(from, to) - new Vector2(0.3f), Vector2.Max(from, to) + new Vector2(0.3f));
            plot.Chunk.Both(m => m.Slot(0).Paint(wall).Block(low.AtHeight(ground), high.AtHeight(ground + WallHeight)));
            plot.Chunk.Near.Paint(wall.Shaded(0.8f)).Block(low.AtHeight(ground + WallHeight), high.AtHeight(ground + WallHeight + 0.2f));
            // The box includes the 0.2 m coping, so the top that is stood on is the one that is
            // seen, 3.4 m up.
            plot.Chunk.SolidBetween(low.AtHeight(ground), high.AtHeight(ground + WallHeight + 0.2f), Layers.SimpleStaticObject);
        }

        // The two southern runs stop 5 m either side of the gate, and the padding in Wall takes
        // 0.3 m from each, which leaves 9.4 m to drive through.
        Wall(new Vector2(lot.X, lot.Y + 2), new Vector2(gate - GateHalf, lot.Y + 2));
        Wall(new Vector2(gate + GateHalf, lot.Y + 2), new Vector2(lot.Max.X, lot.Y + 2));
        Wall(new Vector2(lot.X, lot.Max.Y), new Vector2(lot.Max.X, lot.Max.Y));
        Wall(new Vector2(lot.X, lot.Y + 2), new Vector2(lot.X, lot.Max.Y));
        Wall(new Vector2(lot.Max.X, lot.Y + 2), new Vector2(lot.Max.X, lot.Max.Y));
        foreach (var side in new[] { -1f, 1f })
        {
            var post = new Vector2(gate + side * (GateHalf + 0.8f), lot.Y + 2);
            plot.Chunk.Both(m => m.Paint(Palette.Concrete).Box(plot.At(post, 2.5f), new Vector3(1.6f, 5, 1.6f)));
            plot.Chunk.Near.Paint(Palette.Red).Box(plot.At(post, 5.05f), new Vector3(1.7f, 0.2f, 1.7f));
        }

        // The south wall stands 2 m inside the lot, hence 7 here and 5 at the other tower: both
        // end up 5 m from their walls.
        Watchtower(plot, lot.Min + new Vector2(5, 7));
        Watchtower(plot, lot.Max - new Vector2(5, 5));
        foreach (var z in new[] { 240f, 290f })
            Barracks(plot, Rect.Around(new Vector2(-225, z), new Vector2(26, 10)));

        // A hangar with its open end to the south, and a shelter over each of the mechs' bays.
        var hangar = Rect.Around(new Vector2(-335, 240), new Vector2(24, 34));
        Buildings.Warehouse(plot, hangar, 9);
        foreach (var bay in Places.MechBays)
        {
            var at = bay.Position.XZ;
            plot.Chunk.Near.Slot(0).Paint(Palette.Olive.Shaded(0.9f)).Block(plot.At(at + new Vector2(-7, -3), 7.5f), plot.At(at + new Vector2(7, 6), 7.8f));
            foreach (var x in new[] { -6.5f, 6.5f })
            {
                // Both posts stand on the high Z side, so a mech can leave by the other. They
                // reach 7.6 m, 0.1 m into the roof slab.
                plot.Chunk.Near.Paint(Palette.Steel).Box(plot.At(at + new Vector2(x, 5.5f), 3.8f), new Vector3(0.4f, 7.6f, 0.4f));
                plot.Chunk.Solid(plot.At(at + new Vector2(x, 5.5f), 3.8f), new Vector3(0.4f, 7.6f, 0.4f), Layers.ComplexStaticObject);
            }
        }

        Pad(plot, Places.BaseHelipad.Position.XZ, Palette.CabYellow);
        plot.Chunk.Ground.Paint(Palette.Concrete.Shaded(0.9f))
            .Block(plot.At(Places.ParadeGround.Position.XZ - new Vector2(22, 18), Streets.LotLift), plot.At(Places.ParadeGround.Position.XZ + new Vector2(22, 18), Streets.LotLift + 0.01f), Sides.Top);
        foreach (var offset in new[] { -4f, 0f, 4f })
            Loose(plot, LooseProps.Barrel, SpotKind.Barrel, Places.TankBay.Position.XZ + new Vector2(-6, offset));

        plot.Spot(SpotKind.Pickup, Places.ParadeGround.Position.XZ + new Vector2(15, 0));
        plot.Spot(SpotKind.Hideout, lot.Max - new Vector2(3, 8));
    }

    private static void Watchtower(Plot plot, Vector2 at)
    {
        var near = plot.Chunk.Near.Slot(0);
        near.Paint(Palette.Olive.Shaded(0.8f));
        // Each leg leans in, from 1.5 m off the axis at the ground to 1.1 m at 7 m, where the
        // cabin begins.
        foreach (var corner in new[] { new Vector2(1, 1), new(1, -1), new(-1, -1), new(-1, 1) })
            near.Beam(plot.At(at + corner * 1.5f), plot.At(at + corner * 1.1f, 7), 0.25f);
        near.Paint(Palette.Olive).Box(plot.At(at, 7.6f), new Vector3(3.4f, 1.2f, 3.4f));
        near.Paint(Palette.Olive.Shaded(0.7f)).TaperedBox(plot.At(at, 9.4f), new Vector3(3.8f, 0.8f, 3.8f), new Vector2(0.3f, 0.3f));
        plot.Chunk.Far.Slot(0).Paint(Palette.Olive).Box(plot.At(at, 4.5f), new Vector3(3, 9, 3));
        // One box fills the tower from the ground to 8.8 m, the space between the legs included,
        // so nobody walks through under the cabin.
        plot.Chunk.Solid(plot.At(at, 4.4f), new Vector3(3.4f, 8.8f, 3.4f), Layers.SimpleStaticObject);
    }

    private static void Barracks(Plot plot, Rect rect)
    {
        var chunk = plot.Chunk;
        // Walls end 3.6 m above the plot's ground; the roof starts from that same height by taking
        // its Y from high.
        var (low, high) = (plot.At(rect.Min), rect.Max.AtHeight(plot.Ground + 3.6f));
        chunk.Both(m => m.WindowedBox(low, high, FacadeStyle.Homes, Color.Hex(0xB9B48F), plot.Shift(), plot.Ground));
        chunk.Both(m => m.PitchedRoof(low with { Y = high.Y }, high, 1.8f, Palette.Olive.Shaded(0.8f), Color.Hex(0xB9B48F)));
        chunk.Solid(plot.At(rect.Center, 1.8f), new Vector3(rect.Width, 3.6f, rect.Height), Layers.SimpleStaticObject);
    }

    /// <summary>A landing pad: a painted square with the letter H in a ring.</summary>
    public static void Pad(Plot plot, Vector2 at, Color paint, float height = 0)
    {
        var ground = plot.Chunk.Ground.Slot(0);
        // A height above zero is used as a world height, for a pad that is not on the ground; zero
        // or less puts the pad on the lot's surface.
        var y = height > 0 ? height : plot.Ground + Streets.LotLift;
        ground.Paint(Palette.Charcoal).Block(new Vector3(at.X - 9, y, at.Y - 9), new Vector3(at.X + 9, y + 0.02f, at.Y + 9), Sides.Top);
        ground.Paint(paint);
        ground.Torus(new Vector3(at.X, y + 0.025f, at.Y), 6.5f, 0.25f, 24, 3);
        // The H is two uprights and a bar. The bar ends at 1.4 m, where the uprights begin, so no
        // faces overlap, and all three rise 0.02 m above the charcoal to stay visible.
        ground.Block(new Vector3(at.X - 2.2f, y + 0.02f, at.Y - 3), new Vector3(at.X - 1.4f, y + 0.04f, at.Y + 3), Sides.Top);
        ground.Block(new Vector3(at.X + 1.4f, y + 0.02f, at.Y - 3), new Vector3(at.X + 2.2f, y + 0.04f, at.Y + 3), Sides.Top);
        ground.Block(new Vector3(at.X - 1.4f, y + 0.02f, at.Y - 0.4f), new Vector3(at.X + 1.4f, y + 0.04f, at.Y + 0.4f), Sides.Top);
    }
}
