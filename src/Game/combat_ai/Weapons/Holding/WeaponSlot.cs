using Game.Items;
using Game.Shop;

namespace Game.Weapons;

/// <summary>One mount on a body: its kind, the weapon equipped there and the pooled copy of it that hangs on the body.</summary>
public sealed class WeaponSlot
{
    public WeaponSlotTypes WeaponSlotType { get; set; }

    /// <summary>The weapon equipped here; none when the slot is empty.</summary>
    public Template? WeaponTemplate { get; set; }

    public Weapon? WeaponInstance { get; set; }

    /// <summary>Where the weapon hangs on the body.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Must be bought before the slot can be used; none for a free slot.</summary>
    public GameItem? BuyToUnlock { get; set; }

    public bool Available => BuyToUnlock is null || ShopManager.Instance?.BoughtAlredy(BuyToUnlock) == true;
}
