using Game.Character;
using Game.Items;

namespace Game.Shop;

/// <summary>
/// Shows the selected item in the information panel of its kind, and the badge of an item that is locked: by a VIP level,
/// whose VIP item a click then shows, by a level, or hidden altogether.
/// </summary>
public sealed class ShopInfoPanelManager : Component
{
    private ShopInfoPanel? currInfoPanel;
    private ShopCategory? currentItemCategory;
    private ShopItem? currentShopItem;
    private bool inited;

    public static ShopInfoPanelManager? Instance => Manager<ShopInfoPanelManager>.Search();

    /// <summary>For every kind without a panel of its own.</summary>
    public required ShopInfoPanel DefaultInfoPanelPrefab { get; init; }

    public ShopInfoPanel[] InfoPanelsPrefabs { get; init; } = [];
    public Color ReqSatisfiedColor { get; init; } = Color.White;
    public Color ReqNotSatisfiedColor { get; init; } = new(1, 0, 0, 1);
    public SceneObject? BlockedItemPanel { get; init; }

    /// <summary>The icon of the VIP item that a VIP-locked item needs.</summary>
    public Picture? VIPImage { get; init; }

    /// <summary>The level that a locked item needs: <see cref="LvlText"/> holds the number.</summary>
    public SceneObject? LvlGO { get; init; }

    public Label? LvlText { get; init; }

    public ShopInfoPanel? CurrentPanel => currInfoPanel;

    public void Init()
    {
        if (inited) return;

        inited = true;
        Manager<ShopInfoPanelManager>.Register(this);
        foreach (var panel in InfoPanelsPrefabs) panel.Object.Active = false;
        currInfoPanel = DefaultInfoPanelPrefab;
        currInfoPanel.Object.Active = true;
    }

    /// <summary>The panel stays while the kind stays; <paramref name="isAvailable"/> is true for an item already owned.</summary>
    public void ShowItemInfo(GameItem item, bool isAvailable)
    {
        if (currInfoPanel is null || item.Type != currInfoPanel.Type)
        {
            currInfoPanel?.Object.Active = false;
            currInfoPanel = GetPanelByType(item.Type);
            currInfoPanel.Object.Active = true;
        }

        currInfoPanel.ShowInfo(item);
        ShowBlockedItemPanel(item, isAvailable);
    }

    public ShopInfoPanel GetPanelByType(ItemsTypes type) => Array.Find(InfoPanelsPrefabs, panel => panel.Type == type) ?? DefaultInfoPanelPrefab;

    public void ShowBlockedItemPanel(GameItem item, bool isAvailable)
    {
        var hidden = item.ShopVariables.Hider is { IsHide: true };
        if (!hidden && isAvailable)
        {
            BlockedItemPanel?.Active = false;
            return;
        }

        if (hidden)
        {
            VIPImage?.Object.Active = false;
            LvlGO?.Active = false;
            BlockedItemPanel?.Active = true;
            return;
        }

        var vipBlocked = false;
        var shop = item.ShopVariables;
        (currentItemCategory, currentShopItem) = (null, null);
        if (shop.VipLvl > PlayerInfoManager.VipLevel && ShopManager.Instance is { } manager)
        {
            var vip = manager.GetShopItemByType<GameItemBonus>(ItemsTypes.Bonus, [BonusTypes.VIP, shop.VipLvl], out currentItemCategory, out currentShopItem);
            VIPImage?.Sprite = vip?.ShopVariables.ItemIcon;
            vipBlocked = true;
        }

        VIPImage?.Object.Active = vipBlocked;
        LvlGO?.Active = true;
        LvlText?.Text = shop.playerLvl.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var levelBlocked = shop.playerLvl > PlayerInfoManager.Level;
        LvlText?.Color = levelBlocked ? ReqNotSatisfiedColor : ReqSatisfiedColor;
        BlockedItemPanel?.Active = vipBlocked || levelBlocked;
    }

    /// <summary>The blocked badge's button: shows the VIP item that the locked item needs.</summary>
    public void JumpToVIP()
    {
        // Changing the category selects its first item, which renews these two.
        if (ShopManager.Instance is not { } shop || (currentItemCategory, currentShopItem) is not ({ } category, { } item)) return;

        shop.ChangeCategory(category);
        shop.SelectItem(item);
    }
}
