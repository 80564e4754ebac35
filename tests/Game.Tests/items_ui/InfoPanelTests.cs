/*
 * Checks what the shop's info panel tells about an item: which panel opens for its kind, whether
 * its requirements are met, when the blocked badge shows, and the figures of weapons and armour.
 * The constructor builds the managers, a catalogue and a full set of panels, and the Item and
 * Weapon helpers add items to that catalogue. Tests then call ShowItemInfo or ShowBlockedItemPanel
 * and read labels, sliders and active flags at once, without running frames.
 */
using Game.Character;
using Game.Items;
using Game.Shop;
using Game.Weapons;
using Tests.Game.Combat;

namespace Tests.Game.Items;

public sealed class InfoPanelTests : RunningGame
{
    /// <summary>
    /// The expected colours of a requirement label, white when the player meets it and red when
    /// not.
    /// </summary>
    private static readonly Color Met = Color.White, Unmet = new(1, 0, 0, 1);

    private readonly SceneObject catalogue;
    private readonly ShopManager shop;
    private readonly ShopInfoPanelManager info;
    private readonly ShopInfoPanelWeapons weapons;
    private readonly ShopInfoPanelBodyArmor armour;
    private readonly SceneObject blocked, level;
    private readonly Picture vip;

    public InfoPanelTests()
    {
        Spawn<PlayerInfoManager>(new PlayerInfoManager());
        catalogue = Spawn("Catalogue");
        catalogue.Add<ItemsManager>();
        catalogue.Add<StuffManager>();
        shop = Spawn<ShopManager>(new ShopManager());
        var root = Spawn("Info");
        // Each label and bar gets a child object of its own, so switching one off leaves the
        // others alone.
        Label Text(string name) => root.AddChild(name).Add<Label>();
        Slider Bar(string name) => root.AddChild(name).Add<Slider>();
        var common = root.AddChild("Default").Add(new ShopInfoPanel { ItemName = Text("Name"), Description = Text("Description"), LvlRequirement = Text("Level"), VipRequirement = Text("Vip") });
        weapons = root.AddChild("Weapons").Add(new ShopInfoPanelWeapons
        {
            ItemName = Text("WeaponName"),
            Description = Text("WeaponText"),
            DamageSlider = Bar("Damage"),
            AttackSpeedSlider = Bar("Speed"),
            DefenceIgnorenceText = Text("Defence"),
            DamageTypeText = Text("DamageType"),
            AmmoTypeText = Text("Ammo"),
            AmmoTypeContainer = root.AddChild("AmmoRow"),
            AmmoTypeImage = root.AddChild("AmmoIcon").Add<Picture>(),
        });
        armour = root.AddChild("Armour").Add(new ShopInfoPanelBodyArmor { ItemName = Text("ArmourName"), Description = Text("ArmourText"), CurrBodyArmorAmountText = Text("Amount"), m_AmountColor = Color.Hex(0xFFC23C) });
        (blocked, level) = (root.AddChild("Blocked"), root.AddChild("LevelRow"));
        vip = root.AddChild("VipImage").Add<Picture>();
        info = root.Add(new ShopInfoPanelManager { DefaultInfoPanelPrefab = common, InfoPanelsPrefabs = [weapons, armour], BlockedItemPanel = blocked, VIPImage = vip, LvlGO = level, LvlText = Text("LevelText") });
        // Called by hand once every panel is assigned, because no frame runs before the tests
        // start showing items.
        info.Init();
    }

    private T Item<T>(int id, Action<T>? setUp = null) where T : GameItem, new() => Item(new T(), id, setUp);

    /// <summary>
    /// The ID and the setUp changes are in place before AddItem, so the catalogue receives a
    /// finished item. This overload takes a ready-made object, which Weapon needs in order to hand
    /// over an item that already holds its gun.
    /// </summary>
    private T Item<T>(T made, int id, Action<T>? setUp = null) where T : GameItem
    {
        var item = catalogue.AddChild("Item" + id).Add(made);
        item.ID = id;
        setUp?.Invoke(item);
        ItemsManager.Instance!.AddItem(item);
        return item;
    }

    private GameItemWeapon Weapon(int id, Action<RangedWeapon> setUp)
    {
        var weapon = Item(new GameItemWeapon { Weapon = WeaponFixtures.Gun(setUp, "Gun" + id) }, id);
        weapon.Init();
        return weapon;
    }

    [Fact]
    public void A_kind_keeps_its_panel_and_a_kind_without_one_gets_the_default()
    {
        var (pistol, rifle) = (Weapon(1, _ => { }), Weapon(2, _ => { }));
        info.ShowItemInfo(pistol, false);
        Assert.Same(weapons, info.CurrentPanel);
        info.ShowItemInfo(rifle, false);
        // The second weapon must reuse the panel that is already open.
        Assert.Same(weapons, info.CurrentPanel);
        Assert.True(weapons.Object.Active);

        info.ShowItemInfo(Item<GameItemClothes>(3), false);
        Assert.Same(info.DefaultInfoPanelPrefab, info.CurrentPanel);
        // Clothes have no panel among the prefabs, so the default opens, and the weapons panel has
        // to close or both would show.
        Assert.False(weapons.Object.Active);
    }

    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(4, 3, false)]
    [InlineData(1, 3, true)]
    public void A_level_requirement_is_met_at_the_players_own_level(int needed, int reached, bool met)
    {
        // The comparison includes equality: needing 3 at level 3 is met, needing 4 at level 3 is
        // not.
        PlayerInfoManager.Level = reached;
        info.ShowItemInfo(Item<GameItemClothes>(5, clothes => clothes.ShopVariables.playerLvl = needed), false);
        var label = info.DefaultInfoPanelPrefab.LvlRequirement!;
        Assert.Equal((needed.ToString(System.Globalization.CultureInfo.InvariantCulture), met ? Met : Unmet), (label.Text, label.Color));
    }

    [Fact]
    public void The_blocked_badge_shows_for_hidden_and_locked_items_and_never_for_owned_visible_ones()
    {
        PlayerInfoManager.Level = 2;
        // At player level 2, item 10 is blocked by its hider alone, with no requirement shown.
        // Items 11 and 12 both need level 5, but only the unowned one is blocked. Item 13 is
        // blocked by its VIP level. Item 14 is within reach, so it has no badge, yet its level row
        // still shows.
        var cases = new (GameItem Item, bool Owned, bool Blocked, bool Vip, bool Level)[]
        {
            (Item<GameItemClothes>(10, item => item.ShopVariables.Hider = new SimpleGameItemHider(true, "")), false, true, false, false),
            (Item<GameItemClothes>(11, item => item.ShopVariables.playerLvl = 5), true, false, false, false),
            (Item<GameItemClothes>(12, item => item.ShopVariables.playerLvl = 5), false, true, false, true),
            (Item<GameItemClothes>(13, item => item.ShopVariables.VipLvl = 2), false, true, true, true),
            (Item<GameItemClothes>(14, item => item.ShopVariables.playerLvl = 2), false, false, false, true),
        };
        foreach (var (item, owned, shown, vipShown, levelShown) in cases)
        {
            info.ShowBlockedItemPanel(item, owned);
            // The ID sits on both sides only so that a failure names the item.
            Assert.Equal((item.ID, shown), (item.ID, blocked.Active));
            // An owned item without a badge, here item 11, has its requirement rows left
            // unchecked.
            if (!shown && owned) continue;

            Assert.Equal((item.ID, vipShown, levelShown), (item.ID, vip.Object.Active, level.Active));
        }
    }

    [Fact]
    public void A_weapon_shows_its_figures_against_the_catalogue_and_hides_the_rounds_it_does_not_use()
    {
        // These figures are static and outlive a test, so weapons made elsewhere would distort
        // them. Zero must count as no delay recorded yet, or the smallest delay could never become
        // 0.25.
        GameItemWeapon.maxDamage = 0;
        GameItemWeapon.minAttackDelay = 0;
        var blade = Weapon(20, gun => (gun.Damage, gun.AttackDelay, gun.AmmoType, gun.DefenceIgnorence) = (450, 0.5f, AmmoTypes.None, 0.25f));
        Weapon(21, gun => gun.AttackDelay = 0.25f);
        // The blade's damage of 450 appears as 300, here and in the bar below. The shortest delay
        // comes from the second gun.
        Assert.Equal((300, 0.25f), (GameItemWeapon.maxDamage, GameItemWeapon.minAttackDelay));

        info.ShowItemInfo(blade, false);
        Assert.Equal((300f, 300f), (weapons.DamageSlider.Max, weapons.DamageSlider.Value));
        // The bar shows attacks per second, the inverse of the delay: 1 / 0.25 = 4 for the
        // quickest weapon and 1 / 0.5 = 2 for the blade.
        Assert.Equal((4f, 2f), (weapons.AttackSpeedSlider.Max, weapons.AttackSpeedSlider.Value));
        Assert.Equal("Defence Ignorence: 25%", weapons.DefenceIgnorenceText.Text);
        Assert.Equal("DamageType: Bullet", weapons.DamageTypeText.Text);
        // The blade uses AmmoTypes.None, so the whole ammunition row goes.
        Assert.False(weapons.AmmoTypeContainer.Active);
    }

    [Fact]
    public void The_armour_count_is_written_in_its_own_colour()
    {
        var vest = Item<GameItemBodyArmor>(30);
        shop.SetBIValue(vest.ID, 3, false);
        info.ShowItemInfo(vest, true);
        // The tag carries the panel's m_AmountColor as six hex digits without a leading hash.
        Assert.Equal("Current amount: <color=FFC23C>3</color>", armour.CurrBodyArmorAmountText.Text);

        // An item that is not body armour only raises a warning, and the text of the vest stays as
        // it was.
        armour.ShowInfo(Item<GameItemHealth>(31));
        Assert.Contains(Warnings, warning => warning.Contains("бронике"));
        Assert.Equal("Current amount: <color=FFC23C>3</color>", armour.CurrBodyArmorAmountText.Text);
    }
}
