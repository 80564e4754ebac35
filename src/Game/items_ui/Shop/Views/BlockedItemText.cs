using Game.Character;

namespace Game.Shop;

/// <summary>Says what a locked item needs: a level, or a VIP level, which a click on the panel then shows in the shop.</summary>
public sealed class BlockedItemText : Component
{
    public required Label Text { get; init; }

    protected override void OnStart()
    {
        if (ShopManager.Instance is { } shop) shop.InfoChanged.Add(this, Refresh);
    }

    private void Refresh()
    {
        if (ShopManager.Instance?.currentItem?.Item is not { } item) return;

        var shop = item.ShopVariables;
        Text.Text = shop.VipLvl > PlayerInfoManager.VipLevel ? $"Needs VIP {shop.VipLvl} — tap to see it" : $"Reach level {shop.playerLvl} to buy this";
    }
}
