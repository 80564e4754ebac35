/*
 * Builds the hero, the managers around it and the HUD pieces those managers drive. AddPlayer puts
 * the hero in the scene first, then the cameras that follow it, then the managers on one
 * "PlayerManagers" object. WantedStars, ComboMeter and GetInIcon create or find widgets on the
 * game's HUD, which must therefore be built beforehand, and their results go straight into the
 * managers' fields. VehicleIcons draws the sprites for the get-in button, and Standings supplies
 * the starting relations for the FactionsManager.
 */
using Content.City;
using Content.Kit.Ui;
using Content.Figures.Hero;
using Game.Character;
using Game.Character.CharacterController;

namespace Content.Scenes;

public static partial class GameScene
{
    public const string PlayerRoot = "PlayerManagers";

    /// <summary>The hero and the managers that own it: ownership, vehicles, death, standings, counters, levels and armour.</summary>
    static partial void AddPlayer(Scene scene)
    {
        // The hero is posed before it joins the scene, so it enters at the start point and the
        // cameras set up next find it there.
        var hero = HeroBody.Template.Build(HeroBody.Name);
        hero.SetPose(Places.Start.Position, Places.Start.Rotation);
        scene.Add(hero);
        FollowWithCamera(scene, hero);
        AddWatchingCamera(scene, hero);
        GuardAgainstTunnelling(hero);

        // Knock-downs get their get-up controller, deaths reach the registry, hits show their splash.
        Game.Character.Extras.CombatLinks.Install();
        // The hook is static and may outlive a scene; ??= keeps one that is already set instead of
        // replacing it.
        Content.Catalogue.ItemCatalogue.SwapBody ??= HeroBody.Transformer;
        var managers = scene.Add(PlayerRoot);
        // The value is thrown away: the property is read only for what its getter does, ahead of
        // the managers added below.
        _ = PlayerInfoManager.Instance;
        // Built before the FactionsManager because both sliders go into its initializer.
        var (stars, standing) = WantedStars(GameCanvas(scene));
        managers.Add(new FactionsManager
        {
            PlayerDefaultRelations = Standings.Defaults(),
            NpcRelationsList = Standings.Pairs(),
            CopRelationSlider = stars,
            CopRelationSubSlider = standing,
        });
        managers.Add(new LevelManager());
        managers.Add(ComboMeter(GameCanvas(scene)));
        managers.Add(new UpgradeManager { LevelPerStatLevel = [2, 4, 7, 10, 14] });
        managers.Add(new BodyArmorManager());
        // The initializer does more than set values: DeathScreen adds its canvas to the scene, and
        // Point hangs the hospital, police and port places under the managers' object, all before
        // the PlayerDieManager itself is added. Ports are numbered from 0 in the order of
        // Places.Ports.
        managers.Add(new PlayerDieManager
        {
            DeadMessage = "Out cold. Patched up again...",
            Links = DeathScreen(scene),
            BlackScreenLevel = 0.9f,
            FadeSpeed = 0.012f,
            HospitalRessurectPoint = Point(managers, "HospitalPoint", Places.Hospital),
            PoliceRessurectPoint = Point(managers, "PolicePoint", Places.PoliceStation),
            Ports = [.. Places.Ports.Select((port, index) => Point(managers, "Port" + index, port))],
        });
        // GetInIcon gives null when the HUD has no get-in button, and that null is passed on as it
        // is.
        managers.Add(new PlayerInteractionsManager { GetInSprites = VehicleIcons.ForGetIn(), GetInIcon = GetInIcon(scene) });
        managers.Add(new PlayerManager());
    }

    /// <summary>
    /// The wanted level under the HUD's buttons: five stars that light up one for every two crimes, and beneath them a thin
    /// bar of the police's grudge, which drains once the crimes stop.
    /// </summary>
    private static (Slider Stars, Slider Standing) WantedStars(SceneObject canvas)
    {
        // Five stars and the four gaps between them: 5 * 44 + 4 * 6 = 244.
        const float Star = 44, Gap = 6, Width = 5 * Star + 4 * Gap;
        // Stands to the left of the small map, 24 away from it. The extra 12 in height makes room
        // under the stars for the bar, which is 10 high.
        var panel = canvas.AddBox("WantedStars").At(Anchor.TopRight, -Screens.GameHud.SideMargin - Screens.GameHud.MapSize - 24, -Screens.GameHud.TopMargin - 132, Width, Star + 12).Untouchable();
        // The dim row goes in first so that the lit one is drawn over it.
        StarRow(panel, Theme.Ink.WithAlpha(0.5f));
        // Shows a value and takes no input. WholeNumbers makes it move in whole steps.
        var stars = panel.AddBox("Stars").Add(new Slider { Interactable = false, ShowsFeedback = false, WholeNumbers = true });
        // The slider's fill is this mask, not a picture. As the value changes, the mask is resized
        // and uncovers more or less of the accent-coloured row inside it. That row has a fixed
        // width, so its stars are cropped and never squeezed.
        var lit = stars.Object.AddBox("Lit").Add<UiMask>().Object;
        StarRow(lit, Theme.Accent);
        stars.Fill = lit.Rect;
        var standing = panel.AddBar("Standing", Theme.Bad);
        standing.Object.AlongBottom(10);
        return (stars, standing);

        // Used for both the dim and the lit row, with the same corner, size and gap, so that each
        // lit star lies exactly over its dim one.
        void StarRow(SceneObject parent, Color color)
        {
            var row = parent.AddRow("Row", Gap, Anchor.Left).At(Anchor.TopLeft, 0, 0, Width, Star);
            for (var i = 0; i < 5; i++) row.AddIcon(Symbols.Star, color).Sized(Star, Star);
        }
    }

    /// <summary>A small picture over the get-in button's caption, which shows the kind of vehicle it would take the hero into.</summary>
    private static Picture? GetInIcon(Scene scene)
    {
        // The path must follow the HUD's object names; if one of them is renamed, the lookup fails
        // and the button simply has no picture.
        if (scene.FindObject(UiRoot + "/Canvas/Game/Controls/Character/OnGroundControls/GetInButton") is not { } button) return null;
        // The caption is moved to between 0.2 and 0.5 of the button's height to clear the upper
        // part for the picture. A button without a label is left as it is.
        button.FindInChildren<Label>()?.Object.At(Anchor.Bottom, 0, ButtonSize * 0.2f, ButtonSize, ButtonSize * 0.3f);
        // The car is only the first picture; the manager holds the whole set from
        // VehicleIcons.ForGetIn.
        return button.AddIcon(VehicleIcons.Car, Theme.Text).At(Anchor.Top, 0, -ButtonSize * 0.16f, ButtonSize * 0.5f, ButtonSize * 0.36f);
    }

    /// <summary>The run of kills, under the small map: its count and weapon, and a bar of the time left for the next.</summary>
    private static ComboManager ComboMeter(SceneObject canvas)
    {
        // As wide as the small map and 24 below it. Changing MapSize widens and lowers this panel,
        // and also pushes the wanted stars further left.
        var panel = canvas.AddPlate("ComboPanel", Theme.Glass, 20).At(Anchor.TopRight, -Screens.GameHud.SideMargin, -Screens.GameHud.TopMargin - Screens.GameHud.MapSize - 24, Screens.GameHud.MapSize, 86).Object.Untouchable();
        var text = panel.AddLabel("", 30, Theme.Accent, FontWeight.Bold).Outlined().AlongTop(50, 6);
        var slider = panel.AddBar("ComboMeterSlider", Theme.Accent);
        slider.Object.AlongBottom(14, 12, 18);
        return new ComboManager { ComboPanel = panel, ComboMeterText = text, ComboMeterSlider = slider };
    }

    /// <summary>
    /// Makes an empty child that carries nothing but a pose, so that a manager can hold a place as
    /// an object.
    /// </summary>
    private static SceneObject Point(SceneObject parent, string name, Pose pose)
    {
        var point = parent.AddChild(name);
        point.SetPose(pose.Position, pose.Rotation);
        return point;
    }
}

/// <summary>Silhouettes of the vehicle kinds, for the get-in button.</summary>
internal static class VehicleIcons
{
    /// <summary>
    /// The icons are drawn in coordinates from 0 to 100, with y growing downwards: here the roof is
    /// at 38 and the wheels' centres at 76. The wheels reach 86, below the body's edge at 74.
    /// </summary>
    public static readonly Sprite Car = Painter.Icon("GetInCar", p => p
        .Path("M8 66 L20 44 Q24 38 32 38 H64 Q72 38 78 46 L88 58 Q94 60 94 66 V74 H8 Z").Circle(28, 76, 10).Circle(72, 76, 10));

    /// <summary>
    /// Line takes its thickness first, then x and y pairs. The frame starts and ends at the wheels'
    /// centres, (22, 70) and (78, 70), so moving a wheel means moving those points too.
    /// </summary>
    public static readonly Sprite Motorbike = Painter.Icon("GetInMotorbike", p => p
        .Circle(22, 70, 14, stroke: 7).Circle(78, 70, 14, stroke: 7).Line(7, 22, 70, 44, 46, 66, 46, 78, 70).Line(7, 58, 30, 66, 46));

    /// <summary>
    /// Built like the motorbike, but with strokes of 5 instead of 7 and a closed triangle for the
    /// frame.
    /// </summary>
    public static readonly Sprite Bicycle = Painter.Icon("GetInBicycle", p => p
        .Circle(22, 68, 15, stroke: 5).Circle(78, 68, 15, stroke: 5).Line(5, 22, 68, 40, 40, 64, 40, 78, 68).Line(5, 40, 40, 50, 68, 64, 40).Line(5, 60, 28, 64, 40));

    /// <summary>
    /// The turret ends at 58 and the hull begins at 56, so they overlap by 2 and show no gap. The
    /// barrel starts inside the turret.
    /// </summary>
    public static readonly Sprite Tank = Painter.Icon("GetInTank", p => p.Box(10, 56, 80, 22, 10).Box(28, 40, 40, 18, 6).Line(7, 60, 48, 94, 42));

    /// <summary>
    /// The rotor is the line at 26, and the short mast runs from it down to 38, where the body's
    /// top lies.
    /// </summary>
    public static readonly Sprite Copter = Painter.Icon("GetInCopter", p => p
        .Path("M20 52 Q20 38 40 38 H60 Q76 38 76 54 Q76 66 58 66 H38 Q20 66 20 52 Z").Line(6, 76, 52, 96, 46).Line(6, 10, 26, 90, 26).Line(6, 48, 26, 48, 38).Line(5, 30, 76, 66, 76));

    /// <summary>
    /// Both legs start at 54, the lower edge of the torso, and the arms at its sides, so the parts
    /// join up.
    /// </summary>
    public static readonly Sprite Mech = Painter.Icon("GetInMech", p => p
        .Box(30, 18, 40, 36, 8).Line(9, 38, 54, 30, 76, 40, 90).Line(9, 62, 54, 70, 76, 60, 90).Line(8, 30, 30, 14, 50).Line(8, 70, 30, 86, 50));

    public static readonly Sprite Boat = Painter.Icon("GetInBoat", p => p.Path("M8 56 H92 L78 78 H22 Z").Box(40, 36, 26, 20, 4));

    /// <summary>
    /// Each call makes a new set, but the sprites in it are the shared ones above.
    /// </summary>
    public static SpritesForGetInButton ForGetIn() => new() { Car = Car, Motorbike = Motorbike, Bicycle = Bicycle, Tank = Tank, Copter = Copter, Mech = Mech, Boat = Boat };
}

/// <summary>How the hero and the factions stand at the start of a game.</summary>
internal static class Standings
{
    /// <summary>
    /// Lists each faction once, on three levels: 0 for civilians, police and military, -4 for
    /// rednecks and mafia, -10 for the rest. The list is new on each call, so changing one doesn't
    /// alter the defaults.
    /// </summary>
    public static List<PlayerRelations> Defaults() =>
    [
        new() { NpcFaction = Faction.Civilian, RelationValue = 0 },
        new() { NpcFaction = Faction.Police, RelationValue = 0 },
        new() { NpcFaction = Faction.Military, RelationValue = 0 },
        new() { NpcFaction = Faction.Gang, RelationValue = -10 },
        new() { NpcFaction = Faction.Rednecks, RelationValue = -4 },
        // The mob's turf borders the plaza where a new game starts: it begins wary, not at war.
        new() { NpcFaction = Faction.Mafia, RelationValue = -4 },
        new() { NpcFaction = Faction.Yakuza, RelationValue = -10 },
        new() { NpcFaction = Faction.Transformer, RelationValue = -10 },
        new() { NpcFaction = Faction.Boss, RelationValue = -10 },
        new() { NpcFaction = Faction.Zombie, RelationValue = -10 },
    ];

    /// <summary>Hurting anyone whom the police call friends is a crime; that is why the police are friends with themselves.</summary>
    public static List<NpcRelations> Pairs() =>
    [
        Pair(Faction.Police, Faction.Police, Relations.Friendly),
        Pair(Faction.Police, Faction.Civilian, Relations.Friendly),
        Pair(Faction.Police, Faction.Military, Relations.Friendly),
        Pair(Faction.Military, Faction.Civilian, Relations.Friendly),
        Pair(Faction.Police, Faction.Gang, Relations.Hostile),
        Pair(Faction.Police, Faction.Mafia, Relations.Hostile),
        Pair(Faction.Police, Faction.Yakuza, Relations.Hostile),
        Pair(Faction.Gang, Faction.Mafia, Relations.Hostile),
        Pair(Faction.Gang, Faction.Yakuza, Relations.Hostile),
        Pair(Faction.Mafia, Faction.Yakuza, Relations.Hostile),
        Pair(Faction.Gang, Faction.Civilian, Relations.Neutral),
        Pair(Faction.Zombie, Faction.Civilian, Relations.Hostile),
        Pair(Faction.Zombie, Faction.Police, Relations.Hostile),
        Pair(Faction.Transformer, Faction.Police, Relations.Hostile),
    ];

    /// <summary>
    /// Pairs writes a relation in one order only: Police with Civilian is there, Civilian with
    /// Police is not. Look for both orders before adding a pair, or the list may hold two entries
    /// that disagree.
    /// </summary>
    private static NpcRelations Pair(Faction first, Faction second, Relations relations) =>
        new() { FirstFaction = first, SecondFaction = second, TheirRelations = relations };
}
