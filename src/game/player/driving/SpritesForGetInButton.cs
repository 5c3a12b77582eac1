/*
 * Pairs each vehicle type that has a picture with its icon; any other type yields null, so a
 * caller must cope with having nothing to draw.
 */
namespace Game.Character;

/// <summary>The icons of the get-in button.</summary>
public sealed record SpritesForGetInButton(
    Sprite Car, Sprite Motorbike, Sprite Bicycle, Sprite Tank, Sprite Copter, Sprite Mech, Sprite Boat)
{
    public Sprite? Of(VehicleType type) => type switch
    {
        VehicleType.Car => Car,
        VehicleType.Motorbike => Motorbike,
        VehicleType.Bicycle => Bicycle,
        VehicleType.Tank => Tank,
        VehicleType.Copter => Copter,
        VehicleType.Mech => Mech,
        VehicleType.Boat => Boat,
        _ => null,
    };
}
