/*
 * Marks matching vehicles through a search object that lasts until Finished, and moves on when the
 * player gets into one. VehicleMatch.Full both picks the marks and judges the vehicle entered, so
 * a marked model is also an accepted one.
 */
using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

/// <summary>Get into a matching vehicle. Marks point at the nearest ones.</summary>
public sealed class StealAVehicleTask : BaseTask
{
    private SceneObject? searchGo;

    public VehicleList SpecificVehicleName { get; set; } = VehicleList.None;
    public VehicleType VehicleType { get; set; } = VehicleType.Any;
    public int countVisualMarks { get; set; } = 3;
    public string markVisualType { get; set; } = "Use";

    public override void TaskStart()
    {
        searchGo = SearchObjects.Create(nameof(StealAVehicleTask), new SearchProcess<DrivableVehicle>(
            vehicle => VehicleMatch.Full(vehicle, SpecificVehicleName, VehicleType))
        {
            countMarks = countVisualMarks,
            markType = markVisualType,
        });
        base.TaskStart();
    }

    public override void Finished()
    {
        base.Finished();
        SearchObjects.Destroy(ref searchGo);
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        // A vehicle that does not match is ignored, and the task goes on waiting with its marks in
        // place.
        if (VehicleMatch.Full(vehicle, SpecificVehicleName, VehicleType)) MoveToNext();
    }
}
