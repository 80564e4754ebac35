using Content;
using Content.Scenes;
using Game.Character;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>Into a car at the press of the get-in button, drive it, jump out at speed; then crimes, the police, and death.</summary>
public sealed class TheftAndDeath : Journey
{
    protected override GameDescription Description =>
        UpdraftGame.Description with { Scenes = [.. UpdraftGame.Description.Scenes.OrderBy(scene => scene.Name != GameScene.Name)] };

    private static Player Hero => PlayerManager.Instance!.Player!;
    private static PlayerInteractionsManager Hand => PlayerInteractionsManager.Instance!;

    protected override void Play()
    {
        player.Playthrough.EditProfile(() => BaseProfile.SkipTraining = true);
        player.Wait(1.5f);
        var car = Stage.FindAll<DrivableVehicle>().Where(vehicle => vehicle.GetVehicleType() == VehicleType.Car && vehicle.Object.IsActive)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, Hero.Object.Position));
        Expect(car is not null, "a car in the city");
        var beside = car!.Object.Position - car.Object.Right * 3;
        Hand.TeleportPlayerToPosition(beside, Quaternion.Look(car.Object.Right));
        player.WaitUntil(() => Hand.GetInButtonShown, seconds: 3);
        player.Shot("by-the-car");
        player.Press(Key.E);
        player.WaitUntil(() => Hand.IsDrivingAVehicle(), seconds: 12);
        player.WaitUntil(() => Hand.sitInVehicle, seconds: 6);
        player.Shot("seated");
        player.Hold(Key.W, 3);
        player.Shot("driving");
        Expect(car.Speed() > 20, $"the car to drive off, but it does {car.Speed():0} km/h");
    }
}
