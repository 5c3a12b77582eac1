/// <summary>Lifts the view or the nested canvas beside it to an order of drawing.</summary>
public sealed class SetSortOrder : Component
{
    public int layerID = 8;

    protected override void OnStarted()
    {
        Object.Get<View>()?.SortOrder = layerID;
        Object.Get<Canvas>()?.SortOrder = layerID;
    }
}
