using Game.Character;
using Game.Character.Superpowers;
using Game.GlobalComponent;
using Game.Items;
using Game.UI;

namespace Game.Shop;

/// <summary>
/// The only place that buys, gives and counts items. It owns the two owned-count tables (money items and gem items), the shop
/// screen's selection, sale prices and the exchange of gems for missing money.
/// </summary>
public sealed partial class ShopManager : Component
{
    public const string BIKeysArrayName = "BoughtItemsKeys";
    public const string BIValuesArrayName = "BoughtItemsValues";
    public const string GemsPrefix = "Gems";

    /// <summary>Money per gem at the exchange.</summary>
    public const int ExchangeRate = 100;

    private bool inited, selected;
    private int gems, money;

    static ShopManager() => StaticState.OnReset(() => (BoughtItemsCoins, BoughtItemsGems) = ([], []));

    public static ShopManager? Instance => Manager<ShopManager>.Search();

    public static bool HasInstance => Manager<ShopManager>.Current is not null;

    /// <summary>Whether the shop screen's category column is shown.</summary>
    public static bool IsOpen => Instance?.Links.Categories is { IsActive: true };

    public static Dictionary<int, int> BoughtItemsCoins { get; private set; } = [];
    public static Dictionary<int, int> BoughtItemsGems { get; private set; } = [];

    public bool ShowDebug { get; set; }
    public ShopLinks Links { get; init; } = new();
    public ShopIcons ShopIcons { get; init; } = new();

    /// <summary>Bought with gems to receive money.</summary>
    public GameItemBonus? ExchangeItem { get; set; }

    public ShopCategory? activeCategory { get; private set; }
    public ShopItem? currentItem { get; private set; }

    public Dictionary<ItemsTypes, Dictionary<ShopCategory, List<ShopItem>>> ShopStuff { get; } = [];

    /// <summary>Raised when the shop screen opens; the preview room and the power-ups listen.</summary>
    public Signal ShopOpeningEvent { get; } = new();

    public Signal ShopCloseningEvent { get; } = new();

    /// <summary>After every purchase, for the quests that wait for one.</summary>
    public static Signal<GameItem> ItemBought { get; } = new();

    /// <summary>Runs once, when the scene is built: the registry, the loadout, the tables, the sales, the daily bonus, then the layout.</summary>
    public void Init()
    {
        if (inited) return;

        Manager<ShopManager>.Register(this);
        LoadPreviewRoom();
        ItemsManager.Instance?.Init();
        StuffManager.Instance?.Init();
        PlayerAbilityManager.LoadAbilities();
        PlayerAbilityManager.EnableEbilities();
        Links.InfoPanelManager?.Init();
        LoadBI();
        SalesManager.Instance?.Init();
        inited = true;
        BuildShopStuff();
    }

    public static void LoadBI()
    {
        BoughtItemsCoins = Table(BIKeysArrayName, BIValuesArrayName);
        BoughtItemsGems = Table(GemsPrefix + BIKeysArrayName, GemsPrefix + BIValuesArrayName);

        static Dictionary<int, int> Table(string keysName, string valuesName)
        {
            var (keys, values) = (BaseProfile.ResolveArray<int>(keysName) ?? [], BaseProfile.ResolveArray<int>(valuesName) ?? []);
            var table = new Dictionary<int, int>();
            for (var i = 0; i < keys.Length; i++) table[keys[i]] = i < values.Length ? values[i] : 0;
            return table;
        }
    }

    public static void SaveBI()
    {
        BaseProfile.StoreArray([.. BoughtItemsCoins.Keys], BIKeysArrayName);
        BaseProfile.StoreArray([.. BoughtItemsCoins.Values], BIValuesArrayName);
        BaseProfile.StoreArray([.. BoughtItemsGems.Keys], GemsPrefix + BIKeysArrayName);
        BaseProfile.StoreArray([.. BoughtItemsGems.Values], GemsPrefix + BIValuesArrayName);
    }

    /// <summary>Forgets the stored keys; the tables in memory stay until the next load.</summary>
    public static void ClearBI(bool coinsOnly = false)
    {
        BaseProfile.ClearArray<int>(BIKeysArrayName);
        if (!coinsOnly) BaseProfile.ClearArray<int>(GemsPrefix + BIKeysArrayName);
    }

    public static void DeleteFromBI(int ID, bool fromGems)
    {
        TableOf(fromGems).Remove(ID);
        SaveBI();
    }

    public int GetBIValue(int ID, bool inGems)
    {
        if (!inited) LoadBI();
        return TableOf(inGems).GetValueOrDefault(ID);
    }

    public void SetBIValue(int ID, int value, bool inGems)
    {
        TableOf(inGems)[ID] = value;
        SaveBI();
    }

    public bool BoughtAlredy(GameItem item) => TableOf(item.ShopVariables.gemPrice).ContainsKey(item.ID);

    public bool BoughtAlredy(int gameItemID) => ItemsManager.Instance?.GetItem(gameItemID) is { } item && BoughtAlredy(item);

    /// <summary>The price after the day's sale, in single precision: what the shop shows, tests and charges, rounded halves to even.</summary>
    public static int SalePrice(GameItem item)
    {
        var price = item.ShopVariables.price;
        var sale = SalesManager.GetSale(item.ID);
        return (int)MathF.Round(price + price * (sale / -100f), MidpointRounding.ToEven);
    }

    public bool ItemAvailableForBuy(GameItem item)
    {
        var shop = item.ShopVariables;
        if (!BoughtAlredy(item))
        {
            if (shop.playerLvl > PlayerInfoManager.Level || shop.VipLvl > PlayerInfoManager.VipLevel) return false;
            return item.CanBeBought;
        }

        if (shop.MaxAmount == 0) return item.CanBeBought;
        if (shop.MaxAmount <= 1) return false;
        return GetBIValue(item.ID, shop.gemPrice) + shop.PerStackAmount < shop.MaxAmount && item.CanBeBought;
    }

    public bool EnoughMoneyToBuyItem(GameItem item) =>
        (item.ShopVariables.gemPrice ? PlayerInfoManager.Gems : PlayerInfoManager.Money) >= SalePrice(item);

    public bool ItemAvailableForEquip(GameItem item) => BoughtAlredy(item) && !item.ShopVariables.InstantEquip && item.CanBeEquiped;

    public void Buy() => Buy(null);

    /// <summary>Charges and gives; the callers test availability and balance first.</summary>
    public void Buy(GameItem? item)
    {
        item ??= currentItem?.GameItem;
        if (item is null) return;

        if (ShowDebug) Log.Info($"try buy item {item.ShopVariables.Name}");
        var price = SalePrice(item);
        if (item.ShopVariables.gemPrice)
        {
            PlayerInfoManager.Gems -= price;
        }
        else
        {
            PlayerInfoManager.Money -= price;
            PlayerInfoManager.Instance.AddSpendMoney(-price);
        }

        Cues.Play(Cues.Purchase);
        ItemBought.Raise(item);
        Give(item, true);
    }

    /// <summary>Adds the item to its table without payment: rewards, bonuses, pickups and packs come this way.</summary>
    public void Give(GameItem item, bool onBuy)
    {
        var table = TableOf(item.ShopVariables.gemPrice);
        if (table.TryGetValue(item.ID, out var owned))
        {
            if (item.ShopVariables.MaxAmount == 1) return;
            table[item.ID] = owned + item.ShopVariables.PerStackAmount;
        }
        else
        {
            table[item.ID] = item.ShopVariables.PerStackAmount;
        }

        if (item.ShopVariables.InstantEquip || StuffManager.Instance?.CanEquipInstantly(item, onBuy) == true) Equip(item, true);
        item.OnBuy();
        if (item.Type is ItemsTypes.HealthKit or ItemsTypes.BodyArmor) PlayerEquipmentItemDisplay.CallEvent(item, table[item.ID]);
        SavePlayerInfo();
        UpdateInfo();
    }

    public void Equip() => Equip(null, false);

    public void Equip(GameItem? item, bool equipOnly)
    {
        item ??= currentItem?.GameItem;
        StuffManager.Instance?.EquipItem(item, equipOnly);
        UpdateInfo();
    }

    public void SavePlayerInfo()
    {
        if (ShowDebug) Log.Info("Saving player info");
        SaveBI();
    }

    private static Dictionary<int, int> TableOf(bool gems) => gems ? BoughtItemsGems : BoughtItemsCoins;

    protected override void OnCreate() => Init();

    /// <summary>Nothing waits for the room: until it is there, the shop shows no preview.</summary>
    private static void LoadPreviewRoom()
    {
        if (Stage.FindScene(PreviewManager.RoomSceneName) is null && Stage.HasRecipe(PreviewManager.RoomSceneName))
            Stage.LoadAdditive(PreviewManager.RoomSceneName);
    }
}
