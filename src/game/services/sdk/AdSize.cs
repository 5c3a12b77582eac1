/*
 * Ad dimensions in the units that IAdMob.DeviceScale relates to pixels, compared by value.
 */
namespace Game.Services;

public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>As a width: whatever the screen has.</summary>
    public const int FullWidth = -1;

    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize SmartBanner = new(FullWidth, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
    public static readonly AdSize IABBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);

    /// <summary>
    /// Only the width varies: Adaptive(360) gives 360 by 60.
    /// </summary>
    public static AdSize Adaptive(int width) => new(width, 60);
}
