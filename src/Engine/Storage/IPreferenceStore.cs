namespace Engine.Storage;

/// <summary>Where the preferences rest between runs. A value is a string, an int or a float.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Read();

    /// <summary>Stores all values or none, and says which.</summary>
    bool TryWrite(IReadOnlyDictionary<string, object> values);
}
