/*
 * Damages parked cars through their vehicle status and checks what follows: the blast and the
 * wreck, the fire at low health, and the floor under crash damage in a race. The constructor runs
 * before each test and puts up the pool manager, because Park fetches its car from
 * PoolManager.Instance. A test then calls OnHit, lets the game run on by steps or seconds, and
 * looks at the car and at what WreckAt finds near the place where it stood.
 */
using Content.Vehicles;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Tests.Vehicles;

/// <summary>A city car on a yard, with a bystander beside it and another behind a wall, hurt until it goes up.</summary>
public sealed class WreckTests : RunningGame
{
    private static readonly Template<DrivableVehicle> Saloon = Cars.Car(VehicleList.Saloon, CarBody.Saloon, VehicleParts.StreetPaints);

    public WreckTests()
    {
        Layers.Apply();
        Spawn(new PoolManager());
        Yard.Lay(200);
    }

    private static HitEntity Bystander(Vector3 at)
    {
        var body = Spawn("Bystander", at);
        body.Layer = Layers.Character;
        body.Add(new Body { IsKinematic = true, Mass = 70 });
        // The centre lies at half the height, so the capsule reaches from the entity's own
        // position up to 1.8 and stands on the yard.
        var collider = body.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        var entity = body.Add(new HitEntity { MainCollider = collider });
        entity.Initialization(true);
        return entity;
    }

    private DrivableVehicle Park(Vector3 at)
    {
        var car = PoolManager.Instance.GetFromPool<DrivableVehicle>(Saloon, at, Quaternion.Identity);
        Steps(25);
        return car;
    }

    /// <summary>
    /// Wrecks that have gone are skipped as inactive. The radius of 15 leaves room for the throw,
    /// yet is well short of the 40 between two visits.
    /// </summary>
    private static SceneObject? WreckAt(Vector3 near) => Stage.AllObjects.FirstOrDefault(thing =>
        thing.IsActive && thing.Has<DestroyedCar>() && Vector3.Distance(thing.Position, near) < 15);

    [Fact]
    public void A_car_that_dies_blows_up_into_a_thrown_wreck_that_sheds_its_wheels_and_goes_after_five_seconds()
    {
        // The second visit asks the pool again after the first car has gone back to it, so a car
        // or wreck that returned in a bad state would show here.
        for (var visit = 0; visit < 2; visit++)
        {
            var at = new Vector3(visit * 40, 0, 0);
            var near = Bystander(at + new Vector3(3.5f, 0, 0));
            var shielded = Bystander(at + new Vector3(-6, 0, 0));
            // The wall fills x from -4.2 to -3.8 and rises from 0 to 3, between the car at 0 and
            // the shielded bystander at -6.
            var wall = Spawn("Wall", at + new Vector3(-4, 1.5f, 0));
            wall.Layer = Layers.SimpleStaticObject;
            wall.Add(new BoxCollider { Size = new Vector3(0.4f, 3, 8) });
            var car = Park(at);
            var status = car.GetVehicleStatus()!;

            status.OnHit(DamageType.Bullet, near, status.Health.Max * 2, car.Object.Position, Vector3.UnitX, 0);
            Steps(1);

            Assert.False(car.Object.IsActive, "the car itself goes back to its pool");
            var wreck = WreckAt(at);
            Assert.NotNull(wreck);
            Assert.True(near.Health.Current < near.Health.Max, "the blast hurts who stands by");
            Assert.Equal(shielded.Health.Max, shielded.Health.Current);

            Seconds(0.5f);
            Assert.True(wreck.Position.Y > 0.5f, $"the wreck flies, at {wreck.Position.Y:0.00}");
            // The search takes in the wreck's own body, hence the filter. None left besides it
            // means that the wheels no longer hang under the wreck.
            var wheels = wreck.FindAllInChildren<Body>().Count(body => body.Object != wreck);
            Assert.Equal(0, wheels);

            Seconds(5);
            Assert.False(wreck.IsActive);
            // The wreck is inactive by now, so inactive children must be counted too: the four
            // wheels are back under it.
            Assert.Equal(4, wreck.FindAllInChildren<Body>(includeInactive: true).Count(body => body.Object != wreck));
        }
    }

    [Fact]
    public void Little_health_left_sets_the_car_burning_and_the_fire_finishes_it()
    {
        var car = Park(Vector3.Zero);
        var status = car.GetVehicleStatus()!;
        // Taken whole, this hit leaves 0.15 of the maximum: low enough to burn, but not dead at
        // once.
        status.OnHit(DamageType.Bullet, null, status.Health.Max * 0.85f, car.Object.Position, Vector3.UnitX, 0);
        Steps(1);
        Assert.Equal(SmokeState.Critical, status.currentSmokeState);
        Assert.True(status.IsBurning);
        Assert.True(status.SmokePoint!.Children.Any(smoke => smoke.IsActive), "flames rise from the bonnet");

        // Long enough for a fire that takes 10 health a second, with 2 seconds to spare: 150 left
        // would give 17 seconds.
        Seconds(status.Health.Current / 10 + 2);
        Assert.False(car.Object.IsActive);
        Assert.NotNull(WreckAt(Vector3.Zero));
    }

    [Theory]
    [InlineData(Tags.PlayerRacer, DamageType.Collision, false)]
    [InlineData(Tags.Racer, DamageType.Collision, false)]
    [InlineData(Tags.PlayerRacer, DamageType.Bullet, true)]
    [InlineData(Tags.Untagged, DamageType.Collision, true)]
    public void Crashes_batter_a_car_in_a_race_to_heavy_smoke_but_only_shots_set_it_alight(string tag, DamageType blow, bool burns)
    {
        var car = Park(Vector3.Zero);
        car.Object.Tag = tag;
        var status = car.GetVehicleStatus()!;
        // Six blows of 0.3 add up to 1.8 times the full health, so without a floor the car would
        // die.
        for (var ram = 0; ram < 6; ram++) status.OnHit(blow, null, status.Health.Max * 0.3f, car.Object.Position, Vector3.UnitX, 0);
        Steps(1);

        // A car that is already gone counts as burnt, since the blows may finish it before this
        // check.
        Assert.Equal(burns, status.IsBurning || !car.Object.IsActive);
        if (burns) return;
        Assert.Equal(SmokeState.Medium, status.currentSmokeState);
        Assert.Equal(VehicleStatus.RacingLeastShare * status.Health.Max, status.Health.Current, 0.01f);
        Seconds(3);
        Assert.True(car.Object.IsActive);
    }
}
