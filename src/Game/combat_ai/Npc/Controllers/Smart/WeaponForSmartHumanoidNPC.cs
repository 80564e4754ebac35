using Game.Weapons;

namespace Game.Enemy;

/// <summary>A pooled set of weapons for one NPC, under a right-hand and a left-hand mount that are hung on the NPC's hands.</summary>
public sealed class WeaponForSmartHumanoidNPC : Component
{
    private Weapon[]? weaponsInCase;
    private int[] weaponsStartAmmo = [];
    private SmartHumanoidWeaponController? currentWeaponController;

    public SceneObject? RightHandWeaponPlaceholder { get; set; }
    public SceneObject? LeftHandWeaponPlaceholder { get; set; }

    public IReadOnlyList<Weapon> WeaponsInCase => weaponsInCase ?? [];

    public void Init(BaseNPC controlledNPC, SmartHumanoidWeaponController parentWeaponController)
    {
        WeaponsInitialize();
        var links = controlledNPC.SpecificNpcLinks;
        if (links?.RightHand is { } right) RightHandWeaponPlaceholder?.SetParent(right, keepWorld: false);
        if (links?.LeftHand is { } left) LeftHandWeaponPlaceholder?.SetParent(left, keepWorld: false);
        currentWeaponController = parentWeaponController;
        parentWeaponController.Weapons.AddRange(weaponsInCase!);
    }

    public void DeInit()
    {
        currentWeaponController?.Weapons.Clear();
        currentWeaponController = null;
        RightHandWeaponPlaceholder?.SetParent(Object, keepWorld: false);
        LeftHandWeaponPlaceholder?.SetParent(Object, keepWorld: false);
    }

    /// <summary>Collects the weapons once; a reused set gets its start reserve back, so each NPC begins fully armed.</summary>
    public void WeaponsInitialize()
    {
        if (weaponsInCase is null)
        {
            weaponsInCase = [.. Object.FindAllInChildren<Weapon>(includeInactive: true)];
            weaponsStartAmmo = [.. weaponsInCase.Select(weapon => weapon is RangedWeapon gun ? gun.AmmoOutOfCartridgeCount : 0)];
            foreach (var weapon in weaponsInCase) weapon.Object.Active = false;
            return;
        }

        for (var i = 0; i < weaponsInCase.Length; i++)
        {
            if (weaponsInCase[i] is RangedWeapon gun) gun.AmmoOutOfCartridgeCount = weaponsStartAmmo[i];
        }
    }
}
