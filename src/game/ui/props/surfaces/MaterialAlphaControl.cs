/// <summary>Fades the material of the view beside it in, for everything that shares it.</summary>
public sealed class MaterialAlphaControl : Component
{
    private const float RatePerSecond = 10f;
    private const float FadeSeconds = 3f;

    private Material material = null!;
    private bool isFade;

    /// <summary>Ends the fade where it stands.</summary>
    public void Delay() => isFade = true;

    protected override void OnEnabled()
    {
        material = Object.Require<View>().Material;
        material.Color = material.Color.WithAlpha(0f);
        isFade = false;
        CancelCalls();
        CallAfter(FadeSeconds, Delay);
    }

    protected override void OnFrame()
    {
        if (!isFade)
            material.Color = material.Color.WithAlpha(Maths.Lerp(material.Color.A, 1f, Clock.Delta * RatePerSecond));
    }
}
