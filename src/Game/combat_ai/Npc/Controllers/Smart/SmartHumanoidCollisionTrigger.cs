namespace Game.Enemy;

/// <summary>One of the three feelers of a fighting NPC: while something stays in it, that side counts as blocked.</summary>
public sealed class SmartHumanoidCollisionTrigger : Component
{
    public enum HumanoidSensorType
    {
        Front = 0,
        Right = 1,
        Left = 2,
    }

    public HumanoidSensorType SensorType { get; set; }
    public SmartHumanoidController? HumanoidController { get; set; }

    protected override void OnCreate() => HumanoidController ??= Object.FindInParents<SmartHumanoidController>();

    protected override void OnOverlapStay(Collider other)
    {
        // Zones, other feelers and the body itself block nothing.
        if (other.IsTrigger || other.Object.IsUnder(HumanoidController?.CurrentControlledNpc?.Object) || other.Object.IsUnder(HumanoidController?.Object)) return;
        HumanoidController?.UpdateSensorInfo(SensorType);
    }
}
