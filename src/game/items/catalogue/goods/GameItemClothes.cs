/// <summary>Recolours the part of the body in its main slot, and hides the parts in its other slots.</summary>
public sealed class GameItemClothes : GameItemSkin
{
    /// <summary>With none, the part keeps the colours that its hero was made with.</summary>
    public Material[] SkinMaterials = [];
    public GameItemAccessory[] RelatedAccesories = [];

    /// <summary>As default clothes, it hides its main slot too.</summary>
    public bool HideByDefault;
}
