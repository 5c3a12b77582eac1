/// <summary>Makes the texture of the mesh beside it flow.</summary>
public sealed class WaterAnimator : Component
{
    /// <summary>Repeats of the texture per second.</summary>
    public float scrollSpeed = 0.5f;

    private Material mat = null!;

    protected override void OnStarted() => mat = Object.Require<MeshView>().OwnMaterial;

    protected override void OnFrame() => mat.TextureOffset = new Vector2(0f, Clock.Now * scrollSpeed);
}
