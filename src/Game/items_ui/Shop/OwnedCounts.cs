/*
 * Saves an int array as single preference entries and reads it back, with the length entry
 * deciding how many elements count. The methods must agree on the key pattern: [4, 7] under "a"
 * becomes v1_3_a0 = 4, v1_3_a1 = 7 and v1_3_aLength = 2.
 */
namespace Game.Shop;

/// <summary>The profile's array form: the count under key + "Length", element i under key + i.</summary>
internal static class ProfileArrays
{
    public const string Prefix = "v1_3_";
    private const string LengthSuffix = "Length";

    public static int[] Read(string key)
    {
        var length = Preferences.GetInt(Prefix + key + LengthSuffix);
        // A negative stored length gives an empty array.
        var values = new int[Math.Max(0, length)];
        for (var i = 0; i < values.Length; i++) values[i] = Preferences.GetInt(Prefix + key + i);
        return values;
    }

    public static void Write(string key, IEnumerable<int> values)
    {
        var count = 0;
        foreach (var value in values) Preferences.Set(Prefix + key + count++, value);
        // After a shorter write the former tail stays stored, but the length keeps Read from
        // reaching it.
        Preferences.Set(Prefix + key + LengthSuffix, count);
        Preferences.Save();
    }

    public static void Clear(string key)
    {
        var length = Preferences.GetInt(Prefix + key + LengthSuffix);
        if (length == 0) return;

        for (var i = 0; i < length; i++) Preferences.Delete(Prefix + key + i);
        Preferences.Set(Prefix + key + LengthSuffix, 0);
        Preferences.Save();
    }
}
