/*
 * Needs the player to start in a vehicle, marks the place and decides the outcome when the player
 * gets out. Leaving a matching vehicle within Range moves on and starts TakeAway; getting out
 * elsewhere or dying goes back to the previous task. Reaching the point just starts AtPointDialog.
 */
using DethType = Game.Items.DethType;
using Game.Character;
using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

/// <summary>Bring a vehicle to a place and leave it there; it is taken away once the player is out.</summary>
public sealed class LeaveACarAtPointTask : VehiclePointTask
{
    public Vector3 PointPosition { get; set; }
    public VehicleList SpecificVehicleName { get; set; } = VehicleList.None;
    public VehicleType VehicleType { get; set; } = VehicleType.Any;
    public float Range { get; set; } = 10;
    public float PointRadius { get; set; } = 2;
    public string AtPointDialog { get; set; } = "";

    public override void TaskStart()
    {
        base.TaskStart();
        if (PlayerInteractionsManager.Instance?.IsDrivingAVehicle() != true)
        {
            MoveToPrevious();
            return;
        }

        PlaceVehiclePoint(PointPosition, PointRadius);
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle? vehicle)
    {
        if (task == this && VehicleMatch.Model(vehicle, SpecificVehicleName)) StartDialog(AtPointDialog);
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
        var at = vehicle.Object.Find<Body>()?.Position ?? vehicle.Object.Position;
        // Range, not PointRadius, decides: with the defaults a car left 8 away passes although the
        // point's radius is 2, while one at exactly 10 does not.
        if (Vector3.Distance(at, PointPosition) < Range && VehicleMatch.Full(vehicle, SpecificVehicleName, VehicleType))
        {
            if (PlayerInteractionsManager.Instance is { } interactions) interactions.Run(TakeAway(vehicle));
            MoveToNext();
            return;
        }

        MoveToPrevious();
    }

    public override void PlayerDeadEvent(DethType type) => MoveToPrevious();

    /// <summary>
    /// Waits frame by frame until the player's object is no longer under the vehicle's, since
    /// removing the vehicle sooner would take the player along. A vehicle that the pool does not
    /// take back is destroyed.
    /// </summary>
    private static IEnumerator<Wait> TakeAway(DrivableVehicle vehicle)
    {
        while (PlayerManager.Instance?.Player is { } player && player.Object.IsUnder(vehicle.Object)) yield return Wait.Frame;
        if (PlayerManager.Instance?.Player is not { IsTransformer: true } && vehicle.IsAlive)
        {
            if (!PoolManager.Instance.ReturnToPool(vehicle)) vehicle.Object.Destroy();
        }

        yield return Wait.Frame;
    }
}
