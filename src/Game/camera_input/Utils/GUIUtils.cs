namespace Game.Character.Utils;

/// <summary>Widgets for the camera's debug windows, drawn over everything with the engine's overlay. Labels take 130 pixels.</summary>
public static partial class GUIUtils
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
        value = Overlay.Toggle(Next(label), value ? "on" : "off", value);
        return value != before;
    }

    /// <summary>A line of text that takes the keyboard once clicked; Enter keeps the edit, Escape or a click elsewhere drops it.</summary>
    public static bool String(string label, ref string input) => TypeInto(Next(label), ref input);

    /// <summary>The two numbers typed apart by a space; a line that does not read as two numbers changes nothing.</summary>
    public static bool Vector2(string label, ref Vector2 input)
    {
        var text = Format(input.X, input.Y);
        if (!TypeInto(Next(label), ref text) || Numbers(text, 2) is not { } n) return false;
        input = new Vector2(n[0], n[1]);
        return true;
    }

    public static bool Vector3(string label, ref Vector3 input)
    {
        var text = Format(input.X, input.Y, input.Z);
        if (!TypeInto(Next(label), ref text) || Numbers(text, 3) is not { } n) return false;
        input = new Vector3(n[0], n[1], n[2]);
        return true;
    }

    public static void Separator(string label, float height)
    {
        var row = Row with { Height = height };
        Overlay.Box(row);
        Overlay.Text(row, label, alignment: Anchor.Centre);
        Row = Row with { Y = Row.Y - height - 2 };
    }

    /// <summary>A click moves on to the next option, round to the first after the last.</summary>
    public static bool Selection(string label, ref int index, string[] options)
    {
        var shown = index >= 0 && index < options.Length ? options[index] : "";
        if (!Overlay.Button(Next(label), shown) || options.Length == 0) return false;
        index = (index + 1) % options.Length;
        return true;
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
