namespace Game.GlobalComponent;

public sealed partial class StashManager
{
    static partial void CollectFixtures(List<Component> found)
    {
        // The garage's respawner delivers to the player, wherever he is.
        found.AddRange(Scenes.FindAll<ObjectRespawner>().Where(point => point is not ControlableObjectRespawner));
        found.AddRange(Scenes.FindAll<TrafficLight>());
        found.AddRange(Scenes.FindAll<EffectArea>());
    }
}
