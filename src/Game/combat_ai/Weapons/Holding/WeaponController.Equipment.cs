using Game.GlobalComponent;
using Game.Items;
using Game.Shop;

namespace Game.Weapons;

// What the equipment manager and quests put into the slots. Each equip mounts a pooled copy, each unequip returns it.
public partial class WeaponController
{
    public static WeaponSlotTypes GetTargetSlot(Weapon weapon) => weapon.Type switch
    {
        WeaponTypes.None => WeaponSlotTypes.None,
        WeaponTypes.Melee => WeaponSlotTypes.Melee,
        WeaponTypes.Pistol or WeaponTypes.SMG => WeaponSlotTypes.Additional,
        WeaponTypes.Rifle or WeaponTypes.Shotgun => WeaponSlotTypes.Main,
        WeaponTypes.Heavy => WeaponSlotTypes.Heavy,
        _ => WeaponSlotTypes.Universal,
    };

    public bool WeaponSlotIsEmpty(int slotIndex) => WeaponSet.SlotIsEmpty(slotIndex);

    /// <summary>
    /// Puts the item's weapon into the slot and gives the item it held before (0 for none, -1 when refused). A temporary
    /// (lent) weapon is not written into the loadout, so a save during the quest keeps the player's own weapon there.
    /// </summary>
    public int EquipWeapon(GameItemWeapon item, int slotIndex, bool temporary)
    {
        if (WeaponSet.Locked || slotIndex < 0 || slotIndex >= WeaponSet.Slots.Length) return -1;

        var key = Loadout.KeyFromWeaponSlot(slotIndex);
        var weapons = PlayerStoreProfile.CurrentLoadout.Weapons;
        if (slotIndex == currentSlotIndex) ActivateFists();

        var previous = lentSlots.TryGetValue(slotIndex, out var lentOver) ? lentOver : weapons.GetValueOrDefault(key);
        if (temporary) lentSlots[slotIndex] = previous;
        else
        {
            lentSlots.Remove(slotIndex);
            weapons[key] = item.ID;
        }

        WeaponSet.Slots[slotIndex].WeaponTemplate = item.Weapon;
        UpdateWeaponSlotPlaceholder(slotIndex);

        switch (WeaponSet.Slots[slotIndex].WeaponInstance)
        {
            case RangedWeapon gun:
                gun.IsFiniteAmmo = !temporary;
                break;
            case MeleeWeapon:
                UpdatePlayerStats();
                break;
        }

        if (!temporary) PlayerStoreProfile.SaveLoadout();
        return previous;
    }

    /// <summary>Empties the slot. A lent slot gets back the weapon it held before, which the loadout never forgot.</summary>
    public void UnEquipWeapon(int slotIndex)
    {
        if (WeaponSet.Locked || slotIndex < 0 || slotIndex >= WeaponSet.Slots.Length) return;
        if (slotIndex == currentSlotIndex) ActivateFists();

        var slot = WeaponSet.Slots[slotIndex];
        slot.WeaponTemplate = null;
        ReturnInstance(slot);

        if (lentSlots.Remove(slotIndex, out var own))
        {
            if (own > 0 && ItemsManager.Instance?.GetItem(own) is GameItemWeapon ownItem)
            {
                slot.WeaponTemplate = ownItem.Weapon;
                UpdateWeaponSlotPlaceholder(slotIndex);
            }

            return;
        }

        PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(slotIndex)] = 0;
        PlayerStoreProfile.SaveLoadout();
    }

    public void LockWeponSet() => WeaponSet.Locked = true;

    public void UnlockWeponSet() => WeaponSet.Locked = false;

    public void UpdateWeaponSlotPlaceholder(int slotIndex)
    {
        var slot = WeaponSet.Slots[slotIndex];
        ReturnInstance(slot);
        if (slot.WeaponTemplate is null) return;

        var instance = PoolManager.Instance.GetFromPool(slot.WeaponTemplate);
        instance.SetParent(slot.Placeholder ?? Object, keepWorld: false);
        instance.LocalPosition = Vector3.Zero;
        instance.LocalRotation = Quaternion.Identity;
        instance.LocalScale = Vector3.One;
        slot.WeaponInstance = instance.Find<Weapon>();
        instance.Active = false;
    }

    private static void ReturnInstance(WeaponSlot slot)
    {
        if (slot.WeaponInstance is null) return;
        PoolManager.Instance.ReturnToPool(slot.WeaponInstance.Object);
        slot.WeaponInstance = null;
    }
}
