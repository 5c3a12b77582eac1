namespace Game.Items;

/// <summary>The garage's respawn point, which can be given another template in play.</summary>
public sealed class ControlableObjectRespawner : ObjectRespawner
{
    public SceneObject? GetControlledObject() => controlledObject.IfAlive();

    /// <summary>Makes a spawn due at once, and if the point is running, delivers it near the player.</summary>
    /// <param name="newObject">The template.</param>
    /// <param name="newObjectType"><see cref="RespawnedObjectType.None"/> keeps the type.</param>
    /// <param name="instantReturn">The copy that is in the world is taken away.</param>
    /// <param name="announce">The HUD says where the vehicle was delivered: the player asked for it.</param>
    public void SetNewObject(SceneObject? newObject, RespawnedObjectType newObjectType, bool instantReturn, bool announce = false)
    {
        if (newObject == null)
            return;
        if (instantReturn)
            PoolManager.Instance.ReturnToPool(controlledObject);

        ObjectPrefab = newObject;
        if (newObjectType != RespawnedObjectType.None)
            ObjectType = newObjectType;
        lostControllTime = Clock.Now - 2f * RespawnTime;
        if (!IsRunning)
            return;

        CarSpawnNearPlayer? marker = CarSpawnNearPlayer.instance;
        bool nearby = marker?.SpawnCar() ?? false;
        Respawn();
        marker?.Object.Position = marker.garageSensor.Position;
        if (announce && GetControlledObject()?.Get<DrivableVehicle>() is { } vehicle && Service<InGameLogManager>.Alive is { } log)
        {
            string title = vehicle.VehicleSpecificPrefab.Title;
            log.RegisterNewMessage(MessageType.Item, nearby ? $"{title} is parked nearby" : $"{title} is waiting at the garage");
        }
    }

    // A pooled vehicle is given a paint at random, but the player's own looks as the shop shows it, at every start.
    protected override void OnSpawned(SceneObject copy) => copy.Get<DrivableVehicle>()?.WearShowroomPaint();
}
