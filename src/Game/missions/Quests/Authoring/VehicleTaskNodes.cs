/*
 * Scene-side descriptions of the steps that bring a vehicle to a point, optionally leaving it
 * there, each turned into its task by ToPo.
 */
using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

public class DriveToPointTaskNode : TaskNode
{
    public SceneObject? PointPosition { get; set; }
    public VehicleList VehicleName { get; set; }
    public float PointRadius { get; set; } = 2;
    public VehicleType VehicleType { get; set; } = VehicleType.Any;

    public override BaseTask ToPo() => ToPoBase(new DriveToPointTask
    {
        PointPosition = PositionOf(PointPosition),
        SpecificVehicleName = VehicleName,
        PointRadius = PointRadius,
        VehicleType = VehicleType,
    });
}

public sealed class LeaveACarAtPointTaskNode : DriveToPointTaskNode
{
    public string AtPointDialog { get; set; } = "";
    public float LeaveRange { get; set; } = 10;

    /// <summary>
    /// Builds its own task type, so it repeats the four settings of the base class instead of
    /// calling its ToPo; a setting added there must be copied here too.
    /// </summary>
    public override BaseTask ToPo() => ToPoBase(new LeaveACarAtPointTask
    {
        PointPosition = PositionOf(PointPosition),
        SpecificVehicleName = VehicleName,
        PointRadius = PointRadius,
        VehicleType = VehicleType,
        Range = LeaveRange,
        AtPointDialog = AtPointDialog,
    });
}
