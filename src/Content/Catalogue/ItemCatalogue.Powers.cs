/*
 * Fills the shop's categories for powers, timed boosts, vehicles, kits and bonuses, hanging one
 * child object per item under a category header. Each builder calls Category for the header and
 * then passes its items through Add, often by way of a local function that sets what those items
 * have in common. Two builders search the tree for earlier work: Abilities looks for the golden
 * suit that Clothes made, and Bonuses looks for the kit and armour that Health made. That makes
 * the order of calls in Build matter. SwapBody must be set before Build, since PowerUps reads it
 * once.
 */
using Game.Character;
using Game.Items;
using static Content.Catalogue.ItemArt;

namespace Content.Catalogue;

// Superpowers, power-ups, vehicles, health and the bonuses.
public static partial class ItemCatalogue
{
    /// <summary>
    /// Path data shared by the category icon and the Flight power, so that both show the same
    /// shape. Its halves mirror each other about x = 50: the tips lie at 22 and 78.
    /// </summary>
    private const string Wing = "M22 60 Q30 30 50 26 Q70 30 78 60 Q64 50 50 52 Q36 50 22 60 Z";

    /// <summary>The body that the body-swap power-up lends; the figures provide it.</summary>
    public static Template? SwapBody { get; set; }

    /// <summary>The vehicle models behind the shop's names.</summary>
    private static readonly Dictionary<string, Template> VehicleModels = new()
    {
        ["Corner Hatch"] = Content.Vehicles.VehicleCatalogue.Hatchback,
        ["Avenue Saloon"] = Content.Vehicles.VehicleCatalogue.Saloon,
        ["Harbour Cab"] = Content.Vehicles.VehicleCatalogue.Taxi,
        ["Dune Pickup"] = Content.Vehicles.VehicleCatalogue.Pickup,
        ["Bayline GT"] = Content.Vehicles.VehicleCatalogue.Coupe,
        ["Courier Bike"] = Content.Vehicles.TwoWheelers.Bicycle,
        ["Street Scooter"] = Content.Vehicles.TwoWheelers.Motorcycle,
        ["Bolt Motorcycle"] = Content.Vehicles.TwoWheelers.Motorcycle,
        ["Midnight Limousine"] = Content.Vehicles.VehicleCatalogue.Limousine,
    };

    /// <summary>
    /// Needs Clothes to have run on the same root, because the last step links a suit made there to
    /// the flight power.
    /// </summary>
    private static void Abilities(SceneObject root)
    {
        var powers = Category(root, "Powers", ItemsTypes.Ability, ItemArt.Power("PowersIcon", 0x3CC8F5, Wing), "Superpowers: three active slots and five passive ones.");
        // Sets the fields that the powers share and hands back the same object with its own type
        // kept by T, so that the flight power can be held and linked below. The price counts gems
        // when gems is true and money otherwise.
        T Ability<T>(T ability, string name, Sprite icon, string text, int price, bool active, bool gems = false) where T : GameItemAbility
        {
            ability.IsActive = active;
            (ability.PreviewVariables.CameraPosition, ability.PreviewVariables.DummyPosition) = (PreviewCameraPositions.Wardrobe, PreviewDummyPositions.Wardrobe);
            return Add(powers, ability, name, icon, text, price, gems);
        }

        var flight = Ability(new GameItemFly { ID = Flight }, "Flight", ItemArt.Power("Flight", 0x3CC8F5, Wing), "Take off and soar over the rooftops. Hold the fly button to climb.", 3000, active: true);
        // A passive upgrade of the same class as Flight, told apart by its flag and its IsActive
        // value. Since poses are picked by class, it is previewed flying just as Flight is.
        Ability(new GameItemFly { ID = 502, ExplosionInvulnerInFly = true }, "Blast Shield", ItemArt.Power("BlastShield", 0xF28A24, "M50 22 L74 32 Q74 62 50 78 Q26 62 26 32 Z"), "Explosions cannot hurt you while you fly.", 60, active: false, gems: true);
        Ability(new GameItemFly { ID = 506, CollisionInvulnerInFly = true }, "Iron Skin", ItemArt.Power("IronSkin", 0xC3C8CE, "M32 30 H68 V64 L50 78 L32 64 Z"), "Crashing into walls in flight leaves you unhurt.", 45, active: false, gems: true);
        Ability(new GameItemRope { ID = Rope }, "Swing Rope", ItemArt.Power("Rope", 0x9BCB3C, "M30 24 Q64 40 46 56 Q30 70 62 78 L58 82 Q24 70 40 54 Q56 40 26 28 Z"), "Shoot a rope at a wall and swing across the street.", 2200, active: true);
        Ability(new GameItemRope { ID = 504, UseInFly = true }, "Sky Anchor", ItemArt.Power("SkyAnchor", 0x5DB7EE, "M48 20 H52 V70 Q64 66 68 56 L72 58 Q66 78 50 80 Q34 78 28 58 L32 56 Q36 66 48 70 Z"), "Your rope works in flight too.", 1600, active: false);
        Ability(new GameItemSuperKick { ID = 505 }, "Thunder Kick", ItemArt.Power("Kick", 0xF9C22E, "M56 18 L34 52 H50 L42 82 L68 44 H52 Z"), "A kick that sends cars tumbling.", 2600, active: true);
        Ability(new GameItemSuperLanding { ID = 508 }, "Hero Landing", ItemArt.Power("Landing", 0xEC5C9B, "M50 22 V62 M36 48 L50 62 L64 48 M26 74 H74", stroke: 7), "Land from any height on one knee, unhurt.", 1200, active: false);
        Ability(new GameItemSuperLanding { ID = 509, SuperLandingExplosion = true }, "Shockwave", ItemArt.Power("Shockwave", 0xDB3A34, "M50 30 A20 20 0 1 1 49.9 30 Z M50 42 A8 8 0 1 0 50.1 42 Z"), "Hard landings knock everything around you flat.", 70, active: false, gems: true);
        Ability(new GameItemWallClimb { ID = WallClimb }, "Wall Climb", ItemArt.Power("Climb", 0x7C4DC4, "M34 80 L34 20 M66 80 L66 20 M34 36 H66 M34 52 H66 M34 68 H66", stroke: 7), "Run straight up the side of any building.", 1400, active: false);
        // Stands after the last power is added, because a power added below this loop would be
        // left without its pose. The category header is a plain GameItem, so the search for
        // GameItemAbility passes it over.
        foreach (var power in powers.FindAllInChildren<GameItemAbility>(includeInactive: true)) power.PreviewVariables.PreviewAnimation = PoseFor(power);
        // Searches by object name, which Add takes from the shop name. If the suit is renamed in
        // Clothes, the match fails without an error and the suit comes without flight. The list
        // holds the very object sold as Flight, not a second one with the same ID.
        if (root.FindDescendant("Golden Flight Suit")?.Find<GameItemClothes>() is { } golden) golden.RelatedAbilitys = [flight];
    }

    /// <summary>Each power shown off in its own move.</summary>
    private static PreviewAnimType PoseFor(GameItemAbility power) => power switch
    {
        GameItemFly => PreviewAnimType.SuitFly,
        GameItemRope => PreviewAnimType.ShootRope,
        GameItemSuperKick => PreviewAnimType.SuperKick,
        GameItemSuperLanding => PreviewAnimType.SuperLanding,
        GameItemWallClimb => PreviewAnimType.ClimbWalls,
        _ => PreviewAnimType.ShowOff,
    };

    private static void PowerUps(SceneObject root)
    {
        var powerUps = Category(root, "Power-ups", ItemsTypes.PowerUp, Power("PowerUpsIcon", 0xF9C22E, "M56 18 L34 52 H50 L42 82 L68 44 H52 Z"), "Boosts that run for a while, then rest.");
        // Duration 60 is the minute that the text promises, and a Cooldawn of 300 is five times as
        // long. The nested initialiser changes the ShopVariables that the item already has, so
        // MaxAmount = 5 is still there after Add fills in the name and price.
        var speed = Add(powerUps, new GameItemPowerUp { ID = Speed, Duration = 60, Cooldawn = 300, ShopVariables = { MaxAmount = 5 } },
            "Second Wind", Power("SecondWind", 0x4CD97B, "M26 50 H62 M50 36 L64 50 L50 64 M26 36 H44 M26 64 H44"), "A minute of boundless stamina per charge.", 200);
        speed.ShopVariables.PerStackAmount = 1;
        // SwapBody is read at this moment. If it is still null, the item is built with a null
        // prefab, and setting the property afterwards does not reach this item.
        Add(powerUps, new GameItemPlayerChanger { ID = BodySwap, Duration = 60, Cooldawn = 600, NewPlayerPrefab = SwapBody, ShopVariables = { MaxAmount = 3 } },
            "Body Swap", Power("BodySwap", 0xEC5C9B, "M36 30 A8 8 0 1 1 35.9 30 M64 30 A8 8 0 1 1 63.9 30 M28 70 Q36 46 44 70 M56 70 Q64 46 72 70 M44 54 H56"), "Become someone else for a minute. Needs room to change.", 30, gems: true);
    }

    private static void Vehicles(SceneObject root)
    {
        var vehicles = Category(root, "Vehicles", ItemsTypes.Vehicle, Car("VehiclesIcon", 0xF4F1EA, 34, 64, 14), "Cars and bikes for the garage by the harbour.");
        // The name does double duty as the shop's label and the key into VehicleModels, so the two
        // spellings must agree exactly.
        void Vehicle(int id, string name, Sprite icon, string text, int price, string feature, bool gems = false, int vip = 0)
        {
            // Throws KeyNotFoundException for a name without a row in the table, which stops the
            // whole build. Two names may share a model, as Street Scooter and Bolt Motorcycle do.
            var model = VehicleModels[name];
            // The same template goes to the item and to its preview, so the garage shows what is
            // sold. Having a PreviewModel also makes GiveStands leave the vehicle alone. The shop
            // icon is used again beside the feature text.
            var item = Add(vehicles, new GameItemVehicle
            {
                ID = id,
                VehiclePrefab = model,
                StatAttributes = [new(StatsList.DrivingMaxSpeed, 0), new(StatsList.CarAcceleration, 0), new(StatsList.CarHealth, 0)],
                AdditionalFeatures = [new(icon, feature)],
                PreviewVariables =
                {
                    PreviewModel = PreviewModels.Of(model),
                    CameraPosition = PreviewCameraPositions.Garage,
                    DummyPosition = PreviewDummyPositions.Garage,
                    ItemPosition = PreviewItemPositions.Garage,
                    PreviewAnimation = PreviewAnimType.ShowOff,
                },
            }, name, icon, text, price, gems);
            // Add takes no VIP level, so it is set on the returned item. The limousine passes 5;
            // the other vehicles fall back to 0.
            item.ShopVariables.VipLvl = vip;
        }

        Vehicle(700, "Corner Hatch", Car("Hatch", 0x5DB7EE, 32, 62, 14), "A small hatchback that parks anywhere.", 2000, "Turns on a coin");
        Vehicle(701, "Avenue Saloon", Car("Saloon", 0x30343C, 30, 60, 12), "Four doors and a smooth ride.", 3500, "Quiet cabin");
        Vehicle(702, "Harbour Cab", Car("Cab", 0xF9C22E, 30, 60, 12), "The city's yellow taxi, fare meter included.", 3000, "Passengers pay");
        Vehicle(703, "Dune Pickup", Car("Pickup", 0xDB3A34, 24, 46, 16, tall: true), "A pickup with a deep bed and a high seat.", 4200, "Climbs kerbs");
        Vehicle(704, "Bayline GT", Car("Coupe", 0xF28A24, 40, 62, 9), "A low coupe for the coast road.", 7800, "Top speed");
        Vehicle(CourierBike, "Courier Bike", Bike("Bicycle", 0x2F9E5B, motor: false), "Pedal power through the alleys.", 400, "Fits any alley");
        Vehicle(706, "Street Scooter", Bike("Scooter", 0xEC5C9B, motor: true), "Zips through traffic jams.", 1500, "Lane splitting");
        Vehicle(707, "Bolt Motorcycle", Bike("Motorcycle", 0x191B20, motor: true), "Raw speed on two wheels.", 90, "Wheelies", gems: true);
        Vehicle(SecretCar, "Midnight Limousine", Car("Limo", 0x191B20, 24, 70, 10), "For VIP members: a long black limousine.", 150, "Turns heads", gems: true, vip: 5);
    }

    /// <summary>
    /// Must run before Bonuses, which finds both of these items by ID to put them in the starter
    /// pack.
    /// </summary>
    private static void Health(SceneObject root)
    {
        var health = Category(root, "Health", ItemsTypes.HealthKit, MedKit("HealthIcon"), "Kits and armour to stay on your feet.");
        Add(health, new GameItemHealth { ID = HealthKit, ShopVariables = { MaxAmount = 0 } }, "Health Kit", MedKit("Kit"), "Heals you fully at the press of a button.", 250);
        Add(health, new GameItemBodyArmor { ID = BodyArmor, ShopVariables = { MaxAmount = 0 } }, "Body Armour", Vest("Armour"), "Takes the hits before you do.", 400);
    }

    private static void Bonuses(SceneObject root)
    {
        var bonuses = Category(root, "Bonus", ItemsTypes.Bonus, Stack("BonusIcon", 0x7BE58A, 6, gems: false), "Money, VIP levels and extra weapon slots.");
        // Returns the item so that callers can go on to change its ShopVariables, as the money
        // bonuses do. What value means depends on the type: an amount for Money, a level for VIP,
        // a slot number for WeaponSlot.
        GameItemBonus Bonus(int id, BonusTypes type, int value, string name, Sprite icon, string text, int price, bool gems)
        {
            var bonus = new GameItemBonus { ID = id, BonusType = type, BonusValue = value, ShopVariables = { InstantEquip = true } };
            return Add(bonuses, bonus, name, icon, text, price, gems);
        }

        // The larger bundles give more per gem: 1000 for 10 gems is 100 each, 5000 for 45 is about
        // 111, and 15000 for 120 is 125.
        Bonus(900, BonusTypes.Money, 1000, "Pocket Money", Stack("Money1", 0x7BE58A, 3, false), "1000 money, right now.", 10, true).ShopVariables.MaxAmount = 0;
        Bonus(901, BonusTypes.Money, 5000, "Wallet", Stack("Money2", 0x7BE58A, 6, false), "5000 money, right now.", 45, true).ShopVariables.MaxAmount = 0;
        Bonus(902, BonusTypes.Money, 15000, "Briefcase", Stack("Money3", 0x7BE58A, 9, false), "15000 money, right now.", 120, true).ShopVariables.MaxAmount = 0;
        // ID and price both follow from the level: level 3 becomes ID 913 at 120 gems, and level
        // 10 becomes ID 920 at 400. A level 20 would get ID 930, which already belongs to the
        // extra main slot.
        for (var level = 1; level <= 10; level++)
            Bonus(910 + level, BonusTypes.VIP, level, "VIP " + level, Crown("Vip" + level, 0xE9B63B, level), $"VIP level {level}: more money and experience from everything.", 40 * level, true);
        Bonus(ExtraMainSlot, BonusTypes.WeaponSlot, 1, "Extra Main Slot", Slot("SlotMain", 0xFFC23C), "Carry a second long gun.", 50, true);
        Bonus(ExtraHeavySlot, BonusTypes.WeaponSlot, 2, "Extra Heavy Slot", Slot("SlotHeavy", 0xF5515F), "Carry a second heavy weapon.", 80, true);
        // One gem buys 100 money, the same rate as Pocket Money. HideInShop is set on it, and the
        // public ExchangeId gives other code a way to look it up.
        var exchange = Bonus(ExchangeId, BonusTypes.Money, 100, "Exchange", Stack("Exchange", 0xD98BFF, 3, true), "Gems for money.", 1, true);
        (exchange.ShopVariables.MaxAmount, exchange.ShopVariables.HideInShop) = (0, true);
        var pack = Add(bonuses, new GameItemPack { ID = StarterPack, ShopVariables = { InstantEquip = true, MaxAmount = 1 } },
            "Starter Pack", Stack("Starter", 0xF9C22E, 4, false), "A health kit, body armour and a box of 9 mm.", 500);
        // Finds each packed item by ID among the objects built so far, in the order of the ID
        // array. Objects without a GameItem give null, which i?.ID skips. First throws if an ID is
        // not in the tree, so Health has to come before this.
        pack.PackedItems = [.. new[] { HealthKit, BodyArmor }.Select(id => root.SelfAndDescendants().Select(o => o.Find<GameItem>()).First(i => i?.ID == id)!)];
    }
}
