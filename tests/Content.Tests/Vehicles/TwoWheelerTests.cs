/*
 * Rides the bicycle and the motorcycle through the same virtual axes the player's keys write, and
 * checks speed, balance, steering, pedalling, falls and getting off. Ride spawns a model, lets it
 * settle and takes it to ride; a test then sets throttle or steer and lets frames pass before it
 * measures. Positions are mostly compared in the bike's own space, so that its travel and lean
 * drop out.
 */
using Content.Vehicles;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Tests.Vehicles;

/// <summary>Both two-wheelers on a flat yard, ridden by the axes the keys write.</summary>
public sealed class TwoWheelerTests : RunningGame
{
    private readonly VirtualAxis throttle;
    private readonly VirtualAxis steer;

    public TwoWheelerTests()
    {
        Layers.Apply();
        // Registered before any bike is spawned, and held in fields so that a test can write to
        // them and Dispose can remove them.
        throttle = VirtualInput.RegisterAxis("Vertical");
        steer = VirtualInput.RegisterAxis("Horizontal");
        Spawn(new PoolManager());
        Yard.Lay(2000);
    }

    /// <summary>
    /// The axes live in the static VirtualInput and would outlast the test, so they are removed
    /// before the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        VirtualInput.RemoveAxis(throttle);
        VirtualInput.RemoveAxis(steer);
        base.Dispose();
    }

    [Theory]
    [InlineData(VehicleList.Bicycle, 12, 50)]
    [InlineData(VehicleList.Motorcycle, 60, 190)]
    public void It_rides_away_upright_and_turns_without_falling(VehicleList model, float leastSpeed, float mostSpeed)
    {
        var bike = Ride(model);
        throttle.Value = 1;
        Seconds(6);
        Assert.InRange(bike.Speed(), leastSpeed, mostSpeed);
        // The bike starts at the origin facing along Z, so X is its sideways drift while nobody
        // steers.
        Assert.InRange(MathF.Abs(bike.Object.Position.X), 0, 1);

        steer.Value = 0.6f;
        var lowest = 1f;
        for (var i = 0; i < 180; i++)
        {
            Frames();
            // Up.Y is the cosine of the lean: 1 is upright, and the limit of 0.5 below stands for
            // 60 degrees.
            lowest = MathF.Min(lowest, bike.Object.Up.Y);
        }

        Assert.True(lowest > 0.5f, $"it fell to {lowest}");
        Assert.True(bike.Object.Position.X > 2, "it turned right");
    }

    [Fact]
    public void The_bicycles_bars_and_front_wheel_turn_together_and_the_hands_go_with_them()
    {
        var bike = Ride(VehicleList.Bicycle);
        // The test relies on the front wheel being first in the list.
        var front = bike.Object.Get<SteeringWheels>().Wheels[0];
        var tyre = bike.Object.Descendant("FrontWheel").Descendant("Tyre");
        steer.Value = 1;
        Frames(20);
        Assert.Equal(Saddle.BicycleLock, front.SteerAngle, 1);

        var turned = bike.Object.SelfAndDescendants().Where(part => part.Name == "Bars").ToList();
        // The name is shared by two parts, and both have to turn with the wheel.
        Assert.Equal(2, turned.Count);
        foreach (var part in turned)
        {
            // The bars turn as far as the tyre, and the fork's foot stays on the hub.
            var heading = Vector3.SignedAngle(bike.Object.Forward.Flat, part.Forward.Flat, Vector3.Up);
            var tyreHeading = Vector3.SignedAngle(bike.Object.Forward.Flat, tyre.Forward.Flat, Vector3.Up);
            // The range reaches further down than up, so bars still a little short of full lock
            // pass, while bars turned past it hardly may.
            Assert.InRange(heading, Saddle.BicycleLock - 6, Saddle.BicycleLock + 1);
            Assert.InRange(tyreHeading, heading - 6, heading + 6);
            // The part's own origin lies at the hub, so turning it must leave its position where
            // it was.
            Assert.True(Vector3.Distance(part.Position, bike.Object.ToWorldPoint(Saddle.BicycleHub)) < 0.01f, "The fork left the hub");
        }

        // The full-right clip holds the grips where the turned bars have them.
        var model = new SceneObject("Rider");
        // The bones have to exist before the clip plays, since it is their pose that is read
        // below.
        var bones = Content.Figures.Skeleton.Build(model);
        model.Add(new ClipPlayer { Clip = Content.Figures.Clips.HumanClips.Named("BicycleCoastRight"), PlaysOnEnable = false }).Play();
        // Advancing by 0 applies the clip's first pose without letting time run.
        model.Get<ClipPlayer>().Advance(0);
        var grip = Saddle.OnBicycleBars(Saddle.BicycleBar, Saddle.BicycleLock);
        // The model stands unturned at the origin, so its world positions compare directly with
        // points given in the bike's space.
        var hand = model.Descendant(Content.Figures.Skeleton.WeaponsPlaceholder).Position;
        Assert.True(Vector3.Distance(grip, hand) < 0.01f, $"The right hand is at {hand}, the grip at {grip}");
        // The bars' origin is the hub, so subtracting the hub turns the grip's place on the bike
        // into a place on the bars, which then follows their turn.
        Assert.True(Vector3.Distance(turned[0].ToWorldPoint(Saddle.BicycleBar - Saddle.BicycleHub), bike.Object.ToWorldPoint(grip)) < 0.01f, "The drawn grip is elsewhere");
    }

    [Fact]
    public void The_motorcycles_handlebar_swings_round_its_column_as_it_steers()
    {
        var bike = Ride(VehicleList.Motorcycle);
        var helm = bike.Object.Descendant("Helm");
        // A point 0.35 m out along the helm's X axis, brought into the bike's space so that
        // movement of the whole bike does not count.
        Vector3 End() => bike.Object.ToLocalPoint(helm.ToWorldPoint(new Vector3(0.35f, 0, 0)));
        var ahead = End();
        steer.Value = 1;
        Frames(20);
        var turned = End();

        // Turned about the raked column the bar's end swings back and forth and hardly rises or falls; about the bike's
        // length it would tip up and down like a see-saw.
        Assert.True(MathF.Abs(turned.Z - ahead.Z) > 0.1f, $"the bar's end stayed at {turned}");
        // The rise must stay under half the swing: a swing of 0.12 m allows less than 0.06 m up or
        // down.
        Assert.True(MathF.Abs(turned.Y - ahead.Y) < MathF.Abs(turned.Z - ahead.Z) / 2, $"the bar tipped from {ahead} to {turned}");
    }

    /// <summary>
    /// A lift of 0 knocks the bike on the ground, a lift of 3 in the air. Aloft 4.5 is still ridden
    /// out and 6.5 throws; on the ground the throwing knock tried is about 15. The smallest knock
    /// throws nobody in either place.
    /// </summary>
    [Theory]
    [InlineData(VehicleList.Bicycle, 0, 0.05f, false)]
    [InlineData(VehicleList.Bicycle, 0, 14.8f, true)]
    [InlineData(VehicleList.Bicycle, 3, 0.05f, false)]
    [InlineData(VehicleList.Bicycle, 3, 4.5f, false)]
    [InlineData(VehicleList.Bicycle, 3, 6.5f, true)]
    [InlineData(VehicleList.Motorcycle, 0, 0.05f, false)]
    [InlineData(VehicleList.Motorcycle, 0, 15, true)]
    [InlineData(VehicleList.Motorcycle, 3, 0.05f, false)]
    [InlineData(VehicleList.Motorcycle, 3, 4.5f, false)]
    [InlineData(VehicleList.Motorcycle, 3, 6.5f, true)]
    public void A_knock_throws_the_rider_when_hard_and_a_lesser_one_in_the_air(VehicleList model, float lift, float knock, bool thrown)
    {
        var bike = Ride(model);
        bike.Object.Position += Vector3.UnitY * lift;
        // Two steps let the controller notice that the wheels have left the ground, and are too
        // few for the bike to fall back 3 m.
        Steps(2);
        // The two models have separate controller types, so the one found among the children
        // decides which is knocked and read.
        if (bike.Object.FindInChildren<BikeController>() is { } pedalled)
        {
            pedalled.DropFromSpeed(knock);
            Assert.Equal(thrown, pedalled.crashed);
        }
        else
        {
            var ridden = bike.Object.FindInChildren<MotorcycleController>()!;
            ridden.DropFromSpeed(knock);
            Assert.Equal(thrown, ridden.crashed);
        }
    }

    [Fact]
    public void The_bicycles_pedals_go_round_under_its_riders_feet()
    {
        var bike = Ride(VehicleList.Bicycle);
        var bones = Content.Figures.Skeleton.Build(bike.Object);
        var rider = bike.Object.Get<Animator>();
        // Rebind follows the building of the skeleton, so that the animator finds the new bones.
        rider.Rebind();
        rider.Enabled = true;
        rider.SetBool(BikeAnimatorController.EnterParameter, true);
        rider.SetBool(BikeAnimatorController.SitParameter, true);
        throttle.Value = 1;
        // Gives the rider time to pass from mounting and sitting to the pedalling state, which
        // depends on the throttle.
        Seconds(1.5f);
        Assert.Equal(BicycleRider.Pedalling, rider.State().Name);

        var pedals = bike.Object.SelfAndDescendants().Where(part => part.Name == "Pedal").ToList();
        // Two per side: the sign of a pedal's X in the bike's space sorts them below, and the
        // count makes sure that neither part is missing.
        Assert.Equal(4, pedals.Count);
        var heights = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            Frames();
            foreach (var (side, foot) in new[] { (1f, "foot.R"), (-1f, "foot.L") })
            {
                // The ankle sits over the pedal a little behind it, as the pedalling clip puts it.
                var ankle = bike.Object.ToLocalPoint(bones[Content.Figures.Skeleton.IndexOf(foot)].Position);
                var under = pedals.Where(pedal => MathF.Sign(bike.Object.ToLocalPoint(pedal.Position).X) == side).ToList();
                Assert.All(under, pedal =>
                {
                    // Moves from the pedal to where the ankle belongs: up by the ankle's height
                    // less 2 cm, and 6 cm back.
                    var at = bike.Object.ToLocalPoint(pedal.Position) + new Vector3(0, Content.Figures.Skeleton.AnkleHeight - 0.02f, -0.06f);
                    Assert.True(Vector3.Distance(at, ankle) < 0.03f, $"The {foot} is at {ankle}, its pedal puts it at {at}");
                    // A pedal must stay level while the crank turns; 0.99 allows a tilt of about 8
                    // degrees.
                    Assert.True(Vector3.Dot(pedal.Up, bike.Object.Up) > 0.99f, "A pedal tipped over");
                });
                heights.Add(ankle.Y);
            }
        }

        // A full turn moves a foot up and down by twice the crank's length, so more than one
        // length shows real pedalling.
        Assert.True(heights.Max() - heights.Min() > Saddle.CrankArm, "The feet hardly went round");
    }

    // A rider hemmed in on one side of a motorcycle is put off on the other, not into the wall.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_rider_walled_in_on_one_side_of_a_motorcycle_is_put_off_on_the_other(float side)
    {
        // Spawned directly and not through Ride, because the question is where a rider can be put,
        // which needs nobody in the saddle.
        var bike = VehicleCatalogue.ByModel[VehicleList.Motorcycle].Spawn(Vector3.Zero, Quaternion.Identity);
        Steps(30);
        var right = bike.Object.Right;
        // The wall is 0.2 m thick, so its near face stands 0.6 m from the bike's middle.
        var wall = Spawn("Wall", bike.Object.Position + right * side * 0.7f + Vector3.Up);
        wall.Layer = Layers.SimpleStaticObject;
        wall.Rotation = bike.Object.Rotation;
        wall.Add(new BoxCollider { Size = new Vector3(0.2f, 3, 3) });
        // One step lets the physics take in the new wall before the query looks for it.
        Steps();
        // False means a free place was found, and offset then tells where it is.
        Assert.False(bike.IsDoorBlockedOffset(Layers.StaticMask, bike.Object, out var offset, true));
        // A wall on the right, side 1, must give an offset whose share along the bike's right is
        // negative, and the reverse.
        Assert.Equal(-side, MathF.Sign(Vector3.Dot(offset, right)));
    }

    /// <summary>
    /// The 30 steps let the bike come to rest on its wheels before it is taken, so measurements do
    /// not begin with the drop from spawning.
    /// </summary>
    private DrivableVehicle Ride(VehicleList model)
    {
        var bike = VehicleCatalogue.ByModel[model].Spawn(Vector3.Zero, Quaternion.Identity);
        Steps(30);
        Wheel.TakeToRide(bike);
        return bike;
    }
}
