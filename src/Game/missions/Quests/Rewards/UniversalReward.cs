using System.Globalization;
using Game.Character;
using Game.Character.CharacterController;
using Game.Items;
using Game.Shop;
using Game.Weapons;

namespace Game.GlobalComponent.Qwest;

/// <summary>What a quest, a race place or an achievement pays: money or gems, experience, an item and respect.</summary>
public sealed class UniversalReward
{
    public int ExperienceReward { get; set; }

    /// <summary>Money, or gems when <see cref="RewardInGems"/>.</summary>
    public int MoneyReward { get; set; }

    public bool RewardInGems { get; set; }
    public int ItemRewardID { get; set; }
    public FactionRelationReward[] RelationRewards { get; set; } = [];

    public GameItem? Item => ItemRewardID == 0 ? null : ItemsManager.Instance?.GetItem(ItemRewardID);

    public bool IsHaveReward() => MoneyReward > 0 || ExperienceReward > 0 || Item is not null || RelationRewards.Length > 0;

    public void GiveReward()
    {
        if (MoneyReward >= 1)
        {
            if (RewardInGems)
            {
                // Gems carry no VIP bonus, so the line shows the bare amount.
                GameEventManager.WriteLog(MessageType.Gems, Whole(MoneyReward));
                PlayerInfoManager.Gems += MoneyReward;
            }
            else
            {
                GameEventManager.WriteLog(MessageType.Money, WithVipBonus(MoneyReward, PlayerInfoType.Money));
                PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, MoneyReward, true);
            }
        }

        if (ExperienceReward >= 1)
        {
            LevelManager.Instance.AddExperience(ExperienceReward, true);
            GameEventManager.WriteLog(MessageType.Experience, WithVipBonus(ExperienceReward, PlayerInfoType.Experience));
        }

        if (Item is { } item)
        {
            GameEventManager.WriteLog(MessageType.Item, item.ShopVariables.Name);
            if (item is GameItemWeapon weapon && ShopManager.Instance?.BoughtAlredy(item) == true) AmmoManager.Instance?.AddAmmo(weapon.AmmoType);
            else ShopManager.Instance?.Give(item, false);
        }

        if (RelationRewards.Length == 0) return;
        var factions = FactionsManager.Instance;
        foreach (var relation in RelationRewards)
        {
            factions.ChangePlayerRelations(relation.Faction, relation.ChangeRelationValue);
            factions.SavePlayerRelations();
        }
    }

    /// <summary>The amount, and at VIP level 1 or more the bonus that the VIP multiplier adds to it.</summary>
    public static string WithVipBonus(int amount, PlayerInfoType kind)
    {
        var text = Whole(amount);
        if (PlayerInfoManager.VipLevel < 1) return text;
        var bonus = PlayerInfoManager.Instance.GetVipMult(kind) * amount / 100f;
        return text + " + " + bonus.ToString(CultureInfo.InvariantCulture);
    }

    private static string Whole(int amount) => amount.ToString(CultureInfo.InvariantCulture);
}

public sealed class FactionRelationReward
{
    public Faction Faction { get; set; }

    /// <summary>Added to the player's relation: positive is more respect.</summary>
    public float ChangeRelationValue { get; set; }
}
