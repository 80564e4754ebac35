/*
 * Assembles the street races and their display as the scene is built. AddRaces hangs a "Races"
 * object under the quests' hub, has Circuit turn each track into a Race with its own checkpoints,
 * grid, rivals and rewards, and gives the RaceManager these races along with a fade to black and a
 * fade back. The garage's respawner must already be in the scene, so AddVehicles has to run before
 * AddMissions reaches this code. AddRaceHud builds the labels, result table and countdown
 * separately; there an Animator plays CountdownGraph and passes its events to the Countdown
 * component.
 */
using Code.Game.Race;
using Code.Game.Race.Anim;
using Code.Game.Race.RaceTrackManager;
using Code.Game.Race.StartGrid.Grids;
using Code.Game.Race.UI;
using Content.Kit;
using Content.Kit.Ui;
using Content.Quests;
using Content.Sounds;
using Content.Vehicles;
using Game.GlobalComponent;
using Game.GlobalComponent.Cutscene;
using Game.GlobalComponent.Qwest;

namespace Content.Scenes;

// The street races: their tracks, the rivals, the arch over the next checkpoint, the fades in and out, and the race HUD.
public static partial class GameScene
{
    /// <summary>
    /// Distance between the centres of the two posts. Each post is 0.5 thick, so the clear gap for
    /// cars is 13.5.
    /// </summary>
    private const float ArchWidth = 14;
    /// <summary>
    /// Height of the posts, and of the middle of the crossbar: at 0.8 thick it spans 6.6 to 7.4,
    /// which leaves 6.6 to drive under.
    /// </summary>
    private const float ArchHeight = 7;
    /// <summary>
    /// Sets both the length of the countdown clip and the wait given to UiRaceManager, so the two
    /// stay equal. The digits have fixed times, the last at 2.9 s, and "GO!" comes 0.05 s before
    /// the end, so a value under about 3 would put them out of order.
    /// </summary>
    private const float CountdownSeconds = 4;
    private static readonly Color ArchColor = Color.Hex(0xF9C22E);

    /// <summary>The gate over the road at the next checkpoint, seen from blocks away.</summary>
    public static readonly Template RaceCheckpointArch = new("RaceCheckpointArch", arch =>
    {
        // Boxes are given by centre and size: a post centred at half its height stands on the
        // ground. The crossbar is 0.5 wider than ArchWidth so that its ends, at 7.25 either side,
        // are flush with the posts' outer faces.
        var mesh = new MeshBuilder().Paint(ArchColor, glow: 0.9f)
            .Box(new Vector3(-ArchWidth / 2, ArchHeight / 2, 0), new Vector3(0.5f, ArchHeight, 0.5f))
            .Box(new Vector3(ArchWidth / 2, ArchHeight / 2, 0), new Vector3(0.5f, ArchHeight, 0.5f))
            .Paint(Color.Hex(0xDB3A34), glow: 0.6f)
            .Box(new Vector3(0, ArchHeight, 0), new Vector3(ArchWidth + 0.5f, 0.8f, 0.5f))
            .Build("RaceCheckpointArch");
        arch.Add(new MeshView { Mesh = mesh, Materials = [Material.Plain], CastsShadow = false });
        // The beam is a mesh and child of its own because its see-through paint needs the Overlay
        // material, while the posts use Plain. It narrows from 1.2 to 0.3 over a height of 40.
        var beam = new MeshBuilder().Paint(ArchColor.WithAlpha(0.3f), glow: 1).Cylinder(Vector3.Zero, new Vector3(0, 40, 0), 1.2f, endRadius: 0.3f, sides: 10).Build("RaceBeam");
        arch.AddChild("Beam").Add(new MeshView { Mesh = beam, Materials = [Material.Overlay], CastsShadow = false });
    });

    /// <summary>One row of the result table: the place and the name.</summary>
    public static readonly Template<RaceItemView> RaceResultRow = new("RaceResultRow", row =>
    {
        // The two labels share the 520 width: the place runs from 24 to 520 - 400 = 120, just
        // where the name begins. Change the insets together or the texts will overlap.
        row.Rect.Place(Anchor.Top, Vector2.Zero, new Vector2(520, 54));
        var place = row.AddLabel("", Theme.HeadingSize, Theme.Accent, FontWeight.Bold).Aligned(Anchor.Left).Inset(24, 0, 400, 0);
        var name = row.AddLabel("", Theme.HeadingSize, Theme.Text).Aligned(Anchor.Left).Inset(120, 0, 24, 0);
        row.Add(new RaceItemView { position = place, racerName = name });
    });

    /// <summary>The rivals, by race: Juno always drives, with a different pack behind her.</summary>
    private static readonly RacerTemplate[][] Rivals =
    [
        [new(VehicleCatalogue.Racer, Quests.Cast.Juno), new(VehicleCatalogue.Coupe, "Dizzy Lo"), new(VehicleCatalogue.Taxi, "Cabbie Ron")],
        [new(VehicleCatalogue.Racer, Quests.Cast.Juno), new(VehicleCatalogue.Coupe, "Dizzy Lo"), new(VehicleCatalogue.Jeep, "Big Bram")],
    ];

    /// <summary>
    /// Called once the hub exists. It throws if the garage's respawner can't be found, so a wrong
    /// build order stops the scene here instead of leaving the RaceManager without a garage.
    /// </summary>
    private static void AddRaces(SceneObject hub, Scene scene)
    {
        var root = hub.AddChild("Races");
        root.Add(new QuestToRaceAdapter());
        root.Add(new RacePositionController());
        var garage = scene.FindObject("Garage/GarageRespawner")?.Get<ControlableObjectRespawner>()
            ?? throw new InvalidOperationException("The races need the garage's respawner");
        // The reward lists match the places that win: three entries for minPlaceForWin 3, two for
        // 2. The enter fade ends on the full black that the exit fade starts from, so the screen
        // doesn't jump between the two.
        root.Add(new RaceManager
        {
            checkpointHighlighter = RaceCheckpointArch,
            garage = garage,
            races = [Circuit(root, Tracks.Blocks, new OneLineGrid(), Rivals[0], minPlaceForWin: 3, BlocksRewards), Circuit(root, Tracks.Harbour, new TwoLinesGrid(), Rivals[1], minPlaceForWin: 2, HarbourRewards)],
            enterCutsceneManager = Cutscene(root, "RaceEnter", Fade(root, "Dim", Color.Black.WithAlpha(0), Color.Black, seconds: 1.2f)),
            exitCutsceneManager = Cutscene(root, "RaceExit", Fade(root, "Show", Color.Black, Color.Black.WithAlpha(0), seconds: 1.5f)),
        });
    }

    /// <summary>
    /// Ordered from the largest reward to the smallest.
    /// </summary>
    private static readonly UniversalReward[] BlocksRewards =
    [
        new() { MoneyReward = 1500, ExperienceReward = 400 },
        new() { MoneyReward = 700, ExperienceReward = 250 },
        new() { MoneyReward = 300, ExperienceReward = 100 },
    ];

    /// <summary>
    /// Only the first entry also moves a faction: 5 points with the civilians, who start at 0 in
    /// Standings.Defaults.
    /// </summary>
    private static readonly UniversalReward[] HarbourRewards =
    [
        new() { MoneyReward = 2500, ExperienceReward = 600, RelationRewards = [new FactionRelationReward { Faction = Game.Character.CharacterController.Faction.Civilian, ChangeRelationValue = 5 }] },
        new() { MoneyReward = 1000, ExperienceReward = 300 },
    ];

    /// <summary>
    /// Makes one object per track, named after it, holding the start, the checkpoints and the Race
    /// component. The grid is added to that same object as a component, so each call needs a new
    /// instance, as AddRaces gives it.
    /// </summary>
    private static Race Circuit(SceneObject root, Track track, Code.Game.Race.StartGrid.StartGrid grid, RacerTemplate[] rivals, int minPlaceForWin, UniversalReward[] rewards)
    {
        var race = root.AddChild(track.Name);
        var start = race.AddChild("Start");
        start.SetPose(track.Start.Position, track.Start.Rotation);
        // Child positions are relative to the parent. Only "Start" is given a pose, so the
        // checkpoints keep the track's own coordinates; moving the race or this node would shift
        // them all.
        var nodes = race.AddChild("RaceNodes");
        var points = new List<SceneObject>();
        // The list keeps the order of track.Checkpoints, which is the order handed to
        // RaceTrackPointClick.
        for (var i = 0; i < track.Checkpoints.Length; i++) points.Add(nodes.AddChild("Checkpoint" + i, track.Checkpoints[i]));
        var path = race.Add(new RaceTrackPointClick { raceNodesList = points });
        return race.Add(new Race
        {
            racers = rivals,
            startPoint = start,
            raceCheckPoints = path,
            lapsCount = track.Laps,
            playerPlaceOnStartGrid = 1,
            grid = race.Add(grid),
            minPlaceForWin = minPlaceForWin,
            rewards = rewards,
            marksType = "Use",
        });
    }

    /// <summary>
    /// Makes a cutscene frame with a single step, a panel going from one colour to the other. The
    /// frame lasts half a second longer than the panel's time-out, so a 1.2 s fade gets a 1.7 s
    /// frame and isn't cut off at its end.
    /// </summary>
    private static CutsceneManager.Frame Fade(SceneObject parent, string name, Color from, Color to, float seconds) => new()
    {
        Name = name,
        Time = seconds + 0.5f,
        Scenes = [Step(parent, new AnimatePanel { StartColor = from, EndColor = to, TimeOut = seconds, Speed = 6 })],
    };

    /// <summary>Place and lap at the top, the countdown in the middle, and the finishing order when it is over.</summary>
    private static void AddRaceHud(SceneObject missions)
    {
        var holder = missions.AddBox("Race");
        // Under the radio's card, which a car shows at the top.
        var position = holder.AddLabel("", 64, Theme.Text, FontWeight.Bold).Outlined().At(Anchor.Top, 0, -320, 300, 72);
        // Directly under the place: that label starts at 320 and is 72 high, so this one starts at
        // 392.
        var lap = holder.AddLabel("", Theme.HeadingSize, Theme.Accent, FontWeight.Bold).Outlined().At(Anchor.Top, 0, -392, 300, 48);

        var table = holder.AddBox("ResultTable");
        table.AddScrim();
        // Where "Mission complete" stands, above the dialog's card, which the winner's words bring over the table.
        var frame = table.AddDialog("Race results", 640, CompleteHeight);
        // The card is moved off the dialog's default spot. At takes place and size together, so
        // the size is repeated and must match the one given to AddDialog.
        frame.Card.At(Anchor.Centre, 0, OverDialog, 640, CompleteHeight);
        // The top 110 is left for the title. Four rows of 54 with gaps of 4 take 228 below it, and
        // the rest must still hold the button.
        var rows = frame.Body.AddColumn("Rows", spacing: 4, alignment: Anchor.Top).Inset(0, 110, 0, 0);
        var close = frame.Body.AddButton("OK", color: Theme.Accent).At(Anchor.Bottom, 0, 0, 300, Theme.ButtonHeight);
        var results = table.Add(new ResultTableInfoPanel { rowTemplate = RaceResultRow, raceItemViewHolder = rows, closeButton = close });

        var countdown = holder.AddBox("Countdown").At(Anchor.Centre, 0, 120, 400, 200).Untouchable();
        var number = countdown.AddLabel("", 150, Theme.Accent, FontWeight.Bold).Outlined();
        var speaker = countdown.Add(new Speaker());
        var receiver = countdown.Add(new Countdown { audioSource = speaker, text = number });
        var animator = countdown.Add(new Animator { Graph = CountdownGraph() });
        // The event names must match those in CountdownGraph exactly. Values arrive untyped:
        // anything but a string clears the number, and anything but a Sound is ignored by the
        // handler below.
        animator.On("SetText", value => receiver.SetText(value as string ?? ""));
        animator.On("SetAudio", value => { if (value is Sound sound) receiver.SetAudio(sound); });

        holder.Add(new UiRaceManager
        {
            racePositionView = position,
            lapNumberView = lap,
            resultTableInfoPanelView = results,
            countdown = animator,
            animationCountdown = CountdownSeconds,
        });
    }

    /// <summary>Three beeps and a "GO!" as the race starts; back at rest the number goes.</summary>
    private static AnimatorGraph CountdownGraph()
    {
        var rest = new Clip("CountdownRest", 1) { Loops = true }.Event(0, "SetText", "");
        var count = new Clip("Countdown", CountdownSeconds);
        string[] numbers = ["3", "2", "1"];
        // The digits fall at 0.9, 1.9 and 2.9 s, each with its beep at the same moment; nothing is
        // shown before the first.
        for (var i = 0; i < numbers.Length; i++) count.Event(0.9f + i, "SetText", numbers[i]).Event(0.9f + i, "SetAudio", Sfx.CountdownBeep);
        // Placed 0.05 s before the end, at 3.95 s, so that the events still fall inside the clip.
        count.Event(CountdownSeconds - 0.05f, "SetText", "GO!").Event(CountdownSeconds - 0.05f, "SetAudio", Sfx.CountdownGo);

        var graph = new AnimatorGraph("RaceCountdown").Bools("StartCountdown");
        var idle = graph.Base.State("Rest", rest);
        var counting = graph.Base.State("Count", count);
        // Both transitions take no time and hang on the one flag. The count doesn't loop, so "GO!"
        // stays up until StartCountdown is turned off and the rest clip clears the text.
        idle.To(counting, 0).When("StartCountdown");
        counting.To(idle, 0).Unless("StartCountdown");
        return graph;
    }
}
