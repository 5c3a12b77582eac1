/// <summary>Sets where the view beside it is drawn among see-through things.</summary>
public sealed class SetSortOrder : Component
{
    public int layerID;

    protected override void OnStarted() => Object.Require<View>().SortOrder = layerID;
}
