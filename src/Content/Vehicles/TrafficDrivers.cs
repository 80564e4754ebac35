using Game.GlobalComponent;
using Game.Traffic;
using Sensor = Game.Traffic.CollisionTrigger.Sensor;

namespace Content.Vehicles;

/// <summary>The AI drivers that traffic seats in its cars.</summary>
public static class TrafficDrivers
{
    /// <summary>The box in front of a traffic car: narrower than the car, so that oncoming traffic passes it by.</summary>
    private static readonly Vector3 SensorSize = new(1.8f, 1.2f, 2);

    public static readonly Template<TrafficDriver> Driver = new("TrafficDriver", root =>
    {
        root.Layer = Layers.CollisionSensor;
        SensorBody(root);
        var sensor = root.Add(new BoxCollider { Size = SensorSize, IsTrigger = true });
        root.Add(new TrafficDriver { Trigger = sensor, EngineAudioSource = root.Add(new Speaker { Spatial = true, Loop = true, Volume = 0.35f, MaxDistance = 40 }) });
    });

    /// <summary>The police driver: a navigation agent for the way round the blocks, and five sensors that feel ahead and beside.</summary>
    public static readonly Template<Autopilot> Police = Autopilot("PoliceAutopilot");

    /// <summary>The racing driver: the same senses, sent round check points instead of after the player.</summary>
    public static readonly Template<Autopilot> Racer = Autopilot("RacerAutopilot");

    /// <summary>The driver of a transformer car: a police driver's senses, and the robot stands up where an officer would get out.</summary>
    public static readonly Template<TransformerAutopilot> Transformer = new("TransformerAutopilot", root => Senses(root, new TransformerAutopilot()));

    private static Template<Autopilot> Autopilot(string name) => new(name, root => Senses(root, new Game.Traffic.Autopilot()));

    private static void Senses(SceneObject root, Autopilot autopilot)
    {
        var triggers = root.AddChild("Triggers");
        foreach (var kind in Enum.GetValues<Sensor>())
        {
            var sensor = triggers.AddChild(kind.ToString());
            sensor.Layer = Layers.CollisionSensor;
            SensorBody(sensor);
            sensor.Add(new BoxCollider { Size = new Vector3(0.6f, 1.5f, 1), IsTrigger = true });
            sensor.Add(new CollisionTrigger { SensorType = kind });
        }

        autopilot.Triggers = triggers;
        autopilot.PathAgent = root.AddChild("PathAgent").Add(new NavAgent { Filter = new NavFilter(NavAgentType.Car), Speed = 10 });
        autopilot.EngineAudioSource = root.Add(new Speaker { Spatial = true, Loop = true, Volume = 0.4f, MaxDistance = 50 });
        root.Add(autopilot);
    }

    /// <summary>A sensor rides on a kinematic body of its own: only then does physics look for what stays inside it.</summary>
    public static void SensorBody(SceneObject sensor) => sensor.Add(new Body { IsKinematic = true, UsesGravity = false });
}
