/*
 * Checks what the player wears and which powers are equipped, and that the loadout survives a
 * restart. StuffManager changes the equipment, while PlayerStoreProfile.CurrentLoadout holds the
 * resulting item IDs, with 0 for an empty slot. Items have to be in ItemsManager before they are
 * equipped, so the constructor spawns both managers on one catalogue object and the tests register
 * each item there.
 */
using Game.Character.Superpowers;
using Game.Items;
using Game.Shop;

namespace Tests.Game.Items;

public sealed class LoadoutTests : RunningGame
{
    private readonly SceneObject catalogue;
    private readonly StuffManager stuff;

    public LoadoutTests()
    {
        catalogue = Spawn("Catalogue");
        catalogue.Add<ItemsManager>();
        stuff = catalogue.Add<StuffManager>();
    }

    /// <summary>
    /// Makes a skin that occupies the given slots and registers it in the catalogue, ready to be
    /// equipped by its ID.
    /// </summary>
    private T Skin<T>(int id, params SkinSlot[] slots) where T : GameItemSkin, new()
    {
        var skin = catalogue.AddChild("Skin" + id).Add(new T { ID = id, OccupiedSlots = slots });
        ItemsManager.Instance!.AddItem(skin);
        return skin;
    }

    [Fact]
    public void The_loadout_comes_back_after_a_restart_with_every_slot()
    {
        PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(2)] = 41;
        PlayerStoreProfile.CurrentLoadout.Skin["HatID"] = 7;
        PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers[1] = 12;
        // Without this call the restart would drop the three changes, as they live only in memory
        // until then.
        PlayerStoreProfile.SaveLoadout();

        Restart();
        PlayerStoreProfile.LoadLoadout();
        var loadout = PlayerStoreProfile.CurrentLoadout;
        Assert.Equal(41, loadout.Weapons["WeaponSlot2"]);
        Assert.Equal(7, loadout.Skin["HatID"]);
        // Only one skin key was changed, yet all 23 have to come back, the untouched ones
        // included.
        Assert.Equal(23, loadout.Skin.Count);
        Assert.Equal([0, 12, 0], loadout.ActiveSuperpowers);
        Assert.Equal(2, Loadout.WeaponSlotFromKey("WeaponSlot2"));
    }

    [Fact]
    public void Without_a_saved_loadout_a_new_one_is_used_and_nothing_is_stored()
    {
        PlayerStoreProfile.LoadLoadout();
        Assert.Contains(Warnings, warning => warning.Contains("Cant find saved loadout"));
        // Loading must not write the new loadout to the profile as a side effect.
        Assert.False(BaseProfile.HasKey(PlayerStoreProfile.loadoutSavingKey));
    }

    [Fact]
    public void A_suit_takes_off_a_jacket_from_all_of_its_slots_with_its_accessory()
    {
        var glove = Skin<GameItemAccessory>(3, SkinSlot.LeftPalm);
        var jacket = Skin<GameItemClothes>(1, SkinSlot.Arms, SkinSlot.Forearms);
        jacket.RelatedAccesories = [glove];
        var suit = Skin<GameItemClothes>(2, SkinSlot.Body, SkinSlot.Arms);

        stuff.EquipSkin(jacket, false);
        // Only the jacket was equipped; the glove came along as its related accessory.
        Assert.Equal(3, StuffManager.IDInSkinSlot(SkinSlot.LeftPalm));
        stuff.EquipSkin(suit, false);

        // Suit and jacket share only Arms, but a garment comes off whole: Forearms is emptied as
        // well, and the palm loses the glove that came with the jacket.
        Assert.Equal(2, StuffManager.IDInSkinSlot(SkinSlot.Arms));
        Assert.True(StuffManager.SkinSlotIsEmpty(SkinSlot.Forearms));
        Assert.True(StuffManager.SkinSlotIsEmpty(SkinSlot.LeftPalm));
        // Of the two slots asked for, Head is empty and Arms holds the suit, so the suit is the
        // only conflict. The asking item itself is not worn.
        Assert.Equal([suit], stuff.GetSkinConflicts(Skin<GameItemClothes>(4, SkinSlot.Head, SkinSlot.Arms)));
    }

    [Fact]
    public void Drawing_the_clothes_puts_defaults_only_where_nothing_is_worn()
    {
        var body = new SceneObject("Body");
        var helper = body.Add<StuffHelper>();
        var renderers = new Dictionary<SkinSlot, MeshView>();
        foreach (var slot in new[] { SkinSlot.Body, SkinSlot.Arms, SkinSlot.ExternalBody })
        {
            renderers[slot] = body.AddChild(slot.ToString()).Add<MeshView>();
            helper.SetRenderer(slot, renderers[slot]);
        }

        var plainShirt = Skin<GameItemClothes>(20, SkinSlot.Body);
        var coat = Skin<GameItemClothes>(21, SkinSlot.ExternalBody);
        // A default marked this way must leave its renderer off even though nothing is worn in the
        // slot.
        coat.HideByDefault = true;
        helper.DefaultClotheses = [plainShirt, coat];
        stuff.PlayerHelper = helper;
        // The body joins the stage only after the helper has its renderers and default clothes.
        Spawn("Holder").AddChild(body);

        var suit = Skin<GameItemClothes>(22, SkinSlot.Arms, SkinSlot.Body);
        stuff.UpdateClothes(null, null);
        Assert.True(renderers[SkinSlot.Body].Enabled);
        Assert.False(renderers[SkinSlot.ExternalBody].Enabled);

        stuff.EquipSkin(suit, false);
        // The suit occupies Arms and Body but is drawn by the Arms renderer alone. The Body
        // renderer goes off because the plain shirt no longer applies there.
        Assert.True(renderers[SkinSlot.Arms].Enabled);
        Assert.False(renderers[SkinSlot.Body].Enabled);
    }

    [Fact]
    public void Equipping_a_power_puts_the_one_in_that_slot_out()
    {
        var fly = catalogue.AddChild("Fly").Add(new GameItemFly { ID = 30, IsActive = true });
        var kick = catalogue.AddChild("Kick").Add(new GameItemSuperKick { ID = 31, IsActive = true });
        ItemsManager.Instance!.AddItem(fly);
        ItemsManager.Instance.AddItem(kick);

        stuff.EquipAbility(fly, 0);
        stuff.EquipAbility(kick, 0);
        // Slot 0 was taken by the second power, and the first has to be switched off as well as
        // replaced.
        Assert.False(fly.IsEnabled);
        Assert.True(kick.IsEnabled);
        Assert.Equal([31, 0, 0], PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers);

        // Moving an equipped power must clear its old slot, or the same ID would stand in two
        // slots.
        stuff.EquipAbility(kick, 2);
        Assert.Equal([0, 0, 31], PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers);
        // The slot chooser names what each slot holds from the ability manager: it must see the move at once.
        Assert.Equal([null, null, kick], PlayerAbilityManager.ActiveAbilities);
        stuff.UnequipAbility(kick, true);
        Assert.False(kick.IsEnabled);
        Assert.False(PlayerAbilityManager.IsAbilityAdded(kick));
        Assert.Equal([0, 0, 0], PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers);
    }

    [Fact]
    public void A_power_given_in_the_city_takes_the_first_free_slot_of_its_kind_and_none_when_they_are_full()
    {
        // Four powers compete for three slots. With 40 placed in slot 1 by hand, 41 takes slot 0
        // and 42 takes slot 2, so nothing is left for 43.
        var powers = Enumerable.Range(40, 4).Select(id =>
        {
            var power = catalogue.AddChild("Power" + id).Add(new GameItemFly { ID = id, IsActive = true });
            ItemsManager.Instance!.AddItem(power);
            return power;
        }).ToArray();
        stuff.EquipAbility(powers[0], 1);

        Assert.True(stuff.CanEquipInstantly(powers[1], onBuy: false));
        stuff.EquipItem(powers[1], true);
        Assert.True(powers[1].IsEnabled);
        stuff.EquipItem(powers[2], true);
        Assert.Equal([41, 40, 42], PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers);

        Assert.False(stuff.CanEquipInstantly(powers[3], onBuy: false));
    }
}
