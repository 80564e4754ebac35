/*
 * Arms a spawned hero with a rifle and follows it through the shop's slot dialog, the equip calls,
 * the saved loadout and the in-game choice panel. The constructor registers the rifle and an
 * unlocking bonus in a small catalogue and locks the extra main slot behind that bonus. The tests
 * act through the StuffManager or a panel, then read the result from the hero's WeaponSet and from
 * the static loadout in PlayerStoreProfile.
 */
using Content.Figures.Hero;
using Content.Weapons;
using Game.Character;
using Game.GlobalComponent;
using Game.Items;
using Game.Shop;
using Game.UI;
using Game.Weapons;

namespace Content.Tests.Items;

/// <summary>The hero's weapon slots as the shop's slot dialog and the in-game weapon choice see them.</summary>
public sealed class WeaponSlotTests : RunningGame
{
    /// <summary>
    /// Indices into the hero's WeaponSet.Slots. The same numbers end the loadout keys, so slot 3 is
    /// saved as "WeaponSlot3".
    /// </summary>
    private const int Melee = 1, Sidearm = 2, Main = 3, Heavy = 4, Spare = 5;

    private static readonly Sprite Lock = new(new Texture(4, 4));

    private readonly SceneObject catalogue;
    private readonly StuffManager stuff;
    private readonly GameItemWeapon rifle;
    private readonly GameItemBonus extraMain;

    public WeaponSlotTests()
    {
        Layers.Apply();
        Spawn("Pools").Add(new PoolManager());
        Yard.Lay(40);
        Game.Character.Extras.CombatLinks.Install();
        HeroBody.Template.Spawn(Vector3.Zero, Quaternion.Identity);
        Spawn("Managers").Add(new PlayerManager());
        catalogue = Spawn("Catalogue");
        // The items manager has to exist before the first call to Item, which registers through
        // ItemsManager.Instance.
        catalogue.Add<ItemsManager>();
        stuff = catalogue.Add<StuffManager>();
        rifle = Item(new GameItemWeapon { Weapon = WeaponTemplates.Of(WeaponNameList.AssaultRifle) }, 105);
        extraMain = Item(new GameItemBonus { BonusType = BonusTypes.WeaponSlot }, 930);
        // Naming an item that has not been bought is what locks this slot; the tests below expect
        // it to be offered for sale.
        Holder.WeaponSet.Slots[HeroArms.ExtraMainSlot].BuyToUnlock = extraMain;
        Steps();
    }

    private static WeaponController Holder => PlayerManager.Instance!.DefaultWeaponController!;

    /// <summary>
    /// Sets the ID first, so the item already carries its final number when it joins the scene and
    /// is registered.
    /// </summary>
    private T Item<T>(T item, int id) where T : GameItem
    {
        item.ID = id;
        catalogue.AddChild("Item" + id).Add(item);
        ItemsManager.Instance!.AddItem(item);
        return item;
    }

    [Fact]
    public void A_rifle_fits_the_main_and_spare_slots_and_a_locked_main_slot_is_offered_for_sale()
    {
        var dialog = Spawn("Dialog").Add(new WeaponDialogPanel { DialogPanelTypes = [ItemsTypes.Weapon], LockedSlotSprite = Lock });
        var helpers = new[] { Melee, Sidearm, Main, Heavy, Spare, HeroArms.ExtraMainSlot, HeroArms.ExtraHeavySlot }
            .Select(slot => dialog.Object.AddChild("Slot" + slot).Add(new DialogWeaponSlotHelper { SlotIndex = slot, DialogPanel = dialog })).ToArray();
        dialog.DialogHelpers = helpers;
        dialog.UpdatePanel(rifle);

        // Available and BuyFirst are separate answers. The extra main slot gives true for both,
        // because a rifle fits it but it must be bought; the extra heavy slot gives false for
        // both, as a rifle does not fit there.
        var expected = new (int Slot, bool Available, bool BuyFirst)[]
        {
            (Melee, false, false), (Sidearm, false, false), (Main, true, false), (Heavy, false, false), (Spare, true, false),
            (HeroArms.ExtraMainSlot, true, true), (HeroArms.ExtraHeavySlot, false, false),
        };
        foreach (var (slot, available, buyFirst) in expected)
        {
            var helper = helpers.Single(found => found.SlotIndex == slot);
            // The slot stands on both sides so that a failure names it. The tuple is evaluated
            // from left to right, so BuyFirst is read after CheckAvailable has run.
            Assert.Equal((slot, available, buyFirst), (slot, dialog.CheckAvailable(helper, rifle), helper.BuyFirst));
        }

        Assert.Same(Lock, dialog.GetImage(helpers.Single(found => found.SlotIndex == HeroArms.ExtraMainSlot)));
    }

    [Fact]
    public void Equipping_arms_the_hero_moves_between_slots_and_the_same_slot_again_takes_it_off()
    {
        stuff.EquipWeapon(rifle, Main, false);
        Assert.Same(rifle.Weapon, Holder.WeaponSet.Slots[Main].WeaponTemplate);
        Assert.NotNull(Holder.WeaponSet.Slots[Main].WeaponInstance);

        stuff.EquipWeapon(rifle, Spare, false);
        // One item fills one slot at a time: equipping the rifle in the spare slot empties the
        // main one.
        Assert.Null(Holder.WeaponSet.Slots[Main].WeaponTemplate);
        Assert.Same(rifle.Weapon, Holder.WeaponSet.Slots[Spare].WeaponTemplate);
        Assert.Equal(105, PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot" + Spare]);

        // Repeating the call with the slot that already holds the rifle works as a toggle and
        // takes it off; the loadout then stores 0 where it held the ID 105.
        stuff.EquipWeapon(rifle, Spare, false);
        Assert.True(Holder.WeaponSet.SlotIsEmpty(Spare));
        Assert.Equal(0, PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot" + Spare]);
    }

    [Fact]
    public void The_saved_loadout_arms_the_hero_at_start_up()
    {
        // Writes the loadout directly instead of equipping, so the hero stays unarmed until Init
        // reads it. The check before Init makes sure that Init is what arms him.
        PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot" + Main] = rifle.ID;
        PlayerStoreProfile.SaveLoadout();
        Assert.True(Holder.WeaponSet.SlotIsEmpty(Main));

        stuff.Init();
        Assert.Same(rifle.Weapon, Holder.WeaponSet.Slots[Main].WeaponTemplate);
    }

    [Fact]
    public void The_weapon_choice_offers_held_and_locked_slots_and_picking_one_arms_it()
    {
        stuff.EquipWeapon(rifle, Main, false);
        var panel = Spawn("ChooseWeaponPanel");
        var content = panel.AddChild("Panel");
        var chooser = panel.Add(new ChooseWeaponPanel { Panel = content });
        // Builds one button of the panel with the parts its helper refers to. The buttons hang
        // under the content object, so they show and hide with it.
        UIWeaponHelper Slot(int index)
        {
            var button = content.AddChild("Slot" + index);
            button.Add<UiButton>();
            return button.Add(new UIWeaponHelper { RelatedSlotIndex = index, WeaponIcon = button.AddChild("Icon").Add<Picture>(), WaterMark = button.AddChild("Mark") });
        }

        var (main, heavy, locked) = (Slot(Main), Slot(Heavy), Slot(HeroArms.ExtraMainSlot));
        content.Active = false;
        chooser.OpenPanel();
        Steps();

        // A held slot can be picked and an empty one cannot, but the locked slot stays clickable
        // although it is empty. The watermark marks the empty slot and is off on the held one.
        Assert.Equal((true, false, true), (main.Button!.Interactable, heavy.Button!.Interactable, locked.Button!.Interactable));
        Assert.Equal((false, true), (main.WaterMark!.Active, heavy.WaterMark!.Active));
        Assert.True(locked.SlotIsLocked);
        // The open panel stops game time, so closing it must set the scale above zero again, which
        // the last assertion checks.
        Assert.Equal(0, Time.Scale);

        main.OnClick();
        Steps();
        // Compares with the slot's instance, the weapon in the hero's hands, and not with the
        // template that the item carries.
        Assert.Same(Holder.WeaponSet.Slots[Main].WeaponInstance, Holder.CurrentWeapon);
        Assert.False(content.Active);
        Assert.True(Time.Scale > 0);
    }
}
