/*
 * Parses JSON text by recursive descent into plain values that callers inspect by type. Parse
 * starts a reader on the text, reads one value and insists that nothing but white space follows
 * it. ReadValue chooses a method by the next character, and the object and array readers call it
 * again for what they hold. They share one cursor: a reading method starts on the first character
 * of its item and leaves the cursor just past the last. Malformed text ends in a FormatException,
 * so no partial result is returned.
 */
using System.Globalization;
using System.Text;

namespace Game.GlobalComponent;

/// <summary>A parsed JSON object: its keys in the order they were written.</summary>
internal sealed class JsonObject : List<KeyValuePair<string, object?>>
{
    /// <summary>
    /// Scans in written order, so the first of duplicate keys wins: {"a":1,"a":2} gives 1. A key
    /// holding null still returns true, with a null value.
    /// </summary>
    public bool TryGet(string key, out object? value)
    {
        foreach (var (name, found) in this)
        {
            if (name != key) continue;
            value = found;
            return true;
        }

        value = null;
        return false;
    }

    /// <summary>
    /// Null covers a missing key, a stored null and a value that is not text, such as 5.
    /// </summary>
    public string? Text(string key) => TryGet(key, out var value) ? value as string : null;
}

/// <summary>
/// Reads JSON into plain values: null, bool, long, double, string, lists and <see cref="JsonObject"/>s. It also takes
/// what the writer adds to standard JSON: the escapes \a and \0, and the numbers Infinity, -Infinity and NaN.
/// </summary>
internal ref struct JsonText
{
    private readonly ReadOnlySpan<char> text;
    /// <summary>
    /// Index of the next unread character. Methods advance it in place, so a copy of this struct
    /// would move on its own and leave the first behind.
    /// </summary>
    private int at;

    private JsonText(ReadOnlySpan<char> text) => this.text = text;

    public static object? Parse(string text)
    {
        var reader = new JsonText(text);
        reader.SkipSpace();
        if (reader.at >= text.Length) throw reader.Fault("the text is empty");
        var value = reader.ReadValue();
        reader.SkipSpace();
        return reader.at < text.Length ? throw reader.Fault("more text after the value") : value;
    }

    private object? ReadValue()
    {
        SkipSpace();
        if (at >= text.Length) throw Fault("the text ends early");
        return text[at] switch
        {
            '{' => ReadObject(),
            '[' => ReadArray(),
            '"' => ReadString(),
            't' => ReadWord("true", true),
            'f' => ReadWord("false", false),
            'n' => ReadWord("null", null),
            'N' => ReadWord("NaN", double.NaN),
            'I' => ReadWord("Infinity", double.PositiveInfinity),
            _ => ReadNumber(),
        };
    }

    private JsonObject ReadObject()
    {
        var result = new JsonObject();
        at++;
        SkipSpace();
        if (TryTake('}')) return result;
        // A comma obliges another key to follow, so {"a":1,} fails rather than ending quietly.
        do
        {
            SkipSpace();
            if (at >= text.Length || text[at] != '"') throw Fault("a key was expected");
            var key = ReadString();
            SkipSpace();
            if (!TryTake(':')) throw Fault("':' was expected");
            result.Add(new(key, ReadValue()));
            SkipSpace();
        }
        while (TryTake(','));

        return TryTake('}') ? result : throw Fault("'}' was expected");
    }

    private List<object?> ReadArray()
    {
        var result = new List<object?>();
        at++;
        SkipSpace();
        if (TryTake(']')) return result;
        do
        {
            result.Add(ReadValue());
            SkipSpace();
        }
        while (TryTake(','));

        return TryTake(']') ? result : throw Fault("']' was expected");
    }

    private string ReadString()
    {
        var result = new StringBuilder();
        at++;
        while (at < text.Length)
        {
            var next = text[at++];
            if (next == '"') return result.ToString();
            if (next != '\\')
            {
                result.Append(next);
                continue;
            }

            // A backslash as the very last character leaves the loop for the unclosed-text fault
            // below.
            if (at >= text.Length) break;
            var escaped = text[at++];
            result.Append(escaped switch
            {
                '"' => '"',
                '\\' => '\\',
                '/' => '/',
                'a' => '\a',
                'b' => '\b',
                'f' => '\f',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                '0' => '\0',
                'u' => ReadHex(),
                _ => throw Fault($"unknown escape \\{escaped}"),
            });
        }

        throw Fault("a text is not closed");
    }

    private char ReadHex()
    {
        // The length is tested first because Slice would throw a different exception past the end.
        // Each escape yields one UTF-16 unit, so a surrogate pair arrives as two escapes and joins
        // up in the builder.
        if (at + 4 > text.Length || !ushort.TryParse(text.Slice(at, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var code))
        {
            throw Fault("\\u needs four hexadecimal digits");
        }

        at += 4;
        return (char)code;
    }

    private object ReadNumber()
    {
        var start = at;
        // When no Infinity follows, the minus stays consumed, but start still points at it, so -5
        // is sliced whole.
        if (TryTake('-') && at < text.Length && text[at] == 'I') return -(double)ReadWord("Infinity", double.PositiveInfinity)!;
        while (at < text.Length && (char.IsAsciiDigit(text[at]) || text[at] is '.' or 'e' or 'E' or '+' or '-')) at++;
        var number = text[start..at];
        if (number.IsEmpty) throw Fault("a value was expected");
        // Whole numbers that fit become long, the rest double: 12 is a long, 12.0 a double, and
        // 9223372036854775808 overflows into a double. The scan above is loose, so 1-2 gets this
        // far and fails in both parsers.
        if (number.IndexOfAny(".eE") < 0 && long.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
        {
            return whole;
        }

        return double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : throw Fault("a bad number");
    }

    private object? ReadWord(string word, object? value)
    {
        // Only the prefix is compared; in nullx the leftover x is rejected by whichever method
        // reads next.
        if (!text[at..].StartsWith(word)) throw Fault("an unknown word");
        at += word.Length;
        return value;
    }

    /// <summary>
    /// On a mismatch the cursor stays put, so the caller can try something else.
    /// </summary>
    private bool TryTake(char expected)
    {
        if (at >= text.Length || text[at] != expected) return false;
        at++;
        return true;
    }

    private void SkipSpace()
    {
        while (at < text.Length && char.IsWhiteSpace(text[at])) at++;
    }

    private readonly FormatException Fault(string what)
    {
        // Both ends of the excerpt are clamped to the text, so a fault near either edge can still
        // be reported.
        var from = Math.Max(0, at - 20);
        return new FormatException($"Error while parsing: {what} at {at}, near \"{text[from..Math.Min(text.Length, at + 20)]}\"");
    }
}
