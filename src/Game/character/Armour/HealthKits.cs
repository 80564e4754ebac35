using Game.Items;
using Game.Shop;
using Game.UI;

namespace Game.Character;

/// <summary>The stocks of bought health kits and body armour, which the shop keeps as bought counts.</summary>
public static class HealthKits
{
    /// <summary>A kit heals the player to full; without one in stock nothing happens.</summary>
    public static bool TryUse(Player player)
    {
        if (!TakeOne(PickUpManager.Instance.HealthKitGameItem)) return false;
        player.AddHealth(player.Health.Max);
        return true;
    }

    public static bool TakeArmour() => TakeOne(PickUpManager.Instance.BodyArmorGameItem);

    /// <summary>One fewer of the item in its own currency's table, and the HUD button learns the new count.</summary>
    private static bool TakeOne(GameItem? item)
    {
        if (item is null || ShopManager.Instance is not { } shop) return false;
        var inGems = item.ShopVariables.gemPrice;
        var count = shop.GetBIValue(item.ID, inGems);
        if (count <= 0) return false;
        shop.SetBIValue(item.ID, count - 1, inGems);
        PlayerEquipmentItemDisplay.CallEvent(item, count - 1);
        return true;
    }
}
