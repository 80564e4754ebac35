using Game.Items;

namespace Game.Shop;

// Superpowers in the loadout's three active and five passive slots.
public sealed partial class StuffManager
{
    public static bool IsAbilityAdded(GameItemAbility ability) =>
        Loadout.ActiveSuperpowers.Contains(ability.ID) || Loadout.PasiveSuperpowers.Contains(ability.ID);

    /// <summary>The power that held the slot is switched off, this one on, and the skins it needs are put on.</summary>
    public void EquipAbility(GameItemAbility? ability, int slotIndex)
    {
        if (ability is null) return;

        var slots = ability.IsActive ? Loadout.ActiveSuperpowers : Loadout.PasiveSuperpowers;
        if (slotIndex < 0 || slotIndex >= slots.Length) return;

        RemoveFromSlots(ability);
        if (ItemsManager.Instance?.GetItem(slots[slotIndex]) is GameItemAbility displaced) displaced.Disable();
        slots[slotIndex] = ability.ID;
        ability.Enable();
        PlayerStoreProfile.SaveLoadout();
        foreach (var skin in ability.RelatedSkins) EquipSkin(skin, false);
    }

    public void UnequipAbility(GameItemAbility? ability, bool withSkin)
    {
        if (ability is null) return;

        if (RemoveFromSlots(ability)) ability.Disable();
        PlayerStoreProfile.SaveLoadout();
        if (!withSkin) return;

        foreach (var skin in ability.RelatedSkins.Where(skin => SkinCanBeRemoved(skin, ability))) UnequipSkin(skin, false, false);
    }

    /// <summary>Switches on every power in the saved slots, at the start of a game.</summary>
    public static void EnableAbilities()
    {
        foreach (var id in Loadout.ActiveSuperpowers.Concat(Loadout.PasiveSuperpowers).Where(id => id != 0))
        {
            if (ItemsManager.Instance?.GetItem(id) is GameItemAbility ability) ability.Enable();
        }
    }

    /// <summary>No other equipped power needs the skin.</summary>
    public static bool SkinCanBeRemoved(GameItemSkin skin, GameItemAbility ability) =>
        !Loadout.ActiveSuperpowers.Concat(Loadout.PasiveSuperpowers)
            .Where(id => id != 0 && id != ability.ID)
            .Select(id => ItemsManager.Instance?.GetItem(id) as GameItemAbility)
            .Any(other => other is not null && other.RelatedSkins.Contains(skin));

    private static bool RemoveFromSlots(GameItemAbility ability)
    {
        var removed = false;
        foreach (var slots in new[] { Loadout.ActiveSuperpowers, Loadout.PasiveSuperpowers })
        {
            for (var i = 0; i < slots.Length; i++)
            {
                if (slots[i] != ability.ID) continue;

                slots[i] = 0;
                removed = true;
            }
        }

        return removed;
    }

    private void ProceedAbility(GameItem item)
    {
        if (item is not GameItemAbility ability)
        {
            Log.Warning("Trying to proceed unknown item as ability.");
            return;
        }

        if (IsAbilityAdded(ability)) UnequipAbility(ability, true);
        else if (!ShopManager.IsOpen && FreeAbilitySlot(ability) is var slot and >= 0) EquipAbility(ability, slot);
        else ShopManager.Instance?.OpenDialogPanel(ability);
    }

    /// <summary>The first empty slot of the power's kind, or -1.</summary>
    public static int FreeAbilitySlot(GameItemAbility ability) =>
        Array.IndexOf(ability.IsActive ? Loadout.ActiveSuperpowers : Loadout.PasiveSuperpowers, 0);
}
