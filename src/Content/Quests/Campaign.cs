using Code.Managers.QuestsManager.QwestMaker;
using Content.City;
using Game.Character.CharacterController;
using Game.GlobalComponent.Qwest;
using Game.UI;
using Game.Vehicle;
using Zorvik.GameModes;

namespace Content.Quests;

/// <summary>
/// The story: the courier Mira sets up takes the player through every district, every power and every kind of vehicle,
/// to the arena and on to Baron Grell. Each quest's follow-ups open when it is done.
/// </summary>
public static class Campaign
{
    // Catalogue items that quests give or ask for.
    public const int Rope = 503, WallClimb = 507, Flight = 501, Pistol = 102, Rifle = 105, SecretCar = 708;

    /// <summary>The opening jobs, from the rope to flight, which a new player plays without an ad.</summary>
    public const int OpeningQuests = 5;

    /// <summary>A few steps from where the player appears, ahead on the left: in the first view, and off the way ahead.</summary>
    public static Vector3 FirstMarker => Places.Start.Position + Places.Start.Rotation * new Vector3(-5, 0, 5);

    /// <summary>The quests as their nodes lay them out, read back the way the game's text is made.</summary>
    public static List<Qwest> Build()
    {
        var hub = new SceneObject("QuestHub");
        hub.Add(new GameEventManager
        {
            QwestStartPrefab = Scenes.GameScene.QuestStartMarker,
            QwestPointPrefab = Scenes.GameScene.QuestPoint,
            QwestVehiclePointPrefab = Scenes.GameScene.QuestVehiclePoint,
        });
        var maker = hub.AddChild("QwestMaker").Add(new QwestMaker());
        container = maker.Object.AddChild("Quests");
        mapMarks = hub.AddChild("QuestMapMarks");
        Author();
        return maker.Rebuild() ?? [];
    }

    private static void Author()
    {
        var rope = Quest("Lines", "Lines in the Sky", FirstMarker, Lines.FirstRopeStart, Lines.FirstRopeEnd,
            new UniversalReward { ItemRewardID = Rope, MoneyReward = 200, ExperienceReward = 100 },
            Reach("Run to the fountain on the plaza", Places.Fountain.Position));
        container.AddChild(rope);

        var climb = FollowUp(rope, "Walls", "Up the Wall", Places.Plaza.Position + new Vector3(6, 0, 4), Lines.ClimbStart, Lines.ClimbEnd,
            new UniversalReward { ItemRewardID = WallClimb, ExperienceReward = 150 },
            Reach("Get to the foot of the spire", Places.SpireFoot.Position));

        var car = FollowUp(climb, "Borrowed", "Borrowed Wheels", Places.Plaza.Position + new Vector3(-6, 0, 4), Lines.CarStart, Lines.CarEnd,
            new UniversalReward { MoneyReward = 500, ExperienceReward = 200 },
            Chain(
                Steal("Borrow a car off the street", VehicleType.Car),
                Leave("Leave the car on the garage forecourt", Places.GarageForecourt.Position, Lines.CarAtGarage)));

        var shop = FollowUp(climb, "Outfitter", "Tools of the Trade", Places.Shop.Position + Places.Shop.Rotation * new Vector3(0, 0, -6),
            Lines.ShopStart, Lines.ShopEnd, new UniversalReward { ExperienceReward = 100 },
            new BuyGameItemTaskNode { TaskText = "Buy the Courier 9 at the outfitter's", ItemID = Pistol, AddMoneyBeforeStartTask = 300 });

        var hot = FollowUp(car, CasesQuest, "Hot Cases", Places.PoliceStation.Position + new Vector3(0, 0, -8), Lines.HotStart, Lines.HotEnd,
            new UniversalReward { MoneyReward = 20, RewardInGems = true, ExperienceReward = 300, RelationRewards = [Respect(Faction.Police, 5)] },
            Chain(
                Reach("Get to the Grell crew's turf", CasesLookout),
                new CollectItemTaskNode
                {
                    TaskText = CasesTask,
                    DialogData = Lines.HotTurf,
                    ItemCount = 3,
                    QwestPickupType = QwestPickupType.Case,
                    TagetFaction = Faction.Gang,
                    MarksCount = 3,
                    AdditionalTimer = 45,
                }));
        hot.Get<QwestNode>().TimerValue = 120;

        var flight = FollowUp(shop, "Updraft", "Updraft", Places.Hospital.Position + Places.Hospital.Forward * 4, Lines.FlightStart, Lines.FlightEnd,
            new UniversalReward { ItemRewardID = Flight, ExperienceReward = 400 },
            Reach("Climb to the hospital roof", Places.HospitalRoof.Position));

        var raceOne = FollowUp(car, "KerbKissers", "Kerb Kissers", Tracks.Blocks.Marker, Lines.RaceOneStart, Lines.RaceOneEnd,
            new UniversalReward(), new RaceTaskNode { TaskText = "Beat Juno round the blocks", raceNumber = 0 });

        FollowUp(raceOne, "HarbourLoop", "Harbour Loop", Tracks.Harbour.Marker, Lines.RaceTwoStart, Lines.RaceTwoEnd,
            new UniversalReward(), new RaceTaskNode { TaskText = "Win the harbour loop", raceNumber = 1 });

        var kites = FollowUp(flight, "Kites", "Kite Run", Places.Park.Position + new Vector3(0, 0, -10), Lines.KiteStart, Lines.KiteEnd,
            new UniversalReward { MoneyReward = 700, ExperienceReward = 300 }, KiteRun());

        var rider = FollowUp(hot, "NightRider", "Night Rider", Places.Beach.Position + new Vector3(10, 0, 0), Lines.RiderStart, Lines.RiderEnd,
            new UniversalReward { MoneyReward = 800, ExperienceReward = 300 },
            Chain(
                Steal("Find a motorbike", VehicleType.Motorbike),
                Drive("Ride to the end of the pier", Places.PierEnd.Position, VehicleType.Motorbike)));

        var show = FollowUp(kites, "ShowOff", "Show Off", Places.Park.Position + new Vector3(10, 0, 6), Lines.ShowStart, Lines.ShowEnd,
            new UniversalReward { ExperienceReward = 500 },
            new ComboTaskNode { TaskText = "Knock down three in a row", WeaponDependent = false, RequiredComboCount = 3 });

        var copter = FollowUp(rider, "EyeInTheSky", "Eye in the Sky", Places.BaseGate.Position + new Vector3(0, 0, 10), Lines.CopterStart,
            Lines.CopterEnd, new UniversalReward { MoneyReward = 1500, ExperienceReward = 500, RelationRewards = [Respect(Faction.Military, 10)] },
            Chain(
                new TeleportPlayerToPositionTaskNode { TaskText = "Hask flies you up to the base", m_TargetPositon = Places.BaseHelipad.Position + new Vector3(8, 0, 0), m_TargetRotation = Places.BaseHelipad.Rotation },
                Steal("Take the helicopter off the base's pad", VehicleType.Copter),
                Drive("Land on the downtown helipad", Places.Helipad.Position, VehicleType.Copter, radius: 8)));

        var tank = FollowUp(copter, TankQuest, "Heavy Metal", Places.ParadeGround.Position + new Vector3(10, 0, 0), Lines.TankStart,
            Lines.TankEnd, new UniversalReward { MoneyReward = 2000, ExperienceReward = 600 },
            Chain(
                Steal("Get into the tank", VehicleType.Tank),
                new MassacreTaskNode { TaskText = ScoutsTask, RequiredVictimsCount = Scouts, WeaponItemID = Rifle, MarksCount = 5 }));

        var mech = FollowUp(tank, "Walker", "The Walker", Places.MechBays[1].Position + new Vector3(0, 0, -10), Lines.MechStart, Lines.MechEnd,
            new UniversalReward { MoneyReward = 2500, ExperienceReward = 700 },
            Chain(
                Steal("Climb into the walker", VehicleType.Mech),
                Drive("Walk it to the stunt yard", Places.StuntYard.Position, VehicleType.Mech, radius: 8)));

        var arena = FollowUp(show, "Pit", "Into the Pit", Places.ArenaForecourt.Position + new Vector3(4, 0, -5), Lines.ArenaStart, Lines.ArenaEnd,
            new UniversalReward { MoneyReward = 1000, ExperienceReward = 500 }, ArenaVisit());

        var boss = FollowUp(mech, BossQuest, "The Baron", Places.BossLair.Position + new Vector3(12, 0, -40), Lines.BossStart, Lines.BossEnd,
            new UniversalReward { MoneyReward = 5000, ExperienceReward = 2000, RelationRewards = [Respect(Faction.Police, 20), Respect(Faction.Gang, -20)] },
            Chain(
                Reach(BossApproach, BossLookout, dialog: Lines.BossLair),
                new CollectItemTaskNode
                {
                    TaskText = BossTask,
                    ItemCount = 1,
                    QwestPickupType = QwestPickupType.KeyCard,
                    TagetFaction = Faction.Boss,
                    MarksCount = 1,
                }));

        // The last fight runs against the clock, to the music of the timed jobs.
        boss.Get<QwestNode>().TimerValue = BossSeconds;

        var shift = FollowUp(rope, "Shift", "Courier Shift", Places.Plaza.Position + new Vector3(0, 0, -8), Lines.ShiftStart, Lines.ShiftEnd,
            new UniversalReward { MoneyReward = 150, ExperienceReward = 50 },
            Reach("Drop the parcel at the park gates", Places.Park.Position + new Vector3(-12, 0, 0)));
        shift.Get<QwestNode>().RepeatableQuest = true;
        _ = arena;
    }

    // On the beach road, by the kerb of the promenade: the flyers are handed down to the sand from there.
    public const string KiteStallTask = "Ride to the kite club's stall by the sands";

    public static Vector3 KiteStall => new(Places.Metros[3].Entrance.Position.X, 0, CityLayout.Grid.Min.Y - 3);

    public static Vector3 KiteDrop => new(Places.PierEnd.Position.X - 8, 0, CityLayout.Grid.Min.Y - 3);

    /// <summary>The Grell crew stand on their turf while this quest is at this task.</summary>
    public const string CasesQuest = "Cases";

    public const string CasesTask = "Take the stolen cases off the Grell crew";

    /// <summary>On the street at the edge of the turf: the crew shows up across the open ground, not all round the player.</summary>
    public static Vector3 CasesLookout => Places.GangTurf.Position + new Vector3(34, 0, 0);

    /// <summary>The Grell scouts stand on the parade ground while this quest is at this task.</summary>
    public const string TankQuest = "HeavyMetal";

    public const string ScoutsTask = "Clear the Grell scouts off the parade ground";

    /// <summary>How many scouts the tank has to clear, and how many stand there at once.</summary>
    public const int Scouts = 8;

    /// <summary>The boss appears when the quest stands at this task.</summary>
    public const string BossQuest = "Baron";

    public const string BossTask = "Beat Baron Grell and take his key card";

    private const string BossApproach = "Find Baron Grell by the quay";

    /// <summary>Seconds from the Baron's marker to his getaway: time to reach the quay and fight him and his men.</summary>
    public const float BossSeconds = 300;

    /// <summary>Down the quay from his lair: the Baron shows himself across the open apron, not on top of the player.</summary>
    public static Vector3 BossLookout => Places.BossLair.Position + new Vector3(0, 0, -24);

    private static SceneObject container = null!;

    // Each quest names its own map mark by its place in this list.
    private static SceneObject mapMarks = null!;

    private static SceneObject Quest(string name, string title, Vector3 start, string startDialog, string endDialog, UniversalReward reward, TaskNode first)
    {
        var quest = new SceneObject(name);
        quest.Add(new QwestNode
        {
            QwestTitle = title,
            StartPosition = Point(start),
            StartDialog = startDialog,
            EndDialog = endDialog,
            Rewards = reward,
            ShowQwestCompletePanel = true,
            MMMark = mapMarks.AddChild(name).Add(new MarkForMiniMap()),
        });
        foreach (var node in Walk(first)) quest.AddChild(new SceneObject(node.TaskText.Length > 0 ? node.TaskText : "Task")).Add(node);
        return quest;
    }

    /// <summary>A follow-up sits below the quest that opens it.</summary>
    private static SceneObject FollowUp(SceneObject parent, string name, string title, Vector3 start, string startDialog, string endDialog, UniversalReward reward, TaskNode first)
    {
        var quest = Quest(name, title, start, startDialog, endDialog, reward, first);
        parent.AddChild(quest);
        return quest;
    }

    /// <summary>Links steps in order; a vehicle step falls back to the steal step before it.</summary>
    private static TaskNode Chain(params TaskNode[] nodes)
    {
        for (var i = 0; i < nodes.Length - 1; i++)
        {
            nodes[i].NextTask = nodes[i + 1];
            if (nodes[i] is StealAVehicleTaskNode && nodes[i + 1] is DriveToPointTaskNode) nodes[i + 1].PrevTask = nodes[i];
        }

        return nodes[0];
    }

    /// <summary>Every step reachable from the first, the first at the head: that one starts the quest.</summary>
    private static List<TaskNode> Walk(TaskNode first)
    {
        var found = new List<TaskNode>();
        var open = new Queue<TaskNode>([first]);
        while (open.TryDequeue(out var node))
        {
            if (found.Contains(node)) continue;
            found.Add(node);
            foreach (var next in new[] { node.NextTask, node.PrevTask, (node as CounterTaskNode)?.ReturnTask }.OfType<TaskNode>()) open.Enqueue(next);
        }

        return found;
    }

    private static SceneObject Point(Vector3 at) => new("Point") { LocalPosition = at };

    private static ReachPointTaskNode Reach(string text, Vector3 at, string dialog = "") =>
        new() { TaskText = text, PointPosition = Point(at), DialogData = dialog };

    private static StealAVehicleTaskNode Steal(string text, VehicleType kind) =>
        new() { TaskText = text, VehicleType = kind, MarksCount = 3, MarksType = "Use" };

    private static DriveToPointTaskNode Drive(string text, Vector3 at, VehicleType kind, float radius = 5) =>
        new() { TaskText = text, PointPosition = Point(at), VehicleType = kind, PointRadius = radius };

    private static LeaveACarAtPointTaskNode Leave(string text, Vector3 at, string atPoint) =>
        new() { TaskText = text, PointPosition = Point(at), PointRadius = 5, LeaveRange = 10, AtPointDialog = atPoint, VehicleType = VehicleType.Car };

    private static FactionRelationReward Respect(Faction faction, float change) => new() { Faction = faction, ChangeRelationValue = change };

    /// <summary>
    /// The park's bicycle down to the kite club's stall on the beach road, and the flyers from there to the pier, twice: the
    /// counter sends the quest back to the stall leg.
    /// </summary>
    private static TaskNode KiteRun()
    {
        var steal = Steal("Grab a bicycle", VehicleType.Bicycle);
        var stall = Drive(KiteStallTask, KiteStall, VehicleType.Bicycle);
        var beach = Drive("Ride the flyers to the pier", KiteDrop, VehicleType.Bicycle);
        beach.DialogData = Lines.KiteLeg;
        var again = new CounterTaskNode { TaskText = "One more run", Counts = 2, ReturnTask = stall };
        Chain(steal, stall, beach, again);
        beach.PrevTask = steal;
        return steal;
    }

    /// <summary>Through the arena's door, then the tutorial: win, spin the roulette, and leave.</summary>
    private static TaskNode ArenaVisit() => Chain(
        new EnterArenaTaskNode { TaskText = "Go through the arena's door", HighlightPoint = Point(Places.ArenaDoor.Position), DialogData = Lines.ArenaInside },
        new ArenaTutorialTaskNode { TaskText = "Beat the zombies in the tutorial", ResultState = ArenaTutorial.TutorialState.WinArena },
        new ArenaTutorialTaskNode { TaskText = "Win the fight", ResultState = ArenaTutorial.TutorialState.RoulettleClick, EndDialogData = Lines.ArenaWon },
        new ArenaTutorialTaskNode { TaskText = "Spin the roulette and go back", ResultState = ArenaTutorial.TutorialState.End });
}
