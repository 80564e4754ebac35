using Game.Items;

namespace Game.UI;

/// <summary>A HUD button for a stocked item (health kits, body armour) that shows how many are left.</summary>
public class PlayerEquipmentItemDisplay : Component
{
    /// <summary>Raised with an item and its new count whenever a stock changes.</summary>
    public static Signal<GameItem, int> ItemCountChanged { get; } = new();

    public required GameItem Item { get; init; }
    public Label? CountText { get; init; }

    public static void CallEvent(GameItem gameItem, int amount)
    {
        if (ItemCountChanged.Count > 0) ItemCountChanged.Raise(gameItem, amount);
    }

    public void Show(int amount) => CountText?.Text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnCreate() => ItemCountChanged.Add(this, (item, amount) =>
    {
        if (item.ID == Item.ID) Show(amount);
    });
}
