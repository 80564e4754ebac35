/*
 * Places a vehicle point and moves on when a matching vehicle reaches it. Without a vehicle at the
 * start, or on leaving it or dying, the quest goes back to the previous task.
 */
using DethType = Game.Items.DethType;
using Game.Character;
using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

/// <summary>Drive a matching vehicle into a place. Leaving the vehicle or dying fails it.</summary>
public sealed class DriveToPointTask : VehiclePointTask
{
    public Vector3 PointPosition { get; set; }
    public VehicleList SpecificVehicleName { get; set; } = VehicleList.None;
    public float PointRadius { get; set; } = 2;
    public VehicleType VehicleType { get; set; } = VehicleType.Any;

    public override void TaskStart()
    {
        // Checked before the base start and the point, so a player on foot goes back with nothing
        // placed.
        if (PlayerInteractionsManager.Instance?.IsDrivingAVehicle() != true)
        {
            MoveToPrevious();
            return;
        }

        base.TaskStart();
        PlaceVehiclePoint(PointPosition, PointRadius);
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle? vehicle)
    {
        // The wrong model or kind is ignored, and the point stays for another try.
        if (task != this || !VehicleMatch.Full(vehicle, SpecificVehicleName, VehicleType)) return;
        ReturnPoint();
        MoveToNext();
    }

    public override void PlayerDeadEvent(DethType type) => MoveToPrevious();

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => MoveToPrevious();
}
