using System.Globalization;
using Game.GlobalComponent;

/// <summary>
/// The one persistent store of settings and progress. Every value, whatever its type, is kept as JSON text under a
/// prefixed preference key, and every store is saved at once.
/// </summary>
public static partial class BaseProfile
{
    public const string SerializationPrefix = "v1_3_";
    public const string ArrayLengthInteline = "Length";

    /// <summary>Nothing usable is stored under the key.</summary>
    public sealed class NullValueStoredExeption(string key) : Exception($"No value stored with key = {key}");

    public static float SoundVolume
    {
        get => (float)ResolveValue(nameof(SoundVolume), 1.0);
        set => StoreValue((double)value, nameof(SoundVolume));
    }

    public static float MusicVolume
    {
        get => ResolveValue(nameof(MusicVolume), 1f);
        set => StoreValue(value, nameof(MusicVolume));
    }

    public static bool SkipTraining
    {
        get => ResolveValue(nameof(SkipTraining), false);
        set => StoreValue(value, nameof(SkipTraining));
    }

    public static void StoreValue<T>(T value, string key)
    {
        Preferences.Set(SerializationPrefix + key, OstrelSerializier.JSONSerialize(value));
        Preferences.Save();
    }

    /// <summary>The stored value; on a miss, or on anything unreadable, the default is stored and given.</summary>
    public static T ResolveValue<T>(string key, T defaultValue)
    {
        if (TryRead<T>(key, out var value, out var found) && found) return value;
        StoreValue(defaultValue, key);
        return defaultValue;
    }

    /// <summary>The stored value, or the type's empty value; it never writes.</summary>
    public static T? ResolveValueWitoutDefault<T>(string key)
    {
        if (TryRead<T>(key, out var value, out _)) return value;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "BaseProfile: Error loading value with key = {0}", key));
        return default;
    }

    /// <summary>Throws <see cref="NullValueStoredExeption"/> unless something of type T is stored.</summary>
    public static T GetValue<T>(string key) =>
        TryRead<T>(key, out var value, out var found) && found ? value : throw new NullValueStoredExeption(key);

    public static void ClearValue(string key) => Preferences.Delete(SerializationPrefix + key);

    public static bool HasKey(string key) => Preferences.Has(SerializationPrefix + key);

    /// <summary>Wipes every preference. The game itself never calls it.</summary>
    public static void ClearProfile()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }

    /// <summary>A plain value (number, flag, text, enumeration member) as T; none gives T's empty value.</summary>
    public static T To<T>(object? value) => (T)ConvertTo(value, typeof(T))!;

    private static object? ConvertTo(object? value, Type type)
    {
        var target = Nullable.GetUnderlyingType(type) ?? type;
        if (value is null) return type.IsValueType && Nullable.GetUnderlyingType(type) is null ? Activator.CreateInstance(type) : null;
        if (target.IsInstanceOfType(value)) return value;
        if (target.IsEnum)
        {
            return value is string name ? Enum.Parse(target, name) : Enum.ToObject(target, Convert.ToInt64(value, CultureInfo.InvariantCulture));
        }

        return Convert.ChangeType(value, target, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// False when the text is missing, unreadable or holds the wrong type. A stored null reads as found only for a type
    /// that can hold it, and reports <paramref name="found"/> false.
    /// </summary>
    private static bool TryRead<T>(string key, out T value, out bool found)
    {
        value = default!;
        found = false;
        try
        {
            var text = Preferences.GetString(SerializationPrefix + key);
            var result = OstrelSerializier.Deserialize(text, typeof(object), typeof(T));
            if (result is null) return !typeof(T).IsValueType;
            if (StoredTypes.IsPlainValue(result)) value = To<T>(result);
            else if (result is T typed) value = typed;
            else return false;
            found = true;
            return true;
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            return false;
        }
    }
}
