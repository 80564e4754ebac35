namespace Game.Character;

/// <summary>The stocks of bought health kits and body armour, which the shop keeps as bought counts.</summary>
public static class HealthKits
{
    /// <summary>Takes one item of the stock, when there is one.</summary>
    public static Func<bool, bool>? TakeFromStock { get; set; }

    /// <summary>A kit heals the player to full.</summary>
    public static bool TryUse(Player player)
    {
        if (TakeFromStock?.Invoke(false) != true) return false;
        player.AddHealth(player.Health.Max);
        return true;
    }

    public static bool TakeArmour() => TakeFromStock?.Invoke(true) == true;

    static HealthKits() => StaticState.OnReset(() => TakeFromStock = null);
}
