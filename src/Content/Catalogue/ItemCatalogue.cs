/*
 * Assembles the whole shop as a tree: a root holding the ItemsManager, a header object per
 * category, and a child object per item. Build runs the category builders in turn, then Dress,
 * then GiveStands, which gives a picture on a plinth to items still without a preview model.
 * Category and Add are the two helpers that the builders rely on; Add writes the shop fields and
 * returns the item so that callers can set more. The builders lean on one another's results, so
 * their order is more than a matter of display.
 */
using Game.Items;
using Game.Weapons;
using static Content.Catalogue.ItemArt;

namespace Content.Catalogue;

/// <summary>
/// Everything the shop sells, in its categories. IDs are stable: they key the owned counts and the loadout in saved games.
/// Prices are paid from quest rewards, pickups and the daily bonus; gem prices from achievements, bonuses and free gems.
/// </summary>
public static partial class ItemCatalogue
{
    public const string RootName = "Items";

    /// <summary>
    /// Item IDs go by hundreds: weapons from 100, ammunition 200, clothes 300, accessories 400,
    /// powers 500, power-ups 600, vehicles 700, health 800 and bonuses 900. Category headers take
    /// 11 and up. A new item needs a free number in its own range, including those written as plain
    /// literals in the builders.
    /// </summary>
    public const int Pistol = 102, Rifle = 105, Bat = 101;
    public const int RacerSuit = 303, BaseballCap = 401, Flight = 501, Rope = 503, WallClimb = 507;
    public const int BodySwap = 602, Speed = 601, HealthKit = 800, BodyArmor = 801, ExchangeId = 990;
    public const int VipPhone = 410, GoldenSuit = 304, SecretCar = 708, CourierBike = 705, FreeShades = 402, StarterPack = 950;
    public const int ExtraMainSlot = 930, ExtraHeavySlot = 931;

    /// <summary>The combat side's weapon behind each shop name.</summary>
    private static readonly Dictionary<string, WeaponNameList> WeaponModels = new()
    {
        ["Ballpark Bat"] = WeaponNameList.Bat,
        ["Harbour Machete"] = WeaponNameList.Knife,
        ["Courier 9"] = WeaponNameList.LightPistol,
        ["Longhorn .357"] = WeaponNameList.Revolver,
        ["Hornet SMG"] = WeaponNameList.SubmachineGun,
        ["Skyline Rifle"] = WeaponNameList.AssaultRifle,
        ["Breakwater 12"] = WeaponNameList.Shotgun,
        ["Lookout DMR"] = WeaponNameList.Carbine,
        ["Thunderpipe"] = WeaponNameList.RocketLauncher,
        ["Seeker Tube"] = WeaponNameList.Launcher,
        ["Lobber"] = WeaponNameList.MultiLauncher,
        ["Arc Caster"] = WeaponNameList.Blaster,
        ["Storm Lance"] = WeaponNameList.Railgun,
    };

    /// <summary>Builds the catalogue under the scene: the registry and its categories, in the order the shop shows them.</summary>
    public static ItemsManager Build(Scene scene)
    {
        var root = scene.Add(RootName);
        var registry = root.Add(new ItemsManager());
        // The order is binding in three places: Clothes before Accessories for the shared goggles,
        // Clothes before Abilities for the golden suit, and Health before Bonuses for the starter
        // pack. Moving a category also changes its header's ID, which is counted from its
        // position.
        Weapons(root);
        Ammunition(root);
        Clothes(root);
        Accessories(root);
        Abilities(root);
        PowerUps(root);
        Vehicles(root);
        Health(root);
        Bonuses(root);
        Dress(root);
        // Comes last, so that it sees the finished tree and the preview models that the builders
        // have set.
        GiveStands(root);
        return registry;
    }

    /// <summary>Items without a body of their own are shown on the counter, as their picture on a plinth.</summary>
    private static void GiveStands(SceneObject root)
    {
        // Inactive objects are included, so an item that is switched off gets its stand as well.
        foreach (var item in root.FindAllInChildren<GameItem>(includeInactive: true))
        {
            // Passes over category headers, items that already have a model, such as weapons and
            // vehicles, and items without an icon, since the stand is made from that picture.
            if (item.ShopVariables.isDivision || item.PreviewVariables.PreviewModel is not null || item.ShopVariables.ItemIcon is not { } icon) continue;
            // Clothes, accessories and powers may have no PreviewModel either, but they are
            // previewed with the dummy in the wardrobe, and a plinth would replace that view.
            if (item.Type is ItemsTypes.Weapon or ItemsTypes.Clothes or ItemsTypes.Accessory or ItemsTypes.Ability) continue;

            item.PreviewVariables.PreviewModel = PreviewModels.Stand(item.ShopVariables.Name, icon);
            (item.PreviewVariables.CameraPosition, item.PreviewVariables.ItemPosition) = (PreviewCameraPositions.Counter, PreviewItemPositions.Counter);
        }
    }

    /// <summary>
    /// Adds a header item marked with isDivision and returns its object, which the caller then uses
    /// as the parent for the category's items.
    /// </summary>
    private static SceneObject Category(SceneObject root, string name, ItemsTypes type, Sprite icon, string description)
    {
        var header = root.AddChild(name);
        // The header's child object is added before the count is taken, so the first category,
        // Weapons, gets 10 + 1 = 11 and the ninth, Bonus, gets 19.
        header.Add(new GameItem
        {
            ID = 10 + root.Children.Count,
            Type = type,
            ShopVariables = new ShopVariables { isDivision = true, Name = name, ItemIcon = icon, Description = description, MaxAmount = 0 },
        });
        return header;
    }

    /// <summary>
    /// Writes into the item's existing ShopVariables, so MaxAmount, InstantEquip and the like
    /// survive from the caller's initialiser. Name, icon, description, price and gemPrice are
    /// overwritten on each call: a caller that wants gems must pass gems or set gemPrice
    /// afterwards. The name also becomes the object's name in the tree, by which Abilities finds
    /// the golden suit.
    /// </summary>
    private static T Add<T>(SceneObject category, T item, string name, Sprite icon, string description, int price, bool gems = false) where T : GameItem
    {
        var shop = item.ShopVariables;
        (shop.Name, shop.ItemIcon, shop.Description, shop.price, shop.gemPrice) = (name, icon, description, price, gems);
        category.AddChild(name).Add(item);
        return item;
    }

    /// <summary>
    /// Throws KeyNotFoundException when the shop name has no row in WeaponModels, so a new weapon
    /// needs its row there first.
    /// </summary>
    private static Template WeaponTemplate(string name) => Content.Weapons.WeaponTemplates.Of(WeaponModels[name]);

    private static void Weapons(SceneObject root)
    {
        var weapons = Category(root, "Weapons", ItemsTypes.Weapon, Gun("WeaponsIcon", 0xF4F1EA, 0xA3AED0, 60, 20, false, true), "From a bat to a rocket: every weapon in the city.");
        // The name picks both the template and the pose through WeaponModels. The level ends up in
        // playerLvl and is 1 unless given: the Longhorn passes 2, the Seeker Tube 10.
        void Weapon(int id, string name, Sprite icon, string text, int price, int level = 1, bool gems = false)
        {
            var template = WeaponTemplate(name);
            var preview = new PreviewVariables
            {
                PreviewModel = PreviewModels.Of(template),
                CameraPosition = PreviewCameraPositions.Weaponry,
                DummyPosition = PreviewDummyPositions.Weaponry,
                PreviewAnimation = PoseFor(WeaponModels[name]),
            };
            // Setting playerLvl on the result works because Add returns the item it was given.
            Add(weapons, new GameItemWeapon { ID = id, Weapon = template, PreviewVariables = preview }, name, icon, text, price, gems).ShopVariables.playerLvl = level;
        }

        Weapon(Bat, "Ballpark Bat", Blade("Bat", 0xAE7F50, 0x30343C, bat: true), "Ash wood, taped grip. Heavy enough to settle most arguments.", 150);
        Weapon(100, "Harbour Machete", Blade("Machete", 0xDCE2E8, 0x6E4A32, bat: false), "A wide blade from the docks; quick, and hard to dodge.", 400);
        Weapon(Pistol, "Courier 9", Gun("Pistol", 0x30343C, 0x535B69, 40, 12, false, true), "A light 9 mm pistol. Reliable, quick to draw, easy on rounds.", 300);
        Weapon(103, "Longhorn .357", Gun("Revolver", 0x8B9098, 0x6E4A32, 46, 18, false, false), "Six chambers and a kick like a mule. Every shot counts.", 900, 2);
        Weapon(104, "Hornet SMG", Gun("Smg", 0x191B20, 0x535B69, 52, 14, false, true), "Sprays 9 mm at a furious rate. Best at close range.", 1500, 3);
        Weapon(Rifle, "Skyline Rifle", Gun("Rifle", 0x66703F, 0x30343C, 78, 24, true, true), "A 5.56 mm rifle with a steady aim. The all-round choice.", 2500, 1);
        Weapon(106, "Breakwater 12", Gun("Shotgun", 0x6E4A32, 0x30343C, 80, 30, true, false, tube: false), "Pump action, twelve gauge. Clears a doorway in one shot.", 2000, 4);
        Weapon(107, "Lookout DMR", Gun("Marksman", 0x535B69, 0x191B20, 88, 32, true, true, scope: true), "7.62 mm with a scope for the rooftops.", 4200, 6);
        Weapon(108, "Thunderpipe", Launcher("Rocket", 0x66703F, 0x30343C), "Rockets that turn a car into scrap metal.", 60, 8, gems: true);
        Weapon(109, "Seeker Tube", Launcher("Homing", 0x20305A, 0xF9C22E), "Homing rockets: point near, and let them find the way.", 90, 10, gems: true);
        Weapon(110, "Lobber", Gun("Grenade", 0x2F9E5B, 0x30343C, 64, 16, true, false, tube: true), "Arcs grenades over cover.", 45, 7, gems: true);
        Weapon(111, "Arc Caster", Gun("Arc", 0x17A8A4, 0xDCE2E8, 60, 18, false, true), "An energy gun fed by batteries. No recoil at all.", 3600, 5);
        Weapon(112, "Storm Lance", Gun("Lance", 0x7C4DC4, 0xDCE2E8, 84, 28, true, true, scope: true), "High-voltage cells behind a long rail. It hums before it fires.", 80, 9, gems: true);
    }

    /// <summary>How the dummy holds each kind of weapon.</summary>
    private static PreviewAnimType PoseFor(WeaponNameList weapon) => weapon switch
    {
        WeaponNameList.Bat => PreviewAnimType.BaseBoll,
        WeaponNameList.Knife => PreviewAnimType.Knife,
        WeaponNameList.LightPistol or WeaponNameList.Revolver or WeaponNameList.Blaster => PreviewAnimType.Pistol,
        WeaponNameList.Shotgun => PreviewAnimType.Shotgun,
        WeaponNameList.RocketLauncher or WeaponNameList.Launcher or WeaponNameList.MultiLauncher => PreviewAnimType.RocketLauncher,
        _ => PreviewAnimType.Rifle,
    };

    /// <summary>
    /// Each box is described by its own stack size, so the amount in the text and the amount per
    /// purchase cannot drift apart.
    /// </summary>
    private static void Ammunition(SceneObject root)
    {
        var ammo = Category(root, "Ammo", ItemsTypes.PatronContainer, Ammo("AmmoIcon", 0xF9C22E, 0xE9B63B, "AMMO"), "Rounds and cells for every gun you own.");
        // The stack argument feeds both PerStackAmount and the text, which prints the enum's own
        // name: the first box reads "30 rounds of mm9." The price is for the whole box, so 40 buys
        // 30 rounds.
        void Rounds(int id, AmmoTypes type, string name, uint box, uint tip, string label, int price, int stack) =>
            Add(ammo, new GameItemAmmo { ID = id, AmmoType = type, ShopVariables = { MaxAmount = 0, InstantEquip = true, PerStackAmount = stack } },
                name, Ammo(name, box, tip, label), $"{stack} rounds of {type}.", price);

        Rounds(200, AmmoTypes.mm9, "9 mm Box", 0x2C6BD1, 0xE9B63B, "9MM", 40, 30);
        Rounds(201, AmmoTypes.cal357, ".357 Box", 0x80242E, 0xE9B63B, ".357", 60, 12);
        Rounds(202, AmmoTypes.mm556, "5.56 Box", 0x66703F, 0xE9B63B, "5.56", 80, 30);
        Rounds(203, AmmoTypes.mm762, "7.62 Box", 0x535B69, 0xE9B63B, "7.62", 100, 20);
        Rounds(204, AmmoTypes.cal12, "12 Gauge Box", 0xDB3A34, 0xF2D492, "12GA", 70, 10);
        Rounds(205, AmmoTypes.Rocket, "Rocket Crate", 0x66703F, 0x8B9098, "RKT", 300, 3);
        Rounds(206, AmmoTypes.HomingRocket, "Seeker Crate", 0x20305A, 0xF9C22E, "SKR", 450, 3);
        Rounds(207, AmmoTypes.Grenade, "Grenade Crate", 0x2F9E5B, 0x30343C, "GRN", 250, 4);
        Rounds(208, AmmoTypes.Battery, "Battery Pack", 0x17A8A4, 0xDCE2E8, "CELL", 120, 20);
        Rounds(209, AmmoTypes.HVBattery, "HV Cell Pack", 0x7C4DC4, 0xDCE2E8, "HV", 220, 10);
    }
}
