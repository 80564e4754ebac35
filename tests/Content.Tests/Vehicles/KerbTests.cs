/*
 * Rides a bicycle, a motorcycle and a saloon at the edge of a raised pavement and checks that they
 * climb it or, at a glancing angle, scrape along it. The constructor lays the yard and the
 * pavement, whose edge runs along Z = 0. The test places the vehicle by its slant, lets it settle,
 * holds full throttle and watches speed and balance until it is well past the kerb.
 */
using Content.Vehicles;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Tests.Vehicles;

/// <summary>Road vehicles ridden at full throttle at a pavement's kerb, head on, at a slant and along it.</summary>
public sealed class KerbTests : RunningGame
{
    private const float Kerb = 0.15f;
    /// <summary>
    /// Distance from the start to the kerb line, measured along the heading and not straight
    /// across.
    /// </summary>
    private const float RunUp = 12;

    private readonly VirtualAxis throttle;

    public KerbTests()
    {
        Layers.Apply();
        throttle = VirtualInput.RegisterAxis(CarController.ThrottleAxis);
        Spawn(new PoolManager());
        Yard.Lay(2000);
        // Half its height up and half its depth back, so the top is at 0.15 and the near edge at Z
        // = 0.
        var pavement = Spawn("Pavement", new Vector3(0, Kerb / 2, 50));
        pavement.Layer = Layers.Terrain;
        pavement.Add(new BoxCollider { Size = new Vector3(400, Kerb, 100) });
    }

    public override void Dispose()
    {
        VirtualInput.RemoveAxis(throttle);
        base.Dispose();
    }

    /// <summary>Ridden at the kerb the vehicle climbs it and rides on; drifting into it at a glancing angle, a two-wheeler scrapes along it.</summary>
    [Theory]
    [InlineData(VehicleList.Bicycle, 0, 20, true)]
    [InlineData(VehicleList.Bicycle, 35, 20, true)]
    [InlineData(VehicleList.Bicycle, 55, 20, true)]
    [InlineData(VehicleList.Bicycle, 80, 20, false)]
    [InlineData(VehicleList.Motorcycle, 0, 30, true)]
    [InlineData(VehicleList.Motorcycle, 35, 30, true)]
    [InlineData(VehicleList.Motorcycle, 55, 30, true)]
    [InlineData(VehicleList.Motorcycle, 80, 30, false)]
    [InlineData(VehicleList.Saloon, 0, 30, true)]
    [InlineData(VehicleList.Saloon, 35, 30, true)]
    public void A_vehicle_ridden_at_the_kerb_climbs_it_and_rides_on(VehicleList model, float slant, float leastSpeed, bool climbs)
    {
        var heading = Quaternion.Euler(0, slant, 0);
        // The cosine keeps the run-up at 12 for each slant: at 80 degrees the start is only about
        // 2.1 from the kerb, yet 12 along the heading.
        var start = new Vector3(0, 0, -RunUp * MathF.Cos(slant * Scalar.DegToRad));
        var vehicle = VehicleCatalogue.ByModel[model].Spawn(start, heading);
        Steps(30);
        var controller = Wheel.TakeToRide(vehicle);

        throttle.Value = 1;
        var atKerb = 0f;
        var along = heading * Vector3.Forward;
        // Counts progress along the first heading only, so sideways sliding adds nothing, while a
        // vehicle deflected along the kerb still gains most of its distance.
        float Travelled() => Vector3.Dot(vehicle.Object.Position - start, along);
        // The limit of 300 frames lets a stuck vehicle fail the distance check below instead of
        // looping for ever.
        for (var frame = 0; frame < 300 && Travelled() < RunUp + 8; frame++)
        {
            Frames();
            // Overwritten each frame until 2 m before the kerb line, so it ends as the approach
            // speed, before the kerb can slow the vehicle.
            if (Travelled() < RunUp - 2) atKerb = vehicle.Speed();
            Assert.True(vehicle.Object.Up.Y > 0.8f, $"it tipped to {vehicle.Object.Up} at {vehicle.Object.Position}");
        }

        Assert.True(atKerb >= leastSpeed, $"it came at the kerb at only {atKerb:0} km/h");
        Assert.True(Travelled() >= RunUp + 8, $"it stopped at {vehicle.Object.Position}, at {vehicle.Speed():0} km/h");
        Assert.True(vehicle.Speed() > atKerb / 2, $"the kerb cost it all but {vehicle.Speed():0} of its {atKerb:0} km/h");
        // A car's controller matches neither pattern, so this check only bears on the
        // two-wheelers.
        Assert.False(controller is BikeController { crashed: true } or MotorcycleController { crashed: true }, "the rider was thrown");
        // The two outcomes cannot overlap: a climb ends between 0.05 and 0.25 high, a scrape below
        // 0.05 and still on the road side of Z = 0.
        if (climbs) Assert.InRange(vehicle.Object.Position.Y, Kerb - 0.1f, Kerb + 0.1f);
        else Assert.True(vehicle.Object.Position.Z < 0 && vehicle.Object.Position.Y < 0.05f, $"it went up onto the pavement, to {vehicle.Object.Position}");
    }
}
