using Game.Items;

namespace Game.Shop;

/// <summary>The shop screen's parts that the manager shows, hides and fills.</summary>
public sealed class ShopLinks
{
    /// <summary>One child per category, each with a <see cref="ShopCategory"/>.</summary>
    public SceneObject? Categories;

    /// <summary>The parent of the categories' scroll lists.</summary>
    public SceneObject? Elements;

    public SceneObject? BuyPanel, BuyButton, ExchangeButton, EquipButton, ExchangePanel;
    public Label? PriceText, NeedMoneyText, MoneyText, GemText, EquipText;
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
