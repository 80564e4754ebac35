using Content.City;
using Content.Scenes;
using Content.Vehicles;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>
/// The army's machines: the helicopter lifts off, fires its gun and rockets at a car and is left in the air to fall; the tank
/// turns on the spot and shells a car; each mech walks and fires both its weapons, and the last wades into the sea until the
/// hero has to get out. Each is boarded and left by the door: the hero sits in view in the helicopter, hidden in the
/// others, and stands upright on the ground once out.
/// </summary>
public sealed class WarMachines : Journey
{
    private Aiming? aiming;

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Wait(1.5f);
        FlyTheHelicopter();
        DriveTheTank();
        foreach (var type in new[] { VehicleList.Mech, VehicleList.BigfootMech, VehicleList.SpiderMech }) WalkTheMech(type);
    }

    private void FlyTheHelicopter()
    {
        var helicopter = Board(VehicleType.Copter, near: Places.BaseHelipad);
        var ground = helicopter.Object.Position.Y;
        player.Wait(1.5f);
        Expect(helicopter.Object.Up.Y > 0.99f, $"the helicopter level on its pad with the hero aboard, but it leans {Vector3.Angle(helicopter.Object.Up, Vector3.Up):0} degrees");
        using (player.Holding(Key.Space))
            player.WaitUntil(() => helicopter.Object.Position.Y > ground + 6, seconds: 30, what: "the helicopter to lift off and climb");
        player.Shot("flying");

        // Flying on, nose down, the view looks at the ground ahead: a car is put where the crosshair falls, and both guns
        // open up on it.
        VehicleStatus? target = null;
        var health = 0f;
        using (player.Holding(Key.W))
        {
            player.Wait(1.2f);
            target = TargetUnderTheCrosshair();
            health = target.Health.Current;
            using (player.Holding(MouseButton.Left)) player.Hold(MouseButton.Right, 1.5f);
        }

        player.Wait(1.5f);
        player.Shot("rockets");
        Expect(target.Health.Current < health, $"the car under the crosshair to be hit, but it has {target.Health.Current:0} of {health:0}");

        // Forward flight sinks: up again, high enough to leave it in the air.
        using (player.Holding(Key.Space))
            player.WaitUntil(() => helicopter.Object.Position.Y > ground + 7, seconds: 15, what: "the helicopter to climb again");
        var left = helicopter.Object.Position;
        var right = helicopter.Object.Right;
        player.Press(Key.E);
        player.WaitUntil(() => !Hand.inVehicle, seconds: 6, what: "the hero to jump out of the helicopter");
        player.Wait(5);
        player.Shot("falling");
        var slid = Vector3.Dot(helicopter.Object.Position - left, right);
        Expect(slid > 0.5f, $"the empty helicopter to slide away sideways as it falls, but it went {slid:0.0} m");
        Expect(helicopter.Object.Position.Y < left.Y - 3, $"the empty helicopter to fall, but it is at {helicopter.Object.Position.Y:0.0} from {left.Y:0.0}");
        Expect(!Hero.Dead, "the hero to live through the jump");
        player.WaitUntil(() => Hero.GetRagdollHips() is null, seconds: 12, what: "the hero back on the feet");
        player.Wait(1);
        ExpectStanding();
    }

    private void DriveTheTank()
    {
        var tank = (DrivableTank)Board(VehicleType.Tank, near: Places.TankBay);
        var start = tank.Object.Position;
        var heading = tank.Object.EulerAngles.Y;
        player.Hold(Key.D, 2.5f);
        var turned = MathF.Abs(Scalar.DeltaAngle(heading, tank.Object.EulerAngles.Y));
        Expect(turned > 25, $"the tank to turn on the spot, but it turned {turned:0} degrees");
        Expect(Vector3.Distance(start, tank.Object.Position) < 2.5f, $"the tank to stay where it turned, but it moved {Vector3.Distance(start, tank.Object.Position):0.0} m");
        player.Wait(1);

        var (treads, sprocket) = (tank.TrackObjectLeft!.TextureOffset, tank.UselessGearTransformsLeft[0].Rotation);
        player.Hold(Key.W, 1.5f);
        player.Shot("tracks");
        Expect(tank.TrackObjectLeft.TextureOffset.X > treads.X, "the tracks to run on as the tank drives on");
        Expect(Quaternion.Angle(sprocket, tank.UselessGearTransformsLeft[0].Rotation) > 5, "the sprockets to turn with the tracks");
        player.Hold(Key.S, 1.5f);
        player.Wait(1);

        var target = TargetAhead(25);
        var health = target.Health.Current;
        FireAt(target, MouseButton.Left, 0.3f);
        player.Wait(2);
        player.Shot("shelled");
        Expect(target.Health.Current < health, $"the shelled car to be hurt, but it has {target.Health.Current:0} of {health:0}");
        GetOut();
    }

    private void WalkTheMech(VehicleList model)
    {
        var mech = Board(VehicleType.Mech, model, Places.MechBays[model - VehicleList.Mech]);
        var start = mech.Object.Position;
        player.Hold(Key.W, 3);
        var walked = Vector3.Distance(start, mech.Object.Position);
        Expect(walked > 2, $"the {model} to walk, but it went {walked:0.0} m");
        player.Wait(1);

        var target = TargetAhead(14);
        var health = target.Health.Current;
        FireAt(target, MouseButton.Left, 1);
        var shot = target.Health.Current;
        // The launcher lobs gas shells, whose cloud grows over the car and eats at it; the bigfoot's pod sends a missile.
        FireAt(target, MouseButton.Right, 0.5f, height: 0.3f);
        if (model == VehicleList.BigfootMech) Expect(Stage.FindAll<Game.Weapons.HomingProjectile>().Any(missile => missile.Object.IsActive), "the bigfoot's pod to send a homing missile");
        player.Wait(3);
        player.Shot(model.ToString().ToLowerInvariant());
        Expect(shot < health, $"the {model}'s gun to hit the car, but it has {shot:0} of {health:0}");
        Expect(target.Health.Current < shot || !target.IsAlive || target.Dead, $"the {model}'s launcher to hit the car too");
        if (model != VehicleList.SpiderMech)
        {
            GetOut();
            return;
        }

        // Out to sea, until the water is too deep for it.
        var beach = Places.Beach;
        mech.MainRigidbody.Velocity = Vector3.Zero;
        mech.Object.SetPose(beach.Position + Vector3.Up * 0.2f, beach.Rotation * Quaternion.Euler(0, 180, 0));
        player.Wait(1);
        using (player.Holding(Key.W)) player.WaitUntil(() => !Hand.inVehicle, seconds: 40, what: "the deep water to put the hero out of the mech");
        player.Shot("wading");
    }

    /// <summary>The nearest vehicle of the kind, boarded by the door as a player would.</summary>
    private DrivableVehicle Board(VehicleType type, VehicleList? model = null, Pose? near = null)
    {
        DrivableVehicle? Find() => Stage.FindAll<DrivableVehicle>()
            .Where(candidate => candidate.GetVehicleType() == type && candidate.Object.IsActive && (model is null || candidate.Object.Name.StartsWith(model.Value.ToString(), StringComparison.Ordinal)))
            .MinBy(candidate => Vector3.Distance(candidate.Object.Position, Hero.Object.Position));
        if (near is { } place)
        {
            // Machines wait at their bays, and a bay fills only while someone is about.
            Hand.TeleportPlayerToPosition(place.Position + place.Rotation * new Vector3(0, 0, -8));
            player.WaitUntil(() => Find() is { } found && Vector3.Distance(found.Object.Position, place.Position) < 15, seconds: 20, what: $"a {model?.ToString() ?? type.ToString()} at its bay: {string.Join(", ", Stage.FindAll<DrivableVehicle>(includeInactive: true).Where(v => v.GetVehicleType() == type).Select(v => $"{v.Object.Name} {v.Object.IsActive} {v.Object.Position}"))}; hero at {Hero.Object.Position}");
        }

        var vehicle = Find() ?? throw new JourneyFailure($"no {model?.ToString() ?? type.ToString()} in the city");
        var door = vehicle.VehiclePoints.EnterFromPositions[0];
        Hand.TeleportPlayerToPosition(door.Position - vehicle.Object.Right * 0.5f, Quaternion.Look(vehicle.Object.Right));
        // A press is taken only while the button shows; one that falls as it comes up is tried again.
        for (var tries = 0; tries < 3 && !Hero.MoveToCar && !Hand.inVehicle; tries++)
        {
            player.WaitUntil(() => Hand.GetInButtonShown, seconds: 4, what: $"the get-in button by the {type}");
            player.Wait(0.2f);
            player.Press(Key.E);
            player.Within(1, () => Hero.MoveToCar || Hand.inVehicle);
        }

        player.WaitUntil(() => vehicle.controller is { IsInitialized: true }, seconds: 15, what: $"the hero at the controls of the {type} at {vehicle.Object.Position}");
        player.Wait(0.5f);
        ExpectSeated(vehicle);
        return vehicle;
    }

    private void GetOut()
    {
        player.WaitUntil(() => Hand.IsPossibleGetOut(), seconds: 8, what: "a chance to get out");
        player.Press(Key.E);
        player.WaitUntil(() => !Hand.inVehicle, seconds: 8, what: "the hero out");
        player.Wait(1);
        ExpectStanding();
    }

    /// <summary>In the helicopter the hero sits in view at the controls; a tank or a mech hides its driver inside.</summary>
    private void ExpectSeated(DrivableVehicle vehicle)
    {
        var type = vehicle.GetVehicleType();
        player.WaitUntil(() => Hand.sitInVehicle, seconds: 4, what: $"the hero seated in the {type}");
        Expect(Hero.Object.Parent?.FindInParents<DrivableVehicle>() == vehicle, $"the hero to ride in the {type}");
        var hidden = type is VehicleType.Tank or VehicleType.Mech;
        Expect(Hero.rootModel?.Active == !hidden, hidden ? $"the hero hidden inside the {type}" : $"the hero in view in the {type}");
        if (hidden) return;
        var sitting = Hero.GetHips()!.Position.Y - Hero.Object.Position.Y;
        Expect(Hero.animController!.MainAnimator!.State().Name == "Seated", $"the hero to sit, but the pose is {Hero.animController.MainAnimator.State().Name}");
        ExpectBetween(sitting, 0.2f, 0.7f, "the height of the seated hero's hips above the seat");
    }

    /// <summary>Out and about: shown, on the feet, upright and free of the machine.</summary>
    private void ExpectStanding()
    {
        var locomotion = Hero.animController!;
        Expect(Hero.rootModel?.Active == true, "the hero in view again");
        Expect(Hero.Object.Parent is null, $"the hero free of the machine, but under {Hero.Object.Parent?.Name}");
        Expect(Hero.Object.Up.Y > 0.98f, $"the hero upright, but leaning {Vector3.Angle(Hero.Object.Up, Vector3.Up):0} degrees");
        Expect(locomotion.AnimOnGround && locomotion.MainAnimator is { Enabled: true } animator && animator.State().Name == "Grounded",
            $"the hero standing, but the pose is {locomotion.MainAnimator?.State().Name}");
        ExpectBetween(Hero.GetHips()!.Position.Y - Hero.Object.Position.Y, 0.85f, 1.1f, "the height of the standing hero's hips");
    }

    /// <summary>A car parked on the ground ahead of the view, for the guns to be tried on.</summary>
    private static VehicleStatus TargetAhead(float distance)
    {
        var view = CameraManager.Instance!.ViewCamera!.Object;
        var ahead = Vector3.Normalize(view.Forward with { Y = 0 });
        var above = view.Position with { Y = view.Position.Y + 30 } + ahead * distance;
        if (!Engine.Physics.Cast.Ray(above, Vector3.Down, out var ground, 80, Layers.StaticMask, triggers: false))
            throw new JourneyFailure($"no ground {distance} m ahead of {view.Position}");
        return Park(ground.Point, MathF.Atan2(ahead.X, ahead.Z) * Scalar.RadToDeg);
    }

    /// <summary>A car parked where the crosshair lies on open ground.</summary>
    private VehicleStatus TargetUnderTheCrosshair()
    {
        CastHit hit = default;
        bool OnOpenGround()
        {
            var view = CameraManager.Instance!.ViewCamera!.Object;
            return Engine.Physics.Cast.Ray(view.Position, view.Forward, out hit, 150, Layers.StaticMask, triggers: false) && hit.Normal.Y > 0.8f;
        }

        player.WaitUntil(OnOpenGround, seconds: 1, what: "open ground under the crosshair");
        return Park(hit.Point, CameraManager.Instance!.ViewCamera!.Object.EulerAngles.Y);
    }

    private static VehicleStatus Park(Vector3 at, float yaw) =>
        PoolManager.Instance.GetFromPool<DrivableVehicle>(VehicleCatalogue.Saloon, at + Vector3.Up * 0.3f, Quaternion.Euler(0, yaw + 90, 0)).GetVehicleStatus()
        ?? throw new JourneyFailure("a target car without health");

    /// <summary>Turns the view with the mouse until the crosshair lies on the car, then fires the button while holding it there.</summary>
    private void FireAt(VehicleStatus target, MouseButton button, float seconds, float height = 0.8f)
    {
        var aim = target.Object.Position + Vector3.Up * height;
        player.Wait(2, () => (aiming ??= new Aiming(player)).Towards(aim));
        using (player.Holding(button)) player.Wait(seconds, () => (aiming ??= new Aiming(player)).Towards(aim));
    }

}
