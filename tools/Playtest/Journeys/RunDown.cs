using Content;
using Content.Figures.People;
using Content.Scenes;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>The hero takes a car and drives into someone crossing the street: the one hit is thrown off the feet and hurt.</summary>
public sealed class RunDown : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    private static PlayerInteractionsManager Hand => PlayerInteractionsManager.Instance!;

    protected override void Play()
    {
        player.Playthrough.EditProfile(() => BaseProfile.SkipTraining = true);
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
    }

    private static DrivableVehicle NearestCar() => Stage.FindAll<DrivableVehicle>()
        .Where(vehicle => vehicle.GetVehicleType() == VehicleType.Car && vehicle.Object.IsActive)
        .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, PlayerManager.Instance!.Player!.Object.Position)) ?? throw new JourneyFailure("no car in the city");
}
