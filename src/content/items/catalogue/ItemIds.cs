/*
 * Gives each item a stable number, from constants or by adding an enum's number to a base for its
 * kind. A few weapons, vehicles and ammunition have fixed numbers instead.
 */
namespace Breakwater.Content;

/// <summary>The ids that other content refers to. Those that the story hands out are fixed by its quest list.</summary>
public static class ItemIds
{
    public const int Rope = -192958;
    public const int SuperLanding = -899488;
    public const int WallClimb = 5003;
    public const int Flight = 5004;
    public const int Kick = 5005;
    public const int RopeInFlight = 5006;
    public const int LandingBlast = 5007;
    public const int CrashGuard = 5008;
    public const int BlastGuard = 5009;
    public const int Tonic = 7001;
    public const int Surge = 7002;
    public const int Roadster = 7003;

    /// <summary>
    /// A weapon numbered 7 gets 1007, unless it is one of the three listed. Renumbering the enum
    /// would change ids that saves hold.
    /// </summary>
    public static int Of(WeaponNameList weapon) => weapon switch
    {
        WeaponNameList.Uzi => -967628,
        WeaponNameList.SPAS => -521134,
        WeaponNameList.PKM => -31098,
        _ => 1000 + (int)weapon,
    };

    public static int Of(AmmoTypes ammo) => ammo == AmmoTypes.mm9 ? -2720466 : 2000 + (int)ammo;

    public static int Of(VehicleList vehicle) => vehicle switch
    {
        VehicleList.Pregunta => -192768,
        VehicleList.ShadowFighter => -496484,
        _ => 3000 + (int)vehicle,
    };

    public static int OfHero(int index) => 6000 + index;
}
