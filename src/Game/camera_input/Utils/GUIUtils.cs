namespace Game.Character.Utils;

/// <summary>Widgets for the camera's debug windows, drawn over everything with the engine's overlay. Labels take 130 pixels.</summary>
public static class GUIUtils
{
    private const float LabelWidth = 130;
    private const float RowHeight = 22;

    /// <summary>The next row's rectangle; a window sets it before drawing its widgets, in window pixels from the bottom left.</summary>
    public static Rect Row { get; set; } = new(new Vector2(10, 600), new Vector2(380, RowHeight));

    public static bool SliderEdit(string label, float min, float max, ref float value)
    {
        var row = Next(label);
        var before = value;
        value = System.Math.Clamp(Overlay.Slider(row, value, min, max), min, max);
        Overlay.Text(row, value.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture), alignment: Anchor.Right);
        return value != before;
    }

    public static bool SliderEdit(string label, int min, int max, ref int value)
    {
        float number = value;
        var changed = SliderEdit(label, min, max, ref number);
        value = Scalar.RoundToInt(number);
        return changed;
    }

    public static bool Toggle(string label, ref bool value)
    {
        var before = value;
        value = Overlay.Toggle(Next(label), "", value);
        return value != before;
    }

    /// <summary>Shows the text; the overlay has no typing, so it is edited in the text file.</summary>
    public static bool String(string label, ref string input)
    {
        Overlay.Text(Next(label), input);
        return false;
    }

    public static bool Vector2(string label, ref Vector2 input)
    {
        Overlay.Text(Next(label), $"{input.X:0.##}  {input.Y:0.##}");
        return false;
    }

    public static bool Vector3(string label, ref Vector3 input)
    {
        Overlay.Text(Next(label), $"{input.X:0.##}  {input.Y:0.##}  {input.Z:0.##}");
        return false;
    }

    public static void Separator(string label, float height)
    {
        var row = Row with { Height = height };
        Overlay.Box(row);
        Overlay.Text(row, label, alignment: Anchor.Centre);
        Row = Row with { Y = Row.Y - height - 2 };
    }

    public static bool Selection(string label, ref int index, string[] options)
    {
        Overlay.Text(Next(label), index >= 0 && index < options.Length ? options[index] : "");
        return false;
    }

    public static object? EnumSelection(string label, object value)
    {
        Overlay.Text(Next(label), value.ToString() ?? "");
        return null;
    }

    private static Rect Next(string label)
    {
        var row = Row;
        Overlay.Text(row with { Width = LabelWidth }, label);
        Row = Row with { Y = Row.Y - RowHeight - 2 };
        return row with { X = row.X + LabelWidth, Width = row.Width - LabelWidth };
    }
}
