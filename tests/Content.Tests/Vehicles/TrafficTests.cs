using Content.Vehicles;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;

namespace Content.Tests.Vehicles;

/// <summary>The city's lane graph on a flat ground, with the viewer standing at a junction.</summary>
public sealed class TrafficTests : RunningGame
{
    private readonly TrafficManager traffic;

    public TrafficTests()
    {
        Layers.Apply();
        var managers = Spawn("Managers");
        managers.Add(new PoolManager());
        managers.Add(new SectorManager { SectorSize = 60, SectorLineCount = 18 });
        var ground = Spawn("Ground", new Vector3(0, -0.5f, 0));
        ground.Layer = Layers.Terrain;
        ground.Add(new BoxCollider { Size = new Vector3(1100, 1, 1100) });
        var viewer = Spawn("Viewer", new Vector3(-40, 1.7f, -160));
        viewer.Add(new Camera { IsMain = true });

        var texts = new Dictionary<string, string>();
        GameTexts.All().ToList().ForEach(pair => texts[pair.Key] = pair.Value);
        traffic = Spawn(new TrafficManager
        {
            SerializedMapForVehicle = texts[GameTexts.VehicleMap],
            SerializedMapForPedestrian = texts[GameTexts.PedestrianMap],
            TrafficDriverPrefab = TrafficDrivers.Driver,
            VehiclesPrefab = VehicleCatalogue.Traffic,
            MaxCountVehicles = 10,
        });
        traffic.AwakeDeferred();
    }

    [Fact]
    public void Cars_fill_the_streets_and_keep_to_their_lanes()
    {
        var worst = 0f;
        var lowestUp = 1f;
        for (var second = 0; second < 60; second++)
        {
            Seconds(1);
            foreach (var car in traffic.SpawnedVehicles)
            {
                worst = MathF.Max(worst, DistanceFromRoad(car.Object.Position));
                lowestUp = MathF.Min(lowestUp, car.Object.Up.Y);
            }
        }

        Assert.InRange(traffic.SpawnedVehicles.Count, 6, 10);
        Assert.True(worst < 5, $"a car went {worst:0.0} m off its carriageway");
        Assert.True(lowestUp > 0.9f, $"a car tipped to {lowestUp:0.00}");
        Assert.Contains(traffic.SpawnedVehicles, car => MathF.Abs(car.Speed()) > 15);
    }

    [Theory]
    [InlineData(3, 8, 1)]
    [InlineData(3, 9, 2)]
    [InlineData(3, 16, 2)]
    [InlineData(3, 17, 3)]
    [InlineData(8, 17, 6)]
    public void Transformer_cars_grow_in_number_with_the_players_level(int mostAtOnce, int level, int allowed)
    {
        Game.Character.PlayerInfoManager.Level = level;

        traffic.TransformersMaxCount = mostAtOnce;

        Assert.Equal(allowed, traffic.TransformersMaxCount);
    }

    [Fact]
    public void The_quality_settings_and_the_traffic_slider_set_the_limits()
    {
        Game.Managers.QualityManager.ChangeTrafficDensity(Game.Managers.QualityManager.LowQualityLevelIndex);
        Assert.Equal((6, 6), (traffic.MaxCountVehicles, traffic.MaxCountPedestrians));

        var slider = Spawn("Traffic");
        slider.AddChild("Slider").Add(new Slider());
        slider.Add(new TrafficSlider()).ChangeDensity(4.7f);
        Assert.Equal((4, 4), (traffic.MaxCountVehicles, traffic.MaxCountPedestrians));

        Game.Managers.QualityManager.SetCountVehicles(25);
        Assert.Equal((10, 4, 4f), (traffic.MaxCountVehicles, traffic.MaxCountPedestrians, TrafficSlider.DensitySlider!.Value));
    }

    /// <summary>Metres from the nearest carriageway of the lane graph.</summary>
    private float DistanceFromRoad(Vector3 position) => traffic.RoadPoints
        .SelectMany(point => point.RoadLinks, (point, link) => DistanceToSegment(position.Flat, point.Point.Flat, link.Link.Point.Flat))
        .Min();

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var along = b - a;
        var t = Math.Clamp(Vector3.Dot(p - a, along) / MathF.Max(along.LengthSquared(), 0.0001f), 0, 1);
        return Vector3.Distance(p, a + along * t);
    }
}
