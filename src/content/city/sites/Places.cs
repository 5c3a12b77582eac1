using static Breakwater.Content.Place;

namespace Breakwater.Content;

/// <summary>The named spots of the city. All are clear to stand on.</summary>
public static class Places
{
    /// <summary>Where play begins: Founders' Square, facing the first quest and the towers.</summary>
    public static readonly Place Start = OnPavement(-403f, 240f, 128f);

    public static readonly Place FirstQuest = OnPavement(-376.91f, 217.26f, -50f);
    public static readonly Place Diner = OnPavement(-305f, 77.9f, 90f);
    public static readonly Place Exchange = OnPavement(-216.4f, -23.1f, 90f);
    public static readonly Place GunShop = OnPavement(-174.29f, -80.55f, -90f);

    /// <summary>The showroom's forecourt.</summary>
    public static readonly Place Garage = OnPavement(-314.58f, -146.92f, -90f);

    /// <summary>Where the player's own vehicle waits, pointing at the street.</summary>
    public static readonly Place GarageBay = OnPavement(-320f, -137f, -90f);

    public static readonly Place RacersMeet = OnPavement(-565.03f, -221.13f, -90f);
    public static readonly Place StuntMeet = OnPavement(650.2f, 31f, -90f);
    public static readonly Place PedrosYard = OnPavement(-393.39f, 303.6f, -90f);
    public static readonly Place CarPark = OnPavement(-292.76f, -1.62f, 90f);
    public static readonly Place Laboratory = OnPavement(-292.76f, -26.15f, 90f);

    public static readonly Place Hospital = OnPavement(-462f, -20f, 90f);
    public static readonly Place PoliceStation = OnPavement(-168f, 54f, -90f);

    /// <summary>On the big wharf, with a hundred metres of clear concrete ahead.</summary>
    public static readonly Place Harbour = OnPavement(-5f, -150f, -90f);

    public static readonly Place Marina = OnPavement(270f, 206f, 180f);
    public static readonly Place Pier = OnPavement(-612f, 110f, 90f);
    public static readonly Place NorthQuay = OnPavement(-470f, 618f, 0f);

    /// <summary>Where someone who drowned is brought ashore.</summary>
    public static readonly IReadOnlyList<Place> Ports = [Harbour, Marina, Pier, NorthQuay];

    public static readonly Place Helipad = OnPavement(-530f, -20f, -90f);
    public static readonly Place MilitaryYard = OnPavement(306f, -110f, 0f);
    public static readonly Place Park = OnPavement(-130f, 278f, 90f);
    public static readonly Place Lighthouse = OnPavement(-735f, -245f, -90f);

    /// <summary>The run-ups to the jumps, each pointing at its ramp.</summary>
    public static readonly Place SouthJump = OnPavement(540f, 4f, -71f);
    public static readonly Place NorthJump = OnPavement(540f, 101.5f, -110.8f).Moved(ahead: 8f);
    public static readonly Place ChannelJump = OnPavement(191.1f, -131.1f, -94.3f);

    /// <summary>In the northbound lane of the seafront, with 650 metres of straight road ahead.</summary>
    public static readonly Place Boulevard = OnStreet(-585f, -200f);

    /// <summary>In the street between the tallest towers.</summary>
    public static readonly Place Downtown = OnStreet(-284f, 45f);

    public static readonly Place OldTown = OnPavement(-200f, 368f, -90f);
    public static readonly Place Suburbs = OnPavement(-340f, 782f, 90f);
    public static readonly Place Beach = OnPavement(-600f, 60f, -90f);

    /// <summary>Three metres from a wall that rises flush for 30 metres to a flat roof, facing it.</summary>
    public static readonly Place ClimbingWall = OnPavement(-236.5f, 125f);

    /// <summary>Two metres from a ledge 0.8 high, facing it.</summary>
    public static readonly Place LowLedge = OnPavement(-394f, 254f);

    /// <summary>Two metres from a ledge 1.3 high, facing it.</summary>
    public static readonly Place MediumLedge = OnPavement(-394f, 212f, 180f);

    /// <summary>The viewing deck of the tallest tower.</summary>
    public static readonly Place HighestRoof = new(new Vector3(-236.5f, CityLevels.Pavement + Civic.SpireHeight, 145f), 180f);

    /// <summary>On the surface of the channel, over eight metres of water.</summary>
    public static readonly Place DeepWater = new(new Vector3(50f, CityLevels.Sea, -30f));
}
