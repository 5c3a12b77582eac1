/*
 * Lists the sizes AdmobManager turns into an AdSize for its views.
 */
namespace Game.Services;

public enum BannerSize
{
    Banner,
    SmartBanner,
    MediumRectangle,
    IABBanner,
    Leaderboard,
    Adaptive,
}
