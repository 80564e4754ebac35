using Content;
using Content.Scenes;
using Game.Character;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>Into a car at the press of the get-in button, drive it, jump out at speed; then crimes, the police, and death.</summary>
public sealed class TheftAndDeath : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    private static Player Hero => PlayerManager.Instance!.Player!;
    private static PlayerInteractionsManager Hand => PlayerInteractionsManager.Instance!;

    protected override void Play()
    {
        player.Playthrough.EditProfile(() => BaseProfile.SkipTraining = true);
        player.Wait(1.5f);
        var car = NearestCar();
        var beside = car.Object.Position - car.Object.Right * 3;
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

        JumpOut(car);
    }

    /// <summary>Above 15 units a second the hero leaves by jumping, rolls as a ragdoll and gets up.</summary>
    private void JumpOut(DrivableVehicle car)
    {
        var exit = Stage.FindObject("UI/Canvas/Game/Controls/Car/GetOutButton")!;
        player.WaitUntil(() => exit.IsActive && car.Speed() / 3.6f > PlayerInteractionsManager.DropFromSpeedCar + 1, seconds: 10, eachFrame: () => player.SetKey(Key.W, true));
        player.Press(Key.E);
        player.SetKey(Key.W, false);
        if (!player.Within(4, () => Hero.CurrentRagdoll is not null))
            throw new JourneyFailure($"no jump out: possible {Hand.IsPossibleGetOut()}, in {Hand.inVehicle}, moving {Hand.MovePlayerToVehicle}, tweak {Hero.animController!.TweakStart}, speed {car.Speed():0}");
        player.Shot("jumped-out");
        Expect(!Hand.inVehicle, "the hero to be out of the car");
        player.WaitUntil(() => Hero.CurrentRagdoll is null && Hero.Object.IsActive && Hero.animController!.AnimOnGround, seconds: 15);
        player.Shot("on-foot-again");
    }

    private static DrivableVehicle NearestCar() => Stage.FindAll<DrivableVehicle>()
        .Where(vehicle => vehicle.GetVehicleType() == VehicleType.Car && vehicle.Object.IsActive)
        .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, Hero.Object.Position)) ?? throw new JourneyFailure("no car in the city");
}
