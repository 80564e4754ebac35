/*
 * Serves reads and changes from a dictionary in memory, which Open fills from the store. Save only
 * raises a flag; EndFrame acts on it through Flush, which writes if something has changed. After a
 * failed write both flags stay set, so a later EndFrame tries again.
 */
namespace Engine.Storage;

/// <summary>Strings, ints and floats that outlast the run. Reading a key as another kind gives the fallback.</summary>
public static class Preferences
{
    private const float RetrySeconds = 5;

    private static IPreferenceStore store = new MemoryPreferenceStore();
    private static Dictionary<string, object> values = [];
    private static bool hasChanges;
    private static bool saveIsWanted;
    private static float nextTryAt;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void Set(string key, string value) => Put(key, value);

    public static void Set(string key, int value) => Put(key, value);

    public static void Set(string key, float value) => Put(key, value);

    /// <summary>
    /// Removing an absent key leaves the flag as it was, so it causes no write.
    /// </summary>
    public static void Delete(string key) => hasChanges |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        hasChanges = true;
    }

    /// <summary>Cheap to call often: all saves of one frame become one write at its end.</summary>
    public static void Save() => saveIsWanted = true;

    internal static void Open(IPreferenceStore newStore)
    {
        store = newStore;
        values = store.Read();
        (hasChanges, saveIsWanted, nextTryAt) = (false, false, 0);
    }

    internal static void EndFrame()
    {
        if (!saveIsWanted || Time.RealNow < nextTryAt) return;
        Flush();
        saveIsWanted = hasChanges;
        // A write that fails at 12 s of real time is not tried again here before 17 s.
        if (hasChanges) nextTryAt = Time.RealNow + RetrySeconds;
    }

    /// <summary>
    /// Heeds neither the retry delay nor saveIsWanted; without changes the store is not called.
    /// </summary>
    internal static void Flush() => hasChanges = hasChanges && !store.TryWrite(values);

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Put(string key, object value)
    {
        // Compared before the old value is overwritten. Equals on boxed values also compares type,
        // so int 1 over float 1 is a change, while int 1 over int 1 is not.
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
