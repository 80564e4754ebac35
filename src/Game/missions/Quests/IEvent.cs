using Game.Character;
using Game.Character.CharacterController;
using Game.Vehicle;
using DethType = Game.Items.DethType;

namespace Game.GlobalComponent.Qwest;

/// <summary>What happens in the game that quests and achievements care about. Sources call the hub's dispatcher.</summary>
public interface IEvent
{
    void PlayerDeadEvent(DethType type);

    void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer);

    void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask);

    void PointReachedEvent(Vector3 position, BaseTask? task);

    void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle? vehicle);

    void GetIntoVehicleEvent(DrivableVehicle vehicle);

    void GetOutVehicleEvent(DrivableVehicle vehicle);

    void PickUpCollectionEvent(string collectionName);

    void GetLevelEvent(int level);

    void GetShopEvent();

    /// <summary>The player's vehicle is sinking in deep water.</summary>
    void VehicleDrawingEvent(DrivableVehicle vehicle);
}
