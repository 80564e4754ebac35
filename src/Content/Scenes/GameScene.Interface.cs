/*
 * Builds the in-game interface and joins it to what the scene already holds. AddInterface runs
 * once through in a fixed order: the item catalogue and the services first, then the HUD and the
 * panels on the game canvas, and last the dialogs, help offers and banner. The registry, the HUD's
 * parts and the shop screen that it makes on the way are passed to the helpers, which look up
 * items by ID and hook buttons to them. Several helpers search the whole scene for the hero, so
 * the hero must be added earlier.
 */
using Content.Catalogue;
using Content.Kit.Ui;
using Content.Screens;
using Content.Sounds;
using Game.Ads;
using Game.Character;
using Game.GlobalComponent;
using Game.GlobalComponent.HelpfulAds;
using Game.Items;
using Game.Managers;
using Game.Shop;
using Game.UI;

namespace Content.Scenes;

// The shop and its catalogue, the HUD, the pause menu, the shared dialogs, the log, the ads and the help offers.
public static partial class GameScene
{
    static partial void AddInterface(Scene scene)
    {
        // Built before everything else because the shop, the equipment buttons, the pickups, the
        // extra slots and the daily bonus all take their items from this registry.
        var registry = ItemCatalogue.Build(scene);
        var services = scene.Add("InterfaceServices");
        services.Add(new PlayerStoreProfile());
        var stuff = services.Add(new StuffManager());
        services.Add(new QualityManager());
        AddAds(scene);

        var game = GameCanvas(scene);
        var speaker = game.Add(new Speaker { Channel = SoundChannel.Interface });

        var main = game.AddBox("Main");
        main.Rect.Pivot = Anchor.Top;
        // The click sound closes over the speaker on the game object, so that object has to be
        // made first.
        var panels = main.Add(new MenuPanelManager { ClickSound = () => speaker.PlayOnce(Sfx.Panel) });
        var log = GameHud.Log(main);
        Markers.Build(main, game);
        var hud = GameHud.Build(main);
        GameHud.Danger(main);
        var pause = PauseMenu.Build(main);
        // Set only now because the panel manager is made before the HUD that it opens with.
        panels.FirstOpen = hud.Panel;

        var ui = main.Add(new UIGame { PanelManager = panels, GamePanel = hud.Panel, PausePanel = pause.Pause, achievmentUI = AchievementScreens.Popup(main) });
        // The two panels point at each other: leaving the achievements opens the pause panel, and
        // the pause panel's button opens the achievements. The way back is a lambda, so it is
        // looked up only when pressed.
        var achievements = AchievementScreens.InGame(main, () => panels.OpenPanel(pause.Pause));
        pause.Achievements.Clicked += () => panels.OpenPanel(achievements);
        AddAchievements(scene);
        AddCollections(scene);
        hud.Pause.Clicked += ui.OpenPauseMenu;
        pause.Resume.Clicked += ui.ClosePauseMenu;
        pause.Exit.Clicked += ui.ExitInMenu;

        MapScreens.Build(scene, hud.MapFrame, main, panels, hud.Panel, hud.Map);
        UpgradeScreen.Build(main, hud.Panel.Object.FindChild("Level")!, panels, hud.Panel, Upgrades(scene));
        var shop = ShopScreenBuilder.Build(main, registry, services);
        AddEquipment(hud, registry, shop);
        var chooser = WeaponChoiceScreen.Build(main, hud.Weapons);
        // A scene without a "Combat" root or a weapon manager skips the assignment, and the
        // chooser is then built but not handed to any manager.
        scene.Roots.FirstOrDefault(root => root.Name == "Combat")?.Find<Game.Weapons.WeaponManager>()?.chooseWeaponPanel = chooser.Panel;
        AddHighlights(main, hud, shop);
        AddPickups(services, registry);
        hud.Shop.Clicked += shop.Open;
        _ = log;
        DressTheHero(scene, stuff);
        LockExtraSlots(scene, registry);

        DailyBonusScreen.Build(game, registry);
        var dialogs = DialogCanvas(scene);
        Dialogs.Waiting(dialogs);
        Dialogs.YesNo(dialogs);
        AddHelps(scene);
        AddBanner(game, main);
    }

    /// <summary>
    /// Takes the first upgrade manager found in any root's tree. First throws when there is none,
    /// so a scene must have one before its interface is built.
    /// </summary>
    private static UpgradeManager Upgrades(Scene scene) =>
        scene.Roots.SelectMany(root => root.SelfAndDescendants()).Select(found => found.Find<UpgradeManager>()).First(found => found is not null)!;

    /// <summary>A hero whose body is cut into parts is dressed from the loadout; one drawn whole keeps its look.</summary>
    private static void DressTheHero(Scene scene, StuffManager stuff)
    {
        // The hero is known by tag, not by name, and the figure is the child that carries the
        // model's name. Either may be missing, in which case the next check ends the method.
        var model = scene.Roots.SelectMany(root => root.SelfAndDescendants())
            .FirstOrDefault(found => found.Tag == Tags.Player)?.FindChild(Figures.FigureBuilder.ModelName);
        // Only a figure cut into parts has a child named after the body slot, so its absence marks
        // a figure drawn whole. The stuff manager then gets no helper from here.
        if (model?.FindChild(Figures.FigureBuilder.BodyName + " " + SkinSlot.Body) is null) return;

        var helper = model.Add(new StuffHelper { DefaultClotheses = ItemCatalogue.DefaultClothes });
        // Every parted slot gets its renderer and the anchors are added before the helper is
        // handed to the stuff manager, which therefore receives it complete.
        foreach (var slot in Figures.FigureBuilder.PartedSlots) helper.SetRenderer(slot, Figures.FigureBuilder.PartView(model, slot));
        FigureAnchors.AddTo(model, helper);
        stuff.PlayerHelper = helper;
    }

    /// <summary>The hero's second main and heavy slots open once their unlock is bought in the shop.</summary>
    private static void LockExtraSlots(Scene scene, ItemsManager registry)
    {
        var hero = scene.Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(found => found.Tag == Tags.Player);
        if (hero?.Find<Game.Weapons.WeaponController>() is not { } holder) return;

        // Gives null for an unknown ID, unlike the lookups for the equipment buttons and pickups,
        // which throw. Objects without a GameItem yield null here, and a null ID never equals a
        // number, so they are passed over.
        GameItem? Item(int id) => registry.Object.SelfAndDescendants().Select(found => found.Find<GameItem>()).FirstOrDefault(found => found?.ID == id);
        holder.WeaponSet.Slots[Weapons.HeroArms.ExtraMainSlot].BuyToUnlock = Item(ItemCatalogue.ExtraMainSlot);
        holder.WeaponSet.Slots[Weapons.HeroArms.ExtraHeavySlot].BuyToUnlock = Item(ItemCatalogue.ExtraHeavySlot);
    }

    /// <summary>The HUD's kit and armour buttons: their badges count the stock, and a press uses one or goes shopping for more.</summary>
    private static void AddEquipment(GameHud.Parts hud, ItemsManager registry, ShopScreen shop)
    {
        // Both buttons go through the same steps; only the item and the armour flag differ. The
        // variables belong to one turn of the loop, so each button's click reaches its own
        // display.
        foreach (var (button, id, armour) in new[] { (hud.Kit, ItemCatalogue.HealthKit, false), (hud.Armour, ItemCatalogue.BodyArmor, true) })
        {
            // Throws while the scene is being built if the catalogue lacks the item, so a button
            // cannot exist without one.
            var item = registry.Object.SelfAndDescendants().Select(found => found.Find<GameItem>()).First(found => found?.ID == id)!;
            var badge = button.Object.AddPlate("Count", Theme.Accent, 14).At(Anchor.TopRight, 10, 10, 40, 30).Object;
            var count = badge.AddLabel("0", 20, Theme.Ink, FontWeight.Bold);
            var display = button.Object.Add(new EquipmentButton { Item = item, CountText = count, IsArmour = armour, shopButton = shop.Open });
            button.Clicked += display.Use;
        }
    }

    /// <summary>The glows that lead a quest's player through a purchase: the shop button, the item, "buy" and the way out.</summary>
    private static void AddHighlights(SceneObject main, GameHud.Parts hud, ShopScreen shop)
    {
        // The negative inset makes the glow reach 10 units past the button on each side. It takes
        // no touches, so presses still reach the button beneath, and it stays hidden until
        // something activates it.
        SceneObject Glow(SceneObject over)
        {
            var glow = over.AddBox("Highlight").Inset(-10).Untouchable();
            glow.AddPicture("Ring", Shapes.Frame, Theme.Accent).BorderScale = 0.8f;
            glow.Active = false;
            return glow;
        }

        var exit = shop.Screen.FindDescendant("CloseShop")!;
        var exitGlow = Glow(exit);
        // Pressing the exit puts out its own glow here.
        exit.Get<UiButton>().Clicked += () => exitGlow.Active = false;
        var arrow = shop.Screen.AddIcon(Symbols.Down, Theme.Accent).Named("MovingHighlight").Sized(70, 70).Object.Untouchable();
        arrow.Active = false;
        main.Add(new UIHighlightsManager
        {
            m_ShopButtons = [Glow(hud.Shop.Object)],
            m_ExitShopButton = exitGlow,
            m_BuyShopButton = Glow(shop.Shop.Links.BuyButton!),
            m_DinamicHighLights = arrow,
        });
    }

    private static void AddPickups(SceneObject services, ItemsManager registry)
    {
        // A missing item stops the scene from being built, so the pickup manager is not created
        // with an empty kit or armour.
        GameItem Item(int id) => registry.Object.SelfAndDescendants().Select(found => found.Find<GameItem>()).First(found => found?.ID == id)!;
        services.Add(new PickUpManager
        {
            Pickups = PickupModels.All,
            HealthKitGameItem = Item(ItemCatalogue.HealthKit),
            BodyArmorGameItem = Item(ItemCatalogue.BodyArmor),
            MoneyPickupSound = Sfx.MoneyPickup,
            BulletsPickupSound = Sfx.AmmoPickup,
            HealthPackPickupSound = Sfx.HealthPickup,
            QuestItemPickupSound = Sfx.ItemPickup,
            WeaponItemPickupSound = Sfx.ItemPickup,
            EnergyPickupSound = Sfx.EnergyPickup,
            BodyArmorPickupSound = Sfx.ArmourPickup,
        });
    }

    /// <summary>The achievements live under the game-event hub, which feeds them.</summary>
    private static void AddAchievements(Scene scene)
    {
        // Reuses a hub that the scene already has, so that the achievements join it and no second
        // root of that name appears.
        var hub = scene.Roots.FirstOrDefault(root => root.Name == "GameEventManager") ?? scene.Add("GameEventManager");
        hub.AddChild(AchievementList.Hub.Build(AchievementList.RootName));
    }

    /// <summary>After the achievements, which listen to it; the collectible points are still asleep.</summary>
    private static void AddCollections(Scene scene)
    {
        // Without a container of collectibles there is nothing to manage, and the scene simply
        // gets no collection manager.
        if (scene.FindObject(RespawnPointsName + "/" + CollectiblesName) is not { } collectibles) return;
        scene.Add(nameof(CollectionPickUpsManager)).Add(new CollectionPickUpsManager { collectionsContainer = collectibles });
    }

    /// <summary>Above the death screen, whose dark the offer to get up again must not hide; below the ads.</summary>
    private const int DialogCanvasOrder = DeathCanvasOrder + 1;

    private static SceneObject DialogCanvas(Scene scene)
    {
        // A canvas of its own lets the dialogs have a drawing order apart from the HUD's.
        var canvas = scene.Add("Dialog canvas");
        canvas.Add(new Canvas { Order = DialogCanvasOrder });
        return canvas.AddBox("Dialogs");
    }

    /// <summary>"UI/Canvas/Game", which the controls have made; a scene without them gets its own.</summary>
    private static SceneObject GameCanvas(Scene scene)
    {
        // Everything else here hangs from this object, so an existing one must be reused for the
        // controls and the HUD to share a canvas. Otherwise the UI root is found or made, and the
        // canvas and box are built under it.
        if (scene.FindObject(UiRoot + "/Canvas/Game") is { } game) return game;

        var canvas = (scene.FindObject(UiRoot) ?? scene.Add(UiRoot)).AddChild("Canvas");
        canvas.Add(new Canvas());
        return canvas.AddBox("Game");
    }

    private static void AddAds(Scene scene)
    {
        AdsScreens.InstallCards();
        // The cards are installed on every build, but a controller that already exists is kept and
        // no second one is added.
        if (AdsController.Instance is not null) return;
        scene.Add("Ads").Add(new AdsController());
    }

    private static void AddHelps(Scene scene)
    {
        // Each offer sits on its own child of the manager.
        var helps = scene.Add("HelpfullAdsManager");
        helps.Add(new HelpfullAdsManager { HelpTimerLength = 60 });
        helps.AddChild("HealingAds").Add(new HealingAds { Message = "Watch a short ad to heal a quarter of your health?" });
        helps.AddChild("TimeAds").Add(new TimeAds { Message = "Watch a short ad for extra time?" });
        helps.AddChild("SecondBreathAds").Add(new SecondBreathAds { Message = "Out of breath! Watch a short ad to get your stamina back?" });
        helps.AddChild("AmmoAds").Add(new AmmoAds { Message = "Out of ammo! Watch a short ad for a refill?" });
        helps.AddChild("RessurectAds").Add(new RessurectAds { Message = "Watch a short ad to get back on your feet without paying?" });
        // Money and gems share one class: AdsType tells the two offers apart, and ByGems makes the
        // second amount count as gems, so this one adds 300 money and the next 3 gems.
        helps.AddChild("FreeMoney").Add(new MoneyAds { AdsType = HelpfullAdsType.FreeMoney, AddedMoney = 300, Message = "Watch a short ad for 300 money?" });
        helps.AddChild("FreeGems").Add(new MoneyAds { AdsType = HelpfullAdsType.FreeGems, AddedMoney = 3, ByGems = true, Message = "Watch a short ad for 3 gems?" });
    }

    /// <summary>The banner strip at the foot of the screen; everything else, the controls too, gives up its height.</summary>
    private static void AddBanner(SceneObject game, SceneObject main)
    {
        // The banner must be a sibling of the game box, not its child, or it would shrink along
        // with it. The game box therefore needs a parent.
        var canvas = game.Parent!;
        var banner = canvas.AddBox("BannerPanel");
        (banner.Rect.AnchorMin, banner.Rect.AnchorMax, banner.Rect.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        AdsScreens.Banner(banner);
        // With its pivot at the top, the game box keeps its upper edge when its height is cut, so
        // the freed space opens at the foot, where the banner is anchored.
        game.Rect.Pivot = Anchor.Top;
        canvas.Add(new AdsManager { BannerPanel = banner.Rect, MainPanel = game.Rect });
        _ = main;
    }
}
