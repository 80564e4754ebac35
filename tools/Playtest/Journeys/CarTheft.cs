/*
 * Plays a car theft as one fixed chain of steps, where waits with a time limit let the game reach
 * a state and expectations then check it. The car met at the start is kept in a local and followed
 * to the end, so the theft, the driving and the parked check concern the same object. The order
 * matters: the driver is noted before the get-in key, and the controller is read only once the
 * hero is at the wheel.
 */
using Content;
using Content.Scenes;
using Content.Sounds;
using Game.Character;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>Stop a car in traffic, pull its driver out and drive it through the gears; brake, get out, and it stays.</summary>
public sealed class CarTheft : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Wait(1.5f);
        var car = player.StepInFrontOfACar();
        var driver = car.DummyDriver;
        Hand.TeleportPlayerToPosition(car.GetExitPosition(false), Quaternion.Look(car.Object.Right));
        player.WaitUntil(() => Hand.GetInButtonShown, seconds: 4, what: "the get-in button");
        player.Press(Key.E);
        player.WaitUntil(() => Hand.IsDrivingAVehicle() && car.controller is not null, seconds: 15, what: "the hero at the wheel");
        // The door's local rotation is measured against identity, so 30 is degrees of swing from
        // an unturned door. A car without a LeftDoor never matches, and the wait runs out.
        player.WaitUntil(() => car.Object.FindDescendant("LeftDoor") is { } door && Quaternion.Angle(door.LocalRotation, Quaternion.Identity) > 30, seconds: 2,
            what: "the driver's door to swing open");
        Expect(player.Heard(Sfx.CarDoor), "the door heard");
        player.Shot("door-open");
        // Three outcomes pass: the car now holds another dummy driver or none, it had none to
        // begin with, or the same object no longer has a driver.
        Expect(car.DummyDriver != driver || driver is null || !driver.HaveDriver, "the driver to be pulled out");
        player.WaitUntil(() => Hand.sitInVehicle, seconds: 8, what: "the hero seated");
        player.Shot("stolen");

        var controller = (CarController)car.controller!;
        player.Hold(Key.W, 5);
        Expect(controller.CurrentGear >= 2, $"gears, but it is in gear {controller.CurrentGear}");
        player.Shot("driving");
        using (player.Holding(Key.S))
        {
            player.Wait(0.3f);
            Expect(controller.IsBraking, "the brakes");
            Expect(car.Object.FindInChildren<CarSpecific>()!.Taillights.TrueForAll(light => light.Active), "the brake lights");
            player.Shot("braking");
            // S stays down until the speed falls under 3 either way, and is let go before the
            // get-out button is looked for.
            player.WaitUntil(() => MathF.Abs(car.Speed()) < 3, seconds: 6, what: "the car slowing down");
        }

        player.Wait(1);
        player.WaitUntil(() => Stage.FindObject("UI/Canvas/Game/Controls/Car/GetOutButton") is { IsActive: true }, seconds: 8, what: "the get-out button");
        player.Press(Key.E);
        player.WaitUntil(() => !Hand.inVehicle, seconds: 8, what: "the hero out of the car");
        var parked = car.Object.Position;
        player.Wait(4);
        Expect(car.Object.IsActive && Vector3.Distance(parked, car.Object.Position) < 1, "the car to stay where it stopped");
        player.Shot("left-behind");
    }
}
