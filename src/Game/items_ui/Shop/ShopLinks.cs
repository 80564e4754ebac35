using Game.Items;

namespace Game.Shop;

/// <summary>The shop screen's parts that the manager shows, hides and fills.</summary>
public sealed class ShopLinks
{
    /// <summary>One child per category, each with a <see cref="ShopCategory"/>.</summary>
    public SceneObject? Categories;

    public SceneObject? BuyPanel, BuyButton, ExchangeButton, EquipButton, ExchangePanel, BlockedItemPanel;
    public Label? PriceText, NeedMoneyText, MoneyText, GemText;
    public Picture? PriceIcon, EquipIcon;

    /// <summary>Covers the preview while its camera glides to another viewpoint.</summary>
    public Picture? Background;
    public ShopInfoPanelManager? InfoPanelManager;

    /// <summary>The parent of the slot dialogs, shown while one of them is.</summary>
    public SceneObject? DialogPanelPlaceholder;

    /// <summary>The slot dialogs of the screen; an item opens the first that serves its kind.</summary>
    public ShopDialogPanel[] DialogPanelPrefabs = [];
}

/// <summary>The sprites and colours that the shop swaps as the selection changes.</summary>
public sealed class ShopIcons
{
    public Sprite? ShopCategoryOn, ShopCategoryOff, ShopItemOn, ShopButtonOff, Money, Gems, Equip, Unequip, LockedSlotSprite;
    public Color AvailablePriceColor = Color.White;

    /// <summary>Tints of the selected and the other category and item buttons.</summary>
    public Color SelectedColor = Color.Hex(0xFFC23C), CategoryColor = Color.Hex(0x32406F), ItemColor = Color.Hex(0x1A2344);
    public Color NotAvailablePriceColor = Color.Hex(0xF5515F);
}

/// <summary>Shows the selected item's details in the info panel of its kind.</summary>
public class ShopInfoPanelManager : Component
{
    private readonly Dictionary<ItemsTypes, ShopInfoPanel> panels = [];

    public ShopInfoPanel? DefaultPanel { get; set; }

    public void Init()
    {
        panels.Clear();
        foreach (var panel in Object.FindAllInChildren<ShopInfoPanel>(includeInactive: true))
        {
            foreach (var type in panel.Types) panels.TryAdd(type, panel);
        }
    }

    public void ShowItemInfo(GameItem item, bool bought)
    {
        var shown = panels.GetValueOrDefault(item.Type) ?? DefaultPanel;
        foreach (var panel in panels.Values.Append(DefaultPanel)) panel?.Object.Active = panel == shown;
        shown?.ShowInfo(item, bought);
    }
}

/// <summary>One look for the details of some kinds of item.</summary>
public abstract class ShopInfoPanel : Component
{
    public ItemsTypes[] Types { get; init; } = [];

    public abstract void ShowInfo(GameItem item, bool bought);
}
