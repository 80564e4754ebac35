using Game.Items;

namespace Game.Shop;

// Weapons go into the loadout's "WeaponSlot" keys; the player's weapon holder arms itself from them.
public sealed partial class StuffManager
{
    public void EquipWeapon(GameItemWeapon? item, int slotIndex, bool equipOnly)
    {
        if (item is null) return;

        if (AlredyEquiped(item, out var key) && !equipOnly)
        {
            var slot = Loadout.WeaponSlotFromKey(key);
            Loadout.Weapons[key] = 0;
            if (slot == slotIndex)
            {
                PlayerStoreProfile.SaveLoadout();
                WeaponsChanged.Raise();
                ShopManager.Instance?.UpdateInfo();
                return;
            }
        }

        Loadout.Weapons[Loadout.KeyFromWeaponSlot(slotIndex)] = item.ID;
        PlayerStoreProfile.SaveLoadout();
        WeaponsChanged.Raise();
        if (!equipOnly) ShopManager.Instance?.UpdateInfo();
    }

    public void UnequipWeapon(string slotKey)
    {
        Loadout.Weapons[slotKey] = 0;
        WeaponsChanged.Raise();
        ShopManager.Instance?.UpdateInfo();
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>Takes an equipped weapon off; otherwise puts it in a free slot, or lets the player choose one in the shop.</summary>
    private void ProceedWeapon(GameItem item, bool equipOnly)
    {
        if (item is not GameItemWeapon weapon)
        {
            Log.Warning("Trying to proceed unknown item as weapon.");
            return;
        }

        if (AlredyEquiped(weapon, out var key))
        {
            if (!equipOnly) UnequipWeapon(key);
            return;
        }

        if (CanEquipInstantly(weapon, false) && !ShopManager.IsOpen)
        {
            var slot = FreeWeaponSlot(weapon);
            if (slot >= 0) EquipWeapon(weapon, slot, false);
        }
        else if (ShopManager.IsOpen)
        {
            ShopManager.Instance?.OpenDialogPanel(weapon);
        }
    }
}
