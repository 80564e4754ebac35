namespace Game.Traffic;

/// <summary>One of an autopilot's box sensors: whatever stays inside it is reported to the autopilot above.</summary>
public sealed class CollisionTrigger : Component
{
    public enum Sensor
    {
        Front = 0,
        Right = 1,
        Left = 2,
        RightBlocking = 3,
        LeftBlocking = 4,
    }

    private Autopilot? autopilot;

    public Sensor SensorType { get; set; }

    public BoxCollider Box => Object.Get<BoxCollider>();

    protected override void OnCreate() => autopilot = Object.FindInParents<Autopilot>();

    protected override void OnFrame() => autopilot ??= Object.FindInParents<Autopilot>();

    protected override void OnOverlapStay(Collider other) => autopilot?.OnSensorStay(other, SensorType);
}
