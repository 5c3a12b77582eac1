namespace Game.GlobalComponent.Qwest;

/// <summary>A point to reach in a vehicle. Its task decides whether the vehicle will do, and takes the point away.</summary>
public sealed class QwestVehiclePoint : TaskPoint
{
    /// <summary>What the player sees, modelled for a radius of one metre.</summary>
    public SceneObject? Marker;

    public void SetRadius(float radius)
    {
        Object.Get<SphereCollider>()?.Radius = radius;
        Marker?.LocalScale = new Vector3(radius);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Has<CharacterSource>() && CurrentPlayer.IsDriving)
            GameEventManager.Instance.Event.PointReachedByVehicleEvent(
                Object.Position, Task, PlayerInteractionsManager.Instance.LastDrivableVehicle!);
    }
}
