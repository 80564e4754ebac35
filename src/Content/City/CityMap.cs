using Content.Kit;
using Content.Kit.Ui;

namespace Content.City;

/// <summary>
/// The map of the island, painted from the same layout as the city: sea, sand, the quay, the streets, and each block's lot
/// in its district's colour; the map screens lay the stations and marks over it. North is at the top; it covers
/// <see cref="CityLayout.WorldSize"/>.
/// </summary>
public static class CityMap
{
    private const float SheetHeight = 100;

    private static readonly Dictionary<District, Color> Districts = new()
    {
        [District.Downtown] = Color.Hex(0xC3C8CE),
        [District.OldTown] = Color.Hex(0xD9A98C),
        [District.Homes] = Color.Hex(0xE7DDCD),
        [District.Docks] = Color.Hex(0x8B9098),
        [District.Park] = Color.Hex(0x74AC4E),
        [District.Beach] = Color.Hex(0xE9D3A0),
        [District.Base] = Color.Hex(0x66703F),
    };

    private static readonly Color Sea = Color.Hex(0x1479A8);
    private static readonly Color Streets = Color.Hex(0x50525D);
    private static readonly Color Kerbs = Color.Hex(0xCBC0B4);

    /// <summary>The colour a district's blocks have on the map, for its legend.</summary>
    public static Color ColourOf(District district) => Districts[district];

    /// <summary>A square picture, <paramref name="pixels"/> on a side. The point (x, z) of the world is at u = x / size + 0.5, v = 0.5 - z / size.</summary>
    public static Texture Picture(int pixels = 1024) => Painter.Sheet("City map", pixels, pixels, painter =>
    {
        const float Scale = SheetHeight / CityLayout.WorldSize;
        float U(float x) => (x / CityLayout.WorldSize + 0.5f) * SheetHeight;
        float V(float z) => (0.5f - z / CityLayout.WorldSize) * SheetHeight;
        void Area(Rect rect, Color color, float radius = 0) =>
            painter.With(color).Box(U(rect.X), V(rect.Max.Y), rect.Width * Scale, rect.Height * Scale, radius * Scale);

        painter.With(Sea).Box(0, 0, SheetHeight, SheetHeight);
        Area(CityLayout.Town.Grown(24), Districts[District.Beach], 20);
        Area(CityLayout.Quay, Districts[District.Docks], 4);
        Area(CityLayout.Town, Streets, 10);
        foreach (var block in CityLayout.Blocks)
        {
            Area(block.Kerb, Kerbs, 3);
            Area(block.Lot, Districts[block.District], 2);
        }
    });
}
