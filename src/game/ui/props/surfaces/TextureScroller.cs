/// <summary>Scrolls the texture of the view beside it. Speeds are repeats per second.</summary>
public sealed class TextureScroller : Component
{
    public float speedX;
    public float speedY = 0.5f;

    private View myrender = null!;

    protected override void OnStarted() => myrender = Object.Require<View>();

    protected override void OnFrame() => myrender.OwnMaterial.TextureOffset += new Vector2(speedX, speedY) * Clock.Delta;
}
