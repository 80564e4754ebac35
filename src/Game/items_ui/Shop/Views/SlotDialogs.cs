using System.Globalization;
using Game.Character;
using Game.Items;
using Game.UI;

namespace Game.Shop;

/// <summary>One slot's button in a slot dialog.</summary>
public sealed class SlotButton(UiButton button, Label caption, Picture? icon, SceneObject? lockMark)
{
    public UiButton Button { get; } = button;
    public Label Caption { get; } = caption;
    public Picture? Icon { get; } = icon;
    public SceneObject? LockMark { get; } = lockMark;

    internal void Show(GameItem? held, bool locked)
    {
        Caption.Text = locked ? "Locked" : held?.ShopVariables.Name ?? "Empty";
        Icon?.Sprite = held?.ShopVariables.ItemIcon;
        Icon?.Enabled = held is not null && !locked;
        LockMark?.Active = locked;
    }
}

/// <summary>Asks which weapon slot a weapon goes into. A locked slot offers its unlock, priced in gems.</summary>
public sealed class WeaponDialogPanel : ShopDialogPanel
{
    public required SlotButton[] Slots { get; init; }

    /// <summary>For each slot, the bonus item that unlocks it, or 0 for an open slot.</summary>
    public int[] UnlockItems { get; init; } = [];

    public override bool Suits(GameItem item) => item is GameItemWeapon;

    protected override void OnCreate()
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            var slot = i;
            Slots[i].Button.Clicked += () => Choose(slot);
        }
    }

    protected override void Refresh(GameItem item)
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            var id = PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(i));
            Slots[i].Show(ItemsManager.Instance?.GetItem(id), IsLocked(i));
        }
    }

    private bool IsLocked(int slot) =>
        slot < UnlockItems.Length && UnlockItems[slot] != 0 && ShopManager.Instance?.BoughtAlredy(UnlockItems[slot]) != true;

    private void Choose(int slot)
    {
        if (Item is not GameItemWeapon weapon || ShopManager.Instance is not { } shop) return;

        if (IsLocked(slot))
        {
            OfferUnlock(shop, slot);
            return;
        }

        StuffManager.Instance?.EquipWeapon(weapon, slot, false);
        shop.CloseDialogPanel();
    }

    /// <summary>The offer names the undiscounted gem price.</summary>
    private void OfferUnlock(ShopManager shop, int slot)
    {
        if (ItemsManager.Instance?.GetItem(UnlockItems[slot]) is not { } unlock) return;

        var price = unlock.ShopVariables.price.ToString(CultureInfo.InvariantCulture);
        var affordable = shop.EnoughMoneyToBuyItem(unlock);
        UniversalYesNoPanel.Instance?.DisplayOffer("Locked slot", $"Unlock this slot for {price} gems?", () =>
        {
            if (!shop.EnoughMoneyToBuyItem(unlock)) return;

            shop.Buy(unlock);
            shop.UpdateDialogPanel();
        }, null, !affordable);
    }
}

/// <summary>Asks which superpower slot a power goes into: three for active powers, five for passive ones.</summary>
public sealed class SuperPowerDialogPanel : ShopDialogPanel
{
    public required SlotButton[] ActiveSlots { get; init; }
    public required SlotButton[] PassiveSlots { get; init; }
    public SceneObject? ActiveGroup { get; init; }
    public SceneObject? PassiveGroup { get; init; }

    public override bool Suits(GameItem item) => item is GameItemAbility;

    protected override void OnCreate()
    {
        for (var i = 0; i < ActiveSlots.Length; i++)
        {
            var slot = i;
            ActiveSlots[i].Button.Clicked += () => Choose(slot);
        }

        for (var i = 0; i < PassiveSlots.Length; i++)
        {
            var slot = i;
            PassiveSlots[i].Button.Clicked += () => Choose(slot);
        }
    }

    protected override void Refresh(GameItem item)
    {
        var active = item is GameItemAbility { IsActive: true };
        ActiveGroup?.Active = active;
        PassiveGroup?.Active = !active;
        var loadout = PlayerStoreProfile.CurrentLoadout;
        for (var i = 0; i < ActiveSlots.Length; i++) ActiveSlots[i].Show(ItemsManager.Instance?.GetItem(loadout.ActiveSuperpowers[i]), false);
        for (var i = 0; i < PassiveSlots.Length; i++) PassiveSlots[i].Show(ItemsManager.Instance?.GetItem(loadout.PasiveSuperpowers[i]), false);
    }

    private void Choose(int slot)
    {
        if (Item is not GameItemAbility ability) return;

        StuffManager.Instance?.EquipAbility(ability, slot);
        ShopManager.Instance?.CloseDialogPanel();
        ShopManager.Instance?.UpdateInfo();
    }
}
