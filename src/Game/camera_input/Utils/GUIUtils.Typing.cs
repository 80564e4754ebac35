using System.Globalization;

namespace Game.Character.Utils;

// Typing into the debug windows. The overlay has no text events, so the keys are read one by one: letters, digits, and
// what numbers and names need.
public static partial class GUIUtils
{
    private static readonly Color FieldColor = new(0.12f, 0.14f, 0.2f, 1);
    private static readonly Color TypingColor = new(0.2f, 0.3f, 0.5f, 1);

    // The one field being typed into, known by its place on screen, and its text so far.
    private static Rect? typingIn;
    private static string typed = "";

    /// <summary>The field that has the keyboard, if any: while it has, the keys are not the game's.</summary>
    public static bool IsTyping => typingIn is not null;

    private static bool TypeInto(Rect field, ref string text)
    {
        var clicked = Mouse.WasPressed(MouseButton.Left) && !Mouse.Locked;
        var over = field.Contains(Mouse.Position);
        if (typingIn != field)
        {
            if (clicked && over) (typingIn, typed) = (field, text);
            Overlay.Box(field, FieldColor);
            Overlay.Text(field, text);
            return false;
        }

        if (Keyboard.WasPressed(Key.Escape) || (clicked && !over))
        {
            typingIn = null;
            return false;
        }

        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.KeypadEnter))
        {
            typingIn = null;
            if (typed == text) return false;
            text = typed;
            return true;
        }

        typed = Typed(typed);
        Overlay.Box(field, TypingColor);
        Overlay.Text(field, typed + "|");
        return false;
    }

    /// <summary>The line after this frame's keys: Backspace takes the last character, the others add theirs.</summary>
    private static string Typed(string line)
    {
        if (Keyboard.WasPressed(Key.Backspace) && line.Length > 0) line = line[..^1];
        var upper = Keyboard.IsHeld(Key.LeftShift) || Keyboard.IsHeld(Key.RightShift);
        for (var key = Key.A; key <= Key.Z; key++)
        {
            if (Keyboard.WasPressed(key)) line += (char)((upper ? 'A' : 'a') + (key - Key.A));
        }

        for (var key = Key.Digit1; key <= Key.Digit0; key++)
        {
            if (Keyboard.WasPressed(key)) line += key == Key.Digit0 ? '0' : (char)('1' + (key - Key.Digit1));
        }

        foreach (var (key, character) in Punctuation)
        {
            if (Keyboard.WasPressed(key)) line += upper && key == Key.Minus ? '_' : character;
        }

        return line;
    }

    private static readonly (Key Key, char Character)[] Punctuation =
        [(Key.Space, ' '), (Key.Minus, '-'), (Key.KeypadMinus, '-'), (Key.Period, '.'), (Key.Comma, ',')];

    private static string Format(params float[] values) => string.Join(" ", values.Select(value => value.ToString("0.###", CultureInfo.InvariantCulture)));

    private static float[]? Numbers(string text, int count)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != count) return null;
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])) return null;
        }

        return numbers;
    }
}
