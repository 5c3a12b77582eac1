/// <summary>Stands a copy of a template on each of some places, to see how they will look when things spawn there.</summary>
public sealed class PrefabsSetuper : Component
{
    /// <summary>For holders that have no respawner to say what belongs on them.</summary>
    public SceneObject? Prefab;

    public SceneObject[] Holders = [];

    private readonly List<SceneObject> lastCreated = [];
    private bool holdersEnabled = true;

    public void SetMeUp()
    {
        lastCreated.Clear();
        foreach (SceneObject holder in Holders)
        {
            if ((holder.Get<ObjectRespawner>()?.ObjectPrefab ?? Prefab) is { } template)
                lastCreated.Add(template.Clone(holder.Position, holder.Rotation, holder));
        }
    }

    public void DeleteLastCreated()
    {
        lastCreated.ForEach(copy => copy.DestroyNow());
        lastCreated.Clear();
    }

    public void DeleteAllCreatedPrefabs()
    {
        lastCreated.Clear();
        Array.ForEach(Holders, holder => holder.DestroyChildrens());
    }

    public void ActivateHolder()
    {
        holdersEnabled = !holdersEnabled;
        Array.ForEach(Holders, holder => holder.Active = holdersEnabled);
    }
}
