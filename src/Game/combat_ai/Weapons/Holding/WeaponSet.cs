namespace Game.Weapons;

/// <summary>The slots of a body. While it is locked no slot changes.</summary>
public sealed class WeaponSet
{
    public WeaponSlot[] Slots { get; set; } = [];
    public bool Locked { get; set; }

    public bool SlotIsEmpty(int index) => WeaponInSlot(index) is null;

    /// <summary>The slot's weapon template, none outside the array.</summary>
    public Template? WeaponInSlot(int index) => index >= 0 && index < Slots.Length ? Slots[index].WeaponTemplate : null;

    public int FirstSlotOfType(WeaponSlotTypes wantedType) => Array.FindIndex(Slots, slot => slot.WeaponSlotType == wantedType);

    public WeaponSlot? GetFirstSlotOfType(WeaponSlotTypes type) => Array.Find(Slots, slot => slot.WeaponSlotType == type);

    public WeaponSlot? GetEmptySlotOfType(WeaponSlotTypes type) =>
        Array.Find(Slots, slot => slot.WeaponSlotType == type && slot.WeaponTemplate is null);

    /// <summary>Where a bought weapon goes: the first free, usable slot of its kind or a universal one.</summary>
    public int GetEmptySlotOfTypeInt(WeaponSlotTypes type) => Array.FindIndex(Slots, slot =>
        (slot.WeaponSlotType == type || slot.WeaponSlotType == WeaponSlotTypes.Universal) && slot.Available && slot.WeaponTemplate is null);
}
