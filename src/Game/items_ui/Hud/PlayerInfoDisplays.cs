using System.Globalization;
using Game.Character;
using Game.Items;
using Game.Shop;

namespace Game.UI;

/// <summary>A HUD counter that shows one of the player's counters and follows every change of it.</summary>
public abstract class PlayerInfoDisplayBase : Component
{
    public int InfoValue { get; protected set; }

    public abstract PlayerInfoType GetInfoType();

    public abstract void Display();

    protected override void OnStart()
    {
        var info = PlayerInfoManager.Instance;
        info.AddOnValueChangedEvent(GetInfoType(), OnChanged);
        InfoValue = info.GetInfoValue(GetInfoType());
        Display();
    }

    private void OnChanged(int value)
    {
        InfoValue = value;
        if (this.IsAlive) Display();
    }
}

/// <summary>Money, gems or the level as a number.</summary>
public sealed class PlayerIntInfoDisplay : PlayerInfoDisplayBase
{
    public PlayerInfoType InfoType { get; init; }
    public required Label TextLink { get; init; }
    public string BeforeText { get; init; } = "";

    public override PlayerInfoType GetInfoType() => InfoType;

    public override void Display() => TextLink.Text = BeforeText + InfoValue.ToString("N0", CultureInfo.InvariantCulture);
}

/// <summary>Experience towards the next level, as a number and a bar.</summary>
public sealed class PlayerExperienceDisplay : PlayerInfoDisplayBase
{
    public Label? TextLink { get; init; }
    public Slider? SliderLink { get; init; }

    public override PlayerInfoType GetInfoType() => PlayerInfoType.Experience;

    public override void Display()
    {
        var need = Manager<LevelManager>.Search()?.ExpForNextLevel ?? 0;
        TextLink?.Text = InfoValue + "/" + (need == 0 ? "" : need.ToString("#", CultureInfo.InvariantCulture));
        if (SliderLink is null) return;

        (SliderLink.Min, SliderLink.Max) = (0, Math.Max(1, need));
        SliderLink.Value = InfoValue;
    }
}

/// <summary>The VIP badge: the icon of the shop's VIP item for the player's level.</summary>
public sealed class PlayerVipLevelDisplay : PlayerInfoDisplayBase
{
    public required Picture ImageLink { get; init; }

    public override PlayerInfoType GetInfoType() => PlayerInfoType.VipLvL;

    public override void Display()
    {
        ImageLink.Object.Active = InfoValue > 0;
        if (InfoValue <= 0) return;

        var item = ShopManager.Instance?.GetShopItemByType<GameItemBonus>(ItemsTypes.Bonus, [BonusTypes.VIP, InfoValue]);
        if (item?.ShopVariables.ItemIcon is { } icon) ImageLink.Sprite = icon;
    }
}
