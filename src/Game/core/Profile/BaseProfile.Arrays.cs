using System.Globalization;

public static partial class BaseProfile
{
    /// <summary>The count under key + "Length", then one stored value per element under key + its index.</summary>
    public static void StoreArray<T>(T[] values, string key)
    {
        StoreValue(values.Length, key + ArrayLengthInteline);
        for (var i = 0; i < values.Length; i++) StoreValue(values[i], ElementKey(key, i));
    }

    /// <summary>
    /// None for a count of 0 (a missing count is written as 0); an empty array for a negative one. A damaged count that
    /// runs past the stored elements ends at the last of them, rather than reading (or hanging on) billions of misses.
    /// </summary>
    public static T[]? ResolveArray<T>(string key)
    {
        var count = ResolveValue(key + ArrayLengthInteline, 0);
        if (count == 0) return null;
        var values = new List<T>();
        for (var i = 0; i < count && HasKey(ElementKey(key, i)); i++) values.Add(ResolveValueWitoutDefault<T>(ElementKey(key, i))!);
        return [.. values];
    }

    public static void StoreLastElementOfArray<T>(T value, string key)
    {
        var count = ResolveValue(key + ArrayLengthInteline, 0);
        StoreValue(count + 1, key + ArrayLengthInteline);
        StoreValue(value, ElementKey(key, count));
    }

    public static void ClearArray<T>(string key)
    {
        var count = ResolveValue(key + ArrayLengthInteline, 0);
        if (count == 0) return;
        for (var i = 0; i < count && HasKey(ElementKey(key, i)); i++) ClearValue(ElementKey(key, i));
        StoreValue(0, key + ArrayLengthInteline);
    }

    private static string ElementKey(string key, int index) => key + index.ToString(CultureInfo.InvariantCulture);
}
