using Content.City;
using Content.Quests;
using Game.Character;
using Game.DialogSystem;
using Game.GlobalComponent.Qwest;
using Game.Shop;
using Game.UI;
using Game.Vehicle;
using Racing = Code.Game.Race;

namespace Playtest.Journeys;

/// <summary>
/// The hero working through the story as a player does: into each marker, through what is said, to the place on foot or
/// at the wheel, and through "Mission complete".
/// </summary>
public sealed partial class Courier(ScriptedPlayer player)
{
    private static GameEventManager Hub => GameEventManager.Instance;

    private static Player Hero => PlayerManager.Instance!.Player!;

    private static PlayerInteractionsManager Hand => PlayerInteractionsManager.Instance!;

    public static Qwest Quest(string name) => Hub.AllQwests.Single(quest => quest.Name == name);

    public static bool Running(string name) => Hub.ActiveQwests.Any(quest => quest.Name == name);

    public static float Flat(Vector3 vector) => new Vector2(vector.X, vector.Z).Length();

    /// <summary>Walks into the quest's marker and listens to the one who gives it.</summary>
    public void Begin(string name, bool byTheStreets = false, bool northFirst = false)
    {
        var quest = Hub.AvailableQwests.SingleOrDefault(found => found.Name == name);
        Journey.Expect(quest is not null, $"the marker of \"{name}\" stands");
        if (byTheStreets) RunStreets(quest.StartPosition, () => Running(name), northFirst: northFirst);
        else RunTo(quest.StartPosition, () => Running(name), seconds: 90);
        Talk();
    }

    /// <summary>The quests seen through "Mission complete", in the order they were done.</summary>
    public List<string> Completed { get; } = [];

    /// <summary>"Mission complete" after the closing words; the quest is done for good, unless it is one that comes back.</summary>
    public void Complete(string name)
    {
        player.WaitUntil(() => QwestCompletePanel.Instance.IsShown || DialogManager.Instance.IsPlaying, seconds: 15);
        Talk();
        player.WaitToSee("Mission complete", seconds: 10);
        player.WaitUntil(() => !Mouse.Locked, seconds: 2);
        player.Shot(name);
        player.Click("OK");
        Completed.Add(name);
        Talk();
        if (Quest(name).RepeatableQuest) return;
        player.WaitUntil(() => QwestProfile.IsFinished(name), seconds: 3);
    }

    /// <summary>Whether a quest that has stopped running failed: its marker stands again for another go.</summary>
    public static bool Failed(string name) => !Running(name) && !QwestProfile.IsFinished(name) && Hub.AvailableQwests.Any(quest => quest.Name == name);

    /// <summary>Counts a failed go at a quest, says so in the log, and lets only a few more follow.</summary>
    public static void TryAgain(string name, ref int tries)
    {
        Journey.Expect(++tries < QuestTries, $"\"{name}\" is done within {QuestTries} tries");
        Console.WriteLine($"    \"{name}\" failed, back to its marker for try {tries + 1}");
    }

    private const int QuestTries = 3;

    /// <summary>Waits while a courier who went down is patched up, if he did.</summary>
    public void GetBackOnTheFeet()
    {
        if (Hero.Dead || player.Sees(OutCold)) BackOnTheFeet();
        else if (Hero.CurrentRagdoll is not null) player.WaitUntil(() => Hero.CurrentRagdoll is null, seconds: 15, eachFrame: TurnDownOffers, what: "the courier up again");
    }

    /// <summary>Taps through whatever is being said, if anything is.</summary>
    public void Talk()
    {
        if (player.Within(1.5f, () => DialogManager.Instance.IsPlaying)) MissionStage.TapThroughDialogs(player);
    }

    /// <summary>Runs towards a place until something happens there, turning down the help offers on the way.</summary>
    public void RunTo(Vector3 target, Func<bool> until, float seconds = 60, Action? eachFrame = null, Func<bool>? busy = null) =>
        RunTo(() => target, until, seconds, eachFrame, busy);

    /// <summary>
    /// Runs after something that moves; a frame in which <paramref name="busy"/> takes the hands is not run. With
    /// <paramref name="giveUp"/> the run ends when the time is up; says whether it got there.
    /// </summary>
    public bool RunTo(Func<Vector3> where, Func<bool> until, float seconds = 60, Action? eachFrame = null, Func<bool>? busy = null, bool giveUp = false)
    {
        try
        {
            void Run()
            {
                eachFrame?.Invoke();
                TurnDownOffers();
                if (busy?.Invoke() == true) return;
                var target = where();
                var far = Flat(Hero.Object.Position - target) > 1;
                player.SetKey(Key.W, far);
                player.SetKey(Key.LeftShift, far && Hero.stats.stamina.Current > 20);
                MissionStage.Face(Hero, target);
            }

            if (giveUp) return player.Within(seconds, until, Run);
            player.WaitUntil(until, seconds, Run);
            return true;
        }
        finally
        {
            player.SetKey(Key.W, false);
            player.SetKey(Key.LeftShift, false);
        }
    }

    /// <summary>Runs by a place on the way, round the fountain's basin and the like.</summary>
    public void RunPast(Vector3 place) =>
        RunTo(place, () => Flat(Hero.Object.Position - place) < 3, seconds: 20 + Flat(Hero.Object.Position - place) / SlowestRun);

    /// <summary>Metres a second of a hero out of breath.</summary>
    private const float SlowestRun = 2.5f;

    /// <summary>
    /// Runs along the pavements to a place: to the nearest corner of the block, along the block edges to the corner
    /// nearest the place, crossing the streets at their crossings, then straight there. The first stretch runs east or west,
    /// or north or south when <paramref name="northFirst"/>, to keep out of a turf.
    /// </summary>
    public void RunStreets(Vector3 goal, Func<bool>? until = null, float seconds = 120, bool northFirst = false, Func<bool>? busy = null)
    {
        until ??= () => Flat(Hero.Object.Position - goal) < 1.5f;
        var start = Corner(Hero.Object.Position);
        var end = Corner(goal);
        foreach (var point in new[] { start, northFirst ? start with { Z = end.Z } : start with { X = end.X }, end })
        {
            RunTo(point, () => until() || Flat(Hero.Object.Position - point) < 3, seconds: 20 + Flat(Hero.Object.Position - point) / SlowestRun, busy: busy);
        }

        RunTo(goal, until, seconds, busy: busy);
    }

    /// <summary>The corner of the pavement by the crossing nearest a place, on the place's side of both streets.</summary>
    private static Vector3 Corner(Vector3 at)
    {
        var crossing = Crossing(at);
        return crossing + new Vector3(Side(at.X - crossing.X), 0, Side(at.Z - crossing.Z)) * CityLayout.WalkLine;
    }

    private static float Side(float offset) => offset < 0 ? -1 : 1;

    private static float Snap(float value, float first) => MathF.Round((value - first) / CityLayout.Pitch) * CityLayout.Pitch + first;

    private static Vector3 Crossing(Vector3 at) => new(Snap(at.X, CityLayout.Grid.Min.X), CityLayout.KerbHeight, Snap(at.Z, CityLayout.Grid.Min.Y));

    /// <summary>
    /// The help offers that come up between jobs are turned down, as a player who is busy does, an achievement's note is
    /// closed, and whatever somebody starts saying, a job's giver met on the way among them, is tapped through.
    /// </summary>
    public void TurnDownOffers()
    {
        if (player.Sees("Watch a short ad") && player.CanClick("No")) player.Click("No");
        LeaveThePit();
        CloseAnAchievement();
        if (DialogManager.Instance.IsPlaying) MissionStage.TapThroughDialogs(player);
    }

    /// <summary>
    /// Walked into the arena's door on the way somewhere else, the courier leaves the pit's choice of games and goes on from
    /// the forecourt.
    /// </summary>
    private void LeaveThePit()
    {
        if (Running("Pit") || !player.Sees(PitsChoice) || !player.CanClick("Leave")) return;
        Console.WriteLine($"    walked into the arena at {Hero.Object.Position}: out again");
        player.Click("Leave");
        player.WaitUntil(() => ClosedRoom.Current is null, seconds: 10, what: "the hero out of the arena");
    }

    /// <summary>What the pit's choice of games heads its table with.</summary>
    private const string PitsChoice = "Legends of the pit";

    /// <summary>Closes the note of an achievement just unlocked, which holds the game under it.</summary>
    public void CloseAnAchievement()
    {
        if (player.Sees(Game.GameAchievements.Achievement.UnlockedHeader) && player.CanClick("OK")) player.Click("OK");
    }

    /// <summary>Opens the shop, unless it is open, and buys the item on that tab; a weapon goes into its slot.</summary>
    public void Buy(string tab, int item, string? slot = null)
    {
        if (!ShopManager.IsOpen)
        {
            player.Press(Key.B);
            player.WaitUntil(() => ShopManager.IsOpen);
            player.Wait(0.4f);
        }

        CloseAnAchievement();
        player.Click(tab);
        player.Click(Stage.FindAll<ShopItem>(includeInactive: true).First(tile => tile.GameItem.ID == item).Object);
        player.Click("BUY");
        if (slot is null) return;
        player.WaitToSee("Choose a weapon slot");
        player.Click(slot);
    }

    public void CloseTheShop()
    {
        player.Click("CloseShop");
        player.WaitUntil(() => !ShopManager.IsOpen, seconds: 3);
    }

    /// <summary>
    /// Runs up to the nearest vehicle of the kind standing still, as the first job does, and gets in, pulling out whoever
    /// sits at its wheel. One held at a light that drives off before the hero is there or under his hand, one he cannot
    /// get to, or one that offers no way in, is let go for the next nearest.
    /// </summary>
    public DrivableVehicle Board(VehicleType kind) => TryToBoard(kind) ?? throw new JourneyFailure($"no {kind} stood by for a minute");

    /// <summary>As <see cref="Board"/>, but null when for a minute no vehicle of the kind stands by to be taken.</summary>
    public DrivableVehicle? TryToBoard(VehicleType kind)
    {
        var missed = new List<DrivableVehicle>();
        for (var tries = 0; tries < BoardingTries; tries++)
        {
            DrivableVehicle? vehicle = null;
            // One parked with nobody in it first; one held at a light when it is a few steps away, or farther the longer none is.
            var since = Time.Now;
            float Reach(DrivableVehicle found) => found.CurrentDriver is null ? InReach : MathF.Min(FarthestLight, AtTheLight + (Time.Now - since) * Patience);
            if (!player.Within(60, () => (vehicle = Waiting(kind, Hero.Object.Position, driven: true)
                .Where(found => !missed.Contains(found) && Flat(found.Object.Position - Hero.Object.Position) < Reach(found))
                .OrderBy(found => found.CurrentDriver is not null).FirstOrDefault()) is not null, TurnDownOffers))
            {
                return null;
            }

            var there = RunTo(() => vehicle!.Object.Position - vehicle.Object.Right * BesideTheDoor,
                () => (Hand.GetInButtonShown && Hand.LastDrivableVehicle == vehicle) || vehicle!.MainRigidbody.Velocity.Length() > DrivenOff,
                seconds: RunningUp, eachFrame: CloseAnAchievement, giveUp: true);
            if (there && vehicle!.MainRigidbody.Velocity.Length() <= DrivenOff)
            {
                // Once stopped beside it, the button is pressed, and again if the hero has not moved to the door.
                player.Wait(0.3f);
                for (var presses = 0; presses < 3 && !Hero.MoveToCar && !Hand.inVehicle && Hand.GetInButtonShown; presses++)
                {
                    player.Press(Key.E);
                    player.Within(2, () => Hero.MoveToCar || Hand.inVehicle);
                }

                if (player.Within(12, () => Hand.IsDrivingAVehicle())) return Hand.LastDrivableVehicle ?? vehicle;
                player.Shot("not-in");
            }

            Console.WriteLine($"    the {kind} at {vehicle!.Object.Position} got away before the hero was in ({Flat(Hero.Object.Position - vehicle.Object.Position):0.0} m off, " +
                $"{(there ? "the door reached" : "not reached")}, {vehicle.MainRigidbody.Velocity.Length():0.0} m/s): the next");
            if (!there) player.Shot("not-reached");
            missed.Add(vehicle);
        }

        throw new JourneyFailure($"every {kind} drove off before the hero got in");
    }

    private const int BoardingTries = 8;

    /// <summary>Metres from a vehicle's middle to the side of it that the hero runs to, seconds he runs, and metres a second of one driving off.</summary>
    private const float BesideTheDoor = 2, RunningUp = 40, DrivenOff = 2;

    /// <summary>Metres from the hero within which a parked vehicle is run to, and one with a driver held at a light, at first and at most.</summary>
    private const float InReach = 90, AtTheLight = 30, FarthestLight = 60;

    /// <summary>Metres a second by which the reach for a car held at a light grows while none is near.</summary>
    private const float Patience = 3;

    /// <summary>Vehicles of the kind that stand still, nearest a place first; with <paramref name="driven"/> also those with somebody at the wheel.</summary>
    private static IEnumerable<DrivableVehicle> Waiting(VehicleType kind, Vector3 near, bool driven) => Stage.FindAll<DrivableVehicle>()
        .Where(found => found.GetVehicleType() == kind && found.Object.IsActive && found.IsAlive && (driven || found.CurrentDriver is null) &&
            found.MainRigidbody.Velocity.Length() < StandingStill)
        .OrderBy(found => Flat(found.Object.Position - near));

    /// <summary>Metres a second below which a vehicle waits to be taken.</summary>
    private const float StandingStill = 0.5f;

    /// <summary>Climbs out once the vehicle lets the hero.</summary>
    public void GetOut()
    {
        player.WaitUntil(() => Hand.IsPossibleGetOut() && Game.GlobalComponent.OnScreenControls.IsUsable(Game.GlobalComponent.ActionNames.GetOut), seconds: 8, what: "the exit button");
        player.Press(Key.E);
        player.WaitUntil(() => !Hand.inVehicle, seconds: 8, what: "the hero out");
    }

    /// <summary>
    /// Drives along the streets: out to the nearest street, along it to the crossing on the goal's side, along the grid to
    /// the crossing of the goal's street on the car's side, down that street to the goal's door, then in. With
    /// <paramref name="giveUp"/> the drive ends when the time is up; says whether it arrived.
    /// </summary>
    public bool DriveStreets(DrivableVehicle car, Vector3 goal, Func<bool> arrived, float seconds = 90, bool giveUp = false)
    {
        var start = OnStreet(car.Object.Position);
        var street = OnStreet(goal);
        var from = CrossingToward(start, goal);
        var to = CrossingToward(street, from);
        var route = new List<Vector3>();
        foreach (var point in new[] { start, from, new Vector3(to.X, from.Y, from.Z), to, street, goal })
        {
            if (route.Count == 0 || Flat(point - route[^1]) > 1) route.Add(point);
        }

        var there = MissionStage.Race(player, car, [.. route], laps: 1, arrived, seconds, eachFrame: TurnDownOffers, carefully: true, giveUp: giveUp);
        Talk();
        if (!Hand.inVehicle) return there;
        // A job that ends at the door stops the world under "Mission complete": nothing is left to brake for.
        using (player.Holding(Key.S)) player.WaitUntil(() => car.MainRigidbody.Velocity.Length() < 0.5f || QwestCompletePanel.Instance.IsShown, seconds: 6);
        return there;
    }

    /// <summary>The nearest point on a street's centre line.</summary>
    private static Vector3 OnStreet(Vector3 at)
    {
        var (x, z) = (Snap(at.X, CityLayout.Grid.Min.X), Snap(at.Z, CityLayout.Grid.Min.Y));
        return (MathF.Abs(at.X - x) < MathF.Abs(at.Z - z) ? at with { X = x } : at with { Z = z }) with { Y = CityLayout.KerbHeight };
    }

    /// <summary>Of the two crossings at the ends of the stretch of street a point lies on, the one nearer a place.</summary>
    private static Vector3 CrossingToward(Vector3 onStreet, Vector3 place)
    {
        var (x, z) = (Snap(onStreet.X, CityLayout.Grid.Min.X), Snap(onStreet.Z, CityLayout.Grid.Min.Y));
        static float Nearer(float value, float first, float toward)
        {
            var below = MathF.Floor((value - first) / CityLayout.Pitch) * CityLayout.Pitch + first;
            return MathF.Abs(toward - below) < MathF.Abs(toward - below - CityLayout.Pitch) ? below : below + CityLayout.Pitch;
        }

        return MathF.Abs(onStreet.X - x) < 0.01f
            ? new Vector3(x, CityLayout.KerbHeight, Nearer(onStreet.Z, CityLayout.Grid.Min.Y, place.Z))
            : new Vector3(Nearer(onStreet.X, CityLayout.Grid.Min.X, place.X), CityLayout.KerbHeight, z);
    }

    /// <summary>
    /// Says yes at the race's marker and drives the race to its end; the car is the player's again after it. A race lost
    /// is driven again from the marker.
    /// </summary>
    public DrivableVehicle RaceFor(string name, Track track, bool byTheStreets = false, bool northFirst = false)
    {
        for (var tries = 0; ;)
        {
            var car = DriveTheRace(name, track, byTheStreets, northFirst);
            if (car is not null) return car;
            TryAgain(name, ref tries);
            GetBackOnTheFeet();
            if (Hand.inVehicle) GetOut();
            byTheStreets = true;
        }
    }

    /// <summary>One go at a race, from its marker to the results; null when it was lost.</summary>
    private DrivableVehicle? DriveTheRace(string name, Track track, bool byTheStreets, bool northFirst)
    {
        Begin(name, byTheStreets, northFirst);
        player.WaitToSee("start the race?", seconds: 3);
        player.Click("Yes");
        var races = Racing.RaceManager.Instance;
        player.WaitUntil(() => races.PlayerVehicle is not null && Hand.IsDrivingAVehicle(), seconds: 8);
        var car = races.PlayerVehicle!;
        player.WaitUntil(() => races.CurrentRaceState == Racing.RaceState.Race, seconds: 16);
        MissionStage.Race(player, car, track.Checkpoints, races.GetLaps(), () => races.CurrentRaceState == Racing.RaceState.Finish || !Running(name), seconds: 200);
        if (Failed(name)) return null;
        player.WaitToSee("Race results", seconds: 3);
        Talk();
        player.Shot(name + "-results");
        player.Click("OK");
        Complete(name);
        return car;
    }
}
