using Content.Scenes;
using Content.Sounds;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>
/// The hero rams a wall until the car smokes and burns and its engine dies, gets out and runs: the car goes up, its wreck
/// flies, sheds its wheels and is gone five seconds later. Then a second car is driven into the sea.
/// </summary>
public sealed class Wreck : Journey
{
    /// <summary>Metres of run-up to the wall: enough for a knock that hurts, short enough to stay straight.</summary>
    private const float RunUp = 24;

    private const int MostRams = 10;

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Wait(1.5f);
        var car = GetIntoNearestCar();
        var status = car.GetVehicleStatus() ?? throw new JourneyFailure("a car without health");
        var (wall, heading) = FindWall(car.Object.Position);

        var rams = 0;
        var smoked = false;
        while (!status.IsBurning && rams < MostRams)
        {
            RamTheWall(car, wall, heading);
            rams++;
            smoked |= status.currentSmokeState != SmokeState.None;
            if (smoked && rams == 1) player.Shot("smoking");
        }

        Expect(smoked, "the car to smoke after the first knocks");
        Expect(status.IsBurning, $"the car to burn after {rams} knocks, with {status.Health.Current:0} health left");
        Expect(car.controller is { EngineEnabled: false }, "the engine to die in the fire");
        Expect(player.Heard(Sfx.Fire), "the fire heard");
        player.Shot("burning");

        player.WaitUntil(() => Hand.IsPossibleGetOut(), seconds: 4, what: "a chance to get out");
        player.Press(Key.E);
        player.WaitUntil(() => !Hand.inVehicle, seconds: 6, what: "the hero out of the burning car");
        Hero.Object.Rotation = Quaternion.Look(-heading);
        using (player.Holding(Key.W, Key.LeftShift)) player.Wait(2.5f);

        var at = car.Object.Position;
        player.WaitUntil(() => !car.Object.IsActive, seconds: status.Health.Current / 10 + 4, eachFrame: () => Face(at), what: "the burning car to go up");
        var wreck = Stage.AllObjects.FirstOrDefault(thing => thing.IsActive && thing.Has<DestroyedCar>() && Vector3.Distance(thing.Position, at) < 10)
            ?? throw new JourneyFailure("no wreck where the car stood");
        var lowest = wreck.Position.Y;
        var highest = lowest;
        player.Wait(0.25f, () => highest = MathF.Max(highest, wreck.Position.Y));
        player.Shot("blast");
        player.Wait(0.35f, () => highest = MathF.Max(highest, wreck.Position.Y));
        Expect(highest > lowest + 0.5f, $"the wreck to be thrown up, but it rose {highest - lowest:0.00} m");
        var loose = wreck.Find<DestroyedCar>()!.LeftWheels.Concat(wreck.Find<DestroyedCar>()!.RightWheels).ToList();
        Expect(loose.Count == 4 && loose.All(wheel => wheel.Object.Parent != wreck), "the wheels to fly off the wreck");
        Expect(Hero.IsAlive && !Hero.Dead, "the hero to outrun the blast");
        player.WaitUntil(() => !wreck.IsActive, seconds: 6, what: "the wreck to vanish");

        DriveIntoTheSea();
    }

    /// <summary>The hero turns round to watch, and the view with it.</summary>
    private static void Face(Vector3 target)
    {
        var to = target - Hero.Object.Position;
        var yaw = MathF.Atan2(to.X, to.Z) * 180 / MathF.PI;
        Hero.Object.Rotation = Quaternion.Euler(0, yaw, 0);
        if (Game.Character.CameraManager.Instance?.ViewCamera?.Object is { } camera) camera.Rotation = Quaternion.Euler(15, yaw, 0);
    }

    private DrivableVehicle GetIntoNearestCar()
    {
        var car = Stage.FindAll<DrivableVehicle>()
            .Where(vehicle => vehicle.GetVehicleType() == VehicleType.Car && vehicle.Object.IsActive && vehicle.Object.Tag != Tags.Racer)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, Hero.Object.Position)) ?? throw new JourneyFailure("no car in the city");
        Hand.TeleportPlayerToPosition(car.Object.Position - car.Object.Right * 3, Quaternion.Look(car.Object.Right));
        player.WaitUntil(() => Hand.GetInButtonShown, seconds: 3, what: "the get-in button");
        player.Press(Key.E);
        player.WaitUntil(() => Hand.IsDrivingAVehicle() && Hand.sitInVehicle, seconds: 15, what: "the hero at the wheel");
        return car;
    }

    /// <summary>The nearest flat wall of a building along one of the four street directions, with room for a run-up.</summary>
    private static (Vector3 Point, Vector3 Heading) FindWall(Vector3 from)
    {
        var eye = from + Vector3.Up;
        foreach (var heading in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            for (var step = 0; step < 12; step++)
            {
                var start = eye + heading * step * 10;
                if (!Engine.Physics.Cast.Ray(start, heading, out var hit, RunUp + 20, Layers.StaticMask, triggers: false)) continue;
                if (hit.Distance < RunUp || Vector3.Dot(hit.Normal, -heading) < 0.95f) continue;
                // A wall, not a kerb or a fence to jump: at the bumper's height it stands just as far.
                if (!Engine.Physics.Cast.Ray(start - Vector3.Up * 0.5f, heading, out var low, RunUp + 20, Layers.StaticMask, triggers: false) || MathF.Abs(low.Distance - hit.Distance) > 0.2f) continue;
                return (hit.Point with { Y = from.Y }, heading);
            }
        }

        throw new JourneyFailure($"no wall to ram near {from}");
    }

    /// <summary>Lines the car up before the wall, drives into it at full throttle, and rolls back.</summary>
    private void RamTheWall(DrivableVehicle car, Vector3 wall, Vector3 heading)
    {
        var body = car.MainRigidbody;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        car.Object.SetPose(wall - heading * RunUp + Vector3.Up * 0.3f, Quaternion.Look(heading));
        player.Wait(0.5f);
        var fastest = 0f;
        using (player.Holding(Key.W))
        {
            player.WaitUntil(() => Vector3.Distance(car.Object.Position with { Y = 0 }, wall with { Y = 0 }) < 4 || fastest > 5 && car.Speed() < fastest * 0.4f,
                seconds: 8, eachFrame: () => fastest = MathF.Max(fastest, car.Speed()), what: "the car to reach the wall");
        }

        player.Wait(0.6f);
    }

    /// <summary>A second car, lined up on the beach, rolls into the sea until the warning shows.</summary>
    private void DriveIntoTheSea()
    {
        var car = GetIntoNearestCar();
        var beach = Content.City.Places.Beach;
        var body = car.MainRigidbody;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        car.Object.SetPose(beach.Position + Vector3.Up * 0.5f, beach.Rotation);
        player.Wait(0.5f);
        using (player.Holding(Key.W)) player.WaitUntil(() => player.Sees(VehicleController.DrowningWarning), seconds: 15, what: "the drowning warning");
        player.Shot("drowning");
    }
}
