/*
 * Swaps the weapon in hand in a fixed order: DeInitWeapon on the old one, a new currentWeapon,
 * then InitWeapon to show it, hook its events and fill the HUD. There are two ways to pick: by
 * slot in WeaponSet, which tracks currentSlotIndex and respects the lock, or by position in the
 * Weapons list, which tracks currentWeaponIndex and checks no lock. Both write the same
 * currentWeapon, which may be null.
 */
namespace Game.Weapons;

// Exactly one weapon is armed at a time: its object is active and its events lead here. All others hang inactive.
public partial class WeaponController
{
    public void InitWeapon()
    {
        if (currentWeapon is null) return;
        if (WeaponImage is not null)
        {
            // Without a picture the frame is hidden twice over: a panel that shows its children again must not draw a blank box.
            WeaponImage.Sprite = currentWeapon.image;
            WeaponImage.Enabled = currentWeapon.image is not null;
            WeaponImage.Color = currentWeapon.image is null ? Color.Clear : Color.White;
        }
        currentWeapon.Object.Active = true;
        currentWeapon.Init();
        currentWeapon.PerformAttackEvent = PerformAttackEvent;
        currentWeapon.InflictDamageEvent = InflictDamageEvent;

        // The count is shown only for a ranged weapon whose EnergyCost is 0; melee weapons and
        // guns with an energy cost hide it.
        if (currentWeapon is RangedWeapon { EnergyCost: 0 } gun)
        {
            gun.AmmoChangedEvent = AmmoChanged;
            gun.RechargeStartedEvent = RechargeStarted;
            ShowAmmoText(true);
            UpdateAmmoText(gun);
        }
        else
        {
            ShowAmmoText(false);
        }
    }

    public void DeInitWeapon(Weapon? weapon)
    {
        if (weapon is null) return;
        // Unhooked before DeInit, so an attack or hit raised while it runs does not reach this
        // holder.
        weapon.PerformAttackEvent = null;
        weapon.InflictDamageEvent = null;
        weapon.DeInit();
        ShowAmmoText(false);
        weapon.Object.Active = false;
    }

    public void HideWeapon()
    {
        if (currentWeapon is not null) currentWeapon.Object.Active = false;
    }

    public void ShowWeapon()
    {
        if (currentWeapon is not null) currentWeapon.Object.Active = true;
    }

    /// <summary>Back to bare hands, unless a quest has locked the set: then the lent weapon stays and is only re-armed.</summary>
    public void ActivateFists()
    {
        if (WeaponSet.Locked)
        {
            // A differing icon is taken as the sign that the weapon is not shown as armed; when
            // the icon already matches, nothing is done.
            if (currentWeapon is not null && WeaponImage?.Sprite != currentWeapon.image)
            {
                DeInitWeapon(currentWeapon);
                InitWeapon();
            }

            return;
        }

        DeInitWeapon(currentWeapon);
        var fists = WeaponSet.FirstSlotOfType(WeaponSlotTypes.None);
        currentWeapon = fists >= 0 ? WeaponSet.Slots[fists].WeaponInstance : null;
        if (fists >= 0) currentSlotIndex = fists;
        InitWeapon();
    }

    public void ChooseSlot(int slotIndex)
    {
        if (WeaponSet.Locked || slotIndex < 0 || slotIndex >= WeaponSet.Slots.Length) return;
        DeInitWeapon(currentWeapon);
        // An empty slot may be chosen: currentWeapon becomes null and InitWeapon returns at once.
        currentWeapon = WeaponSet.Slots[slotIndex].WeaponInstance;
        InitWeapon();
        currentSlotIndex = slotIndex;
    }

    // The ordered list: an older way of switching that only scripts use.
    public void SwitchWeapon(bool right)
    {
        if (Weapons.Count < 2) return;
        var index = right ? currentWeaponIndex + 1 : currentWeaponIndex - 1;
        if (index < 0) index = Weapons.Count - 1;
        InitWeapon(index);
    }

    public void InitWeapon(int index)
    {
        DeInitWeapon(currentWeapon);
        GetWeapon(index);
        InitWeapon();
    }

    public void GetWeapon(int index)
    {
        if (Weapons.Count == 0) return;
        // Wraps any index into the list: with three weapons, 3 gives 0 and -1 gives (-1 + 3) % 3 =
        // 2.
        currentWeaponIndex = (index % Weapons.Count + Weapons.Count) % Weapons.Count;
        currentWeapon = Weapons[currentWeaponIndex];
    }

    public void GetWeapon(string weaponName)
    {
        if (Weapons.Count == 0) return;
        // An unknown name gives -1, which Max turns into 0, the first weapon.
        currentWeaponIndex = Math.Max(0, Weapons.FindIndex(weapon => weapon.Object.Name == weaponName));
        currentWeapon = Weapons[currentWeaponIndex] ?? Weapons[0];
    }

    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        if (Weapons.Count < 2) return false;
        // A ranged weapon counts only while it has ammunition; if nothing matches, the current
        // weapon stays in hand.
        var index = Weapons.FindIndex(weapon =>
            weapon.Archetype == archetype && (archetype != WeaponArchetype.Ranged || weapon is RangedWeapon { AmmoCount: > 0 }));
        if (index < 0) return false;
        InitWeapon(index);
        return true;
    }

    public void AddWeaponInList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon)) Weapons.Add(weapon);
    }

    public void RemoveWeaponFromList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon)) return;
        // Runs before the removal because it needs at least two listed weapons: with two, removing
        // first would leave one and it would refuse to switch.
        ActivateWeaponByType(WeaponArchetype.Melee);
        Weapons.Remove(weapon);
    }

    private void ShowAmmoText(bool shown)
    {
        if (AmmoText is not null) AmmoText.Enabled = shown;
    }
}
