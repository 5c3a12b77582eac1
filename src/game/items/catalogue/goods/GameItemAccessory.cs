namespace Game.Items;

/// <summary>A model worn at the attachment point of its main slot.</summary>
public sealed class GameItemAccessory : GameItemSkin
{
    public SceneObject? ModelPrefab;

    public override bool SameParametrWithOther(object[] parametrs) => ReferenceEquals(ModelPrefab, parametrs[0]);
}
