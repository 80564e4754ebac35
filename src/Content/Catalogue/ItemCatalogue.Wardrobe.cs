/*
 * Builds what a body can wear: the clothes for sale, the hidden defaults and the accessories.
 * Clothes and Accessories each make a header with Category and add items through a local Wear
 * function, while WardrobeView works out the camera and pose from the slots an item occupies. The
 * two share racerGoggles: Clothes creates the object so that the racer suit can refer to it, and
 * Accessories later names it, prices it and places it in the tree. Clothes must therefore run
 * first. It also replaces DefaultClothes, which is empty until then.
 */
using Content.Kit;
using Game.Items;
using static Content.Catalogue.ItemArt;

namespace Content.Catalogue;

// Clothes, accessories and the defaults that every body wears where nothing else is.
public static partial class ItemCatalogue
{
    /// <summary>What a body wears with nothing bought: the hero's own suit, mask and cape, one item per renderer, no overshoes.</summary>
    public static GameItemClothes[] DefaultClothes { get; private set; } = [];

    /// <summary>
    /// Carries the goggles from Clothes to Accessories, so that the suit's related accessory and
    /// the item on sale are one object rather than two with the same ID.
    /// </summary>
    private static GameItemAccessory? racerGoggles;

    private static void Clothes(SceneObject root)
    {
        var clothes = Category(root, "Clothes", ItemsTypes.Clothes, Shirt("ClothesIcon", 0xF4F1EA, 0xA3AED0, false), "Suits, jackets and everything to be seen in.");
        // The order of slots matters, because WardrobeView takes the first one as the place to
        // look at. At least one slot must be passed.
        GameItemClothes Wear(int id, string name, Sprite icon, string text, int price, params SkinSlot[] slots) =>
            Add(clothes, new GameItemClothes { ID = id, OccupiedSlots = slots, PreviewVariables = WardrobeView(slots) }, name, icon, text, price);

        // Made here with only its ID and slot, since the suit below needs the reference before the
        // Accessories category exists.
        racerGoggles = new GameItemAccessory { ID = 409, OccupiedSlots = [SkinSlot.Glass] };
        Wear(300, "Harbour Hoodie", Shirt("Hoodie", 0x2C6BD1, 0x20305A, true), "Warm, roomy and dark blue: the city's uniform after sunset.", 350, SkinSlot.Body, SkinSlot.Arms);
        Wear(301, "Market Tee", Shirt("Tee", 0xF28A24, 0xF4F1EA, false), "A bright orange tee from the market stalls on Pier Road.", 120, SkinSlot.Body);
        Wear(302, "Cargo Trousers", Trousers("Cargo", 0x66703F, 0x30343C), "Six pockets and knees that take a fall.", 220, SkinSlot.Thighs, SkinSlot.Shins);
        var racer = Wear(RacerSuit, "Racer Suit", Suit("RacerSuit", 0xDB3A34, 0xF4F1EA, 0xF9C22E), "A one-piece suit for the speedway, goggles included.", 1800, SkinSlot.Body, SkinSlot.Arms, SkinSlot.Forearms, SkinSlot.Thighs, SkinSlot.Shins);
        racer.RelatedAccesories = [racerGoggles];
        // Wear has no arguments for gems or VIP, so both are set afterwards: the 120 is a price in
        // gems, and VipLvl is 3. Setting gemPrice before Add would not work, as Add overwrites it.
        // Abilities later finds this suit by its name, so keep the two in step.
        var golden = Wear(GoldenSuit, "Golden Flight Suit", Suit("GoldSuit", 0xE9B63B, 0x30343C, 0xF4F1EA), "The suit of the city's flyer. Comes with the gift of flight.", 120, SkinSlot.Body, SkinSlot.Arms, SkinSlot.Forearms);
        (golden.ShopVariables.gemPrice, golden.ShopVariables.VipLvl) = (true, 3);
        Wear(305, "Running Shoes", Shoes("Runners", 0x17A8A4, 0xF4F1EA), "Light soles for rooftop sprints.", 180, SkinSlot.Foots);
        Wear(306, "Work Boots", Shoes("Boots", 0x6E4A32, 0x30343C), "Steel toes. Stomp with confidence.", 260, SkinSlot.Foots);
        Wear(307, "Long Coat", Shirt("Coat", 0x30343C, 0x80242E, true), "A long coat worn over everything else.", 900, SkinSlot.ExternalBody);

        // One item for each of eleven slots. Each call to Default also adds its item to the
        // Clothes category, so these objects are in the tree as well as in the array. The
        // overshoes entry is the one marked as hidden on the body.
        DefaultClothes =
        [
            Default(clothes, 320, "Bare Head", SkinSlot.Head),
            Default(clothes, 321, "Bare Face", SkinSlot.Face),
            Default(clothes, 322, "Plain Shirt", SkinSlot.Body),
            Default(clothes, 323, "Plain Sleeves", SkinSlot.Arms),
            Default(clothes, 324, "Plain Cuffs", SkinSlot.Forearms),
            Default(clothes, 325, "Bare Hands", SkinSlot.Hands),
            Default(clothes, 326, "Plain Trousers", SkinSlot.Thighs),
            Default(clothes, 327, "Plain Shins", SkinSlot.Shins),
            Default(clothes, 328, "Plain Shoes", SkinSlot.Foots),
            Default(clothes, 329, "Hero Cape", SkinSlot.ExternalBody),
            Default(clothes, 330, "No Overshoes", SkinSlot.ExternalFoots, hidden: true),
        ];
    }

    /// <summary>The dummy in the wardrobe, seen from where the item is worn and posed to show that part off.</summary>
    private static PreviewVariables WardrobeView(SkinSlot[] slots)
    {
        // The first slot decides the view, and an empty array would throw here.
        var main = slots[0];
        // Only the last case looks at how many slots there are. The hoodie (Body, Arms) has two
        // and gets the Body pose, while the racer suit starts with Body too but has five and gets
        // ShowOff. The trousers start with Thighs, so their two slots lead to the legs camera
        // whatever the count.
        var (camera, pose) = main switch
        {
            SkinSlot.Hat or SkinSlot.Glass or SkinSlot.Mask or SkinSlot.Head or SkinSlot.Face => (PreviewCameraPositions.WardrobeHead, PreviewAnimType.Idle),
            SkinSlot.LeftBracelet or SkinSlot.RightBracelet or SkinSlot.LeftPalm or SkinSlot.RightPalm => (PreviewCameraPositions.Wardrobe, PreviewAnimType.Braslet),
            SkinSlot.Thighs or SkinSlot.Shins or SkinSlot.Foots or SkinSlot.LeftToe or SkinSlot.RightToe or SkinSlot.LeftHuckle or SkinSlot.RightHuckle => (PreviewCameraPositions.WardrobeLegs, PreviewAnimType.Legs),
            SkinSlot.Hands or SkinSlot.Forearms => (PreviewCameraPositions.Wardrobe, PreviewAnimType.Hands),
            _ => (PreviewCameraPositions.Wardrobe, slots.Length > 2 ? PreviewAnimType.ShowOff : PreviewAnimType.Body),
        };
        // A new object per call, so changing one item's preview later does not touch another's.
        return new PreviewVariables { CameraPosition = camera, DummyPosition = PreviewDummyPositions.Wardrobe, PreviewAnimation = pose };
    }

    /// <summary>
    /// HideInShop keeps these out of the shop, which is why they can do with an empty description,
    /// a price of 0 and one plain shirt icon for every slot. The hidden argument is separate: it
    /// sets HideByDefault.
    /// </summary>
    private static GameItemClothes Default(SceneObject category, int id, string name, SkinSlot slot, bool hidden = false) =>
        Add(category, new GameItemClothes { ID = id, OccupiedSlots = [slot], HideByDefault = hidden, ShopVariables = { HideInShop = true } },
            name, Shirt(name, 0xA3AED0, 0x535B69, false), "", 0);

    /// <summary>
    /// Must run after Clothes, which creates the goggles that are finished here.
    /// </summary>
    private static void Accessories(SceneObject root)
    {
        var accessories = Category(root, "Accessories", ItemsTypes.Accessory, Hat("AccessoriesIcon", 0xF4F1EA, 0xA3AED0, false), "Hats, glasses, masks and the small things.");
        // Unlike the Wear in Clothes, this one also needs a model to put on the body. It returns
        // the item for callers that go on to set gems or a VIP level.
        GameItemAccessory Wear(int id, string name, Sprite icon, string text, int price, Template model, params SkinSlot[] slots) =>
            Add(accessories, new GameItemAccessory { ID = id, OccupiedSlots = slots, ModelPrefab = model, PreviewVariables = WardrobeView(slots) }, name, icon, text, price);

        Wear(BaseballCap, "Ballpark Cap", Hat("Cap", 0x2C6BD1, 0xF4F1EA, cap: true), "The home team's cap, worn backwards by nobody.", 90, AccessoryModels.Cap(Color.Hex(0x2C6BD1), Palette.White), SkinSlot.Hat);
        Wear(FreeShades, "Pier Shades", Glasses("Shades", 0x30343C, 0x28465E), "Sunglasses handed out free on the pier. Take a pair.", 0, AccessoryModels.Glasses(Palette.Charcoal, Color.Hex(0x28465E)), SkinSlot.Glass);
        Wear(403, "Derby Hat", Hat("Derby", 0x30343C, 0x80242E, cap: false), "A round felt hat for the old quarter.", 300, AccessoryModels.Derby(Palette.Charcoal, Palette.Maroon), SkinSlot.Hat);
        Wear(404, "Night Mask", Mask("NightMask", 0x191B20, 0x3CC8F5), "Hides the face and glows faintly at the eyes.", 650, AccessoryModels.Mask(Color.Hex(0x191B20), Color.Hex(0x3CC8F5)), SkinSlot.Mask);
        Wear(405, "Festival Mask", Mask("FestivalMask", 0xEC5C9B, 0xF9C22E), "From the spring carnival on Lantern Square.", 400, AccessoryModels.Mask(Color.Hex(0xEC5C9B), Color.Hex(0xF9C22E)), SkinSlot.Mask);
        Wear(406, "Chrome Bracelet", Band("ChromeBand", 0xDCE2E8, 0x3CC8F5), "A polished band for the left wrist.", 250, AccessoryModels.Band(Palette.Chrome, Color.Hex(0x3CC8F5)), SkinSlot.LeftBracelet);
        // The price of 25 is in gems, because gemPrice is switched on after Add has set it to
        // false.
        Wear(407, "Gold Bracelet", Band("GoldBand", 0xE9B63B, 0xDB3A34), "Heavy gold for the right wrist.", 25, AccessoryModels.Band(Palette.Gold, Palette.Red), SkinSlot.RightBracelet).ShopVariables.gemPrice = true;
        Wear(408, "Round Glasses", Glasses("RoundGlasses", 0xAE7F50, 0xC3E6F5), "Thin round frames, for reading the small print.", 160, AccessoryModels.Glasses(Color.Hex(0xAE7F50), Color.Hex(0xC3E6F5)), SkinSlot.Glass);
        // Goes straight to Add because Wear would create a second object. Without an earlier call
        // to Clothes the field is null and Add fails on it. Add returns the object it was given,
        // so the racer suit's reference sees the name, model and view set here.
        racerGoggles = Add(accessories, racerGoggles!, "Racer Goggles", Glasses("Goggles", 0xDB3A34, 0xF9C22E), "Tinted goggles that come with the racer suit.", 200);
        (racerGoggles.ModelPrefab, racerGoggles.PreviewVariables) = (AccessoryModels.Glasses(Palette.Red, Color.Hex(0xF9C22E)), WardrobeView([SkinSlot.Glass]));
        // The constant is called VipPhone, but the item it identifies is a wristband for the left
        // wrist, at 40 gems and VIP level 2.
        var phone = Wear(VipPhone, "Golden Wristband", Band("VipBand", 0xE9B63B, 0x7C4DC4), "For VIP members only: a band of solid gold.", 40, AccessoryModels.Band(Palette.Gold, Palette.Purple), SkinSlot.LeftBracelet);
        (phone.ShopVariables.gemPrice, phone.ShopVariables.VipLvl) = (true, 2);
        var secret = Wear(411, "Rooftop Crown", Crown("RoofCrown", 0xE9B63B, 1), "Found only by those who climb the highest tower.", 500, AccessoryModels.Crown(Palette.Gold, Palette.Red), SkinSlot.Hat);
        secret.ShopVariables.Hider = new SimpleGameItemHider(true, "RooftopCrownHidden");
    }

}
