using Game.Character;
using Game.Items;
using Game.Weapons;

namespace Game.Shop;

// Weapons go into the hero's own weapon holder, which writes the loadout's "WeaponSlot" keys itself. Without a hero (a scene
// with no player) the loadout is written directly, so that the shop still remembers the choice.
public sealed partial class StuffManager
{
    private bool weaponsPending;

    private static WeaponController? Holder => PlayerManager.Instance?.DefaultWeaponController;

    /// <summary>
    /// Puts the weapon into the slot. A weapon already worn elsewhere moves; chosen again for its own slot, it comes off.
    /// With <paramref name="equipOnly"/> (the loadout being applied) nothing is stored or refreshed beyond the holder's own save.
    /// </summary>
    public void EquipWeapon(GameItemWeapon? item, int slotIndex, bool equipOnly)
    {
        if (item is null) return;

        if (AlredyEquiped(item, out var key) && !equipOnly)
        {
            var slot = Loadout.WeaponSlotFromKey(key);
            TakeOff(slot);
            if (slot == slotIndex)
            {
                ShopManager.Instance?.UpdateInfo();
                return;
            }
        }

        if (Holder is { } holder) holder.EquipWeapon(item, slotIndex, false);
        else Loadout.Weapons[Loadout.KeyFromWeaponSlot(slotIndex)] = item.ID;
        if (equipOnly) return;

        PlayerStoreProfile.SaveLoadout();
        ShopManager.Instance?.UpdateInfo();
    }

    public void UnequipWeapon(string slotKey)
    {
        TakeOff(Loadout.WeaponSlotFromKey(slotKey));
        ShopManager.Instance?.UpdateInfo();
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>The first free, usable slot of the hero's holder that takes this weapon; -1 when there is none.</summary>
    public static int EmptySlotFor(GameItemWeapon weapon)
    {
        if (Holder is not { } holder || weapon.Weapon.Prototype.Find<Weapon>() is not { } template) return -1;

        return holder.WeaponSet.GetEmptySlotOfTypeInt(WeaponController.GetTargetSlot(template));
    }

    protected override void OnStart()
    {
        if (weaponsPending) EquipWeapons();
    }

    private static void TakeOff(int slot)
    {
        if (Holder is { } holder) holder.UnEquipWeapon(slot);
        else Loadout.Weapons[Loadout.KeyFromWeaponSlot(slot)] = 0;
    }

    /// <summary>
    /// Arms the hero from the saved loadout, slot by slot. The shop wakes before the hero's manager does, so a hero not yet
    /// known is armed at this manager's start instead.
    /// </summary>
    private void EquipWeapons()
    {
        weaponsPending = Holder is null;
        if (weaponsPending) return;

        foreach (var (key, id) in Loadout.Weapons.ToArray())
        {
            if (id == 0) continue;

            EquipWeapon(ItemsManager.Instance?.GetItem(id) as GameItemWeapon, Loadout.WeaponSlotFromKey(key), true);
        }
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
            var slot = EmptySlotFor(weapon);
            if (slot >= 0 && !AlredyEquiped(weapon) && Holder is { } holder) holder.EquipWeapon(weapon, slot, false);
        }
        else if (ShopManager.IsOpen)
        {
            ShopManager.Instance?.OpenDialogPanel(weapon);
        }
    }
}
