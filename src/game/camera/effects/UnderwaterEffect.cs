namespace Game.GlobalComponent;

/// <summary>Fills the view with murk while the camera is below a water surface. It sits on the camera's object.</summary>
public sealed class UnderwaterEffect : Component
{
    private const float NoWater = -1000f;

    /// <summary>Metres that the camera must be under.</summary>
    private const float Margin = 0.1f;

    /// <summary>The share of the visibility that is clear.</summary>
    private const float ClearShare = 0.25f;

    public Color FogColor;

    /// <summary>Metres at which the murk hides everything.</summary>
    public float FogStartDistance;

    private float depth = NoWater;
    private bool effectEnabled;

    /// <summary>The air as it was at the dive. The sky holds the fog's colour.</summary>
    private (Sky Sky, bool HasFog, float Start, float End) normalAir;

    public static UnderwaterEffect? Instance => Service<UnderwaterEffect>.Find();

    /// <summary>Reports the height of the water. Unless the camera is under it, it is forgotten after a frame.</summary>
    public void SetDepth(float surface) => depth = surface;

    protected override void OnFrame()
    {
        bool isUnder = Object.Position.Y + Margin <= depth;
        if (!isUnder)
            depth = NoWater;
        if (isUnder == effectEnabled || Atmosphere.Current is not { } air)
            return;

        effectEnabled = isUnder;
        if (isUnder)
            Dive(air, Object.Require<Camera>());
        else
            Surface(air, Object.Require<Camera>());
    }

    private void Dive(Atmosphere air, Camera gameCamera)
    {
        normalAir = (air.Sky, air.HasFog, air.FogStart, air.FogEnd);
        air.Sky = air.Sky with { Horizon = FogColor, Zenith = FogColor, Clouds = FogColor, Haze = Color.Black };
        (air.HasFog, air.FogStart, air.FogEnd) = (true, FogStartDistance * ClearShare, FogStartDistance);
        (gameCamera.Backdrop, gameCamera.BackdropColor) = (Backdrop.Color, FogColor);
    }

    private void Surface(Atmosphere air, Camera gameCamera)
    {
        (air.Sky, air.HasFog, air.FogStart, air.FogEnd) = normalAir;
        QualityManager.ChangeFog(disable: false);
        gameCamera.Backdrop = Backdrop.Sky;
    }
}
