/*
 * Asks the shop for the VIP bonus whose level equals the selected item's VipLvl, then opens its
 * category and selects it. With nothing selected, the level already reached or no such bonus, the
 * click does nothing.
 */
using Game.Character;
using Game.Items;

namespace Game.Shop;

/// <summary>A click on a VIP-locked item's panel jumps to the VIP level it needs.</summary>
public sealed class VipJump : Component
{
    protected override void OnCreate()
    {
        if (Object.Find<UiButton>() is { } button) button.Clicked += Jump;
    }

    private static void Jump()
    {
        if (ShopManager.Instance is not { currentItem.Item: { } item } shop) return;

        var level = item.ShopVariables.VipLvl;
        if (level <= PlayerInfoManager.VipLevel) return;

        if (shop.GetShopItemByType<GameItemBonus>(ItemsTypes.Bonus, [BonusTypes.VIP, level], out var category, out var target) is null) return;

        shop.ChangeCategory(category!);
        shop.SelectItem(target!);
    }
}
