namespace Zorvik.GameModes;

/// <summary>
/// Authored data that lives for the whole run and may hold run-time state. Its loaded step runs once, on first use, before
/// any rule reads it.
/// </summary>
public abstract class DataAsset
{
    private int loadedInRun = -1;

    public string Name { get; init; } = "";

    public void EnsureLoaded()
    {
        if (loadedInRun == StaticState.Run) return;
        loadedInRun = StaticState.Run;
        OnAssetLoaded();
    }

    protected virtual void OnAssetLoaded() { }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
