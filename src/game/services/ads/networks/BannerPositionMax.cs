namespace Game.Services;

/// <summary>Where a view of the second network goes. Each stands for the <see cref="MaxPosition"/> of the same name.</summary>
public enum BannerPositionMax
{
    TopCenter,
    TopLeft,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomCenter,
    BottomLeft,
    BottomRight,
}
