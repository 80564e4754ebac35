using Game.Character;
using Game.Items;
using Game.Shop;

namespace Game.Weapons;

/// <summary>The player's ammunition: one shared container per kind, under this object, each stored as the shop's owned count.</summary>
public class AmmoManager : Component
{
    private readonly List<JointAmmoContainer> ammoContainers = [];
    private bool inited;

    public static AmmoManager? Instance => Manager<AmmoManager>.Search();

    public IReadOnlyList<JointAmmoContainer> Containers
    {
        get
        {
            Init();
            return ammoContainers;
        }
    }

    /// <summary>
    /// Once, before anything else: every container already under the manager loads its count, and each kind of rounds that
    /// the catalogue already holds gets its container, for the catalogue may have been read before this manager woke.
    /// </summary>
    public void Init()
    {
        if (inited) return;
        inited = true;
        foreach (var container in Object.FindAllInChildren<JointAmmoContainer>(includeInactive: true))
        {
            if (ammoContainers.Contains(container)) continue;
            ammoContainers.Add(container);
            container.UpdateAmmo();
        }

        if (ItemsManager.Instance is not { } catalogue) return;
        foreach (var rounds in catalogue.Items.Values.OfType<GameItemAmmo>()) CreateContainer(rounds);
    }

    public JointAmmoContainer? GetContainer(AmmoTypes type)
    {
        Init();
        return ammoContainers.Find(container => container.GameItemAmmo.AmmoType == type);
    }

    /// <summary>One stack of a pickup, a reward or the ammunition offer, saved at once so that a quit keeps it.</summary>
    public void AddAmmo(AmmoTypes type)
    {
        if (type == AmmoTypes.None) return;
        if (GetContainer(type) is { } container)
        {
            container.AmmoCount = container.AmmoCount + container.GameItemAmmo.ShopVariables.PerStackAmount;
            container.SaveAmmo();
        }

        RefreshHudFor(type);
    }

    public void AddContainer(GameItemAmmo item)
    {
        Init();
        var same = ammoContainers.Find(container => container.GameItemAmmo.ID == item.ID);
        if (same is null)
        {
            CreateContainer(item);
            return;
        }

        same.AmmoCount = same.AmmoCount + item.ShopVariables.PerStackAmount;
    }

    /// <summary>
    /// A new container takes what the shop has stored for the item, so a new game does not reset a bought reserve; only an
    /// item the shop has never heard of starts with one stack.
    /// </summary>
    public void CreateContainer(GameItemAmmo item)
    {
        if (GetContainer(item.AmmoType) is not null) return;

        var holder = Object.AddChild(item.AmmoType.ToString());
        var container = holder.Add(new JointAmmoContainer { GameItemAmmo = item });
        var shop = ShopManager.Instance;
        container.AmmoCount = shop is not null && shop.BoughtAlredy(item) ? shop.GetBIValue(item.ID, false) : item.ShopVariables.PerStackAmount;
        ammoContainers.Add(container);

        // The free stack is written down as owned, so that a box bought on top of it adds to it instead of replacing it.
        if (shop is not null && !shop.BoughtAlredy(item)) container.SaveAmmo();
    }

    public void UpdateAmmo(AmmoTypes type) => GetContainer(type)?.UpdateAmmo();

    /// <summary>Refreshes the HUD's count when the player holds a gun that takes this ammunition.</summary>
    internal static void RefreshHudFor(AmmoTypes type)
    {
        if (WeaponController.OfPlayer is not { CurrentWeapon: RangedWeapon gun } controller) return;
        if (gun.AmmoType == type) controller.UpdateAmmoText(gun);
    }

    protected override void OnCreate()
    {
        Manager<AmmoManager>.Register(this);
        GameItemAmmo.ContainerWanted = CreateContainer;
        StuffManager.AmmoRefreshWanted = bought => UpdateAmmo(bought.AmmoType);
        BulletsPickup.AddAmmo = AddAmmo;
        WeaponPickup.AddAmmoOf = weapon => AddAmmo(weapon.AmmoType);
    }
}
