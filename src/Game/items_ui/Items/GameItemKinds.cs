using Game.Character;
using Game.Weapons;

namespace Game.Items;

/// <summary>Rounds for one kind of gun. Buying a stack adds <c>PerStackAmount</c> rounds to the reserve.</summary>
public class GameItemAmmo : GameItem
{
    public GameItemAmmo() => Type = ItemsTypes.PatronContainer;

    public AmmoTypes AmmoType;
    public Template? ammoPrefab;

    /// <summary>Asked for the joint container of this ammunition when the item is collected; set by the ammunition manager.</summary>
    public static Action<GameItemAmmo>? ContainerWanted { get; set; }

    public override void Init() => ContainerWanted?.Invoke(this);

    public override bool SameParametrWithOther(object[] parametrs) => (AmmoTypes)parametrs[0] == AmmoType;
}

/// <summary>Several items given at once.</summary>
public class GameItemPack : GameItem
{
    public GameItemPack() => Type = ItemsTypes.Pack;

    public GameItem[] PackedItems = [];

    public override bool SameParametrWithOther(object[] parametrs) => ReferenceEquals(parametrs[0], PackedItems);
}

/// <summary>A VIP level, a sum of money, or a weapon slot.</summary>
public class GameItemBonus : GameItem
{
    public GameItemBonus() => Type = ItemsTypes.Bonus;

    public BonusTypes BonusType;
    public int BonusValue = 1;

    public override bool CanBeBought => BonusType switch
    {
        BonusTypes.VIP => PlayerInfoManager.VipLevel < BonusValue,
        BonusTypes.Money => (long)PlayerInfoManager.Money + BonusValue <= PlayerInfoManager.Instance.GetMaxValue(PlayerInfoType.Money),
        _ => true,
    };

    public override bool SameParametrWithOther(object[] parametrs) => parametrs.Length switch
    {
        2 => (BonusTypes)parametrs[0] == BonusType && (int)parametrs[1] == BonusValue,
        1 => (BonusTypes)parametrs[0] == BonusType,
        _ => false,
    };
}

public class GameItemHealth : GameItem
{
    public GameItemHealth() => Type = ItemsTypes.HealthKit;

    public override bool SameParametrWithOther(object[] parametrs) => true;
}

public class GameItemBodyArmor : GameItem
{
    public GameItemBodyArmor() => Type = ItemsTypes.BodyArmor;

    public override bool SameParametrWithOther(object[] parametrs) => true;
}
