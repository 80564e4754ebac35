using Content.Kit;
using Content.Kit.Ui;

namespace Content.City;

/// <summary>
/// The map of the island, painted from the same layout as the city: sea, sand, the districts' blocks in their colours,
/// the streets, the landmarks and the metro stations. North is at the top; it covers <see cref="CityLayout.WorldSize"/>.
/// </summary>
public static class CityMap
{
    private const float SheetHeight = 100;

    private static readonly Dictionary<District, Color> Districts = new()
    {
        [District.Downtown] = Color.Hex(0x9AAFC4),
        [District.OldTown] = Color.Hex(0xE3A98A),
        [District.Homes] = Color.Hex(0xC9DDA5),
        [District.Docks] = Color.Hex(0xA7A7A2),
        [District.Park] = Color.Hex(0x7DBB5E),
        [District.Beach] = Color.Hex(0xF1DDAA),
        [District.Base] = Color.Hex(0x8E9A6A),
    };

    private static readonly Color Landmarks = Color.Hex(0xF4D35E);

    /// <summary>A square picture, <paramref name="pixels"/> on a side. The point (x, z) of the world is at u = x / size + 0.5, v = 0.5 - z / size.</summary>
    public static Texture Picture(int pixels = 1024) => Painter.Sheet("City map", pixels, pixels, painter =>
    {
        float U(float x) => (x / CityLayout.WorldSize + 0.5f) * SheetHeight;
        float V(float z) => (0.5f - z / CityLayout.WorldSize) * SheetHeight;
        void Area(Rect rect, Color color, float radius = 0) =>
            painter.With(color).Box(U(rect.X), V(rect.Max.Y), rect.Width / CityLayout.WorldSize * SheetHeight, rect.Height / CityLayout.WorldSize * SheetHeight, radius);

        painter.With(Palette.Sea).Box(0, 0, SheetHeight, SheetHeight);
        Area(Rect.Between(new Vector2(CityLayout.Town.X, Shoreline.Waterline), new Vector2(CityLayout.Town.Max.X, CityLayout.Town.Y)), Palette.Sand);
        Area(CityLayout.Town, Palette.Paving);
        Area(CityLayout.Quay, Palette.Concrete);
        Area(CityLayout.Grid.Grown(CityLayout.KerbLine), Palette.Asphalt.Shaded(1.2f));
        foreach (var block in CityLayout.Blocks)
            Area(block.Kerb, block.Landmark is Landmark.None or Landmark.Market ? Districts[block.District] : Landmarks, 0.4f);

        foreach (var metro in Places.Metros)
        {
            var at = metro.Entrance.Position;
            painter.With(Palette.Blue).Circle(U(at.X), V(at.Z), 1.1f).With(Palette.White).Text("M", U(at.X), V(at.Z), 1.5f);
        }
    });
}
