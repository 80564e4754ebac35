/*
 * Drives what the open shop shows: the chosen category and item, and the buy, equip and exchange
 * panels for them. Enable opens the first category, ChangeCategory selects its first item, and
 * SelectItem updates the preview and then either gives a free item or calls UpdateInfo to refill
 * the panels. activeCategory and currentItem hold the selection between calls. OpenExchangePanel
 * works out the gems and money that Exchange uses later, so it has to run first. The lookups and
 * jumps search ShopStuff, which BuildShopStuff fills from the category buttons.
 */
using Game.Character;
using Game.Items;

namespace Game.Shop;

// The shop screen's selection, its buy and equip panels, and the exchange panel.
public sealed partial class ShopManager
{
    /// <summary>The equip button's caption, which says what a press will do to the chosen item.</summary>
    public const string EquipCaption = "EQUIP", UnequipCaption = "UNEQUIP";

    /// <summary>Called when the shop screen opens.</summary>
    public void Enable()
    {
        ShopOpeningEvent.Raise();
        if (ShopStuff.Count == 0) BuildShopStuff();
        var first = Links.Categories?.Children.Select(child => child.Find<ShopCategory>()).FirstOrDefault(found => found is not null);
        if (first is not null) ChangeCategory(first);
    }

    public void Disable() => ShopCloseningEvent.Raise();

    public void ChangeCategory(ShopCategory category)
    {
        // The old category is switched off before the new one is switched on, so choosing the
        // active category again leaves it visible.
        if (activeCategory is not null)
        {
            activeCategory.Container.Active = false;
            activeCategory.Back?.Sprite = ShopIcons.ShopCategoryOff;
            activeCategory.Back?.Color = ShopIcons.CategoryColor;
            activeCategory.Object.Find<Game.UI.ScalableElement>()?.SetSelectStatus(false);
        }

        category.Container.Active = true;
        activeCategory = category;
        category.Back?.Sprite = ShopIcons.ShopCategoryOn;
        category.Back?.Color = ShopIcons.SelectedColor;
        category.Object.Find<Game.UI.ScalableElement>()?.SetSelectStatus(true);
        // An empty category leaves the former item selected.
        if (category.ShopItems.FirstOrDefault() is { } first) SelectItem(first);
    }

    public void SelectItem(ShopItem item)
    {
        // Compared before currentItem is overwritten, or it would always be true.
        var again = item == currentItem;
        currentItem?.Back?.Sprite = ShopIcons.ShopButtonOff;
        currentItem?.Back?.Color = ShopIcons.ItemColor;
        currentItem = item;
        item.Back?.Sprite = ShopIcons.ShopItemOn;
        item.Back?.Color = ShopIcons.SelectedColor.WithAlpha(0.35f);
        item.GameItem.UpdateItem();
        // For a skin, presses on the same button alternate: the first passes false to ShowItem,
        // the second true, the third false again. Other kinds of item always pass false.
        if (again && selected && item.GameItem is GameItemSkin)
        {
            PreviewManager.Instance?.ShowItem(item, true);
            selected = false;
        }
        else
        {
            PreviewManager.Instance?.ShowItem(item, false);
            selected = true;
        }

        if (ShowDebug) Log.Info($"item selected {item.GameItem.ShopVariables.Name}");
        // A free item that is available is given on selection, without a press on the buy button.
        if (item.GameItem.ShopVariables.price == 0 && ItemAvailableForBuy(item.GameItem)) Give(item.GameItem, false);
        else UpdateInfo();
    }

    /// <summary>Raised after the buy and equip panels were brought up to date, for the buttons' own badges.</summary>
    public Signal InfoChanged { get; } = new();

    public void UpdateInfo()
    {
        if (currentItem is null) return;

        var item = currentItem.GameItem;
        var available = ItemAvailableForBuy(item);
        var equipped = StuffManager.AlredyEquiped(item);
        // A missing Hider counts as not hidden.
        var hidden = item.ShopVariables.Hider is { IsHide: true };
        var enough = EnoughMoneyToBuyItem(item);

        Links.BuyPanel?.Active = available && !hidden;
        Links.BuyButton?.Active = enough;
        Links.ExchangeButton?.Active = !enough;
        Links.PriceText?.Text = SalePrice(item).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Links.PriceText?.Color = enough ? ShopIcons.AvailablePriceColor : ShopIcons.NotAvailablePriceColor;
        Links.PriceIcon?.Sprite = item.ShopVariables.gemPrice ? ShopIcons.Gems : ShopIcons.Money;
        // An item that can still be bought shows the buy panel and not the equip button, even if
        // it could be equipped.
        Links.EquipButton?.Active = !hidden && ItemAvailableForEquip(item) && !available;
        Links.EquipIcon?.Sprite = equipped ? ShopIcons.Unequip : ShopIcons.Equip;
        Links.EquipText?.Text = equipped ? UnequipCaption : EquipCaption;
        Links.InfoPanelManager?.ShowItemInfo(item, BoughtAlredy(item));
        InfoChanged.Raise();
    }

    /// <summary>Needs a higher level or VIP level than the player has.</summary>
    public static bool Locked(GameItem item) =>
        item.ShopVariables.playerLvl > PlayerInfoManager.Level || item.ShopVariables.VipLvl > PlayerInfoManager.VipLevel;

    /// <summary>The gems that the missing money costs, rounded up to whole gems.</summary>
    public void OpenExchangePanel()
    {
        if (currentItem is null || currentItem.GameItem.ShopVariables.gemPrice) return;

        var need = SalePrice(currentItem.GameItem) - PlayerInfoManager.Money;
        // If 250 money is missing at a rate of 100, 2.5 gems round up to 3, which bring 300 money.
        // The float division keeps the half for Ceiling to see.
        gems = (int)MathF.Ceiling(need / (float)ExchangeRate);
        money = gems * ExchangeRate;
        // With too few gems the panel is not opened, though PendingExchange already holds the new
        // amounts.
        if (PlayerInfoManager.Gems < gems) return;

        Links.NeedMoneyText?.Text = "To buy this product you need " + need + " money more";
        Links.MoneyText?.Text = money.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Links.GemText?.Text = gems.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Links.ExchangePanel?.Active = true;
    }

    public (int Gems, int Money) PendingExchange => (gems, money);

    public void Exchange()
    {
        // The gems are checked again because they may have changed since the panel opened.
        if (ExchangeItem is null || PlayerInfoManager.Gems < gems) return;

        // ExchangeItem is rewritten with the amounts from OpenExchangePanel, so the exchange goes
        // through Buy like any other purchase.
        ExchangeItem.ShopVariables.price = gems;
        ExchangeItem.BonusValue = money;
        Buy(ExchangeItem);
    }

    public void CloseExchangePanel() => Links.ExchangePanel?.Active = false;

    /// <summary>
    /// Returns false with both results null if no button in ShopStuff has the ID, as is also the
    /// case before ShopStuff is built.
    /// </summary>
    public bool GetShopItem(int id, out ShopItem? item, out ShopCategory? category)
    {
        foreach (var (shopCategory, items) in ShopStuff.Values.SelectMany(kind => kind))
        {
            if (items.Find(candidate => candidate.GameItem.ID == id) is not { } found) continue;

            (item, category) = (found, shopCategory);
            return true;
        }

        (item, category) = (null, null);
        return false;
    }

    public List<ShopCategory> GetShopCategores() => [.. ShopStuff.Values.SelectMany(kind => kind.Keys)];

    public T? GetShopItemByType<T>(ItemsTypes type, object[] parametrs) where T : GameItem => GetShopItemByType<T>(type, parametrs, out _, out _);

    public T? GetShopItemByType<T>(ItemsTypes type, object[] parametrs, out ShopCategory? category, out ShopItem? shopItem) where T : GameItem
    {
        // ShopStuff is keyed by the type of the category's own item, so a match is found only
        // under a category of the requested type, whatever the types of the items in it.
        foreach (var (shopCategory, items) in ShopStuff.GetValueOrDefault(type) ?? [])
        {
            foreach (var candidate in items)
            {
                if (candidate.GameItem is not T match || !match.SameParametrWithOther(parametrs)) continue;

                (category, shopItem) = (shopCategory, candidate);
                return match;
            }
        }

        (category, shopItem) = (null, null);
        return null;
    }

    public void JumpToCategory<T>(ItemsTypes type) where T : GameItem => JumpTo<T>(type, []);

    public void JumpToMoneyCategory() => JumpTo<GameItemBonus>(ItemsTypes.Bonus, [BonusTypes.Money]);

    private void JumpTo<T>(ItemsTypes type, object[] parametrs) where T : GameItem
    {
        // Without a match the current selection stays as it is.
        if (GetShopItemByType<T>(type, parametrs, out var category, out var item) is null) return;

        // ChangeCategory selects the category's first item, so the wanted item has to be selected
        // after it. Both results are set whenever a match was returned.
        ChangeCategory(category!);
        SelectItem(item!);
    }

    /// <summary>
    /// Copies each category's buttons in the order shown; buttons added later are missing until
    /// this runs again.
    /// </summary>
    private void BuildShopStuff()
    {
        ShopStuff.Clear();
        foreach (var category in (Links.Categories?.Children ?? []).Select(child => child.Find<ShopCategory>()).OfType<ShopCategory>())
        {
            // Categories of the same type share one inner dictionary; the assignment adds a new
            // one when a type is met for the first time.
            var kind = ShopStuff.TryGetValue(category.GameItem.Type, out var found) ? found : ShopStuff[category.GameItem.Type] = [];
            kind[category] = [.. category.ShopItems];
        }
    }
}
