using Content.City;
using Game.Character;
using Game.DialogSystem;
using Game.GlobalComponent.Qwest;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>
/// Tobs' first job: into the marker, through the dialog, a car borrowed off the street, driven to the garage and left
/// there. "Mission complete" lists the reward, the counters rise, the follow-ups stand, and so they do after a restart.
/// </summary>
public sealed class FirstJob : Journey
{
    private const string Job = "Borrowed";

    /// <summary>Metres from the forecourt's middle within which Tobs takes the car.</summary>
    private const float OnTheForecourt = 4;

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        MissionStage.FinishQuestsBefore(player, Job);
        var hub = GameEventManager.Instance;
        var job = hub.AvailableQwests.Single(quest => quest.Name == Job);
        MissionStage.PutPlayer(job.StartPosition + new Vector3(0, 0, -7), Quaternion.Identity);
        player.Wait(0.5f);
        player.Shot("marker");

        using (player.Holding(Key.W)) player.WaitUntil(() => hub.ActiveQwests.Contains(job), seconds: 6);
        player.WaitToSee(Content.Quests.Cast.Tobs);
        MissionStage.TapThroughDialogs(player);
        Expect(job.currentTask is StealAVehicleTask, "the job asks for a car");

        var courier = new Courier(player);
        var car = courier.Board(VehicleType.Car);
        player.WaitUntil(() => job.currentTask is LeaveACarAtPointTask, seconds: 3);
        var forecourt = Places.GarageForecourt.Position;
        // Tobs calls out once the car rolls onto the forecourt; the drive ends there, and what he says is tapped through.
        var toldToHopOut = false;
        courier.DriveStreets(car, forecourt, () =>
            (toldToHopOut |= DialogManager.Instance.CurrentDialog?.DialogName == "CarAtGarage") ||
            Courier.Flat(car.Object.Position - forecourt) < OnTheForecourt);
        player.Shot("driving");
        courier.Talk();
        Expect(toldToHopOut || player.Within(4, () => DialogManager.Instance.CurrentDialog?.DialogName == "CarAtGarage"), "Tobs says to hop out on the forecourt");
        courier.Talk();
        var money = PlayerInfoManager.Money;
        player.Wait(1);
        player.Press(Key.E);
        player.WaitUntil(() => !Hand.IsDrivingAVehicle(), seconds: 6);
        player.WaitToSee("Mission complete", seconds: 10);
        MissionStage.TapThroughDialogs(player);
        player.Shot("complete");
        Expect(player.Sees("money!"), "the panel lists the money");
        Expect(PlayerInfoManager.Money > money, "the money counter rises");
        player.Click("OK");
        player.Wait(1);
        Expect(!car.IsAlive || !car.Object.IsActive || Vector3.Distance(car.Object.Position, Places.GarageForecourt.Position) > 15, "the car is taken away");

        var followUps = job.QwestTree.Select(quest => quest.Name).ToList();
        Expect(followUps.Count > 0 && followUps.All(name => hub.AvailableQwests.Any(quest => quest.Name == name)), "the follow-ups stand");
        player.Playthrough.Quit();
        player.Playthrough.Start();
        player.Wait(1);
        var after = GameEventManager.Instance;
        Expect(after.AvailableQwests.All(quest => quest.Name != Job), "the finished job is gone after a restart");
        Expect(followUps.All(name => after.AvailableQwests.Any(quest => quest.Name == name)), "its follow-ups are still there");
    }
}
