/*
 * Maps types to tags and back, and finds the members of a record that are stored. JsonTextWriter
 * asks TagOf for the tag to write, and JsonValueBuilder asks Resolve for the type a tag names;
 * both go through SavedMembers, so they agree on a record's members. Container tags are not listed
 * but composed and taken apart recursively, down to names found in the table. Records have to be
 * registered before a text naming them is read, unless the caller asked for that type. The two tag
 * maps share one lock, and the member cache has its own.
 */
using System.Reflection;

namespace Game.GlobalComponent;

/// <summary>
/// The fixed table of what a stored text may name with "$type": the primitives, the containers of known types, and the
/// game's own records and enumerations that their owners list here. Any other tag reads as unknown, so a text can never
/// choose what gets built.
/// </summary>
public static class StoredTypes
{
    /// <summary>
    /// Types with short tags. The vectors and the quaternion are listed for their names only:
    /// IsPlainValue does not count them as plain, so they are written member by member.
    /// </summary>
    private static readonly Dictionary<Type, string> Primitives = new()
    {
        [typeof(object)] = "Object",
        [typeof(bool)] = "Boolean",
        [typeof(int)] = "Int32",
        [typeof(long)] = "Int64",
        [typeof(float)] = "Single",
        [typeof(double)] = "Double",
        [typeof(string)] = "String",
        [typeof(Vector2)] = "Vector2",
        [typeof(Vector3)] = "Vector3",
        [typeof(Quaternion)] = "Quaternion",
    };

    /// <summary>
    /// Also the lock object for TagsByType, so that the two maps change together.
    /// </summary>
    private static readonly Dictionary<string, Type> ByTag = [];
    private static readonly Dictionary<Type, string> TagsByType = [];

    /// <summary>
    /// Field initializers run before this body, so the maps exist by now. No lock is needed,
    /// because the runtime makes other threads wait until it ends.
    /// </summary>
    static StoredTypes()
    {
        foreach (var (type, tag) in Primitives) Add(type, tag);
    }

    /// <summary>Lists one of the game's stored records or enumerations, under its full name.</summary>
    public static void Register<T>() => Register(typeof(T));

    public static void Register(Type type)
    {
        // Resolve composes container types itself, so an entry for one would be a second source
        // for the same tag.
        if (type.IsGenericType || type.IsArray) throw new ArgumentException($"{type} is a container; its tag is made from its parts");
        lock (ByTag) Add(type, type.FullName ?? type.Name);
    }

    /// <summary>The tag of a type: one fixed text for each.</summary>
    public static string TagOf(Type type)
    {
        lock (ByTag)
        {
            if (TagsByType.TryGetValue(type, out var known)) return known;
        }

        // Each part is tagged in turn: an array of List of int gives "List[Int32][]", and a
        // Dictionary from string to float gives "Dictionary[String,Single]".
        if (type.IsArray) return TagOf(type.GetElementType()!) + "[]";
        if (ListElement(type) is { } element) return $"List[{TagOf(element)}]";
        if (DictionaryParts(type) is var (key, value)) return $"Dictionary[{TagOf(key)},{TagOf(value)}]";
        // A type that is not registered still gets a tag, but Resolve accepts it only when it
        // matches the type the caller passed.
        return type.FullName ?? type.Name;
    }

    /// <summary>
    /// The type of a tag, when the table knows it or it names <paramref name="trusted"/>, the type the caller asked for.
    /// </summary>
    public static Type? Resolve(string tag, Type? trusted = null)
    {
        // Comes before the table, so a type the caller names needs no registration.
        if (trusted is not null && tag == TagOf(trusted)) return trusted;
        lock (ByTag)
        {
            if (ByTag.TryGetValue(tag, out var known)) return known;
        }

        // The array suffix has to be tested first: "List[Int32][]" also begins with "List[" and
        // ends with "]", and unwrapping it there would leave "Int32][".
        if (tag.EndsWith("[]", StringComparison.Ordinal))
        {
            return Resolve(tag[..^2], ElementOf(trusted))?.MakeArrayType();
        }

        if (Unwrap(tag, "List[") is { } listed)
        {
            return Resolve(listed, ElementOf(trusted)) is { } element ? typeof(List<>).MakeGenericType(element) : null;
        }

        // The pattern fails when there is no comma outside brackets, so a malformed pair reads as
        // an unknown tag.
        if (Unwrap(tag, "Dictionary[") is not { } pair || SplitPair(pair) is not var (keyTag, valueTag)) return null;
        var trustedParts = trusted is null ? null : DictionaryParts(trusted);
        var keyType = Resolve(keyTag, trustedParts?.Key);
        var valueType = Resolve(valueTag, trustedParts?.Value);
        return keyType is null || valueType is null ? null : typeof(Dictionary<,>).MakeGenericType(keyType, valueType);
    }

    internal static Type? ListElement(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    internal static (Type Key, Type Value)? DictionaryParts(Type type)
    {
        if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(Dictionary<,>)) return null;
        var parts = type.GetGenericArguments();
        return (parts[0], parts[1]);
    }

    internal static bool IsContainer(Type type) => type.IsArray || ListElement(type) is not null || DictionaryParts(type) is not null;

    /// <summary>Public fields and read-write properties, in the order they are declared.</summary>
    internal static IReadOnlyList<MemberInfo> SavedMembers(Type type)
    {
        lock (MembersCache)
        {
            if (MembersCache.TryGetValue(type, out var members)) return members;
            // Only public setters count, as GetSetMethod returns null for others, and read-only
            // fields are left out. Metadata tokens follow the declaration order within a kind, but
            // field tokens are lower than property tokens, so fields come before properties.
            members = [.. type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
                .Where(member => member switch
                {
                    FieldInfo field => !field.IsInitOnly,
                    PropertyInfo property => property.CanRead && property.CanWrite && property.GetIndexParameters().Length == 0
                        && property.GetSetMethod() is not null,
                    _ => false,
                })
                .OrderBy(member => member.MetadataToken)];
            MembersCache[type] = members;
            return members;
        }
    }

    /// <summary>
    /// SavedMembers lets through fields and properties only, which is what the cast here and in
    /// Read and Write relies on.
    /// </summary>
    internal static Type MemberType(MemberInfo member) => member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    internal static object? Read(MemberInfo member, object owner) =>
        member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    /// <summary>
    /// For a struct the owner must be its box: the change is made inside that box, and a copy
    /// unboxed earlier does not see it.
    /// </summary>
    internal static void Write(MemberInfo member, object owner, object? value)
    {
        if (member is FieldInfo field) field.SetValue(owner, value);
        else ((PropertyInfo)member).SetValue(owner, value);
    }

    private static readonly Dictionary<Type, IReadOnlyList<MemberInfo>> MembersCache = [];

    private static void Add(Type type, string tag)
    {
        ByTag[tag] = type;
        TagsByType[type] = tag;
    }

    /// <summary>
    /// Steps the caller's type down along with the tag; null when it has no single element type.
    /// </summary>
    private static Type? ElementOf(Type? trusted) =>
        trusted is null ? null : trusted.IsArray ? trusted.GetElementType() : ListElement(trusted);

    private static string? Unwrap(string tag, string opening) =>
        tag.StartsWith(opening, StringComparison.Ordinal) && tag.EndsWith(']') ? tag[opening.Length..^1] : null;

    /// <summary>Splits "K,V" at the comma that is outside every bracket.</summary>
    private static (string, string)? SplitPair(string pair)
    {
        // Brackets are counted so that in "Dictionary[Int32,String],Single" the first comma, at
        // depth 1, is passed over and the split comes before "Single".
        var depth = 0;
        for (var i = 0; i < pair.Length; i++)
        {
            switch (pair[i])
            {
                case '[': depth++; break;
                case ']': depth--; break;
                case ',' when depth == 0: return (pair[..i], pair[(i + 1)..]);
            }
        }

        return null;
    }

    internal static bool IsPlainValue(object value) => value is bool or string or Enum || value.GetType().IsPrimitive;

    /// <summary>
    /// Only objects with an identity are tracked for "$id"; strings are references too but are
    /// written as plain text.
    /// </summary>
    internal static bool IsShareable(object value) => value is not string && !value.GetType().IsValueType;
}
