/*
 * Builds the landmark blocks by adding meshes, box colliders, props and spots to the chunk of the
 * plot passed in. Build chooses one builder by the block's landmark, and the hospital, police
 * station, garage, arena and heliport then measure their shapes from a position in Places, so
 * those shapes follow the place when it moves. Meshes and colliders are added by separate calls,
 * and a change of shape has to reach both. A mesh builder keeps its slot and paint until they are
 * set again, so the order of drawing calls matters.
 */
using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

/// <summary>The buildings that the player looks for: each stands where the named places of the city say.</summary>
public static partial class Landmarks
{
    private static readonly Color HospitalWall = Color.Hex(0xF2F4F3);
    private static readonly Color PoliceBlue = Color.Hex(0x2D4E86);

    /// <summary>
    /// The switch has no default, so a block with any other landmark value gets nothing from here.
    /// A new kind of landmark needs a case as well as a builder.
    /// </summary>
    public static void Build(Plot plot)
    {
        switch (plot.Block.Landmark)
        {
            case Landmark.Plaza:
                Plaza(plot);
                break;
            case Landmark.Spire:
                Spire(plot);
                break;
            case Landmark.Hospital:
                Hospital(plot);
                break;
            case Landmark.PoliceStation:
                PoliceStation(plot);
                break;
            case Landmark.Garage:
                Garage(plot);
                break;
            case Landmark.Arena:
                Arena(plot);
                break;
            case Landmark.Heliport:
                Heliport(plot);
                break;
            case Landmark.StuntYard:
                StuntYard(plot);
                break;
            case Landmark.Market:
                Market(plot);
                break;
        }
    }

    /// <summary>A block of any height with a lobby, a cornice and a flat roof to land on.</summary>
    private static void Hall(Plot plot, Rect rect, float height, Color wall, FacadeStyle style, Color? trim = null)
    {
        var chunk = plot.Chunk;
        // plot.At counts height from the plot's ground while AtHeight takes a world height, which
        // is why only the second corner adds plot.Ground.
        var (low, high) = (plot.At(rect.Min), rect.Max.AtHeight(plot.Ground + height));
        chunk.Both(m => m.WindowedBox(low, high, style, wall, plot.Shift(), plot.Ground, roof: wall.Shaded(0.8f)));
        chunk.Near.Cornice(low, high, 0.4f, 0.6f, trim ?? wall.Shaded(1.1f));
        // Centred at half height, the box runs from the ground to the roof: a 13 m hall has its
        // centre at 6.5 m. Rect.Height is the depth along z, not a vertical size.
        chunk.Solid(plot.At(rect.Center, height / 2), new Vector3(rect.Width, height, rect.Height), Layers.SimpleStaticObject);
    }

    // The hospital: a white block whose roof (the helipad) is 28 m up, doors with a red cross over them, an ambulance bay.
    private static void Hospital(Plot plot)
    {
        var door = Places.Hospital.Position.XZ;
        var rect = Rect.Between(new Vector2(door.X - 28, door.Y + 3), new Vector2(door.X + 28, door.Y + 49));
        // The named roof position sets the wall height, so the drawn roof and the top of its
        // collider meet that position whatever the ground level is.
        var height = Places.HospitalRoof.Position.Y - plot.Ground;
        Hall(plot, rect, height, HospitalWall, FacadeStyle.Offices, Color.Hex(0x9FC9D8));
        // The clutter gets a small square 20 m east and 14 m north of the centre instead of the
        // whole roof, which keeps the vent and mast to one corner, away from the middle.
        Buildings.Roof(plot, Rect.Around(rect.Center + new Vector2(20, 14), new Vector2(12, 12)), plot.Ground + height, Palette.Silver, mast: true);
        BlockBuilder.Pad(plot, Places.HospitalRoof.Position.XZ, Palette.Red, Places.HospitalRoof.Position.Y + 0.01f);
        plot.Chunk.Near.Parapet(plot.At(rect.Min, height), rect.Max.AtHeight(plot.Ground + height), 1, Palette.Silver);
        Canopy(plot, door + new Vector2(0, 3), 10, Palette.White);
        Cross(plot.Chunk.Near, plot.At(door + new Vector2(0, 2.9f), 6.8f), Palette.Red);
        Cross(plot.Chunk.Near, plot.At(new Vector2(rect.X + 8, rect.Y - 0.1f), height - 5), Palette.Red, 2.5f);
    }

    /// <summary>A red cross sign, facing south.</summary>
    private static void Cross(MeshBuilder mesh, Vector3 centre, Color color, float size = 1.4f)
    {
        mesh.Slot(0).Paint(Palette.White).Box(centre, new Vector3(size * 1.15f, size * 1.15f, 0.1f));
        mesh.Paint(color, glow: 0.4f);
        // The plate's front lies 0.05 m south of the centre and the bars reach 0.085 m, so they
        // stand 0.035 m proud and are not hidden inside it.
        mesh.Box(centre - Vector3.UnitZ * 0.06f, new Vector3(size, size * 0.32f, 0.05f));
        mesh.Box(centre - Vector3.UnitZ * 0.06f, new Vector3(size * 0.32f, size, 0.05f));
    }

    /// <summary>A flat canopy over a door on a south face, on two posts.</summary>
    private static void Canopy(Plot plot, Vector2 wallPoint, float width, Color color)
    {
        var near = plot.Chunk.Near.Slot(0);
        near.Paint(color).Block(plot.At(wallPoint + new Vector2(-width / 2, -4), 3.6f), plot.At(wallPoint + new Vector2(width / 2, 0), 3.9f));
        near.Paint(Palette.Silver);
        foreach (var x in new[] { -width / 2 + 0.4f, width / 2 - 0.4f })
        {
            // Centred at 1.8 m and 3.6 m tall, a post ends just at the slab's underside. For a
            // width of 10 the posts stand at -4.6 and 4.6.
            near.Box(plot.At(wallPoint + new Vector2(x, -3.6f), 1.8f), new Vector3(0.2f, 3.6f, 0.2f));
            plot.Chunk.Solid(plot.At(wallPoint + new Vector2(x, -3.6f), 1.8f), new Vector3(0.25f, 3.6f, 0.25f), Layers.ComplexStaticObject);
        }

        plot.Chunk.Solid(plot.At(wallPoint + new Vector2(0, -2), 3.75f), new Vector3(width, 0.3f, 4), Layers.SimpleStaticObject);
    }

    private static void PoliceStation(Plot plot)
    {
        var door = Places.PoliceStation.Position.XZ;
        var rect = Rect.Between(new Vector2(door.X - 24, door.Y + 3), new Vector2(door.X + 24, door.Y + 36));
        Hall(plot, rect, 13, Color.Hex(0xD8DCE2), FacadeStyle.Homes, PoliceBlue);
        Buildings.Roof(plot, rect.Grown(-2), plot.Ground + 13, PoliceBlue, mast: true);
        Canopy(plot, door + new Vector2(0, 3), 9, PoliceBlue);
        var near = plot.Chunk.Near.Slot(0);
        // Layered outwards from the wall at 3: the board spans 2.75 to 2.95 and the lit strip 2.65
        // to 2.75, so the strip sits on the board's face.
        near.Paint(PoliceBlue).Box(plot.At(door + new Vector2(0, 2.85f), 4.8f), new Vector3(9, 1.2f, 0.2f));
        near.Paint(Palette.White, glow: 0.6f).Box(plot.At(door + new Vector2(0, 2.7f), 4.8f), new Vector3(6, 0.5f, 0.1f));
        near.Paint(Palette.Blue, glow: 0.8f).Box(plot.At(door + new Vector2(-4, 2.8f), 4.1f), new Vector3(0.5f, 0.5f, 0.5f));
    }

    private static void Garage(Plot plot)
    {
        var bay = Places.Garage.Position.XZ;
        const float Depth = 18;
        const float Width = 12;
        const float Height = 6;
        var wall = Color.Hex(0xE8C547);
        var ground = plot.Ground;
        var near = plot.Chunk.Near.Slot(0);
        // The bay lies along x and opens east: the opening is 9 m east of the named point, the
        // back wall 9 m west, and the sides 6 m away.
        var (openX, backX) = (bay.X + Depth / 2, bay.X - Depth / 2);
        var (south, north) = (bay.Y - Width / 2, bay.Y + Width / 2);

        // An open-fronted bay: back wall, two side walls, a roof and a striped header over the opening.
        void Piece(Vector3 low, Vector3 high, Color color)
        {
            // Corners are world positions with the ground already added, and one pair serves both
            // mesh and collider, so the two stay equal.
            plot.Chunk.Both(m => m.Slot(0).Paint(color).Block(low, high));
            plot.Chunk.SolidBetween(low, high, Layers.SimpleStaticObject);
        }

        Piece(new Vector3(backX - 0.5f, ground, south - 0.5f), new Vector3(backX, ground + Height, north + 0.5f), wall);
        Piece(new Vector3(backX, ground, south - 0.5f), new Vector3(openX, ground + Height, south), wall);
        Piece(new Vector3(backX, ground, north), new Vector3(openX, ground + Height, north + 0.5f), wall);
        Piece(new Vector3(backX - 0.5f, ground + Height, south - 0.5f), new Vector3(openX + 0.5f, ground + Height + 0.6f, north + 0.5f), Palette.Charcoal);
        // Eight stripes of 12 / 8 = 1.5 m: stripe 3 runs from 4.5 to 6 m north of the south side
        // and is yellow. They are drawn without a collider.
        for (var i = 0; i < 8; i++)
            near.Paint(i % 2 == 0 ? Palette.Charcoal : Palette.CabYellow)
                .Block(new Vector3(openX, ground + Height - 1, south + i * Width / 8), new Vector3(openX + 0.1f, ground + Height, south + (i + 1) * Width / 8));
        plot.Chunk.Ground.Paint(Palette.Concrete.Shaded(0.8f)).Block(new Vector3(backX, ground, south), new Vector3(openX + 10, ground + Streets.LotLift + 0.01f, north), Sides.Top);
        near.Paint(Palette.White, glow: 0.7f).Box(new Vector3(backX + 1, ground + Height - 0.3f, bay.Y), new Vector3(0.2f, 0.1f, Width - 2));

        // Offices round the bay fill the rest of the lot.
        var lot = plot.Block.Lot;
        Buildings.Townhouse(plot, Rect.Between(lot.Min, new Vector2(lot.Max.X, south - 4)), 2, front: 0);
        Buildings.Townhouse(plot, Rect.Between(new Vector2(lot.X, north + 4), lot.Max), 3, front: 2);
        // The pickup lies 2 m south of the apron and 2 m north of the townhouse's wall line, out
        // of the way of a car driving in.
        plot.Spot(SpotKind.Pickup, new Vector2(openX + 6, south - 2));
    }

    // The arena: a great oval bowl of stands behind a doorway, whose lobby is 8 m deep.
    private static void Arena(Plot plot)
    {
        var door = Places.ArenaDoor.Position.XZ;
        var chunk = plot.Chunk;
        var ground = plot.Ground;
        // The bowl is widest at 21 m, so a centre 29 m north of the door brings it to 8 m behind
        // the door, just where the lobby ends.
        var centre = new Vector2(door.X, door.Y + 29);
        var rim = Color.Hex(0xC24A3A);
        chunk.Both(m => m.Slot(0).Paint(Palette.Cream).Lathe(plot.At(centre), 24, new(20, 0), new(21, 10), new(19.5f, 16), new(18.5f, 17)));
        chunk.Near.Paint(rim).Torus(plot.At(centre, 16.6f), 19.2f, 0.7f, 24, 4);
        chunk.Near.Paint(Palette.Cream.Shaded(0.85f));
        for (var i = 0; i < 24; i++)
        {
            // The sine goes to x, so rib 0 points north and rib 6, at 90 degrees, points east. The
            // 24 ribs match the 24 segments of the bowl.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 24);
            chunk.Near.Beam(plot.At(centre + new Vector2(sin, cos) * 20.4f), plot.At(centre + new Vector2(sin, cos) * 20.9f, 16), 0.6f);
        }

        chunk.Solid(plot.At(centre, 8.5f), new Vector3(36, 17, 36), Layers.SimpleStaticObject);

        // The lobby: a box in front of the bowl with a doorway 4 wide and 3.5 high, open inside.
        var (left, right) = (door.X - 2, door.X + 2);
        var (front, back) = (door.Y, door.Y + 8);
        void Piece(Vector3 low, Vector3 high)
        {
            chunk.Both(m => m.Slot(0).Paint(rim).Block(low, high));
            chunk.SolidBetween(low, high, Layers.SimpleStaticObject);
        }

        Piece(new Vector3(door.X - 9, ground, front - 0.4f), new Vector3(left, ground + 7, front));
        Piece(new Vector3(right, ground, front - 0.4f), new Vector3(door.X + 9, ground + 7, front));
        // The lintel fills only 3.5 to 7 m above the doorway. One solid box across the front would
        // close the entrance, which is why the front is built from three pieces.
        Piece(new Vector3(left, ground + 3.5f, front - 0.4f), new Vector3(right, ground + 7, front));
        Piece(new Vector3(door.X - 9.4f, ground, front), new Vector3(door.X - 9, ground + 7, back));
        Piece(new Vector3(door.X + 9, ground, front), new Vector3(door.X + 9.4f, ground + 7, back));
        Piece(new Vector3(door.X - 9.4f, ground + 7, front - 0.4f), new Vector3(door.X + 9.4f, ground + 7.4f, back));
        chunk.Near.Paint(Palette.Gold, glow: 0.5f).Box(plot.At(door + new Vector2(0, -0.45f), 5.2f), new Vector3(7, 1.2f, 0.1f));
        chunk.Ground.Paint(Palette.Charcoal).Block(plot.At(new Vector2(left, front), Streets.LotLift), plot.At(new Vector2(right, back), Streets.LotLift + 0.01f), Sides.Top);
        plot.Spot(SpotKind.Person, door + new Vector2(6, -4), 180);
        plot.Spot(SpotKind.Pickup, door + new Vector2(-12, -6));
    }

    private static void Heliport(Plot plot)
    {
        BlockBuilder.Pad(plot, Places.Helipad.Position.XZ, Palette.CabYellow);
        var lot = plot.Block.Lot;
        Buildings.Townhouse(plot, Rect.Between(new Vector2(lot.X, lot.Max.Y - 16), new Vector2(lot.X + 26, lot.Max.Y)), 2, front: 2);
        var tower = new Vector2(lot.Max.X - 6, lot.Max.Y - 6);
        plot.Chunk.Both(m => m.Slot(0).Paint(Palette.White).Cylinder(plot.At(tower), plot.At(tower, 14), 2.2f, 1.8f, 10));
        plot.Chunk.Near.Paint(Palette.Glass, gloss: 1).Cylinder(plot.At(tower, 14), plot.At(tower, 16.5f), 3, 3, 10);
        plot.Chunk.Near.Paint(Palette.Red).Cylinder(plot.At(tower, 16.5f), plot.At(tower, 17.2f), 3.2f, 0.5f, 10);
        // One box as wide as the shaft's foot, 2 × 2.2 = 4.4 m, runs from the ground to 17 m, up
        // through the glass cab and into its cap.
        plot.Chunk.Solid(plot.At(tower, 8.5f), new Vector3(4.4f, 17, 4.4f), Layers.SimpleStaticObject);
        foreach (var offset in new[] { -12f, 12f })
            Loose(plot, LooseProps.Cone, Places.Helipad.Position.XZ + new Vector2(offset, -11));
    }

    private static void Loose(Plot plot, Template template, Vector2 at)
    {
        // The prop and the spot are separate records of one point, so they must be added together.
        // The spot is a SpotKind.Cone whichever template is passed.
        plot.Chunk.Props.Add(new LooseProp(template, new Pose(plot.At(at, Streets.LotLift), 0)));
        plot.Spot(SpotKind.Cone, at);
    }
}
