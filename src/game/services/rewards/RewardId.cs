/*
 * Numbers that tie a request for a rewarded ad to its payment: the caller hands one to
 * AdsManager.ShowRewarded, and Data_Pellucor.Pay later switches on the stored id. An id without a
 * case there pays nothing.
 */
namespace Game.Services;

/// <summary>What a rewarded ad pays. <see cref="Data_Pellucor"/> holds what each one does.</summary>
public static class RewardId
{
    public const int Cash = 1;
    public const int DoubleMissionReward = 2;
    public const int Gems = 3;
    public const int Stamina = 4;
    public const int WeaponSlot = 5;
    public const int ShopItem = 6;
    public const int DoubleDailyReward = 7;
    public const int Health = 8;
    public const int Bullets = 9;
    public const int TryVehicle = 10;
    public const int PeriodicOffer = 11;
    public const int FreeSpin = 12;
    public const int DoubleSpinReward = 13;
    public const int MissionItem = 14;
    /// <summary>
    /// One watched ad only moves the pack in GlobalConstant.RewardType a step on; payment comes
    /// with its last ad.
    /// </summary>
    public const int Pack = 15;
    public const int SkipIntro = 16;
    public const int WebPower = 17;
    public const int BalloonPower = 18;
    public const int BubblePower = 19;
    public const int WeaponPickup = 20;
    public const int CashMachine = 21;
    public const int Invincible = 22;
    public const int NoPolice = 23;
    public const int Test = 24;
    public const int FrypanPower = 25;
    public const int Help = 27;
}
