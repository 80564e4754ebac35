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

    /// <summary>"Mission complete" after the closing words; the quest is done for good, unless it is one that comes back.</summary>
    public void Complete(string name)
    {
        player.WaitUntil(() => QwestCompletePanel.Instance.IsShown || DialogManager.Instance.IsPlaying, seconds: 15);
        Talk();
        player.WaitToSee("Mission complete", seconds: 10);
        player.WaitUntil(() => !Mouse.Locked, seconds: 2);
        player.Shot(name);
        player.Click("OK");
        Talk();
        if (Quest(name).RepeatableQuest) return;
        player.WaitUntil(() => QwestProfile.IsFinished(name), seconds: 3);
    }

    /// <summary>Taps through whatever is being said, if anything is.</summary>
    public void Talk()
    {
        if (player.Within(1.5f, () => DialogManager.Instance.IsPlaying)) MissionStage.TapThroughDialogs(player);
    }

    /// <summary>Runs towards a place until something happens there, turning down the help offers on the way.</summary>
    public void RunTo(Vector3 target, Func<bool> until, float seconds = 60, Action? eachFrame = null, Func<bool>? busy = null) =>
        RunTo(() => target, until, seconds, eachFrame, busy);

    /// <summary>Runs after something that moves; a frame in which <paramref name="busy"/> takes the hands is not run.</summary>
    public void RunTo(Func<Vector3> where, Func<bool> until, float seconds = 60, Action? eachFrame = null, Func<bool>? busy = null)
    {
        try
        {
            player.WaitUntil(until, seconds, () =>
            {
                eachFrame?.Invoke();
                TurnDownOffers();
                if (busy?.Invoke() == true) return;
                var target = where();
                var far = Flat(Hero.Object.Position - target) > 1;
                player.SetKey(Key.W, far);
                player.SetKey(Key.LeftShift, far && Hero.stats.stamina.Current > 20);
                MissionStage.Face(Hero, target);
            });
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
        CloseAnAchievement();
        if (DialogManager.Instance.IsPlaying) MissionStage.TapThroughDialogs(player);
    }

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
    /// Steps up to the nearest vehicle of the kind standing still, as the first job does, and gets in, pulling out whoever
    /// sits at its wheel. One held at a light that drives off under the hero's hand, or one that offers no way in, is let go
    /// for the next nearest.
    /// </summary>
    public DrivableVehicle Board(VehicleType kind)
    {
        var missed = new List<DrivableVehicle>();
        for (var tries = 0; tries < BoardingTries; tries++)
        {
            DrivableVehicle? vehicle = null;
            player.WaitUntil(() => (vehicle = Waiting(kind, Hero.Object.Position, driven: true)
                .FirstOrDefault(found => !missed.Contains(found) && Flat(found.Object.Position - Hero.Object.Position) < InReach)) is not null,
                seconds: 60, eachFrame: TurnDownOffers, what: $"a {kind} standing by");
            Hand.TeleportPlayerToPosition(vehicle!.Object.Position - vehicle.Object.Right * 3, Quaternion.Look(vehicle.Object.Right));
            if (player.Within(3, () => Hand.GetInButtonShown, eachFrame: CloseAnAchievement))
            {
                player.Press(Key.E);
                if (player.Within(12, () => Hand.IsDrivingAVehicle())) return Hand.LastDrivableVehicle ?? vehicle;
            }


            missed.Add(vehicle);
        }

        throw new JourneyFailure($"every {kind} drove off before the hero got in");
    }

    private const int BoardingTries = 4;

    /// <summary>Metres from the hero within which a standing vehicle is stepped up to.</summary>
    private const float InReach = 90;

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
    /// the crossing of the goal's street on the car's side, down that street to the goal's door, then in.
    /// </summary>
    public void DriveStreets(DrivableVehicle car, Vector3 goal, Func<bool> arrived, float seconds = 90)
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

        MissionStage.Race(player, car, [.. route], laps: 1, arrived, seconds, eachFrame: TurnDownOffers, carefully: true);
        Talk();
        if (!Hand.inVehicle) return;
        // A job that ends at the door stops the world under "Mission complete": nothing is left to brake for.
        using (player.Holding(Key.S)) player.WaitUntil(() => car.MainRigidbody.Velocity.Length() < 0.5f || QwestCompletePanel.Instance.IsShown, seconds: 6);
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

    /// <summary>Says yes at the race's marker and drives the race to its end; the car is the player's again after it.</summary>
    public DrivableVehicle RaceFor(string name, Track track, bool byTheStreets = false, bool northFirst = false)
    {
        Begin(name, byTheStreets, northFirst);
        player.WaitToSee("start the race?", seconds: 3);
        player.Click("Yes");
        var races = Racing.RaceManager.Instance;
        player.WaitUntil(() => races.PlayerVehicle is not null && Hand.IsDrivingAVehicle(), seconds: 8);
        var car = races.PlayerVehicle!;
        player.WaitUntil(() => races.CurrentRaceState == Racing.RaceState.Race, seconds: 16);
        MissionStage.Race(player, car, track.Checkpoints, races.GetLaps(), () => races.CurrentRaceState == Racing.RaceState.Finish, seconds: 200);
        player.WaitToSee("Race results", seconds: 3);
        Talk();
        player.Shot(name + "-results");
        player.Click("OK");
        Complete(name);
        return car;
    }
}
