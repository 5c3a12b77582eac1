/*
 * Draws the signs, badges and fittings of special vehicles, placing them from the car's
 * measurements so that they follow a change of shape. Methods taking just a draft and a shape plug
 * straight into a design as extras or door badges. The light bar and beacons also need colours, so
 * CarModel wraps them, and BeaconPoint keeps the unlit and lit lenses in the same place.
 */
namespace Breakwater.Content;

/// <summary>What marks out the city's service vehicles.</summary>
internal static class Liveries
{
    private const float BoxRise = 0.3f;

    private static readonly Swatch MedicGreen = 0x17A866;

    public static void TaxiSign(Draft d, CarShape car) => d.At(car.OnRoof(0f, car.RoofMiddle), () =>
    {
        // The profile narrows upwards, so the upper row of squares is shallower; each box still
        // pokes out about 0.016 at front and back.
        d.Plate(Swatch.Glow(0xFFF0B0), 0.62f, (0.11f, 0f), (0.06f, 0.19f), (-0.06f, 0.19f), (-0.11f, 0f));
        d.Box(Swatch.Black, default, new(0.66f, 0.04f, 0.26f));
        for (int i = 0; i < 7; i++)
            d.Box(Swatch.Black, new((i - 3) * 0.06f, 0.07f + i % 2 * 0.06f, 0f), new(0.06f, 0.06f, 0.215f - i % 2 * 0.03f));
    });

    public static void Chequers(Draft d, CarShape car)
    {
        const float Square = 0.075f;
        for (int i = 0; i < 13; i++)
        {
            // Odd squares sit one step higher, making two staggered rows. On the taxi their
            // centres run from z -0.05 to 0.85, inside the door's -0.2 to 0.92.
            Vector3 at = car.Side(car.DoorRear + 0.15f + i * Square, car.Heights.Belt - 0.32f + i % 2 * Square);
            d.Disc(Swatch.Black, at + new Vector3(0.006f, 0f, 0f), Vector3.Right, Square * 0.707f, 4);
        }
    }

    public static void PoliceStar(Draft d, CarShape car) => OnDoor(d, car, () =>
    {
        d.Disc(0x22345F, new(0f, 0f, 0.006f), Vector3.Forward, 0.18f, 10);
        Fittings.Star(d, Swatch.Gold, 0.15f, 0.024f);
    });

    public static void RaceRoundel(Draft d, CarShape car) => OnDoor(d, car, () =>
    {
        d.Disc(Swatch.White, new(0f, 0f, 0.008f), Vector3.Forward, 0.19f, 12);
        // The bars reach 0.013 outwards, past the white disc at 0.008.
        d.Row(2, new(0.1f, 0f, 0f), () => d.Box(Swatch.Black, new(-0.05f, 0f, 0f), new(0.045f, 0.22f, 0.026f)));
    });

    /// <summary>The treatment room behind an ambulance's cab.</summary>
    public static void PatientBox(Draft d, CarShape car)
    {
        (float front, float rear) = (car.DoorRear - 0.08f, car.Back - 0.02f);
        (float bottom, float top, float half) = (car.Heights.Belt - 0.14f, car.Roof + BoxRise, car.Half + 0.05f);
        float middle = (front + rear) / 2f;
        // For the ambulance this spans z 0.24 to -2.82, starting 0.08 behind the doors.
        d.Block(Swatch.Paint, new(0f, (bottom + top) / 2f, middle), new(half * 2f, top - bottom, front - rear), 0.14f);
        d.Box(Swatch.Orange, new(0f, bottom + 0.22f, middle), new(half * 2f + 0.012f, 0.16f, front - rear - 0.2f));
        d.Both(() =>
        {
            d.At(new(half, bottom + 0.82f, middle), new(0f, 90f, 0f), () => Fittings.Plus(d, MedicGreen, 0.66f, 0.02f));
            d.Box(0x2E4658, new(0.36f, top - 0.5f, rear), new(0.52f, 0.44f, 0.02f));
            // Longer than the box by 0.04, so one block shows a lamp at both ends.
            d.Box(Swatch.Taillight, new(half - 0.25f, top - 0.17f, middle), new(0.2f, 0.09f, front - rear + 0.04f));
        });
        d.Box(Swatch.Steel, new(0f, (bottom + top) / 2f, rear), new(0.025f, top - bottom - 0.25f, 0.02f));
    }

    /// <summary>The unlit housing that the beacons flash in.</summary>
    public static void LightBar(Draft d, CarShape car, (int Left, int Right) colors)
    {
        d.Box(Swatch.Trim, BeaconPoint(car, 0f) - new Vector3(0f, 0.07f, 0f), new(1.12f, 0.08f, 0.24f));
        d.Box(Swatch.White, BeaconPoint(car, 0f), new(0.2f, 0.09f, 0.2f));
        Beacon(d, car, -1f, ((Swatch)colors.Left).Shaded(0.75f), 0f);
        Beacon(d, car, 1f, ((Swatch)colors.Right).Shaded(0.75f), 0f);
    }

    public static Vector3 BeaconPoint(CarShape car, float side) => new(side * 0.33f, car.Roof + 0.08f, car.Cabin.RoofFront - 0.36f);

    /// <summary>
    /// CarModel passes a swell of 0.04 for the lit lens, which then encloses the unlit one instead
    /// of sharing its faces.
    /// </summary>
    public static void Beacon(Draft d, CarShape car, float side, Swatch lens, float swell) =>
        d.Block(lens, BeaconPoint(car, side), new Vector3(0.44f, 0.12f, 0.22f) + new Vector3(swell), 0.6f);

    /// <summary>
    /// The quarter turn points the drawing's z axis out of the right door, so small z offsets lift
    /// a badge off the paint.
    /// </summary>
    private static void OnDoor(Draft d, CarShape car, Action draw) =>
        d.At(new(car.Half, (car.Sill + car.Heights.Belt) / 2f, car.DoorRear + car.DoorLength * 0.48f), new(0f, 90f, 0f), draw);
}
