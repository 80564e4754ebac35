/*
 * Turns a parsed JSON tree into typed objects. Build looks at the node and sends it to
 * BuildObject, BuildArray or ConvertPlain, which call Build again for nested nodes with the type
 * declared at that place. BuildObject reads the "$" keys first, as they decide the type and
 * whether an earlier object is meant. Containers and records are put into the shared table through
 * Remember before they are filled, so that references inside them can find them. A null result
 * stands both for a JSON null and for a node that does not fit, and each caller decides what to do
 * with it.
 */
using System.Collections;
using System.Globalization;

namespace Game.GlobalComponent;

/// <summary>Builds values from parsed JSON, taking types only from the fixed table or from what the caller declared.</summary>
internal sealed class JsonValueBuilder(Type? trusted)
{
    /// <summary>
    /// Objects built so far, by their "$id". It lives as long as the builder, so ids of one text
    /// must not meet those of another.
    /// </summary>
    private readonly Dictionary<string, object> shared = [];

    public object? Build(object? node, Type declared)
    {
        switch (node)
        {
            case null:
                return null;
            case JsonObject json:
                return BuildObject(json, declared);
            case List<object?> array:
                return BuildArray(array, declared, id: null);
            default:
                return ConvertPlain(node, declared);
        }
    }

    private object? BuildObject(JsonObject json, Type declared)
    {
        // A reference only finds objects that were remembered earlier in the walk; an unknown id
        // gives null.
        if (json.Text("$ref") is { } reference) return shared.GetValueOrDefault(reference);

        var id = json.Text("$id");
        var type = declared;
        if (json.Text("$type") is { } tag)
        {
            // The tag is tried against the declared type first, or against the caller's type where
            // the declaration is just object. The second try lets the caller's type also appear
            // under a base type or interface.
            var named = StoredTypes.Resolve(tag, declared == typeof(object) ? trusted : declared)
                ?? (trusted is not null ? StoredTypes.Resolve(tag, trusted) : null);
            // A type that cannot be stored in the declared place is turned down here, before
            // anything is created.
            if (named is null || !declared.IsAssignableFrom(named)) return null;
            type = named;
        }

        if (json.TryGet("$content", out var content))
        {
            // An array takes the id along so that it is remembered before its elements are built;
            // other content is remembered once it is complete.
            return content is List<object?> array ? BuildArray(array, type, id) : Remember(id, Build(content, type));
        }

        if (StoredTypes.DictionaryParts(type) is var (keyType, valueType) && keyType == typeof(string))
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            Remember(id, dictionary);
            foreach (var (key, value) in json)
            {
                // Keys that begin with "$", such as "$id" and "$type", describe the object and are
                // not entries of it.
                if (!key.StartsWith('$')) dictionary[key] = Build(value, valueType);
            }

            return dictionary;
        }

        // With no type known, the object becomes a dictionary from text to loosely typed values.
        if (type == typeof(object))
        {
            var loose = new Dictionary<string, object?>();
            Remember(id, loose);
            foreach (var (key, value) in json)
            {
                if (!key.StartsWith('$')) loose[key] = Build(value, typeof(object));
            }

            return loose;
        }

        return BuildRecord(json, type, id);
    }

    private object? BuildRecord(JsonObject json, Type type, string? id)
    {
        // A container gets here when its JSON has the wrong shape, for example a Dictionary with
        // int keys given as a plain object instead of a list of pairs.
        if (type.IsAbstract || type.IsInterface || StoredTypes.IsContainer(type)) return null;
        object record;
        try
        {
            record = Activator.CreateInstance(type)!;
        }
        catch (MissingMethodException)
        {
            return null;
        }

        Remember(id, record);
        foreach (var member in StoredTypes.SavedMembers(type))
        {
            // A member missing from the text keeps the value its constructor gave it, so members
            // can be added without breaking older texts.
            if (!json.TryGet(member.Name, out var value)) continue;
            var memberType = StoredTypes.MemberType(member);
            var built = Build(value, memberType);
            // Null cannot go into a plain value type, so an int member keeps its constructor's
            // value; reference and nullable members are set to null.
            if (built is null && memberType.IsValueType && Nullable.GetUnderlyingType(memberType) is null) continue;
            StoredTypes.Write(member, record, built);
        }

        return record;
    }

    private object? BuildArray(List<object?> array, Type type, string? id)
    {
        if (type.IsArray)
        {
            var elementType = type.GetElementType()!;
            var result = Array.CreateInstance(elementType, array.Count);
            Remember(id, result);
            for (var i = 0; i < array.Count; i++)
            {
                // An element that cannot be built leaves the default in its slot, so [1,"x",3]
                // read as int[] gives 1, 0, 3. A List of int made from the same text is given up
                // as a whole further down.
                if (Build(array[i], elementType) is { } element) result.SetValue(element, i);
            }

            return result;
        }

        if (StoredTypes.DictionaryParts(type) is var (keyType, valueType))
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            Remember(id, dictionary);
            foreach (var pair in array.OfType<JsonObject>())
            {
                // A pair whose key is missing or cannot be built is skipped; if a key comes twice,
                // the later value wins.
                if (pair.TryGet("Key", out var key) && Build(key, keyType) is { } builtKey)
                {
                    dictionary[builtKey] = pair.TryGet("Value", out var value) ? Build(value, valueType) : null;
                }
            }

            return dictionary;
        }

        var listElement = StoredTypes.ListElement(type) ?? (type == typeof(object) ? typeof(object) : null);
        if (listElement is null) return null;
        var list = type == typeof(object) ? new List<object?>() : (IList)Activator.CreateInstance(type)!;
        Remember(id, list);
        foreach (var element in array)
        {
            var built = Build(element, listElement);
            // Leaving the element out would shift the ones after it, so the whole list reads as
            // null.
            if (built is null && listElement.IsValueType) return null;
            list.Add(built);
        }

        return list;
    }

    private object? Remember(string? id, object? value)
    {
        if (id is not null && value is not null) shared[id] = value;
        return value;
    }

    /// <summary>Numbers, flags, texts and enumeration members, turned into the declared type; null when they do not fit.</summary>
    private static object? ConvertPlain(object value, Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (type == typeof(object) || type.IsInstanceOfType(value)) return value;
        try
        {
            if (type.IsEnum)
            {
                // Parsing a name also takes the comma-joined form that JsonTextWriter gives to
                // combined flags.
                return value is string name
                    ? Enum.TryParse(type, name, out var member) ? member : null
                    : Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture));
            }

            // Text is not parsed into numbers, so "5" for an int gives null. A number too large
            // for its type overflows and gives null as well.
            return value is string && type != typeof(string) ? null : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is InvalidCastException or FormatException or OverflowException)
        {
            return null;
        }
    }
}
