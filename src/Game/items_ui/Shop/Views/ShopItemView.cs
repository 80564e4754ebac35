/*
 * Recomputes the whole button from the shop's present state in Refresh, which runs when the
 * component is enabled and again on each InfoChanged. Nothing is cached, so a purchase or a change
 * of equipment shows once the shop raises that event. Without a ShopManager the button keeps its
 * last look.
 */
using System.Globalization;
using Game.Items;

namespace Game.Shop;

/// <summary>Keeps an item button's badges true: the day's sale, a lock, owned and worn marks, and the price.</summary>
public sealed class ShopItemView : Component
{
    public required ShopItem Button { get; init; }
    public Label? PriceText { get; init; }
    public Picture? PriceIcon { get; init; }
    public SceneObject? OwnedMark { get; init; }
    public SceneObject? EquippedMark { get; init; }
    public Sprite? MoneySprite { get; init; }
    public Sprite? GemSprite { get; init; }
    public Color MoneyColor { get; init; } = Color.White;
    public Color GemColor { get; init; } = Color.White;

    public void Refresh()
    {
        var item = Button.GameItem;
        if (ShopManager.Instance is not { } shop) return;

        // The sale is a whole percentage, so 20 reads "-20%"; with no SalesManager instance the
        // static lookup serves instead.
        var sale = SalesManager.Instance?.GetSale(item.ID, out _) ?? (int)SalesManager.GetSale(item.ID);
        Button.SaleImage?.Active = sale > 0 && !shop.BoughtAlredy(item);
        Button.SaleText?.Text = "-" + sale.ToString(CultureInfo.InvariantCulture) + "%";
        Button.LockBadge?.Active = !shop.BoughtAlredy(item) && ShopManager.Locked(item);
        var equipped = StuffManager.AlredyEquiped(item);
        EquippedMark?.Active = equipped;
        // Worn hides owned, so the two marks never show together. Items that stack, with MaxAmount
        // other than 1, get no owned mark.
        OwnedMark?.Active = !equipped && shop.BoughtAlredy(item) && item.ShopVariables.MaxAmount == 1;
        var price = ShopManager.SalePrice(item);
        // A price of 0 after the sale reads "FREE" and, below, hides the currency icon.
        PriceText?.Text = price == 0 ? "FREE" : price.ToString(CultureInfo.InvariantCulture);
        PriceText?.Color = item.ShopVariables.gemPrice ? GemColor : MoneyColor;
        PriceIcon?.Sprite = item.ShopVariables.gemPrice ? GemSprite : MoneySprite;
        PriceIcon?.Enabled = price > 0;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnStart()
    {
        if (ShopManager.Instance is { } shop) shop.InfoChanged.Add(this, Refresh);
    }
}
