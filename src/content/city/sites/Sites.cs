namespace Breakwater.Content;

public sealed record PropSite(PropKind Kind, Place Place);

/// <summary>The signal for the traffic that comes to a crossroads along one arm.</summary>
/// <param name="StopLine">The middle of the line that this traffic stops at, facing the way it drives.</param>
/// <param name="Width">Of the lanes that the line closes.</param>
/// <param name="RedFirst">Opposite for roads that cross.</param>
public sealed record TrafficLightSite(Place StopLine, float Width, bool RedFirst)
{
    /// <summary>On the pavement to the driver's right.</summary>
    public Place Pole => StopLine.Moved(right: Width / 2f + 0.9f, up: CityLevels.Kerb);
}

public enum Parking
{
    /// <summary>Anyone may take it.</summary>
    Free,

    /// <summary>A quest sends the player to steal it, so it must always come back.</summary>
    Story,

    /// <summary>On show, to be tried out.</summary>
    Trial,
}

public sealed record ParkingSite(VehicleList Model, Place Place, Parking Use = Parking.Free);

public enum Supply
{
    Money,
    Health,
    Armour,
    Energy,
    Ammunition,
}

public sealed record SupplySite(Supply Kind, Vector3 Position);

public sealed record BoardSite(BoardModel Model, Place Place);

/// <summary>Where a faction's people are found.</summary>
/// <param name="Faction">The name of the faction's member in its enumeration.</param>
public sealed record TurfSite(string Faction, Vector3 Center, float Radius);

public enum Soundscape
{
    Town,
    Surf,
    Harbour,
    Birds,
    Fountain,
    Fairground,
}

public sealed record SoundscapeSite(Soundscape Kind, Vector3 Center, float Radius);
