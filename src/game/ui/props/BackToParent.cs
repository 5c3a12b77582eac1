/// <summary>Remembers where a part belongs, for after an effect has borrowed it.</summary>
public sealed class BackToParent : Component
{
    public SceneObject? parentTran;

    public void SetParent()
    {
        Object.SetParent(parentTran);
        Object.LocalPosition = Vector3.Zero;
    }
}
