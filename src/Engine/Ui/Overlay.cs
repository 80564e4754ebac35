/*
 * Queues boxes and texts as they are requested, then replays them in call order into the draw
 * list, so later calls cover earlier ones. Button, Toggle and Slider read the mouse at once and
 * return their result; they remember nothing, so the caller must keep the value and pass it back
 * next frame. Draw leaves the queue as it is, and only Clear empties it.
 */
namespace Engine.Ui;

/// <summary>
/// Debug windows and the like: call these every frame from a frame hook, and they are drawn over all canvases.
/// Rectangles are in window pixels from the bottom left.
/// </summary>
public static class Overlay
{
    private const float TextPixels = 15;

    private static readonly Color Backing = new(0.05f, 0.06f, 0.1f, 0.85f);
    private static readonly Color Face = new(0.22f, 0.26f, 0.36f, 1);
    private static readonly Color Lit = new(0.3f, 0.5f, 0.8f, 1);
    private static readonly List<Item> Items = [];
    private static readonly TextBlock Block = new();

    public static void Box(Rect area, Color? color = null, Texture? texture = null) =>
        Items.Add(new Item(area, color ?? (texture == null ? Backing : Color.White), texture, null, default));

    /// <summary>
    /// The pixel size is divided by the canvas scale because Draw's placement multiplies it again.
    /// </summary>
    public static void Text(Rect area, string text, Color? color = null, Vector2? alignment = null, float pixels = TextPixels) =>
        Items.Add(new Item(area, color ?? Color.White, null, text, new TextStyle(pixels / Canvas.Scale, alignment ?? Anchor.TopLeft)));

    /// <summary>True in the frame in which it is pressed.</summary>
    public static bool Button(Rect area, string text)
    {
        Box(area, IsUnderMouse(area) ? Lit : Face);
        Text(area, text, alignment: Anchor.Centre);
        return IsUnderMouse(area) && Mouse.WasPressed(MouseButton.Left);
    }

    /// <summary>
    /// A press flips the returned value, but the tick drawn in that frame still shows the old one.
    /// </summary>
    public static bool Toggle(Rect area, string text, bool on) => on ^ Button(area, (on ? "✓ " : "") + text);

    public static float Slider(Rect area, float value, float min, float max)
    {
        // Follows the mouse only while it is held over the area: a quarter of the way along a
        // range of 0 to 10 gives 2.5.
        if (IsUnderMouse(area) && Mouse.IsHeld(MouseButton.Left))
            value = Scalar.Lerp(min, max, (Mouse.Position.X - area.X) / area.Width);
        Box(area, Face);
        Box(area with { Width = area.Width * Scalar.InverseLerp(min, max, value) }, Lit);
        return value;
    }

    internal static void Clear() => Items.Clear();

    internal static void Draw(UiDrawList list)
    {
        var brush = new Brush(list);
        foreach (var (area, color, texture, text, style) in Items)
        {
            var size = area.Size / Canvas.Scale;
            // Scales first and moves second, so the corner stays in window pixels. At scale 2 a
            // 300 pixel box is 150 units wide and maps back to 300.
            brush.Placement = new Placement(size, Placement.Window.ToScreen * Matrix3x2.CreateTranslation(area.Min));
            if (text == null)
            {
                brush.Quad(Vector2.Zero, size, Vector2.UnitY, Vector2.UnitX, texture, color);
                continue;
            }

            Block.Read(text, FontWeight.Regular, upperCase: false);
            Block.Break(size.X / style.Size);
            Block.Draw(brush, style, color);
        }
    }

    private static bool IsUnderMouse(Rect area) => !Mouse.Locked && area.Contains(Mouse.Position);

    private readonly record struct Item(Rect Area, Color Color, Texture? Texture, string? Text, TextStyle Style);
}
