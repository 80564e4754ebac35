namespace Zorvik.AI;

/// <summary>A piece of authored data shared by everyone who uses it: an attack, a decision, an action. It can be destroyed.</summary>
public abstract class DataAsset
{
    public string name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes an asset and runs its enable hook, as loading one does.</summary>
    public static T Create<T>(Action<T>? setUp = null) where T : DataAsset, new()
    {
        var asset = new T { name = typeof(T).Name };
        setUp?.Invoke(asset);
        asset.OnEnable();
        return asset;
    }

    public void Destroy() => IsDestroyed = true;

    /// <summary>Runs when the asset is loaded.</summary>
    protected virtual void OnEnable() { }
}

public static class DataAssetLiveness
{
    extension(DataAsset? asset)
    {
        /// <summary>Present and not destroyed.</summary>
        public bool IsPresent => asset is { IsDestroyed: false };
    }

    extension(GraphNode? node)
    {
        public bool IsPresent => node is { IsDestroyed: false };
    }
}
