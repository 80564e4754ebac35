using Game.Character;

namespace Game.UI;

/// <summary>Ties the HUD's health, stamina and armour bars to whichever body the player has now.</summary>
public sealed class VitalsDisplay : Component
{
    public required StatBar Health { get; init; }
    public required StatBar Stamina { get; init; }
    public required StatBar Armour { get; init; }

    /// <summary>The armour bar's row, shown while some armour is left.</summary>
    public SceneObject? ArmourRow { get; init; }

    protected override void OnStart()
    {
        if (PlayerManager.Instance is not { } players) return;

        players.PlayerSwitched.Add(this, Bind);
        if (players.Player is { } player) Bind(player);
        if (BodyArmorManager.Instance is { } armour)
        {
            armour.BodyArmor.StatDisplay = Armour;
            Armour.Setup(armour.BodyArmor.Max, armour.BodyArmor.Current);
            armour.Display = ArmourRow;
            ArmourRow?.Active = armour.BodyArmor.Current > 0;
        }
    }

    private void Bind(Player player)
    {
        player.Health.StatDisplay = Health;
        Health.Setup(player.Health.Max, player.Health.Current);
        player.stats.stamina.StatDisplay = Stamina;
        Stamina.Setup(player.stats.stamina.Max, player.stats.stamina.Current);
    }
}

/// <summary>The HUD's health-kit and armour buttons: the stock in a badge, and a press uses one.</summary>
public sealed class EquipmentButton : PlayerEquipmentItemDisplay
{
    public bool IsArmour { get; init; }

    public void Use()
    {
        if (PlayerManager.Instance?.Player is not { } player) return;

        if (!IsArmour)
        {
            if (player.Health.Current < player.Health.Max) HealthKits.TryUse(player);
            return;
        }

        if (BodyArmorManager.Instance is { } armour && armour.BodyArmor.Current < armour.BodyArmor.Max) armour.EnableSlider(true);
    }

    /// <summary>Coming back to the HUD puts armour on only when none is worn, so a return never burns a bought one.</summary>
    protected override void OnEnable()
    {
        Refresh();
        if (IsArmour && BodyArmorManager.Instance is { BodyArmor.Current: <= 0 } armour) armour.EnableSlider(true);
    }

    private void Refresh()
    {
        if (Shop.ShopManager.Instance is { } shop) Show(shop.GetBIValue(Item.ID, Item.ShopVariables.gemPrice));
    }
}
