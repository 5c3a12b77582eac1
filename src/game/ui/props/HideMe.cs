/// <summary>Hides models, such as wings, while the player sits in a vehicle.</summary>
public sealed class HideMe : Component
{
    public SceneObject[] Models = [];

    private bool isHiden;

    protected override void OnFrame()
    {
        if (Models.Length == 0 || isHiden == PlayerInteractionsManager.Instance.sitInVehicle)
            return;

        isHiden = !isHiden;
        foreach (SceneObject model in Models)
            model.Active = !isHiden;
    }
}
