using Game.GlobalComponent.Qwest;

namespace Game.Vehicle;

// What the quests hear of a vehicle: the player getting in and out, and sinking in it.
public partial class DrivableVehicle
{
    partial void SendGetIntoEvent()
    {
        if (GameEventManager.HasInstance) GameEventManager.Instance.Event.GetIntoVehicleEvent(this);
    }

    partial void SendGetOutEvent()
    {
        if (GameEventManager.HasInstance) GameEventManager.Instance.Event.GetOutVehicleEvent(this);
    }

    partial void SendDrawingEvent()
    {
        if (GameEventManager.HasInstance) GameEventManager.Instance.Event.VehicleDrawingEvent(this);
    }
}
