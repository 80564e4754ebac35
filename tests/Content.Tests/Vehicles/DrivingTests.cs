/*
 * Drives one saloon over a flat yard and checks how it accelerates, brakes, corners, climbs a
 * kerb, reverses and scrapes a wall. The constructor spawns the car at the origin, lets it settle
 * for 50 steps and only then attaches a pooled controller, so each test begins with a car at rest,
 * heading along +Z. The tests write to the throttle and steer axes, advance the game with Seconds
 * or Frames, and read the car's speed and pose.
 */
using Content.Vehicles;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Tests.Vehicles;

/// <summary>A car on a flat yard, driven by the same axes that the keys write.</summary>
public sealed class DrivingTests : RunningGame
{
    private readonly VirtualAxis throttle;
    private readonly VirtualAxis steer;
    private readonly DrivableVehicle car;
    private readonly CarController controller;

    public DrivingTests()
    {
        Layers.Apply();
        throttle = VirtualInput.RegisterAxis(CarController.ThrottleAxis);
        steer = VirtualInput.RegisterAxis(CarController.SteerAxis);
        Spawn(new PoolManager());
        Yard.Lay(2000);
        car = Cars.Car(VehicleList.Saloon, CarBody.Saloon, VehicleParts.StreetPaints).Spawn(Vector3.Zero, Quaternion.Identity);
        Steps(50);
        controller = PoolManager.Instance.GetFromPool<CarController>(Cars.Controller);
        // With keepWorld false the controller keeps its local pose under the car instead of the
        // place where the pool put it.
        controller.Object.SetParent(car.Object, keepWorld: false);
        controller.Init(car);
    }

    public override void Dispose()
    {
        VirtualInput.RemoveAxis(throttle);
        VirtualInput.RemoveAxis(steer);
        base.Dispose();
    }

    [Fact]
    public void It_pulls_away_briskly_and_holds_its_line()
    {
        throttle.Value = 1;
        Seconds(3);
        Assert.InRange(car.Speed(), 45, 130);
        Seconds(5);

        // The car starts at X = 0 and heads along Z, so X is its sideways drift after eight
        // seconds.
        Assert.InRange(MathF.Abs(car.Object.Position.X), 0, 0.3f);
        Assert.InRange(car.Speed(), 90, 125);
        Assert.True(controller.CurrentGear >= 4, $"gear {controller.CurrentGear}");
    }

    [Fact]
    public void It_brakes_hard_and_lights_up_behind()
    {
        throttle.Value = 1;
        Seconds(5);
        var from = car.Object.Position;
        // Full negative throttle brakes while the car rolls forward; from rest the same value
        // drives it in reverse.
        throttle.Value = -1;
        Seconds(0.2f);
        Assert.True(controller.IsBraking);
        Assert.True(car.Object.FindInChildren<CarSpecific>()!.Taillights[0].Active);
        // Counts the 0.2 seconds already braked above. The loop ends at 1 km/h, before the held
        // axis can turn into reverse, or after 10 seconds if the car never slows.
        var seconds = 0.2f;
        while (car.Speed() > 1 && seconds < 10)
        {
            Frames();
            seconds += FrameSeconds;
        }

        Assert.InRange(seconds, 0.8f, 4.5f);
        Assert.InRange(Vector3.Distance(from, car.Object.Position), 10, 60);
    }

    [Fact]
    public void At_full_lock_and_full_speed_it_slides_but_stays_on_its_wheels()
    {
        throttle.Value = 1;
        Seconds(8);
        steer.Value = 1;
        var lowest = 1f;
        for (var i = 0; i < 240; i++)
        {
            Frames();
            // Up.Y is the cosine of the lean, so the limit of 0.85 allows about 32 degrees at the
            // worst frame.
            lowest = MathF.Min(lowest, car.Object.Up.Y);
        }

        Assert.True(lowest > 0.85f, $"it tipped to {lowest}");
        Assert.True(car.MainRigidbody.AngularVelocity.Y > 0.3f, "a right turn");
    }

    [Fact]
    public void It_climbs_a_kerb()
    {
        // Centred at half its height, the box has its top at 0.15; 100 long and centred at Z = 56,
        // it begins at Z = 6. Passing Z = 8 below therefore means that the car's centre is 2 m
        // beyond the edge.
        var kerb = Spawn("Kerb", new Vector3(0, 0.075f, 56));
        kerb.Layer = Layers.SimpleStaticObject;
        kerb.Add(new BoxCollider { Size = new Vector3(20, 0.15f, 100) });
        throttle.Value = 0.6f;
        Seconds(6);

        Assert.True(car.Object.Position.Z > 8, $"stuck at {car.Object.Position}");
        Assert.True(car.Object.Position.Y > 0.1f, $"on the road still at {car.Object.Position}");
    }

    [Fact]
    public void Reverse_is_capped_at_half_the_top_speed()
    {
        throttle.Value = -1;
        Seconds(10);

        // Speed is signed, so -65 is the fast end of the range, about half of the 125 allowed
        // forwards.
        Assert.InRange(car.Speed(), -65, -30);
    }

    /// <summary>Bodywork glances off a wall: a scrape at a shallow angle costs the car a little of its speed, not the race.</summary>
    [Fact]
    public void It_glances_off_a_wall_at_a_shallow_angle()
    {
        throttle.Value = 1;
        Seconds(6);
        var turn = Quaternion.Euler(0, -20, 0);
        // Yawed 20 degrees to the left, the wall runs across the car's path: its middle line is
        // 1.5 m to the right at 15 m ahead and crosses the car's line about 19 m ahead.
        var wall = Spawn("Wall", car.Object.Position + new Vector3(1.5f, 2, 15) + turn * new Vector3(0, 0, 30));
        (wall.Rotation, wall.Layer) = (turn, Layers.ComplexStaticObject);
        wall.Add(new BoxCollider { Size = new Vector3(1, 4, 100) });
        var slowest = car.Speed();
        for (var i = 0; i < 180; i++)
        {
            Frames();
            slowest = MathF.Min(slowest, car.Speed());
        }

        // The car had been running along X = 0, so an X below -3 shows that the wall turned it
        // aside.
        Assert.True(car.Object.Position.X < -3, $"it never reached the wall: {car.Object.Position}");
        Assert.True(slowest > 90, $"the scrape cost it all but {slowest:0} km/h");
    }
}
