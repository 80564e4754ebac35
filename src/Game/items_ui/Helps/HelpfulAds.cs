using Game.Character;
using Game.Shop;

namespace Game.GlobalComponent.HelpfulAds;

/// <summary>One kind of help that a rewarded ad buys. It sits under the help manager, with the question it asks.</summary>
public abstract class HelpfulAds : Component
{
    public string Message { get; set; } = "";

    public virtual HelpfullAdsType HelpType() => HelpfullAdsType.None;

    public virtual void HelpAccepted()
    {
    }
}

/// <summary>Heals a share of the player's health; the player's body does the healing.</summary>
public sealed class HealingAds : HelpfulAds
{
    public float HealProcent { get; set; } = 0.25f;

    /// <summary>Heals the player by a share of the maximum, first lifting health below zero to 1.</summary>
    public static Action<float>? Heal { get; set; }

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Heal;

    public override void HelpAccepted()
    {
        Heal?.Invoke(HealProcent);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.HealthPack, (int)(HealProcent * 100) + "% ");
    }
}

/// <summary>Gives the running quest countdown a share of its full time.</summary>
public sealed class TimeAds : HelpfulAds
{
    public float ProcentTime { get; set; } = 0.25f;

    public static Action<float>? AddTime { get; set; }

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Time;

    public override void HelpAccepted() => AddTime?.Invoke(ProcentTime);
}

/// <summary>Gives back a share of the stamina.</summary>
public sealed class SecondBreathAds : HelpfulAds
{
    public float RecoveryProcent { get; set; } = 0.5f;

    public static Action<float>? Recover { get; set; }

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Stamina;

    public override void HelpAccepted() => Recover?.Invoke(RecoveryProcent);
}

/// <summary>Repairs the vehicle the player drove last by a share of its health.</summary>
public sealed class RepairAds : HelpfulAds
{
    public float RepairProcent { get; set; } = 0.5f;

    public static Action<float>? Repair { get; set; }

    public override HelpfullAdsType HelpType() => HelpfullAdsType.VehicleRepair;

    public override void HelpAccepted() => Repair?.Invoke(RepairProcent);
}

/// <summary>Fills the current weapon.</summary>
public sealed class AmmoAds : HelpfulAds
{
    public static Action? Refill { get; set; }

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ammo;

    public override void HelpAccepted() => Refill?.Invoke();
}

/// <summary>Money or gems for nothing but the ad.</summary>
public sealed class MoneyAds : HelpfulAds
{
    public HelpfullAdsType AdsType { get; set; } = HelpfullAdsType.Money;
    public int AddedMoney { get; set; } = 300;
    public bool ByGems { get; set; }

    public override HelpfullAdsType HelpType() => AdsType;

    public override void HelpAccepted()
    {
        if (ByGems)
        {
            PlayerInfoManager.Gems += AddedMoney;
        }
        else
        {
            PlayerInfoManager.Money += AddedMoney;
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, AddedMoney.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        ShopManager.Instance?.UpdateInfo();
    }
}

/// <summary>The caller acts on the answer: a free return to life.</summary>
public sealed class RessurectAds : HelpfulAds
{
    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ressurect;
}
