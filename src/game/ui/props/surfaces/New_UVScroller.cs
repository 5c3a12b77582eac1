/// <summary>Scrolls the texture of the view beside it in physics steps. Speeds are repeats per second.</summary>
public sealed class New_UVScroller : Component
{
    public float speedx;
    public float speedy = 0.5f;

    protected override void OnPhysicsStep() =>
        Object.Require<View>().OwnMaterial.TextureOffset += new Vector2(speedx, speedy) * Clock.Delta;
}
