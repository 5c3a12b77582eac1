namespace Breakwater.Content;

/// <summary>The quarters of the city, each with its own buildings, trees and paving.</summary>
public enum District
{
    Downtown,
    OldTown,
    Beachfront,
    Brickside,
    Docks,
    LanternQuarter,
    Marina,
    Suburbs,
    Park,
}
