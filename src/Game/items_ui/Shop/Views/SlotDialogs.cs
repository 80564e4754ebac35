using System.Globalization;
using Game.Character;
using Game.Character.Superpowers;
using Game.Items;
using Game.UI;
using Game.Weapons;

namespace Game.Shop;

/// <summary>A weapon slot's button: slot <see cref="DialogSlotHelper.SlotIndex"/> of the hero's own weapon holder.</summary>
public sealed class DialogWeaponSlotHelper : DialogSlotHelper
{
    public WeaponSlot? RelatedSlot
    {
        get
        {
            var slots = PlayerManager.Instance?.DefaultWeaponController?.WeaponSet.Slots ?? [];
            return SlotIndex >= 0 && SlotIndex < slots.Length ? slots[SlotIndex] : null;
        }
    }
}

/// <summary>A superpower slot's button, among the active slots or the passive ones.</summary>
public sealed class DialogSuperpowerSlotHelper : DialogSlotHelper
{
    public bool Active { get; init; }
}

/// <summary>A body or accessory slot's button.</summary>
public sealed class DialogSkinSlotHelper : DialogSlotHelper
{
    public SkinSlot SlotType { get; init; }
}

/// <summary>Asks which weapon slot a weapon goes into. Only slots of the weapon's kind, or spare ones, take it; a locked slot offers its unlock.</summary>
public sealed class WeaponDialogPanel : ShopDialogPanel
{
    public Sprite? LockedSlotSprite { get; init; }

    /// <summary>Offers the item that unlocks a slot. The offer names the full gem price, whatever the item is sold for.</summary>
    public static void BuyWeaponSlot(GameItem? weaponSlot, Action? additionalAction)
    {
        if (weaponSlot is null || ShopManager.Instance is not { } shop) return;

        var yesDisabled = !(shop.ItemAvailableForBuy(weaponSlot) && shop.EnoughMoneyToBuyItem(weaponSlot));
        var price = weaponSlot.ShopVariables.price.ToString(CultureInfo.InvariantCulture);
        UniversalYesNoPanel.Instance?.DisplayOffer("Buy slot?", "Do you realy want to buy " + weaponSlot.ShopVariables.Name + " for " + price + " gems?", () =>
        {
            shop.Buy(weaponSlot);
            shop.UpdateDialogPanel(null);
            additionalAction?.Invoke();
        }, null, yesDisabled);
    }

    public override void ProceedSlot(DialogSlotHelper helper)
    {
        if (currItem is not GameItemWeapon weapon || helper is not DialogWeaponSlotHelper) return;

        StuffManager.Instance?.EquipWeapon(weapon, helper.SlotIndex, false);
        Deinit();
    }

    public override void BuySlot(DialogSlotHelper helper)
    {
        if (helper is DialogWeaponSlotHelper { RelatedSlot: { } slot }) BuyWeaponSlot(slot.BuyToUnlock, null);
    }

    /// <summary>A slot of the weapon's own kind or a spare one; a locked one of those is offered for sale on a click.</summary>
    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item)
    {
        if (helper is not DialogWeaponSlotHelper { RelatedSlot: { } slot } || item is not GameItemWeapon weapon) return false;

        helper.BuyFirst = !slot.Available;
        if (weapon.Weapon.Prototype.Find<Weapon>() is not { } template) return false;

        return slot.WeaponSlotType == WeaponController.GetTargetSlot(template) || slot.WeaponSlotType == WeaponSlotTypes.Universal;
    }

    public override Sprite? GetImage(DialogSlotHelper helper)
    {
        if (helper is not DialogWeaponSlotHelper { RelatedSlot: { } slot }) return null;

        return helper.BuyFirst ? LockedSlotSprite : slot.WeaponTemplate?.Prototype.Find<Weapon>()?.image;
    }

    protected override string SlotText(DialogSlotHelper helper)
    {
        if (helper.BuyFirst) return "Locked";

        var id = PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(helper.SlotIndex));
        return ItemsManager.Instance?.GetItem(id)?.ShopVariables.Name ?? "Empty";
    }
}

/// <summary>Asks which superpower slot a power goes into: active powers take one of three, passive ones one of five.</summary>
public sealed class SuperPowerDialogPanel : ShopDialogPanel
{
    public override void ProceedSlot(DialogSlotHelper helper)
    {
        if (currItem is not GameItemAbility ability || helper is not DialogSuperpowerSlotHelper) return;

        StuffManager.Instance?.EquipAbility(ability, helper.SlotIndex);
        ShopManager.Instance?.UpdateInfo();
        Deinit();
    }

    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item) =>
        helper is DialogSuperpowerSlotHelper power && item is GameItemAbility ability && power.Active == ability.IsActive;

    public override Sprite? GetImage(DialogSlotHelper helper) => Held(helper)?.ShopVariables.ItemIcon;

    protected override string SlotText(DialogSlotHelper helper) => Held(helper)?.ShopVariables.Name ?? "Empty";

    private static GameItemAbility? Held(DialogSlotHelper helper)
    {
        if (helper is not DialogSuperpowerSlotHelper power) return null;

        var slots = power.Active ? PlayerAbilityManager.ActiveAbilities : PlayerAbilityManager.PasiveAbilities;
        return power.SlotIndex >= 0 && power.SlotIndex < slots.Length ? slots[power.SlotIndex] : null;
    }
}

/// <summary>Shows what is worn in each body slot. No item asks for it, so its slots only look.</summary>
public sealed class SkinDialogPanel : ShopDialogPanel
{
    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item) => false;

    public override Sprite? GetImage(DialogSlotHelper helper) =>
        helper is DialogSkinSlotHelper skin ? StuffManager.ItemInSkinSlot(skin.SlotType)?.ShopVariables.ItemIcon : null;
}
