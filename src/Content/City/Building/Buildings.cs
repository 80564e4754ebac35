/*
 * Raises the ordinary buildings on a plot: each builder draws walls and trim for the rect it is
 * given and registers box colliders through chunk.Building. Tower stacks its tiers and ends with
 * Roof, Townhouse ends with either Roof or a pitched roof and may add Balconies, and House and
 * Warehouse always get a pitched roof. Roof can also furnish a roof that was raised elsewhere, and
 * takes its top as a world height. It alone records a roof spot here, so a building with a pitched
 * roof has none.
 */
using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

/// <summary>The buildings of the city, each raised on a plot with its collider and its roof left free to land on.</summary>
public static class Buildings
{
    private static readonly Color[] TowerWalls =
        [.. new uint[] { 0xDCE3E8, 0xC9D6DF, 0xB8C7D3, 0xE6DED2, 0xA9B8C4, 0xD8CFC4, 0xBCD3D0, 0xE3E6EA }.Select(hex => Color.Hex(hex))];

    /// <summary>
    /// An office tower of one to three tiers, each set back from the one below, with a lobby of shop windows, a cornice at each
    /// setback, and on the top roof vents, a water tank and a mast.
    /// </summary>
    public static void Tower(Plot plot, Rect footprint, float height)
    {
        var wall = plot.Pick(TowerWalls);
        var trim = wall.Shaded(1.08f);
        var glassy = plot.Chance(0.6f);
        var style = glassy ? FacadeStyle.Offices : FacadeStyle.Homes;
        // Next leaves out its upper bound, so a tower above 45 m gets two or three tiers, and one
        // of exactly 45 m gets one.
        var tiers = height > 45 ? plot.Dice.Next(2, 4) : 1;
        var shift = plot.Shift();
        var rect = footprint;
        var bottom = plot.Ground;
        var lobby = bottom + Facades.ShopHeight;
        var chunk = plot.Chunk;

        chunk.Both(m => m.WindowedBox(plot.At(rect.Min), plot.At(rect.Max, Facades.ShopHeight), FacadeStyle.Shops, wall.Shaded(0.9f), shift, bottom, storey: Facades.ShopHeight));
        chunk.Near.Cornice(plot.At(rect.Min), plot.At(rect.Max, Facades.ShopHeight + 0.5f), 0.35f, 0.5f, trim);
        var floor = lobby;
        for (var tier = 0; tier < tiers; tier++)
        {
            // The last tier aims at the full height, a lower one at 45 to 70 per cent of what is
            // left. With 50 m left and a draw of 0.6 it aims 30 m up.
            var top = tier == tiers - 1 ? bottom + height : floor + (bottom + height - floor) * plot.Between(0.45f, 0.7f);
            // Rounds the tier to whole storeys, at least one, so that no row of windows is cut and
            // no tier is flat. The finished tower can therefore end above or below the height
            // asked for.
            top = floor + MathF.Max(Facades.StoreyHeight, MathF.Round((top - floor) / Facades.StoreyHeight) * Facades.StoreyHeight);
            var (low, high) = (rect.Min.AtHeight(floor), rect.Max.AtHeight(top));
            chunk.Both(m => m.WindowedBox(low, high, style, wall, shift, lobby, roof: wall.Shaded(0.75f)));
            chunk.Near.Cornice(low, high, 0.3f, 0.7f, trim);
            // Each tier's collider starts at the ground, not at the tier's own floor, so the boxes
            // nest. With the ground at 0 and tier tops at 30 and 50, they span 0 to 30 and 0 to
            // 50.
            chunk.Building(((low + high) / 2) with { Y = (bottom + top) / 2 }, new Vector3(rect.Width, top - bottom, rect.Height));
            if (tier < tiers - 1)
            {
                chunk.Near.Parapet(low, high, 1, trim);
                // The inset comes from the shorter side: 30 by 40 m with a draw of 0.15 gives 4.5
                // m. The rect shrinks only after this tier is drawn, since all of the above still
                // needs the old one.
                var inset = MathF.Min(rect.Width, rect.Height) * plot.Between(0.12f, 0.2f);
                rect = rect.Grown(-inset);
            }

            floor = top;
        }

        // Passes floor, the top actually reached after rounding; bottom + height could leave the
        // clutter floating or sunk.
        Roof(plot, rect, floor, trim, mast: height > 40);
    }

    /// <summary>A flat roof with the clutter that the hero can land among and hide behind.</summary>
    public static void Roof(Plot plot, Rect rect, float top, Color trim, bool mast)
    {
        var near = plot.Chunk.Near;
        var (low, high) = (rect.Min.AtHeight(top), rect.Max.AtHeight(top));
        near.Parapet(low, high, 0.9f, trim);
        var centre = rect.Center;
        near.Slot(0).Paint(Palette.Silver);
        // The vent, tank, mast and roof spot are placed by fractions of the rect, each in a
        // different direction from the centre, so they spread out as the roof grows.
        var vent = centre + new Vector2(rect.Width * 0.2f, -rect.Height * 0.2f);
        near.Box(vent.AtHeight(top + 0.6f), new Vector3(2.4f, 1.2f, 1.6f));
        near.Paint(Palette.Steel).Cylinder(vent.AtHeight(top + 1.2f) + new Vector3(0.5f, 0, 0), vent.AtHeight(top + 1.25f) + new Vector3(0.5f, 0, 0), 0.5f, sides: 6);
        plot.Chunk.Solid(vent.AtHeight(top + 0.6f), new Vector3(2.4f, 1.2f, 1.6f), Layers.SimpleStaticObject);

        if (rect.Width > 12 && plot.Chance(0.6f))
        {
            // A water tank on legs, the old city's crown.
            var tank = centre + new Vector2(-rect.Width * 0.22f, rect.Height * 0.18f);
            near.Paint(Palette.Wood.Shaded(0.8f));
            near.Cylinder(tank.AtHeight(top + 2.2f), tank.AtHeight(top + 5.2f), 1.5f, 1.5f, 8, capped: false);
            near.Paint(Palette.Brown).Cylinder(tank.AtHeight(top + 5.2f), tank.AtHeight(top + 6.2f), 1.6f, 0.1f, 8);
            near.Paint(Palette.Charcoal);
            foreach (var corner in new[] { new Vector2(1, 1), new(1, -1), new(-1, -1), new(-1, 1) })
                near.Box((tank + corner).AtHeight(top + 1.1f), new Vector3(0.15f, 2.2f, 0.15f));
            // The box spans 1.2 to 6.2 m above the roof, which takes in the tank and its cone but
            // only the upper part of the legs.
            plot.Chunk.Solid(tank.AtHeight(top + 3.7f), new Vector3(3, 5, 3), Layers.ComplexStaticObject);
        }

        if (mast)
        {
            var foot = centre + new Vector2(rect.Width * 0.1f, rect.Height * 0.25f);
            near.Paint(Palette.Silver).Cylinder(foot.AtHeight(top), foot.AtHeight(top + plot.Between(6, 14)), 0.18f, 0.05f, 5);
            // The far mast is a fixed 10 m, the middle of the near one's 6 to 14 m range, and is
            // thicker with fewer sides.
            plot.Chunk.Far.Paint(Palette.Silver).Cylinder(foot.AtHeight(top), foot.AtHeight(top + 10), 0.25f, 0.05f, 3);
        }

        plot.Chunk.Spot(SpotKind.Roof, (centre + new Vector2(-rect.Width * 0.15f, -rect.Height * 0.2f)).AtHeight(top), 0, plot.District);
    }

    /// <summary>
    /// A townhouse of the old town: a shop with an awning on the street, homes above, a cornice and a flat roof.
    /// <paramref name="front"/> is the wall on the street, as (left foot, right foot) seen from outside.
    /// </summary>
    public static void Townhouse(Plot plot, Rect rect, int storeys, int front, bool shop = true)
    {
        var wall = plot.Pick(Palette.Walls);
        var trim = Color.Lerp(wall, Palette.White, 0.55f);
        var shift = plot.Shift();
        var chunk = plot.Chunk;
        var ground = plot.Ground;
        // shopTop is measured from the ground, but top is a world height. storeys leaves out the
        // shop: 2 with a shop means the shop plus two floors of homes, and without one the homes
        // start at the ground.
        var shopTop = shop ? Facades.ShopHeight : 0;
        var top = ground + shopTop + storeys * Facades.StoreyHeight;
        if (shop)
            chunk.Both(m => m.WindowedBox(plot.At(rect.Min), plot.At(rect.Max, shopTop), FacadeStyle.Shops, trim, shift, ground, storey: Facades.ShopHeight));

        var (low, high) = (plot.At(rect.Min, shopTop), rect.Max.AtHeight(top));
        chunk.Both(m => m.WindowedBox(low, high, FacadeStyle.Homes, wall, shift, ground + shopTop, roof: Palette.Concrete.Shaded(0.85f)));
        chunk.Near.Cornice(low, high, 0.45f, 0.45f, trim);
        chunk.Near.Cornice(plot.At(rect.Min), plot.At(rect.Max, shopTop + 0.3f), 0.2f, 0.3f, trim.Shaded(0.95f));
        chunk.Building(plot.At(rect.Center, (top - ground) / 2), new Vector3(rect.Width, top - ground, rect.Height));

        // front indexes the walls in the order of WallsOf: 0 south, 1 east, 2 north, 3 west. Any
        // other number throws.
        var (left, right) = Architecture.WallsOf(rect.Min.AtHeight(0), rect.Max.AtHeight(0))[front];
        if (shop)
        {
            var stripe = plot.Pick(Palette.Accents);
            // The walls come back with y at 0, hence WithY. Trimming 8 per cent from each end
            // leaves the awning 84 per cent of the wall's length.
            chunk.Detail.Slot(0).Awning(left.WithY(ground) + (right - left) * 0.08f, right.WithY(ground) - (right - left) * 0.08f, 3.3f, 1.6f, stripe, Palette.White);
        }

        if (plot.Chance(0.4f))
            Balconies(plot, left, right, ground + shopTop, storeys, trim);

        if (plot.Chance(0.3f))
            chunk.Both(m => m.PitchedRoof(low with { Y = top }, high, MathF.Min(rect.Width, rect.Height) * 0.3f, Palette.Terracotta, wall));
        else
            Roof(plot, rect, top, trim, mast: false);
    }

    private static void Balconies(Plot plot, Vector3 left, Vector3 right, float firstFloor, int storeys, Color trim)
    {
        var along = right - left;
        // Points away from the building only because left and right are given as seen from
        // outside: a south wall runs along +x, the cross product gives +z, and -1 turns it south.
        var outward = Vector3.Cross(along.Normalized, Vector3.Up) * -1;
        var detail = plot.Chunk.Detail.Slot(0);
        // Starts at 1, so the lowest floor of homes has no balcony, and a house with one storey
        // gets none.
        for (var storey = 1; storey < storeys; storey++)
        {
            var y = firstFloor + storey * Facades.StoreyHeight;
            var (a, b) = (left + along * 0.25f, left + along * 0.75f);
            detail.Paint(trim).Block(a.WithY(y), b.WithY(y + 0.15f) + outward * 1.1f);
            detail.Paint(Palette.Charcoal).Block(a.WithY(y + 0.95f) + outward * 1.04f, b.WithY(y + 1.05f) + outward * 1.1f, Sides.Standing);
            detail.Paint(Palette.Charcoal.Shaded(1.3f)).Block(a.WithY(y + 0.15f) + outward * 1.06f, b.WithY(y + 0.95f) + outward * 1.08f, Sides.Walls);
        }
    }

    /// <summary>A detached home of two storeys with a pitched roof.</summary>
    public static void House(Plot plot, Rect rect)
    {
        var wall = plot.Pick(Palette.Walls);
        var chunk = plot.Chunk;
        var storeys = plot.Chance(0.7f) ? 2 : 1;
        var top = plot.Ground + storeys * Facades.StoreyHeight + 0.3f;
        var (low, high) = (plot.At(rect.Min), rect.Max.AtHeight(top));
        chunk.Both(m => m.WindowedBox(low, high, FacadeStyle.Homes, wall, plot.Shift(), plot.Ground));
        chunk.Both(m => m.PitchedRoof(low with { Y = top }, high, MathF.Min(rect.Width, rect.Height) * 0.35f, plot.Pick([Palette.Terracotta, Palette.Slate, Palette.Brick]), wall));
        chunk.Building(plot.At(rect.Center, (top - plot.Ground) / 2), new Vector3(rect.Width, top - plot.Ground, rect.Height));
    }

    /// <summary>A warehouse of ribbed sheet metal with roll-up doors and a shallow roof.</summary>
    public static void Warehouse(Plot plot, Rect rect, float height)
    {
        var chunk = plot.Chunk;
        var wall = plot.Pick([Palette.Steel, Palette.Rust, Palette.Olive, Palette.Silver, Color.Hex(0x4F7A8A), Palette.Brick]);
        var (low, high) = (plot.At(rect.Min), rect.Max.AtHeight(plot.Ground + height));
        chunk.Both(m => m.Slot(0).Paint(wall).Block(low, high, Sides.Walls));
        chunk.Both(m => m.PitchedRoof(high with { X = low.X, Z = low.Z }, high, 1.5f, wall.Shaded(0.7f), wall, 0.3f));
        var near = chunk.Near.Slot(0);
        near.Paint(wall.Shaded(0.85f));
        foreach (var (left, right) in Architecture.WallsOf(low, high))
        {
            var along = right - left;
            // The factor does two jobs: its minus sign turns the normal outwards, and 0.08 sets
            // how far the ribs stand from the wall.
            var outward = Vector3.Cross(along.Normalized, Vector3.Up) * -0.08f;
            for (var d = 1f; d < along.Length(); d += 1.2f)
            {
                var at = left + along.Normalized * d + outward;
                near.Box(at.WithY(plot.Ground + height / 2), new Vector3(0.12f, height, 0.12f) + Vector3.Abs(outward));
            }

            var door = left + along * 0.5f + outward * 1.2f;
            near.Paint(Palette.Concrete.Shaded(0.9f));
            // Abs keeps the size positive on the north and west walls, which run towards -x and
            // -z. A south door comes out as 4.5 wide, 5 high and 0.04 thick.
            near.Box(door.WithY(plot.Ground + 2.5f), Vector3.Abs(along.Normalized) * 4.5f + Vector3.Up * 5 + Vector3.Abs(outward) * 0.5f);
            // Puts back the rib colour for the next wall, as the door's paint would otherwise
            // carry over.
            near.Paint(wall.Shaded(0.85f));
        }

        chunk.Building(plot.At(rect.Center, height / 2), new Vector3(rect.Width, height, rect.Height));
    }
}
