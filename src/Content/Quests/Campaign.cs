using Code.Managers.QuestsManager.Tasks;
using Content.City;
using Game.Character.CharacterController;
using Game.GlobalComponent.Qwest;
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
    public const int Rope = 503, WallClimb = 507, Flight = 501, Pistol = 102, Rifle = 105;

    /// <summary>A few steps in front of where the player appears.</summary>
    public static Vector3 FirstMarker => Places.Start.Position + Places.Start.Rotation * new Vector3(0, 0, 4);

    public static List<Qwest> Build()
    {
        var rope = Quest("Lines", "Lines in the Sky", FirstMarker, Lines.FirstRopeStart, Lines.FirstRopeEnd,
            new UniversalReward { ItemRewardID = Rope, MoneyReward = 200, ExperienceReward = 100 },
            Reach("Run to the fountain on the plaza", Places.Plaza.Position));
        rope.MMMarkId = 0;

        var climb = FollowUp(rope, "Walls", "Up the Wall", Places.Plaza.Position + new Vector3(6, 0, 4), Lines.ClimbStart, Lines.ClimbEnd,
            new UniversalReward { ItemRewardID = WallClimb, ExperienceReward = 150 },
            Reach("Get to the foot of the spire", Places.SpireTerrace.Position with { Y = CityLayout.KerbHeight } + new Vector3(0, 0, -14)));

        var car = FollowUp(rope, "Borrowed", "Borrowed Wheels", Places.Plaza.Position + new Vector3(-6, 0, 4), Lines.CarStart, Lines.CarEnd,
            new UniversalReward { MoneyReward = 500, ExperienceReward = 200 },
            Chain(
                Steal("Borrow a car off the street", VehicleType.Car),
                Leave("Leave the car on the garage forecourt", Places.GarageForecourt.Position, Lines.CarAtGarage)));

        var shop = FollowUp(climb, "Outfitter", "Tools of the Trade", Places.Shop.Position + Places.Shop.Rotation * new Vector3(0, 0, -6),
            Lines.ShopStart, Lines.ShopEnd, new UniversalReward { ExperienceReward = 100 },
            new BuyGameItemTask { TaskText = "Buy the Courier 9 at the outfitter's", ItemID = Pistol, AddMoneyBeforeStartTask = 300 });

        var hot = FollowUp(car, "Cases", "Hot Cases", Places.PoliceStation.Position + new Vector3(0, 0, -8), Lines.HotStart, Lines.HotEnd,
            new UniversalReward { MoneyReward = 20, RewardInGems = true, ExperienceReward = 300, RelationRewards = [Respect(Faction.Police, 5)] },
            Chain(
                Reach("Get to the Grell crew's turf", Places.GangTurf.Position, dialog: Lines.HotTurf),
                new CollectItemsTask
                {
                    TaskText = "Take the stolen cases off the Grell crew",
                    InitialCountToCollect = 3,
                    PickupType = QwestPickupType.Case,
                    TargetFaction = Faction.Gang,
                    MarksCount = 3,
                    AdditionalTimer = 45,
                }));
        hot.TimerValue = 120;

        var flight = FollowUp(shop, "Updraft", "Updraft", Places.Hospital.Position + new Vector3(0, 0, 10), Lines.FlightStart, Lines.FlightEnd,
            new UniversalReward { ItemRewardID = Flight, ExperienceReward = 400 },
            Reach("Climb to the hospital roof", Places.HospitalRoof.Position));

        var raceOne = FollowUp(hot, "KerbKissers", "Kerb Kissers", Places.StuntYard.Position + new Vector3(8, 0, 0), Lines.RaceOneStart,
            Lines.RaceOneEnd, new UniversalReward(), new RaceTask { TaskText = "Beat Juno round the blocks", RaceNumber = 0 });

        var raceTwo = FollowUp(raceOne, "HarbourLoop", "Harbour Loop", Places.Quay.Position + new Vector3(0, 0, 12), Lines.RaceTwoStart,
            Lines.RaceTwoEnd, new UniversalReward(), new RaceTask { TaskText = "Win the harbour loop", RaceNumber = 1 });

        var kites = FollowUp(flight, "Kites", "Kite Run", Places.Park.Position + new Vector3(0, 0, -10), Lines.KiteStart, Lines.KiteEnd,
            new UniversalReward { MoneyReward = 700, ExperienceReward = 300 }, KiteRun());

        var rider = FollowUp(raceTwo, "NightRider", "Night Rider", Places.Beach.Position + new Vector3(10, 0, 0), Lines.RiderStart, Lines.RiderEnd,
            new UniversalReward { MoneyReward = 800, ExperienceReward = 300 },
            Chain(
                Steal("Find a motorbike", VehicleType.Motorbike),
                Drive("Ride to the end of the pier", Places.PierEnd.Position, VehicleType.Motorbike)));

        var show = FollowUp(kites, "ShowOff", "Show Off", Places.Park.Position + new Vector3(10, 0, 6), Lines.ShowStart, Lines.ShowEnd,
            new UniversalReward { ExperienceReward = 500 },
            new ComboTask { TaskText = "Knock down five in a row", WeaponDependent = false, RequiredComboCount = 5 });

        var copter = FollowUp(rider, "EyeInTheSky", "Eye in the Sky", Places.BaseGate.Position + new Vector3(0, 0, 10), Lines.CopterStart,
            Lines.CopterEnd, new UniversalReward { MoneyReward = 1500, ExperienceReward = 500, RelationRewards = [Respect(Faction.Military, 10)] },
            Chain(
                new TeleportPlayerToPositionTask { TaskText = "Hask flies you up to the base", targetPosition = Places.BaseHelipad.Position + new Vector3(8, 0, 0), targetRotarion = Places.BaseHelipad.Rotation },
                Steal("Take the helicopter off the base's pad", VehicleType.Copter),
                Drive("Land on the downtown helipad", Places.Helipad.Position, VehicleType.Copter, radius: 8)));

        var tank = FollowUp(copter, "HeavyMetal", "Heavy Metal", Places.ParadeGround.Position + new Vector3(10, 0, 0), Lines.TankStart,
            Lines.TankEnd, new UniversalReward { MoneyReward = 2000, ExperienceReward = 600 },
            Chain(
                Steal("Get into the tank", VehicleType.Tank),
                new MassacreTask { TaskText = "Clear the Grell scouts off the parade ground", RequiredVictimsCount = 8, WeaponItemID = Rifle, MarksCount = 5 }));

        var mech = FollowUp(tank, "Walker", "The Walker", Places.MechBays[1].Position + new Vector3(0, 0, -10), Lines.MechStart, Lines.MechEnd,
            new UniversalReward { MoneyReward = 2500, ExperienceReward = 700 },
            Chain(
                Steal("Climb into the walker", VehicleType.Mech),
                Drive("Walk it to the stunt yard", Places.StuntYard.Position, VehicleType.Mech, radius: 8)));

        var arena = FollowUp(show, "Pit", "Into the Pit", Places.ArenaForecourt.Position + new Vector3(4, 0, -6), Lines.ArenaStart, Lines.ArenaEnd,
            new UniversalReward { MoneyReward = 1000, ExperienceReward = 500 }, ArenaVisit());

        var boss = Quest("Baron", "The Baron", Places.BossLair.Position + new Vector3(12, 0, 0), Lines.BossStart, Lines.BossEnd,
            new UniversalReward { MoneyReward = 5000, ExperienceReward = 2000, RelationRewards = [Respect(Faction.Police, 20), Respect(Faction.Gang, -20)] },
            Chain(
                Reach(BossApproach, Places.BossLair.Position, dialog: Lines.BossLair),
                new CollectItemsTask
                {
                    TaskText = BossTask,
                    InitialCountToCollect = 1,
                    PickupType = QwestPickupType.KeyCard,
                    TargetFaction = Faction.Boss,
                    MarksCount = 1,
                }));
        Unlock(mech, boss);
        Unlock(arena, boss);

        var shift = FollowUp(rope, "Shift", "Courier Shift", Places.Plaza.Position + new Vector3(0, 0, -8), Lines.ShiftStart, Lines.ShiftEnd,
            new UniversalReward { MoneyReward = 150, ExperienceReward = 50 },
            Reach("Drop the parcel at the park gates", Places.Park.Position + new Vector3(-12, 0, 0)));
        shift.RepeatableQuest = true;

        return [rope, climb, car, shift, shop, hot, flight, raceOne, raceTwo, kites, rider, show, copter, tank, mech, arena, boss];
    }

    /// <summary>The boss appears when the quest stands at this task.</summary>
    public const string BossQuest = "Baron";

    public const string BossTask = "Beat Baron Grell and take his key card";

    private const string BossApproach = "Find Baron Grell by the quay";

    private static Qwest Quest(string name, string title, Vector3 start, string startDialog, string endDialog, UniversalReward reward, BaseTask first)
    {
        var tasks = new List<BaseTask>();
        for (var task = first; task is not null && !tasks.Contains(task); task = task.NextTask) tasks.Add(task);
        foreach (var task in Walk(first).Where(task => !tasks.Contains(task))) tasks.Add(task);
        return new Qwest([.. tasks])
        {
            Name = name,
            QwestTitle = title,
            StartPosition = start,
            StartDialog = startDialog,
            EndDialog = endDialog,
            Rewards = reward,
            ShowQwestCompletePanel = true,
        };
    }

    private static Qwest FollowUp(Qwest parent, string name, string title, Vector3 start, string startDialog, string endDialog, UniversalReward reward, BaseTask first)
    {
        var quest = Quest(name, title, start, startDialog, endDialog, reward, first);
        Unlock(parent, quest);
        return quest;
    }

    /// <summary>A quest opens once its parent is done; a second parent only lists it among its follow-ups.</summary>
    private static void Unlock(Qwest parent, Qwest quest)
    {
        quest.ParentQwest ??= parent;
        parent.QwestTree.Add(quest);
    }

    /// <summary>Links tasks in order; a vehicle task falls back to the steal task before it.</summary>
    private static BaseTask Chain(params BaseTask[] tasks)
    {
        for (var i = 0; i < tasks.Length - 1; i++)
        {
            tasks[i].NextTask = tasks[i + 1];
            if (tasks[i] is StealAVehicleTask && tasks[i + 1] is DriveToPointTask or LeaveACarAtPointTask) tasks[i + 1].PrevTask = tasks[i];
        }

        return tasks[0];
    }

    private static IEnumerable<BaseTask> Walk(BaseTask first)
    {
        var seen = new HashSet<BaseTask>();
        var open = new Stack<BaseTask>([first]);
        while (open.TryPop(out var task))
        {
            if (!seen.Add(task)) continue;
            yield return task;
            foreach (var next in new[] { task.NextTask, task.PrevTask, (task as CounterTask)?.ReturnTask }.OfType<BaseTask>()) open.Push(next);
        }
    }

    private static ReachPointTask Reach(string text, Vector3 at, string dialog = "") =>
        new() { TaskText = text, PointPosition = at, DialogData = dialog };

    private static StealAVehicleTask Steal(string text, VehicleType kind) =>
        new() { TaskText = text, VehicleType = kind, countVisualMarks = 3, markVisualType = "Vehicle" };

    private static DriveToPointTask Drive(string text, Vector3 at, VehicleType kind, float radius = 5) =>
        new() { TaskText = text, PointPosition = at, VehicleType = kind, PointRadius = radius };

    private static LeaveACarAtPointTask Leave(string text, Vector3 at, string atPoint) =>
        new() { TaskText = text, PointPosition = at, PointRadius = 5, Range = 10, AtPointDialog = atPoint, VehicleType = VehicleType.Car };

    private static FactionRelationReward Respect(Faction faction, float change) => new() { Faction = faction, ChangeRelationValue = change };

    /// <summary>Park to beach on a bicycle, twice: the counter sends the quest back to the park leg.</summary>
    private static BaseTask KiteRun()
    {
        var steal = Steal("Grab a bicycle", VehicleType.Bicycle);
        var park = Drive("Ride to the kite club's tent", Places.Park.Position + new Vector3(6, 0, 0), VehicleType.Bicycle);
        var beach = Drive("Ride the flyers down to the beach", Places.Beach.Position, VehicleType.Bicycle);
        beach.DialogData = Lines.KiteLeg;
        var again = new CounterTask { TaskText = "One more run", TaskChecksCount = 2, ReturnTask = park };
        Chain(steal, park, beach, again);
        beach.PrevTask = steal;
        return steal;
    }

    /// <summary>Through the arena's door, then the tutorial: win, spin the roulette, and leave.</summary>
    private static BaseTask ArenaVisit() => Chain(
        new EnterArenaTask { TaskText = "Go through the arena's door", HighlightPoint = Places.ArenaDoor.Position, DialogData = Lines.ArenaInside },
        new ArenaTutorialTask { TaskText = "Beat the zombies in the tutorial", State = ArenaTutorial.TutorialState.WinArena },
        new ArenaTutorialTask { TaskText = "Win the fight", State = ArenaTutorial.TutorialState.RoulettleClick, EndDialogData = Lines.ArenaWon },
        new ArenaTutorialTask { TaskText = "Spin the roulette and go back", State = ArenaTutorial.TutorialState.End });
}
