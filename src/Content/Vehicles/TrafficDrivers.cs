using Game.GlobalComponent;
using Game.Traffic;

namespace Content.Vehicles;

/// <summary>The AI drivers that traffic seats in its cars.</summary>
public static class TrafficDrivers
{
    /// <summary>The box in front of a traffic car: narrower than the car, so that oncoming traffic passes it by.</summary>
    private static readonly Vector3 SensorSize = new(1.8f, 1.2f, 2);

    public static readonly Template<TrafficDriver> Driver = new("TrafficDriver", root =>
    {
        root.Layer = Layers.CollisionSensor;
        var sensor = root.Add(new BoxCollider { Size = SensorSize, IsTrigger = true });
        root.Add(new TrafficDriver { Trigger = sensor, EngineAudioSource = root.Add(new Speaker { Spatial = true, Loop = true, Volume = 0.35f, MaxDistance = 40 }) });
    });
}
