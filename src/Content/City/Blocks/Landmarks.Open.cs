/*
 * Builds the landmark blocks that are mostly open ground or, for the spire, a single tower. Each
 * method takes a Plot and adds drawn meshes, colliders and spots to its chunk separately, so a
 * change to a shape's size or place has to be repeated in its Solid and Spot calls. Positions come
 * partly from the lot, partly from Places and partly from fixed world coordinates, and only the
 * first kind follow a lot that moves. Market also asks IsClear before each stall, which keeps
 * named places, ramp ends and metro openings free.
 */
using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

// The open landmarks: the plaza where the game starts, the spire over downtown, the stunt yard and the markets.
public static partial class Landmarks
{
    private const float ClearRadius = 10;

    /// <summary>Named places that must stay open ground.</summary>
    private static readonly Vector2[] KeptClear =
    [
        .. new[]
        {
            Places.Start, Places.Plaza, Places.Shop, Places.StuntYard, Places.GangTurf, Places.MafiaTurf, Places.YakuzaTurf,
            Places.RedneckTurf, Places.ArenaForecourt, Places.GarageForecourt,
        }.Select(place => place.Position.XZ),
        .. Places.Ramps.Select(ramp => ramp.Position.XZ + ramp.Forward.XZ * 5),
    ];

    /// <summary>
    /// ClearRadius is added to the caller's own radius: a stall passing 4 must be more than 14 from
    /// each kept place, and its centre must lie outside each metro hole grown by 6. Exactly 14 is
    /// refused.
    /// </summary>
    private static bool IsClear(Vector2 at, float radius) =>
        KeptClear.All(place => Vector2.Distance(place, at) > ClearRadius + radius)
        && Places.Metros.All(metro => !metro.Hole.Grown(radius + 2).Contains(at));

    private static void Plaza(Plot plot)
    {
        var lot = plot.Block.Lot;
        var ground = plot.Chunk.Ground;
        var fountain = new Vector2(Places.Fountain.Position.X, Places.Fountain.Position.Z + Places.FountainDistance);

        // Paving in a pattern of squares, a fountain, trees in planters and the outfitter's pavilion.
        for (var x = lot.X; x < lot.Max.X - 0.1f; x += 6)
        {
            for (var z = lot.Y; z < lot.Max.Y - 0.1f; z += 6)
            {
                // Squares whose column and row add up to an odd number are left out, which makes
                // the chequer: (0, 0) is laid, (1, 0) is not. Those touching a metro hole, with
                // half a metre to spare, are dropped so that paving doesn't cover the stairs.
                if (((int)((x - lot.X) / 6) + (int)((z - lot.Y) / 6)) % 2 == 1 || Places.Metros.Any(m => m.Hole.Grown(0.5f).Overlaps(new Rect(x, z, 6, 6))))
                    continue;

                ground.Paint(Palette.Cream.Shaded(0.95f)).Block(plot.At(new Vector2(x, z), Streets.LotLift), plot.At(new Vector2(x + 6, z + 6), Streets.LotLift + 0.01f), Sides.Top);
            }
        }

        var near = plot.Chunk.Near.Slot(0);
        // The profile is read as radius and height: up the outer wall to 0.7, in across the rim,
        // then down to 0.4. The water disc at 0.45 therefore lies just above the profile's end and
        // below the rim.
        near.Paint(Palette.Concrete.Shaded(1.1f)).Lathe(plot.At(fountain), 24, new(5.5f, 0), new(5.5f, 0.7f), new(5, 0.7f), new(5, 0.4f));
        near.Paint(Palette.Shallows, gloss: 0.9f).Disc(plot.At(fountain, 0.45f), 5, 24);
        near.Paint(Palette.Concrete.Shaded(1.1f)).Lathe(plot.At(fountain), 12, new(0.7f, 0), new(0.5f, 2), new(1.6f, 2.2f), new(0.3f, 2.5f), new(0.2f, 3.6f));
        near.Paint(Palette.White, glow: 0.3f).Cylinder(plot.At(fountain, 3.6f), plot.At(fountain, 4.6f), 0.25f, 0.02f, 8);
        // Two boxes stand in for the round shapes: a low one as wide as the basin, 11 across and
        // 0.7 high, and a slim one up to the column's top at 3.6.
        plot.Chunk.Solid(plot.At(fountain, 0.35f), new Vector3(11, 0.7f, 11), Layers.SimpleStaticObject);
        plot.Chunk.Solid(plot.At(fountain, 1.8f), new Vector3(1.2f, 3.6f, 1.2f), Layers.SimpleStaticObject);

        foreach (var corner in new[] { new Vector2(4, 4), new(lot.Width - 4, 4), new(4, lot.Height - 4), new(lot.Width - 4, lot.Height - 4) })
        {
            var at = lot.Min + corner;
            near.Paint(Palette.Terracotta).Box(plot.At(at, 0.4f), new Vector3(2.4f, 0.8f, 2.4f));
            plot.Chunk.Props.Add(new LooseProp(FadingTrees.Palm, new Pose(plot.At(at, 0.8f), plot.Between(0, 360))));
            plot.Chunk.Solid(plot.At(at, 0.4f), new Vector3(2.4f, 0.8f, 2.4f), Layers.SimpleStaticObject);
        }

        // Despite the name, these offsets are world positions, passed to plot.At without adding
        // lot.Min as the planters do.
        foreach (var (offset, yaw) in new[] { (new Vector2(-9, -120), 90f), (new Vector2(12, -120), 270f), (new Vector2(2, -111), 180f) })
        {
            Furniture.Bench(plot.Chunk.Detail, plot.At(offset), yaw);
            plot.Spot(SpotKind.Bench, offset, yaw);
        }

        // The rectangle stops 3 short of Places.Shop in X and reaches 7 to either side of it in Z,
        // so the shop's point lies just outside the pavilion's +X face.
        Pavilion(plot, Rect.Between(new Vector2(lot.X, Places.Shop.Position.Z - 7), new Vector2(Places.Shop.Position.X - 3, Places.Shop.Position.Z + 7)));
        Buildings.Townhouse(plot, Rect.Between(new Vector2(lot.X, lot.Max.Y - 12), new Vector2(lot.X + 24, lot.Max.Y)), 3, front: 2);
        Buildings.Townhouse(plot, Rect.Between(new Vector2(lot.Max.X - 10, lot.Max.Y - 14), lot.Max), 4, front: 1);
        plot.Spot(SpotKind.Pickup, new Vector2(-20, -128));
        plot.Spot(SpotKind.Person, new Vector2(8, -130), 200);
        plot.Spot(SpotKind.Person, new Vector2(-4, -124), 150);

        // The plaza is never empty: somebody by each bench and one looking into the fountain.
        plot.Spot(SpotKind.Regular, new Vector2(-9.5f, -123), 90);
        plot.Spot(SpotKind.Regular, new Vector2(13, -123.5f), 270);
        plot.Spot(SpotKind.Regular, new Vector2(5, -127.5f), 340);
    }

    /// <summary>The outfitter's: a glass pavilion under a swooping orange roof, its open side towards the plaza.</summary>
    private static void Pavilion(Plot plot, Rect rect)
    {
        var chunk = plot.Chunk;
        var (low, high) = (plot.At(rect.Min), rect.Max.AtHeight(plot.Ground + 4.4f));
        chunk.Both(m => m.WindowedBox(low, high, FacadeStyle.Shops, Palette.White, new Vector2(0.25f, 0), plot.Ground, storey: Facades.ShopHeight));
        // Centred at 5 and 1.2 thick, the roof spans 4.4 to 5.6, resting on the walls' top and
        // overhanging them by 1.5 on each side.
        chunk.Both(m => m.Slot(0).Paint(Palette.Orange).TaperedBox(plot.At(rect.Center, 5), new Vector3(rect.Width + 3, 1.2f, rect.Height + 3), new Vector2(0.8f, 0.9f)));
        chunk.Near.Paint(Palette.White, glow: 0.8f).Box(new Vector3(rect.Max.X + 0.05f, plot.Ground + 5, rect.Center.Y), new Vector3(0.1f, 0.6f, rect.Height * 0.6f));
        // A single box fills the pavilion from the ground to the roof's top at 5.6, interior
        // included; the overhang has no collider.
        chunk.Solid(plot.At(rect.Center, 2.8f), new Vector3(rect.Width, 5.6f, rect.Height), Layers.SimpleStaticObject);
    }

    // The spire: the tallest tower, whose top terrace is 92 m up and whose needle can be seen from anywhere.
    private static void Spire(Plot plot)
    {
        var chunk = plot.Chunk;
        var ground = plot.Ground;
        var terrace = Places.SpireTerrace.Position;
        var wall = Color.Hex(0xB7CAD8);
        var trim = Color.Hex(0xE7EEF2);
        (Rect Rect, float Top)[] tiers =
        [
            (Rect.Between(new Vector2(-22, 13), new Vector2(22, 67)), 40),
            (Rect.Between(new Vector2(-18, 17), new Vector2(18, 63)), 70),
            (Rect.Between(new Vector2(-14, 21), new Vector2(14, 59)), terrace.Y - ground),
        ];
        // Each drawn tier starts where the one below ended, so tiers must be listed from the
        // lowest up. Tops count from the ground, and the last is terrace.Y - ground, which puts
        // the roof exactly at the terrace's world height.
        var floor = ground;
        foreach (var (rect, top) in tiers)
        {
            var (low, high) = (rect.Min.AtHeight(floor), rect.Max.AtHeight(ground + top));
            chunk.Both(m => m.WindowedBox(low, high, FacadeStyle.Offices, wall, new Vector2(0.5f, 0), ground, roof: wall.Shaded(0.8f)));
            chunk.Near.Cornice(low, high, 0.5f, 1, trim);
            chunk.Near.Parapet(low, high, 1.1f, trim);
            // Unlike the drawn box, the collider runs from the ground to the tier's top: the
            // second is centred at 35 and 70 tall, enclosing the core of the first.
            chunk.Solid(plot.At(rect.Center, top / 2), new Vector3(rect.Width, top, rect.Height), Layers.SimpleStaticObject);
            floor = ground + top;
        }

        var crown = new Vector2(0, 50);
        // This is already a world height, so the crown uses AtHeight; plot.At would add the ground
        // a second time.
        var roof = terrace.Y;
        chunk.Both(m => m.Slot(0).Paint(Palette.Glass, gloss: 1).Cylinder(crown.AtHeight(roof), crown.AtHeight(roof + 10), 6, 5, 8));
        chunk.Both(m => m.Paint(trim).Cylinder(crown.AtHeight(roof + 10), crown.AtHeight(roof + 13), 5.5f, 1.5f, 8));
        chunk.Both(m => m.Paint(Palette.Silver).Cylinder(crown.AtHeight(roof + 13), crown.AtHeight(roof + 42), 0.6f, 0.08f, 6));
        chunk.Near.Paint(Palette.Red, glow: 1).Sphere(crown.AtHeight(roof + 42.3f), 0.35f, 6, 3);
        // Covers the glass and the cone above it, 10 + 3 = 13 high; the needle and its red light
        // have no collider.
        chunk.Solid(crown.AtHeight(roof + 6.5f), new Vector3(10, 13, 10), Layers.SimpleStaticObject);
        chunk.Spot(SpotKind.Roof, terrace, 0, plot.District);
        chunk.Spot(SpotKind.Hideout, new Vector3(10, roof, 55), 0, plot.District);
    }

    private static void StuntYard(Plot plot)
    {
        var lot = plot.Block.Lot;
        plot.Chunk.Ground.Paint(Palette.Asphalt.Shaded(1.1f)).Block(plot.At(lot.Min, Streets.LotLift), plot.At(lot.Max, Streets.LotLift + 0.01f), Sides.Top);
        // Places.Ramps is filtered by lot, so a ramp positioned outside this yard is not built
        // here.
        foreach (var ramp in Places.Ramps.Where(ramp => lot.Contains(ramp.Position.XZ)))
            Ramps.Build(plot.Chunk, ramp);

        BlockBuilder.Containers(plot, new Vector2(lot.X + 9, lot.Max.Y - 6), 4);
        // Six posts stand 9 apart along the +X edge, from 6 to 51 beyond lot.Y. The collider's 1.3
        // height takes in both the 1.2 body and the coloured cap.
        for (var i = 0; i < 6; i++)
        {
            var at = new Vector2(lot.Max.X - 3, lot.Y + 6 + i * 9);
            plot.Chunk.Near.Slot(0).Paint(Palette.Rubber).Cylinder(plot.At(at), plot.At(at, 1.2f), 0.6f, sides: 10);
            plot.Chunk.Near.Paint(i % 2 == 0 ? Palette.Red : Palette.White).Cylinder(plot.At(at, 1.2f), plot.At(at, 1.3f), 0.62f, sides: 10);
            plot.Chunk.Solid(plot.At(at, 0.65f), new Vector3(1.2f, 1.3f, 1.2f), Layers.SimpleStaticObject);
        }

        // Adding 14 puts the cones at 8, 11, 14 and 17 in X from the yard's named place, so they
        // move with it and not with the lot.
        foreach (var offset in new[] { -6f, -3f, 0f, 3f })
            Loose(plot, LooseProps.Cone, Places.StuntYard.Position.XZ + new Vector2(offset + 14, -4));
    }

    // Rows of stalls under striped awnings, with crates of fruit, round a square kept open.
    private static void Market(Plot plot)
    {
        var lot = plot.Block.Lot;
        var detail = plot.Chunk.Detail.Slot(0);
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 6; column++)
            {
                var at = lot.Min + new Vector2(5 + column * 9.5f, 6 + row * 15);
                // Skipping comes before any random pick, so a stall that appears or disappears
                // changes the colours of the stalls after it.
                if (!IsClear(at, 4))
                    continue;

                var stripe = plot.Pick(Palette.Accents);
                detail.Paint(Palette.Wood).Box(plot.At(at, 0.45f), new Vector3(3.4f, 0.9f, 1.6f));
                foreach (var (x, z) in new[] { (-1.6f, -0.9f), (1.6f, -0.9f), (1.6f, 0.9f), (-1.6f, 0.9f) })
                    detail.Paint(Palette.Charcoal).Box(plot.At(at + new Vector2(x, z), 1.25f), new Vector3(0.08f, 2.5f, 0.08f));
                detail.Awning(plot.At(at + new Vector2(-1.8f, 1), 0), plot.At(at + new Vector2(1.8f, 1), 0), 2.5f, 2, stripe, Palette.White);
                // Crates sit at -1, 0 and 1 along the counter; centred at 1.0 and 0.2 high, their
                // undersides meet its top at 0.9.
                for (var i = 0; i < 3; i++)
                    detail.Paint(plot.Pick([Palette.Orange, Palette.Red, Palette.Lime, Palette.CabYellow])).Box(plot.At(at + new Vector2(-1 + i, 0), 1.0f), new Vector3(0.8f, 0.2f, 0.8f));
                // Only the counter blocks movement; posts and awning are drawn without colliders.
                plot.Chunk.Solid(plot.At(at, 0.45f), new Vector3(3.4f, 0.9f, 1.6f), Layers.SimpleStaticObject);
                // The seller stands 1.8 towards +Z, clear of the counter's 0.8 half depth, and yaw
                // 180 turns them back to face it.
                plot.Spot(SpotKind.Person, at + new Vector2(0, 1.8f), 180);
            }
        }

        // Placed from the lot's centre without asking IsClear; 7.5 is half the distance between
        // rows.
        plot.Spot(SpotKind.Pickup, lot.Center + new Vector2(0, 7.5f));
    }
}
