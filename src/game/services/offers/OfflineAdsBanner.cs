namespace Game.Services;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>Gives a house ad the picture that suits the way the screen is held.</summary>
public sealed class OfflineAdsBanner : Component
{
    public Sprite? Land;
    public Sprite? Port;

    public void SetOrientation(ScreenOrientation orientation)
    {
        if (orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.Portrait)
            Object.Get<Picture>()?.Sprite = orientation == ScreenOrientation.Portrait ? Port : Land;
    }
}
