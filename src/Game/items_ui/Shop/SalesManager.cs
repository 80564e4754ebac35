/*
 * Picks the day's discounts once and keeps them in the profile, so that a restart on the same day
 * shows the same offers. Init leads to UpdateSales, which compares the stored day with today and
 * then draws anew through PickSales or loads through ReadStored. Both results go to the static
 * currentSales, from item ID to percent, where the GetSale overloads look them up; until it is
 * filled they report 0.
 */
using Game.Items;

namespace Game.Shop;

/// <summary>Once a calendar day, a few items the player does not own yet go on sale at 10, 20 or 30 percent off.</summary>
public sealed class SalesManager : Component
{
    public const string lastSalesUpdateKey = "SalesUpdateTime";
    public const string currentSalesKey = "CurrentSales";
    private const int MostDraws = 10000;

    private static Dictionary<int, int> currentSales = [];
    private bool inited;

    static SalesManager() => StaticState.OnReset(() => currentSales = []);

    public static SalesManager? Instance => Manager<SalesManager>.Search();

    public bool DebugLog { get; set; }

    /// <summary>Badges for 10, 20 and 30 percent, in this order.</summary>
    public Sprite?[] SalesSprites { get; set; } = [];

    public int SalesCount { get; set; } = 2;
    public int[] SalesValues { get; set; } = [10, 20, 30];

    public static IReadOnlyDictionary<int, int> CurrentSales => currentSales;

    public static float GetSale(int itemID) => currentSales.GetValueOrDefault(itemID);

    public int GetSale(int itemID, out Sprite? sprite)
    {
        var sale = currentSales.GetValueOrDefault(itemID);
        // Only 20 and 30 have their own case; 10, and also 0 for no sale, lead to the first badge,
        // so callers must go by the returned percent.
        var badge = sale switch { 30 => 2, 20 => 1, _ => 0 };
        sprite = badge < SalesSprites.Length ? SalesSprites[badge] : null;
        return sale;
    }

    public void Init()
    {
        if (inited) return;

        UpdateSales();
        inited = true;
    }

    public void UpdateSales()
    {
        var today = Calendar.Now.Date;
        var fileTime = BaseProfile.ResolveValue(lastSalesUpdateKey, 0L);
        // Without a stored day this is the earliest possible date, which makes today later and
        // forces a draw.
        var lastDay = fileTime > 0 ? DateTime.FromFileTime(fileTime).Date : DateTime.MinValue;
        // A clock set back to an earlier day also keeps the stored sales.
        if (today > lastDay) PickSales(today);
        else currentSales = ReadStored();

        if (!DebugLog) return;
        foreach (var (id, sale) in currentSales) Log.Info($"{sale} sale for item {ItemsManager.Instance?.GetItem(id)?.ShopVariables.Name}");
    }

    protected override void OnCreate() => Manager<SalesManager>.Register(this);

    private void PickSales(DateTime today)
    {
        currentSales = [];
        var items = ItemsManager.Instance?.Items.Values.ToList() ?? [];
        var shop = ShopManager.Instance;
        // The draw limit ends the loop when fewer items qualify than SalesCount asks for; rejected
        // and repeated items use up a draw too.
        for (var draw = 0; draw < MostDraws && currentSales.Count < SalesCount && items.Count > 1; draw++)
        {
            // The first registered item is never drawn.
            var item = items[Rng.Range(1, items.Count)];
            var shopData = item.ShopVariables;
            if (shop?.BoughtAlredy(item) == true || shopData.isDivision || shopData.HideInShop || shopData.price == 0) continue;
            if (currentSales.ContainsKey(item.ID)) continue;

            currentSales[item.ID] = SalesValues[Rng.Range(0, SalesValues.Length)];
        }

        BaseProfile.StoreValue(currentSales, currentSalesKey);
        // The day is marked even if nothing was drawn, so the item registry has to be filled
        // before this runs.
        BaseProfile.StoreValue(today.ToFileTime(), lastSalesUpdateKey);
    }

    private static Dictionary<int, int> ReadStored() =>
        BaseProfile.HasKey(currentSalesKey) ? BaseProfile.ResolveValue(currentSalesKey, new Dictionary<int, int>()) : [];
}
