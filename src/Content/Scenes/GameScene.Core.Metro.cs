/*
 * Builds the metro: a canvas with the get-in button, arrival title and travel panel, then one set
 * of scene objects for each site in Places.Metros. One MetroManager joins them: the get-in button
 * calls its GetInMetro, the panel's leave button its ExitMetro. Each station carries a trigger
 * over its stairs, a map mark, an exit point and two short cutscenes, one for the way down and one
 * for the way up.
 */
using Content.City;
using Content.Kit;
using Content.Kit.Ui;
using Content.Screens;
using Content.Sounds;
using Game.GlobalComponent;
using Game.GlobalComponent.Cutscene;
using Game.UI;
using Zorvik;

namespace Content.Scenes;

public static partial class GameScene
{
    /// <summary>
    /// Above the radio's canvas at -1 and below the debug tools at 30.
    /// </summary>
    private const int MetroCanvasOrder = 6;

    /// <summary>Seconds of the walk down and of the walk up.</summary>
    private const float StairsSeconds = 0.8f;

    /// <summary>The stations, the get-in button and the screen over the big map.</summary>
    private static void AddMetro(Scene scene, SceneObject managers)
    {
        var canvas = scene.Add("Metro");
        canvas.Add(new Canvas { Order = MetroCanvasOrder });
        // Nobody takes the stairs from the driver's seat.
        var onFoot = canvas.AddBox("On foot");
        // Sits on the canvas and not in the box it is given, so switching the box off leaves this
        // component active and the arrival title and panel untouched.
        canvas.Add(new HideMe { Models = [onFoot] });
        // Between the attack and get-in buttons, below the goal and the ammunition, so that it covers none of them.
        var getIn = onFoot.AddButton("METRO", color: MapScreens.MetroColour).At(Anchor.Right, -190, 20, 190, Theme.ButtonHeight);
        getIn.Object.AddKeyCap("E", Anchor.Left, -10, 0);
        // The leave button in the panel uses this same action, so one key serves for both going in
        // and coming out.
        getIn.Object.Add(new InputButton { InputButtonName = ActionNames.Metro });

        var arrival = canvas.AddTitle("", Theme.TitleSize).Outlined().At(Anchor.Top, 0, -170, 1200, 90);
        // The delay is 4 here, whatever the component's name says.
        arrival.Object.Add(new TurnOffIn10sec { timeDelay = 4 });
        // Manager and panel need each other: the manager comes first because the panel's leave
        // button binds to its ExitMetro, and its MetroPanel is filled in afterwards.
        var metro = managers.Add(new MetroManager { getInButton = getIn.Object, ArrivalSign = arrival });
        getIn.Clicked += metro.GetInMetro;
        metro.MetroPanel = AddMetroPanel(canvas, metro);

        var stations = scene.Add("Metro stations");
        foreach (var site in Places.Metros) AddStation(stations, site);
    }

    private static MetroPanel AddMetroPanel(SceneObject canvas, MetroManager metro)
    {
        var panel = canvas.AddBox("MetroPanel");
        // Kept in a variable because the MetroPanel added at the end is handed this same animator.
        var animator = panel.Add(new PanelAnimator { Slide = new Vector2(0, 40) });

        // Under ground the trains rumble past for as long as the player stands on the platform.
        panel.Add(new Speaker { Sound = Sfx.MetroRumble, Loop = true, PlayOnEnable = true, Channel = SoundChannel.Interface, Volume = 0.5f });
        var banner = panel.AddCard("Banner", Theme.Glass).At(Anchor.TopRight, -150, -40, 560, 120);
        banner.AddTitle("Metro", Theme.HeadingSize).AlongTop(50, offset: 12);
        banner.AddLabel("Tap a station to choose it, then again to travel.", Theme.SmallSize, Theme.Muted).AlongBottom(40, offset: 14);
        var leave = panel.AddButton("Leave the metro").At(Anchor.BottomRight, -60, 130, 320, Theme.ButtonHeight);
        leave.Object.Add(new InputButton { InputButtonName = ActionNames.Metro });
        leave.Object.AddKeyCap("E", Anchor.Left, -10, 0);
        leave.Clicked += metro.ExitMetro;
        return panel.Add(new MetroPanel
        {
            MetroPaneleAnimator = animator,
            MetroMapSprite = MapScreens.MetroBadge,
            MenuMapSprite = MapScreens.MetroBadge,
            NormalScale = 26,
            AnimationSettings = new MetroPanel.AnimationSetup(new Color(0.3f, 1, 0.4f, 1), Color.White, Scale: 1.8f),
        });
    }

    /// <summary>The entrance faces down its stairs; the trip starts once the walker is 2 below the top step.</summary>
    private static void AddStation(SceneObject stations, MetroSite site)
    {
        var station = stations.AddChild(site.Name, site.Entrance.Position);
        station.Rotation = site.Entrance.Rotation;
        // A sibling of the station, not its child: the site gives this pose in the same frame as
        // the entrance, and a child would be shifted and turned by the station a second time.
        var outside = stations.AddChild(site.Name + " exit", site.Outside.Position);
        outside.Rotation = site.Outside.Rotation;

        // With the box's size below, the trigger runs from the foot of the stairs at -Depth to 2
        // above the top step, and from 1 before the stairs to 1 beyond them; it is half a unit
        // wider on each side.
        var stairs = station.AddChild("Stairs", new Vector3(0, -MetroSite.Depth / 2 + 1, MetroSite.Length / 2));
        stairs.Add(new BoxCollider { Size = new Vector3(MetroSite.Width + 1, MetroSite.Depth + 2, MetroSite.Length + 2), IsTrigger = true });
        stairs.Add(new MetroEntrance());

        // Made before the Metro component, which takes it as its MetroMark.
        var mark = station.AddChild("Map mark").Add(new MetroMarkForMiniMap { IconImage = MapScreens.MetroBadge, IconScale = 26, SortLayer = 2 });
        station.Add(new Game.GlobalComponent.Metro
        {
            DisplayName = site.Name,
            EnterPoint = outside,
            MetroMark = mark,
            MainEnterCutsceneManager = Walk(station, "Down the stairs", new SpatialPoint(site.Landing.Position, site.Landing.Rotation)),
            MainExitCutsceneManager = Walk(station, "Up the stairs", new SpatialPoint(site.Outside.Position, site.Outside.Rotation)),
            DeathBox = (new Vector3(0, 1, -5), new Vector3(MetroSite.Width, 2, 5)),
        });
    }

    /// <summary>
    /// Makes a cutscene of a single frame with a single step, a teleport of the player to the given
    /// point. The way down ends at the site's landing, the way up at the same outside pose that the
    /// exit point has.
    /// </summary>
    private static CutsceneManager Walk(SceneObject station, string name, SpatialPoint to)
    {
        var holder = station.AddChild(name);
        // The step is marked as the main action and the frame below sets EndMainAction; keep the
        // two together.
        var step = holder.Add(new CutscenePlayerTeleport { Name = name, IsMainAction = true, teleportPosition = to, DelayedLaunch = StairsSeconds });
        return holder.Add(new CutsceneManager { Scenes = [new CutsceneManager.Frame { Name = name, Scenes = [step], EndMainAction = true }] });
    }
}
