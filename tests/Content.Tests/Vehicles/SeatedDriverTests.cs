/*
 * These tests seat a pooled dummy driver in a pooled saloon and check where he sits, how he dies
 * and what a shot through the glass strikes. The constructor prepares the layers, the pools, the
 * factions and a flat yard before a test asks the pool for anything. Seat then joins driver to
 * car, and Figure finds the animated body whose bones and animator state the tests read. Simulated
 * seconds pass between acting and measuring, so that the poses have time to change.
 */
using Content.Vehicles;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Tests.Vehicles;

/// <summary>Traffic drivers at the wheel of parked cars: seen sitting, shot there, and seated again by the next car.</summary>
public sealed class SeatedDriverTests : RunningGame
{
    public SeatedDriverTests()
    {
        Layers.Apply();
        Spawn(new PoolManager());
        Spawn(new FactionsManager());
        Yard.Lay(200);
    }

    /// <summary>
    /// The dummy is made a child of the car before InitDriver is given that car. The caller gets
    /// the dummy and reaches the car through its Vehicle property.
    /// </summary>
    private static DummyDriver Seat(Vector3 at)
    {
        var car = PoolManager.Instance.GetFromPool<DrivableVehicle>(VehicleCatalogue.Saloon, at, Quaternion.Identity);
        var dummy = PoolManager.Instance.GetFromPool<DummyDriver>(Content.Vehicles.Drivers.Civilian, at, Quaternion.Identity);
        // Ties the driver's teardown to the pool: returning the dummy runs DeInitDriver first, so
        // no test has to call it.
        PoolManager.Instance.AddBeforeReturnEvent(dummy, _ => dummy.DeInitDriver());
        dummy.Object.SetParent(car.Object);
        dummy.InitDriver(car);
        return dummy;
    }

    /// <summary>
    /// Single throws unless exactly one direct child carries an Animator, so a missing or doubled
    /// body fails the test here.
    /// </summary>
    private static SceneObject Figure(DummyDriver dummy) => dummy.Object.Children.Single(child => child.Has<Animator>());

    [Fact]
    public void A_driver_sits_at_the_wheel_slumps_there_when_shot_and_the_next_car_gets_a_living_one()
    {
        var dummy = Seat(Vector3.Zero);
        var car = dummy.Vehicle!;
        Seconds(1);
        var figure = Figure(dummy);
        var seat = car.VehiclePoints.DriverPosition!.Position;
        Assert.True(Vector3.Distance(seat, figure.Position) < 0.01f, $"the figure at {figure.Position}, the seat at {seat}");
        var head = figure.FindDescendant("head")!.Position;
        Assert.InRange(head.Y, 0.8f, 1.4f);
        Assert.True(figure.FindDescendant("foot.L")!.Position.Y > 0.15f, "the feet stay inside the floor");

        var status = dummy.DriverStatus!;
        // Twice the full health in one hit, so the health he has left makes no difference.
        status.OnHit(DamageType.Bullet, null, status.Health.Max * 2, seat, Vector3.UnitX, 0);
        Seconds(1);
        Assert.True(dummy.DriverDead);
        Assert.Equal("Slumped", figure.Get<Animator>().State().Name);
        var slumped = figure.FindDescendant("head")!.Position;
        Assert.True(slumped.Y < head.Y && Vector3.Distance(slumped, head) > 0.25f, $"the head falls forward, from {head} to {slumped}");
        Assert.Null(car.CurrentDriver);

        // Goes back before the second Seat call, so the pool has a used driver to draw on. The
        // first car stays at the origin, hence the new one 20 m along X.
        PoolManager.Instance.ReturnToPool(dummy.Object);
        var next = Seat(new Vector3(20, 0, 0));
        Seconds(1);
        Assert.False(next.DriverDead);
        Assert.Equal("Driving", Figure(next).Get<Animator>().State().Name);
        Assert.NotNull(next.DriverStatus);
    }

    /// <summary>
    /// Rounds aimed at the driver through the glass find him wherever they strike the car, at the head or the chest, from
    /// ahead or from the side; one through the empty passenger seat strikes only the car.
    /// </summary>
    [Theory]
    [InlineData("head", 0, 8, true)]
    [InlineData("chest", 0, 8, true)]
    [InlineData("head", -8, 0, true)]
    [InlineData("chest", -8, 0, true)]
    [InlineData("head", -8, 6, true)]
    [InlineData("passenger", 0, 8, false)]
    public void A_round_through_the_glass_finds_the_driver(string aim, float right, float ahead, bool findsDriver)
    {
        var aiming = Spawn(new Game.Weapons.TargetManager());
        var dummy = Seat(Vector3.Zero);
        var car = dummy.Vehicle!.Object;
        Seconds(1);
        var figure = Figure(dummy);
        var head = figure.FindDescendant("head")!.Position;
        // The chest is taken halfway between head and hips. "passenger" falls to the last arm, a
        // point at head height 0.75 m to the driver's right.
        var target = aim switch
        {
            "head" => head,
            "chest" => Vector3.Lerp(head, figure.FindDescendant("hips")!.Position, 0.5f),
            _ => head + car.Right * 0.75f,
        };
        // Offsets follow the car's own axes: -8 and 6 start the round 8 m to its left, 6 m ahead
        // and 1.5 m up.
        var from = car.Position + car.Right * right + car.Forward * ahead + Vector3.Up * 1.5f;

        var shot = aiming.CastWithRay(null, new Ray(from, (target - from).Normalized), 30);

        // The passenger case must still hit something, namely the car's own status; a ray that
        // strikes nothing fails too.
        Assert.Equal(findsDriver ? dummy.DriverStatus : car.FindInChildren<VehicleStatus>(), shot.HitEntity);
    }
}
