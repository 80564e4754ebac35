using Game.Items;
using Game.Shop;

namespace Game.Weapons;

/// <summary>The player's reserve of one kind of ammunition, shared by every gun that takes it and kept as the shop's owned count.</summary>
public class JointAmmoContainer : Component
{
    protected int ammoCount;

    public required GameItemAmmo GameItemAmmo { get; set; }

    public int AmmoCount
    {
        get => GetAmmoCount();
        set => ammoCount = value;
    }

    public virtual int GetAmmoCount() => ammoCount;

    public void SaveAmmo() => ShopManager.Instance?.SetBIValue(GameItemAmmo.ID, ammoCount, false);

    public void UpdateAmmo()
    {
        if (ShopManager.Instance is { } shop) ammoCount = shop.GetBIValue(GameItemAmmo.ID, false);
        AmmoManager.RefreshHudFor(GameItemAmmo.AmmoType);
    }
}
