/*
 * Fills the panel afresh on each ShowInfo call and keeps nothing between calls. Rows turns the
 * item into captions with a share for the bars, DetailsOf into one line of text, and both read the
 * stock through Owned. What is shown therefore ages, such as a power-up's clock, until ShowInfo is
 * called again.
 */
using System.Globalization;
using Game.Character;
using Game.Items;

namespace Game.Shop;

/// <summary>The selected item's picture, name, description and what it offers, as its kind has it.</summary>
public sealed class ShopInfoView : ShopInfoPanel
{
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public Picture? Picture { get; init; }
    public Label? Details { get; init; }

    /// <summary>Up to three stat rows: a caption and a bar.</summary>
    public (Label Caption, Slider Bar)[] Bars { get; init; } = [];

    /// <summary>A radial fill over the picture for a power-up's rest.</summary>
    public Picture? CooldownFill { get; init; }

    public override void ShowInfo(GameItem item, bool bought)
    {
        Title.Text = item.ShopVariables.Name;
        Description.Text = item.ShopVariables.Description;
        Picture?.Sprite = item.ShopVariables.ItemIcon;
        var rows = Rows(item, bought);
        for (var i = 0; i < Bars.Length; i++)
        {
            var shown = i < rows.Count;
            // Hiding the caption's parent hides the whole row, so each caption must have one. With
            // three bars and one row, bars 1 and 2 go off; rows beyond the last bar are dropped.
            Bars[i].Caption.Object.Parent!.Active = shown;
            if (!shown) continue;

            Bars[i].Caption.Text = rows[i].Caption;
            (Bars[i].Bar.Min, Bars[i].Bar.Max) = (0, 1);
            Bars[i].Bar.Value = rows[i].Share;
        }

        Details?.Text = DetailsOf(item, bought);
        CooldownFill?.Enabled = item is GameItemPowerUp { OnCoolDown: true, isActive: false, RemainingDuration: <= 0 };
        // The cast makes this a float division: 30 s left of 120 fills 0.25. A zero Cooldawn skips
        // the step and leaves the old fill.
        if (item is GameItemPowerUp powerUp && powerUp.Cooldawn > 0) CooldownFill?.FillAmount = powerUp.RemainingCooldawn / (float)powerUp.Cooldawn;
    }

    /// <summary>
    /// The time-left share is measured against all owned charges: with Duration 60 and 3 owned the
    /// whole is 180, so 90 s left gives 0.5. The inner Max counts at least one charge, the outer
    /// one prevents division by zero.
    /// </summary>
    private static List<(string Caption, float Share)> Rows(GameItem item, bool bought) => item switch
    {
        GameItemVehicle vehicle => [.. vehicle.StatAttributes.Select(stat => (Name(stat.statType), Share(stat)))],
        GameItemPowerUp powerUp when bought && powerUp.RemainingDuration > 0 => [("Time left", powerUp.RemainingDuration / MathF.Max(1, powerUp.Duration * Math.Max(1, Owned(item))))],
        _ => [],
    };

    private static string DetailsOf(GameItem item, bool bought)
    {
        var owned = Owned(item);
        // The first matching arm wins, so order matters: running comes before resting, and resting
        // before the bought charge. The lock text is reached just by kinds without an arm above,
        // so a locked vehicle names its requirement while locked ammo still shows its box size.
        return item switch
        {
            GameItemAmmo ammo => $"{ammo.AmmoType} · {item.ShopVariables.PerStackAmount} a box · you have {owned}",
            GameItemHealth or GameItemBodyArmor => $"In stock: {owned}",
            GameItemPowerUp { isActive: true } => "Running now",
            GameItemPowerUp { OnCoolDown: true, RemainingDuration: <= 0 } powerUp => $"Resting: {Clock(powerUp.RemainingCooldawn)}",
            GameItemPowerUp powerUp when bought => $"{Clock(powerUp.RemainingDuration)} left",
            GameItemPowerUp powerUp => $"{powerUp.Duration} s a charge",
            GameItemAbility ability => ability.IsActive ? "Active power: goes in one of 3 slots" : "Passive power: goes in one of 5 slots",
            GameItemSkin skin => "Worn on: " + string.Join(", ", skin.OccupiedSlots),
            GameItemBonus { BonusType: BonusTypes.VIP } bonus => $"Your VIP level: {PlayerInfoManager.VipLevel}",
            _ when ShopManager.Locked(item) && !bought => Requirement(item),
            _ => bought && item.ShopVariables.MaxAmount == 1 ? "Owned" : "",
        };
    }

    /// <summary>
    /// Call it for a locked item only: once the VIP level suffices, the player level is named
    /// without being checked. If both are short, VIP is named.
    /// </summary>
    private static string Requirement(GameItem item) =>
        item.ShopVariables.VipLvl > PlayerInfoManager.VipLevel ? $"Needs VIP level {item.ShopVariables.VipLvl}" : $"Needs level {item.ShopVariables.playerLvl}";

    private static int Owned(GameItem item) => ShopManager.Instance?.GetBIValue(item.ID, item.ShopVariables.gemPrice) ?? 0;

    /// <summary>
    /// Minutes are not wrapped into hours: 125 gives 02:05, 3725 gives 62:05, and a negative time
    /// gives 00:00.
    /// </summary>
    private static string Clock(int seconds) => $"{Math.Max(0, seconds) / 60:00}:{Math.Max(0, seconds) % 60:00}";

    private static string Name(StatsList stat) => stat switch
    {
        StatsList.DrivingMaxSpeed => "Top speed",
        StatsList.CarAcceleration => "Acceleration",
        StatsList.CarHealth => "Toughness",
        _ => stat.ToString(),
    };

    private static float Share(StatAttribute stat)
    {
        var max = stat.statType switch
        {
            StatsList.DrivingMaxSpeed => GameItemVehicle.maxSpeed,
            StatsList.CarAcceleration => GameItemVehicle.maxAcceleration,
            StatsList.CarHealth => GameItemVehicle.maxHealth,
            _ => 0,
        };
        // A stat with no maximum, or one whose maximum is still 0, gets a half-full bar instead of
        // a division by zero.
        return max > 0 ? stat.value / max : 0.5f;
    }
}
