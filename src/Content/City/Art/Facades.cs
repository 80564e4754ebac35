namespace Content.City;

/// <summary>Which window pattern a wall wears.</summary>
public enum FacadeStyle
{
    Homes = 1,
    Offices = 2,
    Shops = 3,
}

/// <summary>
/// The window masks that every wall of the city is drawn with: 8 x 8 cells, each one bay wide and one storey high, in which
/// alpha 1 is wall, tinted by the wall's own colour, and alpha 0 is glass with the room behind it.
/// </summary>
public static class Facades
{
    public const int Cells = 8;

    /// <summary>Metres of wall that one cell covers, across and up.</summary>
    public const float BayWidth = 3;

    public const float StoreyHeight = 3.2f;

    /// <summary>Shop fronts are one tall storey.</summary>
    public const float ShopHeight = 4.4f;

    private const int Size = 512;

    public static Material Homes { get; } = Facade("Homes", HomeCell);
    public static Material Offices { get; } = Facade("Offices", OfficeCell);
    public static Material Shops { get; } = Facade("Shops", ShopCell);

    /// <summary>The materials of a building's view: slot 0 plain, then one per <see cref="FacadeStyle"/>.</summary>
    public static Material[] Slots { get; } = [Material.Plain, Homes, Offices, Shops];

    private static Material Facade(string name, Func<int, int, Vector2, Color> cell) => new()
    {
        Name = name,
        Shading = Shading.Facade,
        Texture = new Texture(Size, Size) { Name = name, Repeats = true, AlphaIsMask = true }.Fill(uv =>
        {
            var scaled = uv * Cells;
            var (column, row) = ((int)scaled.X, (int)scaled.Y);
            return cell(column, row, scaled - new Vector2(column, row));
        }),
    };

    private static Color Wall(float shade = 0.94f) => new(shade, shade, shade * 0.98f);

    private static Color Glass(float tone = 0) => new(0.1f + tone, 0.14f + tone, 0.2f + tone * 0.8f, 0);

    private static bool Inside(Vector2 p, float left, float top, float right, float bottom) => p.X >= left && p.X < right && p.Y >= top && p.Y < bottom;

    private static uint Hash(int a, int b, int salt)
    {
        var h = (uint)(a * 73856093 ^ b * 19349663 ^ salt * 83492791);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        return h ^ h >> 15;
    }

    // Tall windows with sills and lintels; some with shutters, some with blinds half down, one in a few lit warm.
    private static Color HomeCell(int column, int row, Vector2 p)
    {
        var kind = Hash(column, row, 1) % 6;
        if (p.Y > 0.93f)
            return Wall(0.78f);
        if (Inside(p, 0.26f, 0.72f, 0.74f, 0.78f))
            return Wall(1);
        if (Inside(p, 0.27f, 0.18f, 0.73f, 0.22f))
            return Wall(0.86f);

        var shutters = kind == 0 && (Inside(p, 0.12f, 0.22f, 0.26f, 0.72f) || Inside(p, 0.74f, 0.22f, 0.88f, 0.72f));
        if (shutters)
            return Wall((int)(p.Y * 40) % 2 == 0 ? 0.62f : 0.7f);
        if (!Inside(p, 0.3f, 0.22f, 0.7f, 0.72f))
            return Wall();
        if (Inside(p, 0.485f, 0.22f, 0.515f, 0.72f) || Inside(p, 0.3f, 0.43f, 0.7f, 0.46f))
            return Wall(0.97f);

        var blind = kind switch { 1 => 0.5f, 2 => 0.35f, 3 => 0.62f, _ => 0.24f };
        if (p.Y < 0.22f + 0.5f * blind)
            return Glass(kind == 2 ? 0.5f : 0.42f) with { R = 0.62f, G = 0.56f, B = 0.45f };

        return kind == 5 ? new Color(0.72f, 0.55f, 0.3f, 0) : Glass(p.X * 0.05f);
    }

    // Bands of glass between light spandrels, with thin mullions and blinds at odd heights.
    private static Color OfficeCell(int column, int row, Vector2 p)
    {
        if (p.Y > 0.8f)
            return Wall(p.Y > 0.96f ? 0.7f : 0.88f);
        if (p.X < 0.04f || p.X > 0.96f)
            return Wall(0.95f);
        if (MathF.Abs(p.X - 0.5f) < 0.012f)
            return Wall(0.9f);

        var blind = (Hash(column, row, 2) % 5) * 0.12f;
        if (p.Y < 0.06f + blind)
            return new Color(0.55f, 0.58f, 0.6f, 0);

        return Hash(column, row, 3) % 11 == 0 ? new Color(0.7f, 0.62f, 0.45f, 0) : Glass(0.02f + p.Y * 0.06f);
    }

    // Ground floors: lit display windows with shelves of goods under a sign band, doors, and now and then a shutter.
    private static Color ShopCell(int column, int row, Vector2 p)
    {
        var kind = Hash(column, row, 4) % 8;
        if (p.Y < 0.2f)
            return Wall(p.Y > 0.17f ? 0.7f : 0.98f);
        if (p.Y > 0.95f)
            return Wall(0.6f);
        if (p.X < 0.06f || p.X > 0.94f)
            return Wall(0.9f);

        if (kind == 7)
            return Wall((int)(p.Y * 60) % 2 == 0 ? 0.66f : 0.74f);
        if (kind == 3 && Inside(p, 0.3f, 0.3f, 0.7f, 0.95f))
            return Inside(p, 0.34f, 0.34f, 0.66f, 0.95f) ? Glass(0.06f) : Wall(0.5f);
        if (Inside(p, 0.06f, 0.78f, 0.94f, 0.82f))
            return Wall(0.85f);

        // Behind the glass: a warm room with shelves, and goods in a colour of their own on each.
        var warm = new Color(0.62f, 0.5f, 0.36f, 0);
        var shelf = (int)((p.Y - 0.2f) * 16) % 4 == 0;
        if (shelf && p.X > 0.12f && p.X < 0.88f)
        {
            var goods = Hash(column, row + (int)(p.X * 6), 5) % 4;
            return Color.Lerp(warm, goods switch
            {
                0 => new Color(0.75f, 0.3f, 0.25f, 0),
                1 => new Color(0.3f, 0.55f, 0.7f, 0),
                2 => new Color(0.85f, 0.75f, 0.4f, 0),
                _ => new Color(0.4f, 0.65f, 0.4f, 0),
            }, 0.55f);
        }

        return Color.Lerp(warm, Glass(0.1f), p.Y * 0.6f);
    }
}
