/*
 * Named banner places for IAdMob.CreateView, which takes null for explicit coordinates.
 */
namespace Game.Services;

public enum BannerPosition
{
    Bottom,
    Top,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
