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
        throttle = VirtualInput.RegisterAxis("Vertical");
        steer = VirtualInput.RegisterAxis("Horizontal");
        Spawn(new PoolManager());
        var ground = Spawn("Ground", new Vector3(0, -0.5f, 0));
        ground.Layer = Layers.Terrain;
        ground.Add(new BoxCollider { Size = new Vector3(2000, 1, 2000) });
    }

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
        Assert.InRange(MathF.Abs(bike.Object.Position.X), 0, 1);

        steer.Value = 0.6f;
        var lowest = 1f;
        for (var i = 0; i < 180; i++)
        {
            Frames();
            lowest = MathF.Min(lowest, bike.Object.Up.Y);
        }

        Assert.True(lowest > 0.5f, $"it fell to {lowest}");
        Assert.True(bike.Object.Position.X > 2, "it turned right");
    }

    private DrivableVehicle Ride(VehicleList model)
    {
        var bike = VehicleCatalogue.ByModel[model].Spawn(Vector3.Zero, Quaternion.Identity);
        Steps(30);
        var template = bike.VehicleControllerPrefab!;
        var controller = PoolManager.Instance.GetFromPool<VehicleController>(template);
        controller.Object.SetParent(bike.Object, keepWorld: false);
        controller.Init(bike);
        bike.ConstraintsSetup(true);

        // Nobody climbs onto the saddle here: the bicycle takes its input at once, as it does once its rider sits.
        if (controller is BikeController pedalled) pedalled.crashed = false;
        return bike;
    }
}
