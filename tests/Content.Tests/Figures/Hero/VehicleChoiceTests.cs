/*
 * Parks vehicles round a hero on a flat yard and checks which one is offered to him, how he
 * reaches it and whether he sits down without pushing it away. The constructor builds the world
 * and keeps the interactions manager in `hand`. A test reports a vehicle through
 * NewNearestVehicle, lets ten steps pass for the choice to be made, then reads the offer or calls
 * GetIntoVehicle. Boarding takes many frames, so the tests wait on inVehicle or sitInVehicle with
 * a limit, and a hero who never arrives fails an assertion instead of hanging the run.
 */
using Content.Figures.Hero;
using Content.Vehicles;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Tests.Figures.Hero;

/// <summary>The hero among parked cars: which one the get-in button offers.</summary>
public sealed class VehicleChoiceTests : RunningGame
{
    private readonly PlayerInteractionsManager hand;

    /// <summary>
    /// The hero spawns at the origin, so the position a test gives a parked car is also its offset
    /// from him. The closing step lets the new components run before a test uses them.
    /// </summary>
    public VehicleChoiceTests()
    {
        Layers.Apply();
        Spawn("Pools").Add(new PoolManager());
        Yard.Lay(200);
        Game.Character.Extras.CombatLinks.Install();
        HeroBody.Template.Spawn(Vector3.Zero, Quaternion.Identity);
        var managers = Spawn("Managers");
        managers.Add(new PlayerManager());
        hand = managers.Add(new PlayerInteractionsManager());
        Steps();
    }

    [Fact]
    public void TheNearestCarIsOfferedWhateverOrderTheyWereNoticedIn()
    {
        var far = Parked(new Vector3(-4.5f, 0, 0));
        var near = Parked(new Vector3(2.5f, 0, 0));
        var between = Parked(new Vector3(0, 0, 3.5f));
        // The nearest car, 2.5 away, is reported between the ones at 4.5 and 3.5, so neither
        // keeping the first report nor keeping the last would pass.
        foreach (var car in new[] { far, near, between }) hand.NewNearestVehicle(car);
        Steps(10);
        Assert.Same(near, hand.LastDrivableVehicle);
        Assert.True(hand.GetInButtonShown);
    }

    [Fact]
    public void ACarSixUnitsAwayIsDroppedAndTheButtonHides()
    {
        // The car is reported outright, so a null afterwards means the manager let it go by
        // distance. The wall test boards a car placed 4 away, which puts the limit these tests
        // allow between 4 and 6.
        hand.NewNearestVehicle(Parked(new Vector3(0, 0, 6)));
        Steps(10);
        Assert.Null(hand.LastDrivableVehicle);
        Assert.False(hand.GetInButtonShown);
    }

    [Fact]
    public void AHeroWhoCannotReachTheDoorStillSitsAtTheWheel()
    {
        var car = Parked(new Vector3(0, 0, 4));
        var wall = Spawn("Wall", new Vector3(0, 1, 2));
        wall.Layer = Layers.SimpleStaticObject;
        // Centred at z = 2 and 0.4 thick, the wall fills z from 1.8 to 2.2 and x from -2.5 to 2.5,
        // across the straight line from the hero to the car at z = 4.
        wall.Add(new BoxCollider { Size = new Vector3(5, 2, 0.4f) });
        hand.NewNearestVehicle(car);
        Steps(10);
        hand.GetIntoVehicle();
        // Waits out the whole time allowed for walking to the car and a second more, so the hero
        // has to be seated by the timeout and not by arriving.
        Seconds(Player.MoveToCarTimeout + 1);

        var hero = PlayerManager.Instance!.Player!;
        var animator = hero.animController!.MainAnimator!;
        Seconds(1);
        Assert.True(hand.inVehicle && hand.sitInVehicle, "The hero never sat down");
        // The state name alone is not enough: an animator switched off in the middle of a move
        // would still report a state while the body stays frozen.
        Assert.True(animator.Enabled && animator.State().Name == "Seated", $"The hero is frozen in {animator.State().Name}");
        Assert.Same(car.Object, hero.Object.Parent);
    }

    [Fact]
    public void AHeroBesideTheCarStepsStraightToItsDoorThoughTheWalkableGroundEndsFarOff()
    {
        // The car stands in a gap of the walkable ground, as cars are cut from it; the nearest walkable edge is 10 m off.
        Spawn(new Engine.Navigation.NavSurface()).AddFloor(new Rect(10, -20, 40, 40));
        var car = Parked(new Vector3(0, 0, 3));
        hand.NewNearestVehicle(car);
        Steps(10);
        hand.GetIntoVehicle();

        var hero = PlayerManager.Instance!.Player!;
        // Keeps the greatest distance seen on the way, since the last one would hide a detour. He
        // starts 3 m from the car, so the limit of 4 leaves him one metre to stray; a trip to the
        // walkable edge at x = 10 would read about 10.4.
        var farthest = 0f;
        for (var frame = 0; frame < 120 && !hand.inVehicle; frame++)
        {
            Frames();
            farthest = MathF.Max(farthest, Vector3.Distance(hero.Object.Position, car.Object.Position));
        }

        Assert.True(hand.inVehicle, $"The hero never got in; he walked up to {farthest:0.0} m from the car");
        Assert.True(farthest < 4, $"The hero wandered {farthest:0.0} m from the car");
    }

    // The hero gets onto a motorcycle from the side he stands on: walking round to the far one, he shoved it along before him.
    [Theory]
    [InlineData(1.6f)]
    [InlineData(-1.6f)]
    public void AHeroMountsAMotorcycleFromHisOwnSideAndLeavesItWhereItStood(float x)
    {
        var bike = VehicleCatalogue.ByModel[VehicleList.Motorcycle].Spawn(new Vector3(x, 0, 0), Quaternion.Identity);
        Steps(30);
        // Taken after thirty steps, so that the motorcycle settling on its wheels is not counted
        // as a shove.
        var stood = bike.Object.Position;
        hand.NewNearestVehicle(bike);
        Steps(10);
        hand.GetIntoVehicle();
        var shoved = 0f;
        for (var frame = 0; frame < 300 && !hand.inVehicle; frame++)
        {
            Frames();
            // The flat distance leaves out height, so the motorcycle sinking or rising on the spot
            // does not count, while a push that is later undone still does.
            shoved = MathF.Max(shoved, Vector3.Distance(bike.Object.Position.Flat, stood.Flat));
        }

        Assert.True(hand.inVehicle, $"The hero never got on; the motorcycle went {shoved:0.00} m before him");
        Assert.True(shoved < 0.2f, $"The hero shoved the motorcycle {shoved:0.00} m");
    }

    /// <summary>The hero stands at the car's far side, nose or tail, or at the bicycle's far side, and gets in: nothing is shoved.</summary>
    [Theory]
    [InlineData(VehicleList.Saloon, -2.2f, 0)]
    [InlineData(VehicleList.Saloon, 2.2f, 0)]
    [InlineData(VehicleList.Saloon, 1.2f, 3.2f)]
    [InlineData(VehicleList.Saloon, 0.5f, -3.2f)]
    [InlineData(VehicleList.Bicycle, -1.5f, 0)]
    [InlineData(VehicleList.Bicycle, 1.5f, 0)]
    public void TheHeroWalksRoundToTheDoorWithoutShovingTheVehicle(VehicleList model, float right, float ahead)
    {
        // The vehicle is turned by 30 degrees and stands away from the origin, so a door position
        // worked out in world axes instead of the vehicle's own would send the hero to the wrong
        // place.
        var vehicle = VehicleCatalogue.ByModel[model].Spawn(new Vector3(0, 0, 10), Quaternion.Euler(0, 30, 0));
        Steps(30);
        // Noted before the hero is placed beside the vehicle, so a push caused by his arrival
        // there is counted too.
        var parked = vehicle.Object.Position;
        var hero = PlayerManager.Instance!.Player!;
        hero.Object.SetPose(vehicle.Object.ToWorldPoint(new Vector3(right, 0, ahead)), Quaternion.Look(vehicle.Object.Position - hero.Object.Position));
        hand.NewNearestVehicle(vehicle);
        Steps(10);
        hand.GetIntoVehicle();
        var shoved = 0f;
        for (var frame = 0; frame < 240 && !hand.inVehicle; frame++)
        {
            Frames();
            shoved = MathF.Max(shoved, Vector3.Distance(vehicle.Object.Position.Flat, parked.Flat));
        }

        Assert.True(hand.inVehicle, $"The hero never got in; he stands at {vehicle.Object.ToLocalPoint(hero.Object.Position)}");
        Assert.True(shoved < 0.05f, $"The hero shoved the {model} {shoved:0.00} m");
    }

    /// <summary>
    /// The hero's hit-box rides on his body over the saddle: at the two-wheeler's foot it dragged along the road, and a
    /// ridden bike fell behind the same bike with nobody on it.
    /// </summary>
    [Theory]
    [InlineData(VehicleList.Motorcycle)]
    [InlineData(VehicleList.Bicycle)]
    public void TheRidersHitBoxSitsOnHimClearOfTheRoad(VehicleList model)
    {
        var ridden = VehicleCatalogue.ByModel[model].Spawn(new Vector3(1.6f, 0, 0), Quaternion.Identity);
        // The second bike is the yardstick: same model and same ground, set well to the side so
        // that the two do not meet.
        var alone = VehicleCatalogue.ByModel[model].Spawn(new Vector3(-6, 0, 0), Quaternion.Identity);
        Steps(30);
        hand.NewNearestVehicle(ridden);
        Steps(10);
        hand.GetIntoVehicle();
        for (var frame = 0; frame < 600 && !hand.sitInVehicle; frame++) Frames();
        Assert.True(hand.sitInVehicle, "The hero never sat on the saddle");
        Seconds(1);
        Content.Tests.Vehicles.Wheel.TakeToRide(alone);
        // The starting points are read just before the throttle opens, so the time spent mounting
        // and settling adds nothing to either distance.
        var (fromRidden, fromAlone) = (ridden.Object.Position, alone.Object.Position);

        // The axis is registered in static input state, so the finally block has to remove it even
        // when an assertion throws; otherwise an open throttle could outlive this test.
        var throttle = VirtualInput.RegisterAxis(CarController.ThrottleAxis);
        try
        {
            throttle.Value = 1;
            var box = PlayerManager.Instance!.Player!.InitiatedDriverStatus!.Object;
            var sphere = box.Get<SphereCollider>();
            var lowest = float.MaxValue;
            for (var frame = 0; frame < 240; frame++)
            {
                Frames();
                // Height of the sphere's lowest point over the bike's own origin, the minimum over
                // the ride. With the centre at 1.2, a radius of 0.3 and the bike at 0 it gives
                // 0.9, which passes the 0.7 limit.
                lowest = MathF.Min(lowest, box.ToWorldPoint(sphere.Center).Y - sphere.Radius - ridden.Object.Position.Y);
            }

            // The rider's bones are found under the bike because a seated hero is parented to his
            // vehicle.
            var hips = ridden.Object.SelfAndDescendants().First(part => part.Name == "hips").Position.Y;
            var head = ridden.Object.SelfAndDescendants().First(part => part.Name == "head").Position.Y;
            Assert.InRange(box.ToWorldPoint(sphere.Center).Y, hips, head);
            Assert.True(lowest > 0.7f, $"The hit-box came down to {lowest:0.00} m over the road");
            var (went, wentAlone) = (Vector3.Distance(ridden.Object.Position, fromRidden), Vector3.Distance(alone.Object.Position, fromAlone));
            // A rider may cost up to three per cent of the distance: if the lone bike goes 50 m,
            // the ridden one must go more than 48.5 m.
            Assert.True(went > wentAlone * 0.97f, $"Ridden, the {model} went {went:0.0} m; alone, {wentAlone:0.0} m");
        }
        finally
        {
            VirtualInput.RemoveAxis(throttle);
        }
    }

    private DrivableVehicle Parked(Vector3 at)
    {
        var car = VehicleCatalogue.Saloon.Spawn(at, Quaternion.Identity);
        Steps();
        return car;
    }
}
