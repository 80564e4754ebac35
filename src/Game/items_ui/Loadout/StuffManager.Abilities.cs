using Game.Character.Superpowers;
using Game.Items;

namespace Game.Shop;

// Superpowers: the player's ability manager holds the slots and saves them; this side puts on and takes off the skins they need.
public sealed partial class StuffManager
{
    /// <summary>The power that held the slot is switched off, this one on, and the skins it needs are put on.</summary>
    public void EquipAbility(GameItemAbility? ability, int slotIndex)
    {
        if (ability is null) return;

        PlayerAbilityManager.AddAbility(ability, slotIndex);
        if (!PlayerAbilityManager.IsAbilityAdded(ability)) return;

        foreach (var skin in ability.RelatedSkins) EquipSkin(skin, false);
    }

    public void UnequipAbility(GameItemAbility? ability, bool withSkin)
    {
        if (ability is null) return;

        PlayerAbilityManager.RemoveAbility(ability);
        if (!withSkin) return;

        foreach (var skin in ability.RelatedSkins.Where(skin => PlayerAbilityManager.SkinCanBeRemoved(skin, ability))) UnequipSkin(skin, false, false);
    }

    private void ProceedAbility(GameItem item)
    {
        if (item is not GameItemAbility ability)
        {
            Log.Warning("Trying to proceed unknown item as ability.");
            return;
        }

        if (PlayerAbilityManager.IsAbilityAdded(ability)) UnequipAbility(ability, true);
        else if (!ShopManager.IsOpen && FreeAbilitySlot(ability) is var slot and >= 0) EquipAbility(ability, slot);
        else ShopManager.Instance?.OpenDialogPanel(ability);
    }

    /// <summary>The first empty slot of the power's kind, or -1.</summary>
    public static int FreeAbilitySlot(GameItemAbility ability) =>
        Array.IndexOf(ability.IsActive ? PlayerAbilityManager.ActiveAbilities : PlayerAbilityManager.PasiveAbilities, null);
}
