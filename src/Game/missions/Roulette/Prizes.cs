/*
 * Implements the kinds of prize: currency, experience, a shop item and the showing of a hidden
 * item. A draw asks CanBeGiven, and WillBeGiven pays out once the strip has stopped.
 */
using Game.Character;
using Game.Items;
using Game.Shop;

namespace Roulette;

public sealed class PrizeCurrency : Prize
{
    public int m_Money { get; init; }
    public int m_Gems { get; init; }

    public int Money => m_Money;
    public int Gems => m_Gems;
    public bool HasMoney => m_Money > 0;
    public bool HasGems => m_Gems > 0;

    public override void WillBeGiven()
    {
        // Amounts of 0 or less are passed over, so a prize cannot take currency away.
        if (HasMoney) PlayerInfoManager.Money += m_Money;
        if (HasGems) PlayerInfoManager.Gems += m_Gems;
    }
}

public sealed class PrizeExperience : Prize
{
    public int m_Value { get; init; }

    public override void WillBeGiven()
    {
        if (m_Value > 0) PlayerInfoManager.Experience += m_Value;
    }
}

/// <summary>A shop item, given as bought; a hidden one is shown in the shop from then on.</summary>
public sealed class PrizeGameItem : Prize
{
    public int GameItemID { get; init; }

    public override bool CanBeGiven => Item is { } item && ShopManager.Instance is { } shop && shop.ItemAvailableForBuy(item);

    private GameItem? Item => ItemsManager.Instance?.GetItem(GameItemID);

    public override void WillBeGiven()
    {
        // Asked again because the item may have become unavailable while the strip ran; then
        // nothing is given. Passing this check also means that there is a shop instance for the
        // call to Give.
        if (!CanBeGiven || Item is not { } item) return;
        (item.ShopVariables.Hider as SimpleGameItemHider)?.SetHide(false);
        ShopManager.Instance!.Give(item, true);
    }
}

/// <summary>Shows a hidden shop item.</summary>
public sealed class PrizeAntiHider : Prize
{
    public SimpleGameItemHider? m_Hider { get; init; }

    public override bool CanBeGiven => m_Hider is { IsHide: true };

    public override void WillBeGiven() => m_Hider?.SetHide(false);
}
