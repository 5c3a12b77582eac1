namespace Game.GlobalComponent;

public sealed partial class StashManager
{
    static partial void CollectFixtures(List<Component> found)
    {
        found.AddRange(Scenes.FindAll<ObjectRespawner>());
        found.AddRange(Scenes.FindAll<TrafficLight>());
        found.AddRange(Scenes.FindAll<EffectArea>());
    }
}
