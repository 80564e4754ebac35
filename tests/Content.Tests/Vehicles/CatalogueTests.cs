/*
 * Takes vehicles from the pool and checks that they pull away, mount their weapons, smoke and
 * match their paint. The constructor prepares the layers, the throttle axis, the PoolManager and
 * the yard first, since the tests reach vehicles through PoolManager.Instance and drive them by
 * writing to the shared axis. Each test then advances the physics by steps or seconds before it
 * reads the result.
 */
using Content.Vehicles;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Tests.Vehicles;

/// <summary>Every model of the game, taken from its pool onto a flat yard and driven for a moment.</summary>
public sealed class CatalogueTests : RunningGame
{
    private readonly VirtualAxis throttle;

    public CatalogueTests()
    {
        Layers.Apply();
        throttle = VirtualInput.RegisterAxis("Vertical");
        Spawn(new PoolManager());
        Yard.Lay(2000);
    }

    public override void Dispose()
    {
        // VirtualInput is reached statically, so the axis is removed here rather than left
        // registered for the next case.
        VirtualInput.RemoveAxis(throttle);
        base.Dispose();
    }

    [Fact]
    public void Every_model_exists_on_enough_bodies()
    {
        var models = Enum.GetValues<VehicleList>().Where(model => model != VehicleList.None).ToArray();
        // The count is fixed without None, so a model added to VehicleList fails here until the
        // number is raised.
        Assert.Equal(31, models.Length);
        // Catches both a model with no catalogue entry and an entry whose detailed prefab carries
        // another model's name.
        Assert.All(models, model => Assert.Equal(model, VehicleCatalogue.ByModel[model].Settings.VehicleSpecificPrefab!.Settings.Name));
        var carBodies = typeof(CarBody).GetFields().Where(field => field.FieldType == typeof(CarBody)).ToArray();
        Assert.True(carBodies.Length >= 8);
    }

    [Theory]
    [MemberData(nameof(WheeledModels))]
    public void Each_wheeled_model_pulls_away_upright(VehicleList model)
    {
        var vehicle = PoolManager.Instance.GetFromPool<DrivableVehicle>(VehicleCatalogue.ByModel[model], Vector3.Zero, Quaternion.Identity);
        // The vehicle gets thirty steps to settle on the ground before anyone takes the wheel.
        Steps(30);
        Wheel.TakeToRide(vehicle);
        throttle.Value = 1;
        Seconds(3);

        Assert.True(vehicle.Speed() > 8, $"{model} only reached {vehicle.Speed():0} km/h");
        Assert.True(vehicle.Object.Up.Y > 0.8f, $"{model} tipped");
        // The ratio is 1 only at full health, so damage taken while settling or pulling away fails
        // the test too.
        Assert.Equal(1, vehicle.GetVehicleStatus()!.Health.Current / vehicle.GetVehicleStatus()!.Health.Max);
    }

    [Fact]
    public void The_war_machines_mount_their_weapons()
    {
        var helicopter = (DrivableHelicopter)PoolManager.Instance.GetFromPool<DrivableVehicle>(Aircraft.Helicopter, Vector3.Zero, Quaternion.Identity);
        // Set 20 m aside so that the tank and the helicopter do not spawn inside each other.
        var tank = (DrivableTank)PoolManager.Instance.GetFromPool<DrivableVehicle>(Armour.Tank, new Vector3(20, 0, 0), Quaternion.Identity);
        Steps(5);
        var guns = PoolManager.Instance.GetFromPool<HelicopterGunController>(Aircraft.HelicopterGuns);
        guns.Init(helicopter, null);
        var turret = PoolManager.Instance.GetFromPool<TankGunController>(Armour.TankGuns);
        turret.Init(tank, null);

        Assert.NotNull(turret.Weapon);
        // The same object is required, not just an equal position, so the shot leaves from
        // wherever the tank's gun points.
        Assert.Same(tank.MainGunOut, turret.Weapon!.Muzzle);
        guns.DeInit();
        turret.DeInit();
    }

    [Fact]
    public void The_tank_smokes_dark_under_load_and_takes_fresh_exhaust_when_its_engine_starts_again()
    {
        var tank = (DrivableTank)PoolManager.Instance.GetFromPool<DrivableVehicle>(Armour.Tank, Vector3.Zero, Quaternion.Identity);
        Steps(30);
        var controller = Wheel.Take(tank);
        var pipe = tank.ExhaustGasPoint!;
        // Looks the emitter up afresh on each call. Single throws when the pipe holds no child
        // with that prefix or more than one, so a doubled exhaust fails here as well.
        Emitter Smoke(string name) => pipe.Children.Single(child => child.Name.StartsWith(name, StringComparison.Ordinal)).GetInChildren<Emitter>();
        Steps(3);

        Assert.Equal((true, false), (Smoke("TankIdle").IsEmitting, Smoke("TankLoaded").IsEmitting));
        throttle.Value = 1;
        Seconds(1);
        Assert.True(Smoke("TankLoaded").IsEmitting);

        controller.DisableEngine();
        // The pipe must be empty at once, before any step runs. The test makes no call to restart
        // the engine: both emitters must be back within the next two steps, with the throttle
        // still held at 1.
        Assert.Empty(pipe.Children);
        Steps(2);
        Assert.Equal(2, pipe.Children.Count);
    }

    /// <summary>A taxi stolen stays yellow: the model that comes while the player drives wears the paint of the car it belongs to.</summary>
    [Theory]
    [MemberData(nameof(CarModels))]
    public void A_cars_detailed_model_wears_its_paint(VehicleList model)
    {
        var car = PoolManager.Instance.GetFromPool<DrivableVehicle>(VehicleCatalogue.ByModel[model], Vector3.Zero, Quaternion.Identity);
        var detail = (CarSpecific)PoolManager.Instance.GetFromPool<VehicleSpecific>(car.VehicleSpecificPrefab!);
        detail.PaintLike(car);

        // The first material of the first body renderer counts as the car's paint. The detailed
        // model may hold that colour in any material slot, but each of its body renderers must
        // have it.
        var paint = car.BodyRenderers[0].Materials[0].Color;
        Assert.All(detail.BodyRenderers, view => Assert.Contains(view.Materials, material => material.Color == paint));
    }

    public static TheoryData<VehicleList> CarModels() =>
        [.. VehicleCatalogue.ByModel.Where(entry => entry.Value.Settings is DrivableCar).Select(entry => entry.Key)];

    /// <summary>
    /// Whatever is neither a helicopter nor a mech counts as wheeled, so a new kind of vehicle
    /// without wheels must be excluded here.
    /// </summary>
    public static TheoryData<VehicleList> WheeledModels() =>
        [.. VehicleCatalogue.ByModel.Where(entry => entry.Value.Settings is not (DrivableHelicopter or Game.Mech.DrivableMech)).Select(entry => entry.Key)];
}
