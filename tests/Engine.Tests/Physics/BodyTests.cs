/*
 * Drives rigid bodies through fixed steps of 0.02 s and checks where they end up, how fast they
 * move and what they report. Scenes are built with the helpers of PhysicsBench, then advanced by
 * Steps or Seconds, because pushes and written velocities only show their result once the world
 * has stepped. Tolerances leave room for solver softness, drag and the last partial step.
 */
namespace Engine.Tests.Physics;

public sealed class BodyTests : PhysicsBench
{
    /// <summary>
    /// Gains follow from a push of 100 on a 10 kg crate during one 0.02 s step: Force gives 100 /
    /// 10 * 0.02 = 0.2, Acceleration 100 * 0.02 = 2, Impulse 100 / 10 = 10, VelocityChange the full
    /// 100. Two steps are run so that a push applied twice would show as a doubled gain.
    /// </summary>
    [Theory]
    [InlineData(PushMode.Force, 0.2f)]
    [InlineData(PushMode.Acceleration, 2)]
    [InlineData(PushMode.Impulse, 10)]
    [InlineData(PushMode.VelocityChange, 100)]
    public void APushActsOnceAndSurvivesAWrittenVelocity(PushMode mode, float gain)
    {
        var crate = Crate(Vector3.Zero, falls: false);
        crate.Push(Vector3.Right * 100, mode);
        crate.Velocity = Vector3.Up;
        Steps(2);
        Near(new Vector3(gain, 1, 0), crate.Velocity, 0.001f);
    }

    [Fact]
    public void ACompoundRestsOnItsChildrenSleepsAndFallsWhenTheFloorGoes()
    {
        var floor = Floor();
        var table = Spawn("Table", new Vector3(0, 3, 0)).Add<Body>();
        table.Object.AddChild("Left", new Vector3(2, -1, 0)).Add<BoxCollider>();
        table.Object.AddChild("Right", new Vector3(4, -1, 0)).Add<BoxCollider>();
        // The centre is in the table's own space: the mean of the child boxes at x 2 and 4, not
        // the table's origin.
        Near(new Vector3(3, -1, 0), table.CenterOfMass);

        Seconds(4);
        Near(new Vector3(0, 1.5f, 0), table.Position, 0.05f);
        Assert.Equal(0, PhysicsWorld.AwakeBodies);

        floor.Enabled = false;
        Seconds(1);
        Assert.True(table.Position.Y < -2);
    }

    [Fact]
    public void MovingTheObjectTeleportsTheBodyAndAKinematicRiderFollows()
    {
        var crate = Crate(Vector3.Zero, falls: false);
        var rider = Crate(Vector3.Up * 3);
        rider.IsKinematic = true;
        rider.Object.SetParent(crate.Object);
        crate.Velocity = Vector3.Forward;
        Steps(50);
        crate.Object.Position = new Vector3(20, 0, 0);
        Steps(50);

        // One unit per second for two spells of 50 steps, with z set back to 0 between them,
        // leaves the crate at z = 1. The ray meets the rider's top at 3 + 0.5.
        Assert.True(Cast.Ray(new Vector3(20, 10, 1), Vector3.Down, out var hit));
        Assert.Same(rider, hit.Body);
        Near(new Vector3(20, 3.5f, 1), hit.Point);
    }

    [Fact]
    public void ASweptBodyDoesNotPassThroughAThinFloorAndReportsItsFullSpeed()
    {
        Block(new Vector3(0, -0.05f, 0), new Vector3(50, 0.1f, 50));
        for (var i = 0; i < 10; i++)
        {
            // At 110 units a second a walker covers 2.2 per step, 22 times the floor's thickness.
            // The ten start heights make the crossing fall at different points within a step.
            var walker = Walker(new Vector3(i * 2, 1 + i * 0.9f, 0));
            var witness = walker.Object.Add<Witness>();
            Steps();
            walker.Velocity = Vector3.Down * 110;
            Steps(15);
            Assert.InRange(walker.Position.Y, -0.05f, 0.05f);
            Assert.InRange(Vector3.Dot(witness.Hits[0].Velocity, witness.Hits[0].Normal), 105, 115);
        }
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(15, 0)]
    [InlineData(40, 0)]
    [InlineData(1, 0.15f)]
    [InlineData(8, 0.15f)]
    public void ACapsuleCrossesSeamsAndKerbsWithoutAHop(float speed, float kerb)
    {
        // The first slab has its top at 0 and ends at z = 2, where the others begin at kerb
        // height. Forty slabs reach z = 158, beyond the 120 covered by the fastest case.
        for (var i = 0; i < 40; i++)
            Block(new Vector3(0, i == 0 ? -0.5f : kerb - 0.5f, i * 4), new Vector3(4, 1, 4));

        var walker = Walker(Vector3.Zero);
        for (var i = 0; i < 150; i++)
        {
            // Y is carried over so that gravity keeps building up; only the forward speed is
            // forced.
            walker.Velocity = new Vector3(0, walker.Velocity.Y, speed);
            Steps();
            Assert.InRange(walker.Position.Y, -0.03f, kerb + 0.03f);
        }

        Near(new Vector3(0, kerb, speed * 3), walker.Position, speed * 0.05f);
    }

    [Fact]
    public void ALockHoldsAboutTheBodysOwnAxisAtAnyHeading()
    {
        var bike = Crate(Vector3.Zero, falls: false);
        bike.LockedRotation = Axes.Z;
        bike.Object.EulerAngles = new Vector3(0, 70, 0);
        bike.TwistLocal(new Vector3(0, 1, 3), PushMode.VelocityChange);
        Seconds(1);
        Near(Vector3.Up, bike.Object.Up);
        // One radian per second for a second adds about 57 degrees to 70, less a little drag.
        Assert.InRange(bike.Object.EulerAngles.Y, 120, 130);
    }

    [Fact]
    public void AMoveStopsAtAWallAndLeavesNoVelocity()
    {
        Floor();
        Block(new Vector3(0, 1, 2.5f), new Vector3(4, 2, 1));
        var walker = Walker(Vector3.Zero);
        for (var i = 0; i < 50; i++)
        {
            walker.MoveBy(Vector3.Forward * 0.1f);
            Steps();
        }

        // The wall's near face is at z = 2, so the capsule of radius 0.35 stops at 1.65, though 5
        // units were asked for.
        Near(new Vector3(0, 0, 1.65f), walker.Position, 0.04f);
        Near(Vector3.Zero, walker.Velocity);
    }

    [Fact]
    public void NotANumberIsRefusedByName()
    {
        var crate = Crate(Vector3.Zero);
        Assert.Contains("Block", Assert.Throws<ArgumentException>(() => crate.Push(Vector3.NaN)).Message);
        Assert.Throws<ArgumentException>(() => crate.Velocity = Vector3.NaN);

        Steps();
        // Unlike the body's setters, this assignment does not throw; the error is logged by the
        // step and the body keeps a finite position.
        crate.Object.Position = Vector3.NaN;
        Steps();
        ExpectError("Block");
        Assert.True(float.IsFinite(crate.Position.Y));
    }

    [Fact]
    public void ABusyStepAllocatesNothing()
    {
        Floor();
        Block(Vector3.Zero, new Vector3(60)).IsTrigger = true;
        var walkers = Enumerable.Range(0, 10).Select(i => Walker(new Vector3(i * 2, 0, 0))).ToArray();
        long before = 0;
        for (var i = 0; i < 200; i++)
        {
            // The first 100 rounds let buffers grow and code compile, so only the later 100 are
            // measured.
            if (i == 100)
                before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var walker in walkers)
            {
                walker.Velocity = Vector3.Forward;
                Cast.Sphere(walker.Position + Vector3.Up, 0.2f, Vector3.Down, out _);
            }

            Steps();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
