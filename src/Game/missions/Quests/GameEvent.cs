using Game.Character;
using Game.Character.CharacterController;
using Game.Items;
using Game.Vehicle;
using DethType = Game.Items.DethType;

namespace Game.GlobalComponent.Qwest;

public sealed partial class GameEventManager
{
    /// <summary>
    /// The dispatcher that event sources call. A quest event goes to the current task of every running quest, or only to the
    /// timed quest's while one runs; both walks go over copies, since a task may end or start quests on the way.
    /// </summary>
    public sealed class GameEvent(GameEventManager hub) : IEvent
    {
        public void PlayerDeadEvent(DethType type) =>
            ToQuests(task => task.PlayerDeadEvent(type));

        public void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) => ToQuests(task => task.NpcKilledEvent(position, npcFaction, victim, killer));

        public void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) => ToQuests(task => task.PickedQwestItemEvent(position, pickupType, relatedTask));

        public void PointReachedEvent(Vector3 position, BaseTask? task) =>
            ToQuests(current => current.PointReachedEvent(position, task));

        public void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle? vehicle) => ToQuests(current => current.PointReachedByVehicleEvent(position, task, vehicle));

        public void GetIntoVehicleEvent(DrivableVehicle vehicle) =>
            ToQuests(task => task.GetIntoVehicleEvent(vehicle));

        public void GetOutVehicleEvent(DrivableVehicle vehicle) =>
            ToQuests(task => task.GetOutVehicleEvent(vehicle));

        public void PickUpCollectionEvent(string collectionName) { }

        public void GetLevelEvent(int level) { }

        public void GetShopEvent() { }

        public void VehicleDrawingEvent(DrivableVehicle vehicle) { }

        /// <summary>Sent by the shop after every completed purchase; only tasks hear it.</summary>
        public void BuyItemEvent(GameItem? item) => ToQuests(task => task.BuyItemEvent(item));

        private void ToQuests(Action<BaseTask> deliver)
        {
            foreach (var quest in hub.ActiveQwests.ToArray())
            {
                if (hub.CurrentTimeQwest is not null && hub.CurrentTimeQwest != quest) continue;
                if (quest.currentTask is { } task) deliver(task);
            }
        }
    }
}
