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

/// <summary>The HUD's health-kit and armour buttons: the stock in a badge; a press uses one, or with none left opens the shop at them.</summary>
public sealed class EquipmentButton : PlayerEquipmentItemDisplay
{
    public bool IsArmour { get; init; }

    /// <summary>Opens the shop; given by the HUD.</summary>
    public Action? shopButton { get; set; }

    public void Use() => UseEquipmentItem();

    public void UseEquipmentItem()
    {
        var count = Shop.ShopManager.Instance?.GetBIValue(Item.ID, Item.ShopVariables.gemPrice) ?? 0;
        if (count > 0)
        {
            if (IsArmour) BodyArmorManager.Instance?.ResurrectBodyArmor();
            else BodyArmorManager.Instance?.ResurrectHealth();
            return;
        }

        shopButton?.Invoke();
        if (!Shop.ShopManager.IsOpen) return;

        if (IsArmour) Shop.ShopManager.Instance?.JumpToCategory<Items.GameItemBodyArmor>(Items.ItemsTypes.HealthKit);
        else Shop.ShopManager.Instance?.JumpToCategory<Items.GameItemHealth>(Items.ItemsTypes.HealthKit);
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
