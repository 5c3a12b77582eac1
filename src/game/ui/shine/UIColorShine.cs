/// <summary>A bright band across a graphic. Position and width are shares of the way across.</summary>
public sealed class UIColorShine : UISpriteColorBase
{
    public float shinePositon;
    public float shineWidth = 0.01f;
    public float shineEmission = 0.3f;

    protected override void UpdateShader(Graphic graphic) => graphic.Shine = new Shine(shinePositon, shineWidth, shineEmission);
}
