/*
 * Builds the lookup from ID to item that the rest of the shop code resolves saved IDs through.
 * Init registers the manager and assembles the catalogue once; AssembleGameitems walks the
 * children, hands each item to AddItem and then initialises it.
 */
namespace Game.Items;

/// <summary>The catalogue's registry: every active item below its object, by ID.</summary>
public sealed class ItemsManager : Component
{
    private bool inited;

    public bool ShowDebug { get; set; }

    public static ItemsManager? Instance => Manager<ItemsManager>.Search();

    public static bool HasInstance => Manager<ItemsManager>.Current is not null;

    public Dictionary<int, GameItem> Items { get; private set; } = [];

    public void Init()
    {
        if (inited) return;

        Manager<ItemsManager>.Register(this);
        AssembleGameitems();
        // Set last, so an assembly that throws can be tried again by another Init.
        inited = true;
    }

    public Dictionary<int, GameItem> AssembleGameitems()
    {
        Items = [];
        foreach (var item in Object.FindAllInChildren<GameItem>())
        {
            (Instance ?? this).AddItem(item);
            // Runs after AddItem, so the item already has its final ID.
            item.Init();
        }

        return Items;
    }

    /// <summary>A second item with a taken ID gets its object's run-time number instead; a clash after that keeps it out.</summary>
    public bool AddItem(GameItem item)
    {
        // Of two items with ID 7, the first found keeps it and the second takes its object's
        // number, so a saved 7 leads to the first.
        if (Items.ContainsKey(item.ID))
        {
            if (ShowDebug) Log.Warning($"{item.ShopVariables.Name} - предмет с таким ID уже сеществует. Пытаюсь переполучить ID.");
            GenerateID(item);
        }

        if (Items.ContainsKey(item.ID))
        {
            if (ShowDebug) Log.Error($"{item.ShopVariables.Name} не добавлен. Предмет с таким ID уже сеществует.");
            return false;
        }

        Items.Add(item.ID, item);
        if (ShowDebug) Log.Info($"{item.ID} Added item name : {item.Object.Name}");
        return true;
    }

    public int GenerateID(GameItem item) => item.ID = item.Object.Id;

    public GameItem? GetItem(int ID)
    {
        if (ShowDebug)
        {
            foreach (var (key, entry) in Items) Log.Info($"{key} {entry?.ShopVariables.Name} {entry is null}");
        }

        // An unknown ID gives null, which callers have to expect.
        return Items.GetValueOrDefault(ID);
    }

    /// <summary>
    /// Null also when the item exists but is of another class.
    /// </summary>
    public T? GetItem<T>(int ID) where T : GameItem => GetItem(ID) as T;

    protected override void OnCreate() => Manager<ItemsManager>.Register(this);
}
