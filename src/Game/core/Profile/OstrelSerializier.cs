namespace Game.GlobalComponent;

/// <summary>
/// The JSON text of stored values: the profile writes every value through it, and the game's authored data (quests, road
/// graphs, camera settings) is read with it. The outer value always carries its type tag; shared objects are written
/// once, with "$id", and referred to with "$ref".
/// </summary>
public static class OstrelSerializier
{
    public static string JSONSerialize(object? value) => new JsonTextWriter().Write(value);

    /// <summary>Null when the text names an unknown type or cannot be built; an error when it is not JSON at all.</summary>
    public static object? JSONDeserialize(string text) => Deserialize(text, typeof(object), trusted: null);

    public static T? JSONDeserialize<T>(string text) => Deserialize(text, typeof(T), typeof(T)) is T value ? value : default;

    /// <summary>
    /// Reads a value declared as <paramref name="declared"/>. A tag that names <paramref name="trusted"/> is accepted
    /// whether or not the table lists it: the caller chose that type, not the text.
    /// </summary>
    internal static object? Deserialize(string text, Type declared, Type? trusted) =>
        new JsonValueBuilder(trusted).Build(JsonText.Parse(text), declared);
}
