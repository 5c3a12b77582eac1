namespace Game.GlobalComponent.Qwest;

/// <summary>What can happen in the world that a task or an achievement may be waiting for.</summary>
public interface IEvent
{
    void PlayerDeadEvent(SuicideAchievment.DethType type);

    void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer);

    void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask);

    void PointReachedEvent(Vector3 position, BaseTask? task);

    void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle);

    void GetIntoVehicleEvent(DrivableVehicle vehicle);

    void GetOutVehicleEvent(DrivableVehicle vehicle);

    void PickUpCollectionEvent(string collectionName);

    void GetLevelEvent(int level);

    /// <summary>Anything was bought.</summary>
    void GetShopEvent();

    /// <summary>Raised in every physics step that a driven vehicle spends in deep water.</summary>
    void VehicleDrawingEvent(DrivableVehicle vehicle);

    void BuyItemEvent(GameItem item);
}
