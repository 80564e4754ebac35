namespace Engine.Storage;

/// <summary>A store that lasts as long as it is held. Handing it to a second run is a restart.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public Dictionary<string, object> Read() => new(Values);

    public bool TryWrite(IReadOnlyDictionary<string, object> values)
    {
        Values = new Dictionary<string, object>(values);
        return true;
    }
}
