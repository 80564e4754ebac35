using Content.City;
using Content.Quests;
using Game.Character;
using Game.Character.CharacterController;
using Game.DialogSystem;
using Game.Enemy;
using Game.GlobalComponent.Qwest;
using Game.Items;
using Game.Shop;
using Game.UI;
using Game.Vehicle;
using Racing = Code.Game.Race;

namespace Playtest.Journeys;

/// <summary>
/// The story's street leg, from an empty profile and on foot, at the wheel and with a gun: Mira's rope at the fountain,
/// the spire's foot, the pistol from the outfitter, Tobs' car to the garage, and Juno's lap round the blocks. Each quest
/// is started at its marker and finished as a player would.
/// </summary>
public sealed class CampaignStreets : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    private static GameEventManager Hub => GameEventManager.Instance;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Playthrough.Start();
        player.Wait(1);

        Begin("Lines");
        RunTo(Places.Fountain.Position, () => !Running("Lines"));
        Complete("Lines");

        Begin("Walls");
        RunPast(Places.Plaza.Position + new Vector3(14, 0, 10));
        RunTo(Places.SpireTerrace.Position with { Y = CityLayout.KerbHeight } + new Vector3(0, 0, -14), () => !Running("Walls"));
        Complete("Walls");

        // Back to the plaza by the streets, round the Downtown block, and by the metro stairs.
        foreach (var corner in new[] { new Vector3(0, 0, 0), new Vector3(40, 0, 0), new Vector3(40, 0, -92), new Vector3(0, 0, -92) }) RunPast(corner);
        Begin("Outfitter");
        BuyThePistol();
        CloseTheShop();
        Complete("Outfitter");

        Begin("Borrowed");
        var car = StealACar();
        MissionStage.DriveByTheStreets(player, car, Places.GarageForecourt.Position, () => Quest("Borrowed").currentTask is not LeaveACarAtPointTask || player.Sees("Hop out"));
        player.Press(Key.E);
        player.WaitUntil(() => !Hand.IsDrivingAVehicle(), seconds: 6);
        Complete("Borrowed");

        // From the forecourt out to the street, and down it to the grid.
        foreach (var corner in new[] { new Vector3(-40, 0, -128), new Vector3(-40, 0, -232) }) RunPast(corner);
        RaceFor("KerbKissers", Tracks.Blocks);
        Expect(Hub.AvailableQwests.Any(quest => quest.Name == "HarbourLoop"), "the harbour loop is offered next");
        player.Shot("done");
    }

    private static Qwest Quest(string name) => Hub.AllQwests.Single(quest => quest.Name == name);

    private static bool Running(string name) => Hub.ActiveQwests.Any(quest => quest.Name == name);

    /// <summary>Walks into the quest's marker and listens to the one who gives it.</summary>
    private void Begin(string name)
    {
        var quest = Hub.AvailableQwests.SingleOrDefault(found => found.Name == name);
        Expect(quest is not null, $"the marker of \"{name}\" stands");
        RunTo(quest.StartPosition, () => Running(name), seconds: 90);
        Talk();
    }

    /// <summary>"Mission complete" after the closing words; the quest is done for good.</summary>
    private void Complete(string name)
    {
        player.WaitUntil(() => QwestCompletePanel.Instance.IsShown || DialogManager.Instance.IsPlaying, seconds: 15);
        Talk();
        player.WaitToSee("Mission complete", seconds: 10);
        player.WaitUntil(() => !Mouse.Locked, seconds: 2);
        player.Shot(name);
        player.Click("OK");
        Talk();
        player.WaitUntil(() => QwestProfile.IsFinished(name), seconds: 3);
    }

    /// <summary>Taps through whatever is being said, if anything is.</summary>
    private void Talk()
    {
        if (player.Within(1.5f, () => DialogManager.Instance.IsPlaying)) MissionStage.TapThroughDialogs(player);
    }

    /// <summary>Runs towards a place until something happens there, turning down the help offers on the way.</summary>
    private void RunTo(Vector3 target, Func<bool> until, float seconds = 60)
    {
        try
        {
            player.WaitUntil(until, seconds, () =>
            {
                if (player.Sees("Watch a short ad") && player.CanClick("No")) player.Click("No");
                var far = new Vector2(Hero.Object.Position.X - target.X, Hero.Object.Position.Z - target.Z).Length() > 1;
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
    private void RunPast(Vector3 place) =>
        RunTo(place, () => new Vector2(Hero.Object.Position.X - place.X, Hero.Object.Position.Z - place.Z).Length() < 3, seconds: 60);

    private void BuyThePistol()
    {
        player.Press(Key.B);
        player.WaitUntil(() => ShopManager.IsOpen);
        player.Wait(0.4f);
        player.Click("Weapons");
        player.Click(Stage.FindAll<ShopItem>(includeInactive: true).First(tile => tile.GameItem.ID == Campaign.Pistol).Object);
        player.Click("BUY");
        player.WaitToSee("Choose a weapon slot");
        player.Click("Sidearm");
    }

    private void CloseTheShop()
    {
        player.Click("CloseShop");
        player.WaitUntil(() => !ShopManager.IsOpen, seconds: 3);
    }

    /// <summary>Steps up to the nearest car in the street, as the first job does, and gets in.</summary>
    private DrivableVehicle StealACar()
    {
        var car = Stage.FindAll<DrivableVehicle>().Where(vehicle => vehicle.GetVehicleType() == VehicleType.Car && vehicle.Object.IsActive && vehicle.IsAlive)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, Hero.Object.Position))!;
        Hand.TeleportPlayerToPosition(car.Object.Position - car.Object.Right * 3, Quaternion.Look(car.Object.Right));
        player.WaitUntil(() => Hand.GetInButtonShown, seconds: 3);
        player.Press(Key.E);
        player.WaitUntil(() => Hand.IsDrivingAVehicle(), seconds: 12);
        return Hand.LastDrivableVehicle ?? car;
    }

    /// <summary>Says yes to Juno and drives the race to its end.</summary>
    private void RaceFor(string name, Track track)
    {
        Begin(name);
        player.WaitToSee("start the race?", seconds: 3);
        player.Click("Yes");
        var races = Racing.RaceManager.Instance;
        player.WaitUntil(() => races.PlayerVehicle is not null && Hand.IsDrivingAVehicle(), seconds: 8);
        player.WaitUntil(() => races.CurrentRaceState == Racing.RaceState.Race, seconds: 16);
        MissionStage.Race(player, races.PlayerVehicle!, track.Checkpoints, races.GetLaps(), () => races.CurrentRaceState == Racing.RaceState.Finish, seconds: 200);
        player.WaitToSee("Race results", seconds: 3);
        Talk();
        player.Shot(name + "-results");
        player.Click("OK");
        Complete(name);
        player.Press(Key.E);
        player.WaitUntil(() => !Hand.IsDrivingAVehicle(), seconds: 6);
    }
}
