using Content.Scenes;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>
/// A parked car with a wall against its driver's door: the hero gets in from the other side and out on it again. Walled in
/// on both sides, the hero climbs out over the roof, drops to the street, and gets straight back in: into the seat, not to
/// stand by the door with the car's controls on the screen.
/// </summary>
public sealed class BlockedDoor : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Wait(1.5f);
        var car = Stage.FindAll<DrivableVehicle>()
            .Where(vehicle => vehicle.GetVehicleType() == VehicleType.Car && vehicle.Object.IsActive && vehicle.Object.Tag != Tags.Racer)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, Hero.Object.Position)) ?? throw new JourneyFailure("no car in the city");
        Wall(car, -1.5f);

        GetIn(car);
        player.Shot("seated");
        GetOut(car, out var side);
        Expect(side > 1, $"the hero out on the free side, not {side:0.0} m across");

        GetIn(car);
        var other = Wall(car, 1.5f);
        GetOut(car, out _);
        Expect(Hero.Object.Position.Y > car.Object.Position.Y + 1, "the hero out over the roof");
        other.Destroy();
        player.WaitUntil(() => Hero.animController is { AnimOnGround: true }, seconds: 4, what: "the hero back on the street");
        GetIn(car);
        player.Shot("seated-again");
    }

    private static SceneObject Wall(DrivableVehicle car, float across)
    {
        var wall = Stage.Add("Wall", car.Object.Position + car.Object.Right * across + Vector3.Up * 1.5f);
        (wall.Rotation, wall.Layer) = (car.Object.Rotation, Layers.SimpleStaticObject);
        wall.Add(new BoxCollider { Size = new Vector3(0.4f, 3, 8) });
        return wall;
    }

    private void GetIn(DrivableVehicle car)
    {
        if (!Hand.inVehicle) Hand.TeleportPlayerToPosition(car.Object.Position + car.Object.Right * 3, Quaternion.Look(-car.Object.Right));
        player.WaitUntil(() => Hand.GetInButtonShown, seconds: 8, what: "the get-in button");
        player.Press(Key.E);
        player.WaitUntil(() => Hand.IsDrivingAVehicle() && Hand.sitInVehicle, seconds: 8, what: "the hero in the seat");
        player.Wait(0.5f);
        var hips = car.Object.ToLocalPoint(Hero.GetHips()!.Position);
        Expect(MathF.Abs(hips.X) < 0.6f && hips.Y is > 0.2f and < 1, $"the hero's hips on the seat, not at {hips} in the car");
    }

    private void GetOut(DrivableVehicle car, out float side)
    {
        player.WaitUntil(() => Hand.IsPossibleGetOut() && Hand.GetOutVehicleButton?.Active == true, seconds: 8, what: "the get-out button");
        player.Press(Key.E);
        player.WaitUntil(() => !Hand.inVehicle, seconds: 8, what: "the hero out of the car");
        side = Vector3.Dot(Hero.Object.Position - car.Object.Position, car.Object.Right);
    }
}
