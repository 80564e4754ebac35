using Content.City;
using Content.Quests;
using Game.GlobalComponent.Qwest;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>
/// The story's street leg, from an empty profile and on foot, at the wheel and with a gun: Mira's rope at the fountain,
/// the spire's foot, the pistol from the outfitter, Tobs' car to the garage, and Juno's lap round the blocks. Each quest
/// is started at its marker and finished as a player would.
/// </summary>
public sealed class CampaignStreets : Journey
{
    /// <summary>Metres from the forecourt's middle within which Tobs takes the car.</summary>
    private const float OnTheForecourt = 4;

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Playthrough.Start();
        player.Wait(1);
        var courier = new Courier(player);
        PlayTheStreets(player, courier);
        courier.GetOut();
        Expect(GameEventManager.Instance.AvailableQwests.Any(quest => quest.Name == "HarbourLoop"), "the harbour loop is offered next");
        player.Shot("done");
    }

    /// <summary>From the first marker to the end of Juno's first race, at the wheel of the race car.</summary>
    public static DrivableVehicle PlayTheStreets(ScriptedPlayer player, Courier courier)
    {
        courier.Begin("Lines");
        courier.RunTo(Places.Fountain.Position, () => !Courier.Running("Lines"));
        courier.Complete("Lines");

        courier.Begin("Walls");
        courier.RunPast(Places.Plaza.Position + new Vector3(14, 0, 10));
        courier.RunTo(Places.SpireFoot.Position, () => !Courier.Running("Walls"));
        courier.Complete("Walls");

        // Back to the plaza by the streets, round the Downtown block, and by the metro stairs.
        foreach (var corner in new[] { new Vector3(0, 0, 0), new Vector3(40, 0, 0), new Vector3(40, 0, -92), new Vector3(0, 0, -92) }) courier.RunPast(corner);
        courier.Begin("Outfitter");
        courier.Buy("Weapons", Content.Quests.Campaign.Pistol, slot: "Sidearm");
        courier.CloseTheShop();
        courier.Complete("Outfitter");

        courier.Begin("Borrowed");
        var car = courier.Board(VehicleType.Car);
        courier.DriveStreets(car, Places.GarageForecourt.Position, () => Courier.Quest("Borrowed").currentTask is not LeaveACarAtPointTask ||
            Courier.Flat(car.Object.Position - Places.GarageForecourt.Position) < OnTheForecourt);
        courier.GetOut();
        courier.Complete("Borrowed");

        // From the forecourt out to the street, and down it to the grid.
        foreach (var corner in new[] { new Vector3(-40, 0, -128), new Vector3(-40, 0, -232) }) courier.RunPast(corner);
        return courier.RaceFor("KerbKissers", Tracks.Blocks);
    }
}
