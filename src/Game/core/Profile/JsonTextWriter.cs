/*
 * Turns an object graph into JSON text by reflection, with type tags taken from StoredTypes. Write
 * sends the value through Value twice. In the counting pass Value hands shareable objects to
 * Count, which numbers them and notes those met again; the text of that pass is thrown away. In
 * the second pass Body picks the JSON shape, and Value adds an id to a shared object or puts a
 * reference in place of a repeat. Both passes use the same sets and counter, which are not
 * cleared, so an instance serves one Write call.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Game.GlobalComponent;

/// <summary>
/// Writes one value as compact JSON. It walks the value twice: first to number the shared objects in the order their
/// writing completes, then to write, so that a shared object's first occurrence can carry its "$id" as its last key.
/// </summary>
internal sealed class JsonTextWriter
{
    private readonly Dictionary<object, int> numbers = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Objects whose Body is still running in the counting pass; meeting one of them again means a
    /// cycle.
    /// </summary>
    private readonly HashSet<object> open = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> shared = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> written = new(ReferenceEqualityComparer.Instance);
    private bool isCounting;
    private int nextNumber;

    public string Write(object? value)
    {
        isCounting = true;
        Value(value, typeof(object));
        isCounting = false;
        return Value(value, typeof(object));
    }

    private string Value(object? value, Type declared)
    {
        if (value is null) return "null";
        var type = value.GetType();
        // A value of exactly the declared type needs no tag, because the reader knows that type
        // already. The outer value is declared as object, so an int 5 there becomes
        // {"$content":5,"$type":"Int32"}.
        var exact = type == declared;
        if (StoredTypes.IsPlainValue(value)) return exact ? Plain(value) : Tagged(Plain(value), type);
        // Structs have no identity to share, so they are written out in full wherever they occur.
        if (!StoredTypes.IsShareable(value)) return Body(value, type, exact);

        if (isCounting) return Count(value, type, exact);
        // The mark is set before Body runs, so an object that contains itself finds its own mark
        // and writes a reference instead of recursing without end.
        if (!written.Add(value)) return $"{{\"$ref\":\"{numbers[value]}\"}}";

        var body = Body(value, type, exact);
        if (!shared.Contains(value)) return body;
        var id = $"\"$id\":\"{numbers[value]}\"";
        // An array has no place for an extra key, so a shared [1,2] is wrapped as
        // {"$content":[1,2],"$id":"0"}.
        if (!body.StartsWith('{')) return $"{{\"$content\":{body},{id}}}";
        // The id is spliced in before the closing brace. An empty object is handled apart, since
        // the splice would leave a comma with nothing before it.
        return body == "{}" ? $"{{{id}}}" : $"{body[..^1]},{id}}}";
    }

    private string Count(object value, Type type, bool exact)
    {
        if (!seen.Add(value))
        {
            shared.Add(value);
            // In a cycle the object gets its number here, at the back reference, before its own
            // writing completes.
            if (open.Contains(value) && !numbers.ContainsKey(value)) numbers[value] = nextNumber++;
            return "";
        }

        open.Add(value);
        Body(value, type, exact);
        open.Remove(value);
        // The argument is evaluated even when the object already has a number, so numbers are
        // unique but may have gaps: an object that holds only itself takes 0, and the next one
        // finished gets 2.
        numbers.TryAdd(value, nextNumber++);
        return "";
    }

    private string Body(object value, Type type, bool exact)
    {
        switch (value)
        {
            // The pattern fails on null, so only an exact Dictionary type enters here; a class
            // derived from it falls to the default case and is written by its members.
            case IDictionary dictionary when StoredTypes.DictionaryParts(type) is var (keyType, valueType):
                if (keyType == typeof(string))
                {
                    var entries = new List<string>();
                    foreach (DictionaryEntry entry in dictionary) entries.Add($"{Quote((string)entry.Key)}:{Value(entry.Value, valueType)}");
                    return Object(entries, exact ? null : type);
                }

                // Keys that are not text cannot serve as JSON keys, so a Dictionary of int to bool
                // becomes a list such as [{"Key":1,"Value":true}].
                var pairs = new List<string>();
                foreach (DictionaryEntry entry in dictionary)
                {
                    pairs.Add($"{{\"Key\":{Value(entry.Key, keyType)},\"Value\":{Value(entry.Value, valueType)}}}");
                }

                return Listed(pairs, exact ? null : type);
            case IList list when type.IsArray || StoredTypes.ListElement(type) is not null:
                var elementType = type.IsArray ? type.GetElementType()! : StoredTypes.ListElement(type)!;
                var elements = new List<string>(list.Count);
                foreach (var element in list) elements.Add(Value(element, elementType));
                return Listed(elements, exact ? null : type);
            default:
                var members = StoredTypes.SavedMembers(type)
                    .Select(member => $"{Quote(member.Name)}:{Value(StoredTypes.Read(member, value), StoredTypes.MemberType(member))}")
                    .ToList();
                return Object(members, exact ? null : type);
        }
    }

    private static string Object(List<string> entries, Type? tagged)
    {
        if (tagged is not null) entries.Add($"\"$type\":{Quote(StoredTypes.TagOf(tagged))}");
        return "{" + string.Join(',', entries) + "}";
    }

    private static string Listed(List<string> elements, Type? tagged)
    {
        var array = "[" + string.Join(',', elements) + "]";
        return tagged is null ? array : Tagged(array, tagged);
    }

    private static string Tagged(string content, Type type) => $"{{\"$content\":{content},\"$type\":{Quote(StoredTypes.TagOf(type))}}}";

    /// <summary>
    /// The order of the arms matters: enumerations, float and double are IFormattable too and must
    /// be caught before that arm. Combined flags lose their space, so "A, B" is written "A,B".
    /// </summary>
    private static string Plain(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        string text => Quote(text),
        Enum member => Quote(member.ToString().Replace(", ", ",", StringComparison.Ordinal)),
        float single => Number(single, RoundSingle(single)),
        double real => Number(real, real.ToString(CultureInfo.InvariantCulture)),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => Quote(value.ToString() ?? ""),
    };

    /// <summary>Seven significant digits, so that 0.7 reads 0.7 and not 0.699999988.</summary>
    private static string RoundSingle(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    private static string Number(double value, string text)
    {
        if (double.IsNaN(value)) return "NaN";
        if (double.IsInfinity(value)) return value > 0 ? "Infinity" : "-Infinity";
        // A whole value gets a fraction, so 3 becomes 3.0 and still looks like a real number; text
        // that has a point or an exponent, such as 1E+20, stays as it is.
        return text.AsSpan().IndexOfAny(".eE") < 0 ? text + ".0" : text;
    }

    private static string Quote(string text)
    {
        var result = new StringBuilder(text.Length + 2).Append('"');
        foreach (var next in text)
        {
            result.Append(next switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\a' => "\\a",
                '\b' => "\\b",
                '\f' => "\\f",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\0' => "\\0",
                > (char)127 => $"\\u{(int)next:x4}",
                _ => next.ToString(),
            });
        }

        return result.Append('"').ToString();
    }
}
