/*
 * Relays each world event to the current tasks of the running quests, to the open achievements, or
 * to both. An event method wraps its arguments in a lambda and hands it to ToAll, ToTasks or
 * ByByPass, and that choice decides who hears of it. ByPass asks the manager's MayAdvance about
 * each quest, so during a timed quest the other quests' tasks miss the event, while achievements
 * still get it.
 */
namespace Game.GlobalComponent.Qwest;

public sealed partial class GameEventManager
{
    /// <summary>The bus: hands each event to the running tasks first and then to the open achievements.</summary>
    public sealed class GameEvent(GameEventManager manager) : IEvent
    {
        public delegate void QwestAction(Qwest qwest);

        public delegate void AchievementAction(Achievement achievement);

        public void PlayerDeadEvent(SuicideAchievment.DethType type)
        {
            // Tasks learn only that the player died; the cause goes to the achievements alone.
            ToTasks(task => task.PlayerDeadEvent(SuicideAchievment.DethType.None));
            ByByPass(achievement => achievement.PlayerDeadEvent(type));
        }

        public void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) =>
            ToAll(listener => listener.NpcKilledEvent(position, npcFaction, victim, killer));

        public void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) =>
            ToAll(listener => listener.PickedQwestItemEvent(position, pickupType, relatedTask));

        public void PointReachedEvent(Vector3 position, BaseTask? task) => ToAll(listener => listener.PointReachedEvent(position, task));

        public void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle) =>
            ToAll(listener => listener.PointReachedByVehicleEvent(position, task, vehicle));

        public void GetIntoVehicleEvent(DrivableVehicle vehicle) => ToAll(listener => listener.GetIntoVehicleEvent(vehicle));

        public void GetOutVehicleEvent(DrivableVehicle vehicle) => ToAll(listener => listener.GetOutVehicleEvent(vehicle));

        public void PickUpCollectionEvent(string collectionName) =>
            ByByPass(achievement => achievement.PickUpCollectionEvent(collectionName));

        public void GetLevelEvent(int level) => ByByPass(achievement => achievement.GetLevelEvent(level));

        public void GetShopEvent() => ByByPass(achievement => achievement.GetShopEvent());

        public void VehicleDrawingEvent(DrivableVehicle vehicle) => ByByPass(achievement => achievement.VehicleDrawingEvent(vehicle));

        /// <summary>
        /// The item itself is told to tasks only; achievements hear of purchases through
        /// GetShopEvent, which names no item.
        /// </summary>
        public void BuyItemEvent(GameItem item) => ToTasks(task => task.BuyItemEvent(item));

        /// <summary>Walks a copy of the list, as an event may start or end quests.</summary>
        public void ByPass(QwestAction action)
        {
            foreach (Qwest qwest in manager.ActiveQwests.ToArray())
            {
                // Asked anew for each quest, as the reaction of an earlier one can change
                // CurrentTimeQwest during the walk.
                if (manager.MayAdvance(qwest))
                    action(qwest);
            }
        }

        public void ByByPass(AchievementAction action)
        {
            foreach (Achievement achievement in manager.activeAchievements.ToArray())
                action(achievement);
        }

        /// <summary>
        /// Relies on a running quest having a current task. Completion leaves the last task in
        /// place, so a quest that ends during the walk still has one to tell.
        /// </summary>
        private void ToTasks(Action<IEvent> tell) => ByPass(qwest => tell(qwest.GetCurrentTask()!));

        private void ToAll(Action<IEvent> tell)
        {
            ToTasks(tell);
            ByByPass(achievement => tell(achievement));
        }
    }
}
