using Game.GlobalComponent;

namespace Game.Items;

/// <summary>A fixed spot that places a collectible; the world's respawn points are such spots.</summary>
public interface ICollectionSpot
{
    /// <summary>What the spot places.</summary>
    Template? ObjectPrefab { get; }

    /// <summary>A taken spot never places its pickup again.</summary>
    bool IsTaken { get; set; }

    void SetCollectionRespawner();
}

/// <summary>
/// The three collections of things hidden about the city. A taken one is marked for good, the log counts it, and the last of a
/// collection tells the quests and achievements.
/// </summary>
public sealed class CollectionPickUpsManager : Component
{
    public const string CollectionsKey = "Collections";

    private readonly Dictionary<object, ICollectionSpot> pickUpRespawnerDict = [];
    private readonly Dictionary<ICollectionSpot, object> respawnerPickUpDict = [];
    private readonly Dictionary<CollectionTypes, int> totalAmmount = [];
    private readonly Dictionary<CollectionTypes, int> countAmmount = [];
    private ICollectionSpot[] collectionRespauners = [];
    private bool[] collectinBools = [];
    private bool initialized;

    public enum CollectionTypes
    {
        Biceps = 0,
        Rope = 1,
        Hook = 2,
    }

    public static CollectionPickUpsManager? Instance => Manager<CollectionPickUpsManager>.Search();

    public static CollectionPickUpsManager? Current => Manager<CollectionPickUpsManager>.Current;

    /// <summary>Raised when a whole collection has been found, with its name; the quests listen.</summary>
    public static Signal<string> CollectionCompleted { get; } = new();

    public bool restart { get; set; }
    public required SceneObject collectionsContainer { get; init; }

    /// <summary>Raised at the end of start-up.</summary>
    public Signal OnManagerInitAction { get; } = new();

    public Signal<CollectionTypes> OnElementTakenEvent { get; } = new();

    public int Total(CollectionTypes type) => totalAmmount.GetValueOrDefault(type);

    public int Count(CollectionTypes type) => countAmmount.GetValueOrDefault(type);

    public void OnPickupCreate(ICollectionSpot respawner, object? pickupObject)
    {
        if (pickupObject is null) return;

        if (respawnerPickUpDict.Remove(respawner, out var old)) pickUpRespawnerDict.Remove(old);
        pickUpRespawnerDict[pickupObject] = respawner;
        respawnerPickUpDict[respawner] = pickupObject;
    }

    public void ElementWasTaken(object elem)
    {
        if (!pickUpRespawnerDict.TryGetValue(elem, out var spot)) return;

        var index = Array.IndexOf(collectionRespauners, spot);
        if (index >= 0) collectinBools[index] = true;
        RefreshAmmount();
        if ((elem as SceneObject)?.Find<CollectionPickup>() is not { } pickup) return;

        var type = pickup.CollectionType;
        if (InGameLogManager.HasInstance)
        {
            InGameLogManager.Instance.RegisterNewMessage(
                MessageType.Collect, "You have collected " + countAmmount[type] + " / " + totalAmmount[type] + " of " + type);
        }

        OnElementTakenEvent.Raise(type);
        if (countAmmount[type] == totalAmmount[type]) CollectionCompleted.Raise(type.ToString());
    }

    public void SaveCollections()
    {
        if (collectinBools.Length > 0) BaseProfile.StoreArray(collectinBools, CollectionsKey);
    }

    public void LoadCollections()
    {
        var stored = BaseProfile.ResolveArray<bool>(CollectionsKey) ?? [];
        if (stored.Length == collectionRespauners.Length)
        {
            collectinBools = stored;
            return;
        }

        ResetCollections();
        collectinBools = new bool[collectionRespauners.Length];
    }

    /// <summary>Forgets every find. An empty array is never written: it would read back as none.</summary>
    public void ResetCollections()
    {
        if (collectionRespauners.Length == 0) BaseProfile.ClearArray<bool>(CollectionsKey);
        else BaseProfile.StoreArray(new bool[collectionRespauners.Length], CollectionsKey);
    }

    public void RefreshAmmount()
    {
        foreach (var type in Enum.GetValues<CollectionTypes>())
        {
            var (total, count) = (0, 0);
            for (var i = 0; i < collectionRespauners.Length; i++)
            {
                if (collectinBools[i]) collectionRespauners[i].IsTaken = true;
                if (collectionRespauners[i].ObjectPrefab?.Prototype.Find<CollectionPickup>() is not { } pickup || pickup.CollectionType != type) continue;

                total++;
                if (collectinBools[i]) count++;
            }

            (totalAmmount[type], countAmmount[type]) = (total, count);
        }
    }

    protected override void OnCreate()
    {
        Manager<CollectionPickUpsManager>.Register(this);
        if (initialized) return;

        initialized = true;
        // The points sleep until the stash wakes their sector, so the sleeping ones count too.
        collectionRespauners = [.. collectionsContainer.FindAllInChildren<ICollectionSpot>(includeInactive: true)];
        if (restart) ResetCollections();
        collectinBools = new bool[collectionRespauners.Length];
        LoadCollections();
        for (var i = 0; i < collectionRespauners.Length; i++)
        {
            collectionRespauners[i].SetCollectionRespawner();
            collectionRespauners[i].IsTaken = collectinBools[i];
        }

        RefreshAmmount();
        OnManagerInitAction.Raise();
    }
}
