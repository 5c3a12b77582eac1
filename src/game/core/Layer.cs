namespace Game.GlobalComponent;

/// <summary>The game's layers. Which of them touch each other is content: see the collision matrix.</summary>
public static class Layer
{
    public const int Default = 0;

    /// <summary>Visual effects, which nothing touches.</summary>
    public const int Effects = 1;

    /// <summary>Volumes that queries look straight through.</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>Rockets, grenades and thrown powers.</summary>
    public const int Projectile = 3;

    public const int Water = 4;
    public const int UI = 5;

    /// <summary>Triggers that feel for water and nothing else.</summary>
    public const int WaterSensor = 6;

    /// <summary>The trigger close round the player that pickups, markers and stations wait for.</summary>
    public const int PlayerSensor = 7;

    /// <summary>Open ground: streets, pavements, grass and sand.</summary>
    public const int Terrain = 8;

    /// <summary>Sensors that feel for the world around their owner.</summary>
    public const int CollisionSensor = 9;

    /// <summary>Buildings and walls.</summary>
    public const int SimpleStaticObject = 10;

    /// <summary>Street furniture, trees and other small fixed things.</summary>
    public const int ComplexStaticObject = 11;

    /// <summary>Ragdolls and loose props.</summary>
    public const int SmallDynamic = 12;

    public const int Character = 13;

    /// <summary>Vehicles.</summary>
    public const int BigDynamic = 14;

    /// <summary>The body parts of people, for shots and thrown powers to hit.</summary>
    public const int HitBox = 15;

    /// <summary>Stops traffic and nothing else, such as the line at a red light.</summary>
    public const int TrafficPseudoObstacles = 16;

    public const int AmbiantSound = 17;

    /// <summary>Triggers that wait for people and vehicles: pickups, task areas, boosters.</summary>
    public const int Zone = 18;

    /// <summary>The box ahead of a traffic driver.</summary>
    public const int TrafficSensor = 19;

    /// <summary>The trigger that outlines a vehicle.</summary>
    public const int VehicleSource = 20;

    public const int MiniMap = 21;

    /// <summary>Triggers that notice the outlines of vehicles and nothing else.</summary>
    public const int Garage = 22;

    /// <summary>The wide trigger round the player that finds vehicles to enter and people to be greeted by.</summary>
    public const int PlayerReach = 23;

    /// <summary>The field of view of a fighting NPC.</summary>
    public const int Sight = 26;

    /// <summary>Triggers that mark someone out to the crosshair, to blasts and to fighters, but stop no shot.</summary>
    public const int Target = 27;

    /// <summary>The reach of the player's kick.</summary>
    public const int KickZone = 28;

    /// <summary>The unseen walls round the map: they stop bodies, and no search finds them.</summary>
    public const int Boundary = 30;
}
