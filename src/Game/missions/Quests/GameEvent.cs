/*
 * Passes game events from their sources to running quest tasks and to unfinished achievements.
 * Most methods wrap their arguments in two delegates and give them to Both, which serves quests
 * first and achievements second; the rest call ToQuests or ToAchievements alone. The dispatcher
 * keeps no state of its own and reads the hub's lists at each event. Everything runs
 * synchronously, so a quest may have moved on or ended by the time a call returns.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.GameAchievements;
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
            Both(task => task.PlayerDeadEvent(type), achievement => achievement.PlayerDeadEvent(type));

        public void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) => Both(
            task => task.NpcKilledEvent(position, npcFaction, victim, killer),
            achievement => achievement.NpcKilledEvent(position, npcFaction, victim, killer));

        public void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) => Both(
            task => task.PickedQwestItemEvent(position, pickupType, relatedTask),
            achievement => achievement.PickedQwestItemEvent(position, pickupType, relatedTask));

        public void PointReachedEvent(Vector3 position, BaseTask? task) =>
            Both(current => current.PointReachedEvent(position, task), achievement => achievement.PointReachedEvent(position, task));

        public void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle? vehicle) => Both(
            current => current.PointReachedByVehicleEvent(position, task, vehicle),
            achievement => achievement.PointReachedByVehicleEvent(position, task, vehicle));

        public void GetIntoVehicleEvent(DrivableVehicle vehicle)
        {
            // Marked before the event goes out, so a task that reacts to it already finds the
            // player's marker on the vehicle's solid colliders.
            MarkPlayersVehicle(vehicle, driving: true);
            Both(task => task.GetIntoVehicleEvent(vehicle), achievement => achievement.GetIntoVehicleEvent(vehicle));
        }

        public void GetOutVehicleEvent(DrivableVehicle vehicle)
        {
            // The reverse order of getting in: listeners hear of the exit while the vehicle is
            // still marked, and the markers go afterwards.
            Both(task => task.GetOutVehicleEvent(vehicle), achievement => achievement.GetOutVehicleEvent(vehicle));
            MarkPlayersVehicle(vehicle, driving: false);
        }

        /// <summary>
        /// Running tasks are not told of this event, so overriding it in a task has no effect
        /// through this dispatcher.
        /// </summary>
        public void PickUpCollectionEvent(string collectionName) =>
            ToAchievements(achievement => achievement.PickUpCollectionEvent(collectionName));

        public void GetLevelEvent(int level) => ToAchievements(achievement => achievement.GetLevelEvent(level));

        public void GetShopEvent() => ToAchievements(achievement => achievement.GetShopEvent());

        public void VehicleDrawingEvent(DrivableVehicle vehicle) => ToAchievements(achievement => achievement.VehicleDrawingEvent(vehicle));

        /// <summary>Sent by the shop after every completed purchase; only tasks hear it.</summary>
        public void BuyItemEvent(GameItem? item) => ToQuests(task => task.BuyItemEvent(item));

        private void Both(Action<BaseTask> toTask, Action<Achievement> toAchievement)
        {
            ToQuests(toTask);
            ToAchievements(toAchievement);
        }

        private void ToQuests(Action<BaseTask> deliver)
        {
            // The copy is needed because a delivery can change ActiveQwests, and changing a list
            // during foreach throws.
            foreach (var quest in hub.ActiveQwests.ToArray())
            {
                // Read anew for each quest: with A, B and C running and B timed, only B hears the
                // event, but if B ends while handling it, C hears it too.
                if (hub.CurrentTimeQwest is not null && hub.CurrentTimeQwest != quest) continue;
                // One delivery per quest: if the task moves its quest on, the next task does not
                // get this same event. A quest without a current task is passed over.
                if (quest.currentTask is { } task) deliver(task);
            }
        }

        private void ToAchievements(Action<Achievement> deliver)
        {
            // An achievement unlocked by the event is removed from the active list during the
            // walk, hence the copy.
            foreach (var achievement in hub.activeAchievements.ToArray()) deliver(achievement);
        }
    }
}
