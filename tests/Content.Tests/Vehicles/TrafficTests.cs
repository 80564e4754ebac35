/*
 * Runs the traffic manager on the city's real lane maps and checks how cars drive, how limits are
 * set and when a standing car is taken away. The constructor builds pools, sectors, ground and a
 * main camera first, then the manager, and starts it with AwakeDeferred. Tests that need a car let
 * 20 seconds pass so that some have spawned, then pick one from SpawnedVehicles. Removal is
 * noticed through the pool's before-return event, and the viewer's rotation decides whether a car
 * counts as seen.
 */
using Content.Vehicles;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;

namespace Content.Tests.Vehicles;

/// <summary>The city's lane graph on a flat ground, with the viewer standing at a junction.</summary>
public sealed class TrafficTests : RunningGame
{
    private readonly TrafficManager traffic;
    private readonly SceneObject viewer;

    public TrafficTests()
    {
        Layers.Apply();
        var managers = Spawn("Managers");
        managers.Add(new PoolManager());
        managers.Add(new SectorManager { SectorSize = 60, SectorLineCount = 18 });
        Yard.Lay(1100);
        viewer = Spawn("Viewer", new Vector3(-40, 1.7f, -160));
        viewer.Add(new Camera { IsMain = true });

        // Filled through the indexer, so a key that occurs twice keeps its last value where
        // building the dictionary directly would throw.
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
        // Called by hand once the maps, prefabs and limit above are in place.
        traffic.AwakeDeferred();
    }

    [Fact]
    public void Cars_fill_the_streets_and_keep_to_their_lanes()
    {
        // Both start at their ideal value and can only get worse, so one bad reading in the 60
        // taken, a second apart, is enough to fail the test.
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

    /// <summary>
    /// The value written is the ceiling at high levels, and the value read back is what the present
    /// level allows. With a ceiling of 3, level 8 gives 1, levels 9 to 16 give 2 and level 17 gives
    /// 3; a ceiling of 8 at level 17 gives 6.
    /// </summary>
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
        // These calls are static, yet the limits are read from this test's manager, so the
        // settings must reach the running instance.
        Game.Managers.QualityManager.ChangeTrafficDensity(Game.Managers.QualityManager.LowQualityLevelIndex);
        Assert.Equal((6, 6), (traffic.MaxCountVehicles, traffic.MaxCountPedestrians));

        var slider = Spawn("Traffic");
        slider.AddChild("Slider").Add(new Slider());
        // The fraction is dropped, not rounded: 4.7 gives 4 for cars and pedestrians alike.
        slider.Add(new TrafficSlider()).ChangeDensity(4.7f);
        Assert.Equal((4, 4), (traffic.MaxCountVehicles, traffic.MaxCountPedestrians));

        Game.Managers.QualityManager.SetCountVehicles(25);
        // Asking for 25 vehicles ends at 10, while the pedestrian limit and the slider keep the 4
        // set before.
        Assert.Equal((10, 4, 4f), (traffic.MaxCountVehicles, traffic.MaxCountPedestrians, TrafficSlider.DensitySlider!.Value));
    }

    /// <summary>Nobody waits for ever behind a car whose driver is gone: it goes soon out of sight, and in time even in sight.</summary>
    [Theory]
    [InlineData(false, TrafficManager.AbandonedUnseenSeconds)]
    [InlineData(true, TrafficManager.AbandonedSeenSeconds)]
    public void A_car_left_without_its_driver_is_towed_away(bool inSight, float seconds)
    {
        Seconds(20);
        var car = traffic.SpawnedVehicles[0];
        var gone = false;
        PoolManager.Instance.AddBeforeReturnEvent(car, _ => gone = true);
        // Returns the driver alone to the pool, which leaves the car in the street with nobody at
        // the wheel.
        PoolManager.Instance.ReturnToPool(car.Object.FindInChildren<TrafficDriver>()!.Object);

        void Watch(float span)
        {
            for (var i = 0; i < span / FrameSeconds; i++)
            {
                // Aimed afresh every frame, so a car that still rolls stays in view. For the
                // unseen case the viewer stares at the sky.
                var look = inSight ? car.Object.Position - viewer.Position : Vector3.Up;
                // Looking straight up needs another up vector, because one parallel to the line of
                // sight leaves the roll undefined.
                viewer.Rotation = Quaternion.Look(look, inSight ? Vector3.Up : Vector3.Forward);
                Frames();
            }
        }

        // Brackets the limit: the car must still be there a second before it and be gone a second
        // after it.
        Watch(seconds - 1);
        Assert.False(gone, "towed away too soon");
        Watch(2);
        Assert.True(gone, "still standing");
    }

    /// <summary>A car held up by a wall across its lane stands there for good: it goes too, once nobody sees it.</summary>
    [Fact]
    public void A_car_stuck_at_a_wall_is_towed_away_out_of_sight()
    {
        Seconds(20);
        // A car already moving is wanted, so that it is the wall that stops it. First throws if
        // none is faster than 15.
        var car = traffic.SpawnedVehicles.First(candidate => candidate.Speed() > 15);
        // Raised by 2 m, half the wall's height, so that its lower edge is level with the car's
        // position.
        var wall = Spawn("Wall", car.Object.Position + car.Object.Forward * 15 + Vector3.Up * 2);
        (wall.Rotation, wall.Layer) = (car.Object.Rotation, Layers.ComplexStaticObject);
        wall.Add(new BoxCollider { Size = new Vector3(8, 4, 1) });
        var gone = false;
        PoolManager.Instance.AddBeforeReturnEvent(car, _ => gone = true);
        // The viewer looks at the sky for the rest of the test, so the shorter, unseen limit
        // applies.
        viewer.Rotation = Quaternion.Look(Vector3.Up, Vector3.Forward);

        Seconds(8);
        Assert.False(gone, "towed away before it stood");
        Assert.True(MathF.Abs(car.Speed()) < 1, $"still driving at {car.Speed():0} km/h");
        // The limit counts from when the car came to a stand, somewhere within the 8 seconds
        // before, so the 2 extra seconds leave a margin.
        Seconds(TrafficManager.AbandonedUnseenSeconds + 2);
        Assert.True(gone, "still standing at the wall");
    }

    /// <summary>A car that stops for the hero standing in its lane waits there, without edging up to him, and drives on once he steps aside.</summary>
    [Fact]
    public void A_car_stopped_for_the_hero_keeps_its_distance_until_he_steps_aside()
    {
        Seconds(20);
        var car = traffic.SpawnedVehicles.First(candidate => candidate.Speed() > 15);
        var hero = Content.Figures.Hero.HeroBody.Template.Spawn(car.Object.Position + car.Object.Forward * 20, Quaternion.Identity);
        // Measured along the car's heading from centre to centre, so a step sideways hardly
        // changes it, and it turns negative once the car has passed him.
        float Gap() => Vector3.Dot(hero.Object.Position - car.Object.Position, car.Object.Forward);
        // Ends as soon as the car stands, or after 300 frames; the assertion below tells the two
        // apart.
        for (var frame = 0; frame < 300 && MathF.Abs(car.Speed()) > 0.5f; frame++) Frames();
        var stopped = Gap();
        Assert.True(MathF.Abs(car.Speed()) <= 0.5f, $"it never stopped: {car.Speed():0} km/h, {stopped:0.0} m from him");

        var closest = stopped;
        // Keeps the smallest gap over 600 frames, so creeping forward and rolling back again would
        // still show.
        for (var frame = 0; frame < 600; frame++)
        {
            Frames();
            closest = MathF.Min(closest, Gap());
        }

        Assert.True(closest > stopped - 0.3f, $"it edged up from {stopped:0.0} to {closest:0.0} m");
        Assert.True(closest > 5, $"it stands {closest:0.0} m from him, centre to centre");

        hero.Object.Position += car.Object.Right * 8;
        Seconds(3);
        Assert.True(car.Speed() > 5, $"the way is clear, yet it stands at {car.Speed():0} km/h");
    }

    /// <summary>Metres from the nearest carriageway of the lane graph.</summary>
    private float DistanceFromRoad(Vector3 position) => traffic.RoadPoints
        .SelectMany(point => point.RoadLinks, (point, link) => DistanceToSegment(position.Flat, point.Point.Flat, link.Link.Point.Flat))
        .Min();

    /// <summary>
    /// Projects p onto the line from a to b and clamps to its ends. With a at 0, b at 10 along X
    /// and p at (13, 0, 4), t is 130 / 100, clamped to 1, and the distance from b is 5.
    /// </summary>
    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var along = b - a;
        // The small floor avoids dividing by zero when a and b coincide; t is then 0 and the
        // distance is taken from a.
        var t = Math.Clamp(Vector3.Dot(p - a, along) / MathF.Max(along.LengthSquared(), 0.0001f), 0, 1);
        return Vector3.Distance(p, a + along * t);
    }
}
