using Content;
using Content.Figures.People;
using Content.Scenes;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>
/// The hero takes a car and drives into someone crossing the street: the one hit is thrown off the feet and hurt. Then, on
/// foot, he steps in front of a car, which stops for him, and a shot through its windscreen finds the driver, who slumps at
/// the wheel.
/// </summary>
public sealed class RunDown : Journey
{
    /// <summary>Kilometres an hour at which a car kills whoever it strikes.</summary>
    private const float HardHit = 75;

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Wait(1.5f);
        var car = NearestCar();
        Hand.TeleportPlayerToPosition(car.Object.Position - car.Object.Right * 3, Quaternion.Look(car.Object.Right));
        player.WaitUntil(() => Hand.GetInButtonShown, seconds: 3);
        player.Press(Key.E);
        player.WaitUntil(() => Hand.IsDrivingAVehicle() && Hand.sitInVehicle, seconds: 15);

        var road = car.Object;
        var walker = PoolManager.Instance.GetFromPool<HumanoidNPC>(People.Civilian, road.Position + road.Forward * 22, Quaternion.Look(road.Right));
        var status = walker.StatusNpc as HumanoidStatusNPC ?? throw new JourneyFailure("a person without a humanoid status");
        var health = status.Health.Current;
        player.Shot("in-the-way");

        player.WaitUntil(() => status.CurrentRagdoll is not null || status.Health.Current < health, seconds: 10, eachFrame: () => player.SetKey(Key.W, true),
            what: "the car to hit the one crossing");
        player.SetKey(Key.W, false);
        player.Wait(0.5f);
        player.Shot("run-down");
        Expect(status.CurrentRagdoll is not null || !status.IsAlive, "the one hit to be thrown off the feet");
        Expect(status.Health.Current < health, "the one hit to be hurt");
        Expect(FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police) < 0, "running someone down to be a crime");

        // Struck at town speed, he lies a moment and gets up again.
        using (player.Holding(Key.S))
            player.WaitUntil(() => walker.Object.IsActive && status.CurrentRagdoll is null, seconds: 15, what: "the one knocked down to get up");
        RunOver(car);
        ShootADriver();
    }

    /// <summary>Flat out into somebody further up the road: he dies and leaves one body, lying on the ground.</summary>
    private void RunOver(DrivableVehicle car)
    {
        using (player.Holding(Key.S)) player.WaitUntil(() => car.Speed() < 2, seconds: 8, what: "the car to stop");
        // Up to speed first, then somebody steps out ahead.
        using (player.Holding(Key.W)) player.WaitUntil(() => car.Speed() > HardHit, seconds: 12, what: "the car to reach a killing speed");
        var road = car.Object;
        var at = road.Position + road.Forward * 18;
        var walker = PoolManager.Instance.GetFromPool<HumanoidNPC>(People.Civilian, at, Quaternion.Look(road.Right));
        var status = walker.StatusNpc!;
        var before = Corpses();
        var died = false;
        status.DiedEvent.Add(() => died = true);
        player.WaitUntil(() => died || status.Health.Current < status.Health.Max, seconds: 4, eachFrame: () => player.SetKey(Key.W, true),
            what: "the car to run the walker over");
        var speed = car.Speed();
        player.SetKey(Key.W, false);
        using (player.Holding(Key.S)) player.Wait(2.5f);
        player.Shot("run-over");
        Expect(died, $"a walker hit at {speed:0} km/h to die");
        var bodies = Corpses().Except(before).ToList();
        Expect(bodies.Count == 1, $"one body on the road, not {bodies.Count}");
        var corpse = bodies[0].Object.Parent!.Parent!;
        var hips = bodies[0].Object.Position;
        Expect(Engine.Physics.Cast.Ray(hips + Vector3.Up, Vector3.Down, out var ground, 3, Layers.StaticMask, triggers: false), "ground under the body");
        var highest = corpse.FindAllInChildren<Body>().Max(part => part.Object.Position.Y - ground.Point.Y);
        Expect(highest < 0.6f, $"the body to lie on the ground, not reach {highest:0.00} m above it");
    }

    private static List<RagdollMark> Corpses() => [.. Stage.FindAll<RagdollMark>().Where(mark => mark.Object.IsActive)];

    private const int MostTries = 4;

    private void ShootADriver()
    {
        // The car still rolls from the knock: brake, then get out once it stands.
        using (player.Holding(Key.S)) player.WaitUntil(() => Hand.IsPossibleGetOut(), seconds: 8, what: "a chance to get out");
        player.WaitUntil(() =>
        {
            if (Hand.inVehicle) player.Press(Key.E);
            return player.Within(1.5f, () => !Hand.inVehicle);
        }, seconds: 10, what: "the hero out of the car");

        // As a player stops a car to shoot its driver: step out in front of one, and fire through the windscreen once it
        // stands.
        MissionStage.TakePistol(Hero);
        var aiming = new Aiming(player);
        DummyDriver? driver = null;
        for (var tries = 0; tries < MostTries && driver is not { DriverDead: true }; tries++)
        {
            var stopped = player.StepInFrontOfACar();
            if (stopped.DummyDriver is not { DriverStatus: { } seated } candidate || candidate.DriverDead) continue;
            driver = candidate;
            var seat = seated.Object;
            player.Wait(1.5f, () => aiming.Towards(seat.Position));
            player.Shot("at-the-windscreen");
            using (player.Holding(MouseButton.Left))
                player.Within(8, () => driver.DriverDead, eachFrame: () => aiming.Towards(seat.Position));
        }

        Expect(driver is { DriverDead: true }, "the driver to be shot at the wheel");
        var car = driver!.Vehicle!;
        player.Wait(1);
        player.Shot("slumped");
        // Nobody drives it on: it only rolls out what speed it had.
        Expect(car.Object.FindInChildren<Game.Traffic.TrafficDriver>() is null && car.Object.FindAllInChildren<RayWheel>().All(wheel => wheel.MotorTorque == 0),
            "the car of a dead driver to be driven no more");
    }

    private static DrivableVehicle NearestCar() => Stage.FindAll<DrivableVehicle>()
        .Where(vehicle => vehicle.GetVehicleType() == VehicleType.Car && vehicle.Object.IsActive)
        .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, PlayerManager.Instance!.Player!.Object.Position)) ?? throw new JourneyFailure("no car in the city");
}
