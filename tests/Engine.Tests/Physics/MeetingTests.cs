/*
 * Checks which pairs of colliders meet and which hooks they raise on either side. A Witness on the
 * object of interest logs overlaps and contacts while the world steps, and its log is then
 * compared in order. Changes to layers, activity or position need a step after them before their
 * hooks can be expected.
 */
namespace Engine.Tests.Physics;

public sealed class MeetingTests : PhysicsBench
{
    [Fact]
    public void BothSidesOfAHitSeeItClosingAtTheSpeedBeforeTheSolver()
    {
        var wall = Block(new Vector3(3, 0, 0), Vector3.One).Object.Add<Witness>();
        var crate = Crate(Vector3.Zero, falls: false);
        var own = crate.Object.Add<Witness>();
        crate.Velocity = Vector3.Right * 8;
        Steps(25);

        var hit = Assert.Single(own.Hits);
        // Velocity and normal are given from the receiver's side, so their dot product is +8 for
        // both crate and wall, the speed from before the solver stopped the crate.
        Near(Vector3.Left * 8, hit.Velocity);
        Near(Vector3.Left, hit.Normal);
        Near(Vector3.Left, hit.Impulse.Normalized);
        Near(Vector3.Right * 8, Assert.Single(wall.Hits).Velocity);
        Near(Vector3.Right, wall.Hits[0].Normal);

        crate.Velocity = Vector3.Left * 8;
        Steps(5);
        Assert.Equal(["parted"], own.Seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestingBodyDropsThroughWhatItNoLongerMeets(bool byLayer)
    {
        var floor = Floor();
        var crate = Crate(Vector3.Up);
        PhysicsWorld.SetLayersMeet(0, 5, false);
        Seconds(3);
        if (byLayer)
            floor.Object.Layer = 5;
        else
            PhysicsWorld.Ignore(floor, crate.Object.Get<Collider>());
        Seconds(1);
        Assert.True(crate.Position.Y < -2);
    }

    [Fact]
    public void ATriggerFollowsAVisitorThroughSleepPoolingAndDestruction()
    {
        Floor();
        var zone = Block(Vector3.Zero, new Vector3(4));
        zone.IsTrigger = true;
        var witness = zone.Object.Add<Witness>();
        var crate = Crate(Vector3.Up * 4);
        Steps(200);
        Assert.True(crate.IsSleeping);
        Assert.Equal(["in"], witness.Seen);
        // The crate has 1.5 units to fall before it touches the zone, about 28 of the 200 steps,
        // which leaves some 172 stays. They go on while it sleeps. The floor also lies in the zone
        // but adds no "in".
        Assert.InRange(witness.Stays, 160, 190);

        // Off and on again with no step between still gives an "out" and an "in".
        crate.Object.Active = false;
        crate.Object.Active = true;
        Steps();
        zone.Object.Position = Vector3.Right * 10;
        Steps();
        zone.Object.Position = Vector3.Zero;
        Steps();
        crate.Object.DestroyNow();
        Steps();
        Assert.Equal(["in", "out", "in", "out", "in", "out"], witness.Seen);
    }

    [Fact]
    public void ASensorOnABodySeesSceneryButNotItsOwnBody()
    {
        var crate = Crate(Vector3.Zero, falls: false);
        var sensor = crate.Object.AddChild("Sensor");
        sensor.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        var witness = sensor.Add<Witness>();
        // The near face is 1.5 to the side: within the sensor's radius of 2, but clear of the
        // crate's half width of 0.5. The crate's own box would add another "in".
        Block(new Vector3(2, 0, 5), Vector3.One);
        crate.Velocity = Vector3.Forward * 10;
        Seconds(1);
        Assert.Equal(["in", "out"], witness.Seen);
    }
}
