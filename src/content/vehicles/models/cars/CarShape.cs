namespace Breakwater.Content;

/// <summary>The lines of a car's body. Places along the car are z from its middle; heights are above the ground.</summary>
internal sealed record CarShape(float Length, float Width, float WheelRadius, float FrontAxle, float RearAxle)
{
    /// <summary>How far the flank is drawn in, from sill (0) to shoulder (1).</summary>
    public static readonly Curve Flank = Curve.Linear((0f, 0.06f), (0.2f, 0.015f), (0.55f, 0f), (0.72f, 0f), (0.9f, 0.03f), (1f, 0.09f));

    private const float ArchGap = 0.055f;
    private const float SeatedHeight = 0.93f;

    /// <summary>Heights of the body under the windows: at the front, along the cabin and at the back.</summary>
    public required (float Nose, float Belt, float Tail) Heights { get; init; }

    /// <summary>The foot and the top of the windscreen, then the top and the foot of the rear window.</summary>
    public required (float Cowl, float RoofFront, float RoofRear, float Deck) Cabin { get; init; }

    /// <summary>Height of the roof, or of the windscreen of an open car.</summary>
    public required float Roof { get; init; }

    public float Sill { get; init; } = 0.22f;

    /// <summary>Radius of the corners seen from above.</summary>
    public float Rounding { get; init; } = 0.26f;

    /// <summary>How far the bonnet and the boot fall away at their ends.</summary>
    public float Droop { get; init; } = 0.08f;

    /// <summary>The roof's share of the car's width.</summary>
    public float RoofWidth { get; init; } = 0.72f;

    /// <summary>How far the roof's ends lie below its middle.</summary>
    public float Dome { get; init; } = 0.04f;

    public float DoorLength { get; init; } = 1.2f;

    /// <summary>Window pillars behind the one at the door's edge.</summary>
    public float[] Pillars { get; init; } = [];

    /// <summary>Width of the rearmost pillar at its foot and at the roof.</summary>
    public (float Foot, float Top) RearPillar { get; init; } = (0.35f, 0.16f);

    public bool Open { get; init; }

    /// <summary>No windows behind the doors.</summary>
    public bool Panelled { get; init; }

    /// <summary>An open load bed in place of a boot.</summary>
    public bool Bed { get; init; }

    public float Front => Length / 2f;
    public float Back => -Front;
    public float Half => Width / 2f;
    public float DoorRear => Cabin.Cowl - DoorLength;
    public float ArchRadius => WheelRadius + ArchGap;
    public float TyreWidth => WheelRadius * 0.74f;
    public float RoofHalf => Half * RoofWidth;
    public float RoofMiddle => (Cabin.RoofFront + Cabin.RoofRear) / 2f;

    /// <summary>Half the width of the flat front and back faces.</summary>
    public float FaceHalf => Half - Rounding;

    public float HeadlightHeight => Shoulder(Front) - 0.085f;
    public float TaillightHeight => Shoulder(Back) - 0.1f;

    public Seat Seat =>
        Seat.InCabin(new(-Half * 0.4f, Maths.Clamp(Roof - SeatedHeight, Sill + 0.14f, Heights.Belt - 0.3f), DoorRear + 0.3f), Sill);

    /// <summary>Height of the body's lower edge, wheel arches aside.</summary>
    public float Bottom(float z) => Sill + 0.07f * EndShare(z, 0.4f);

    /// <summary>Height of the flank's upper edge, which swells over the wheels of a low car.</summary>
    public float Shoulder(float z)
    {
        float fromAxle = MathF.Min(MathF.Abs(z - FrontAxle), MathF.Abs(z - RearAxle));
        return MathF.Max(Spine(z), WheelRadius + ArchRadius + 0.08f - 0.42f * fromAxle * fromAxle);
    }

    /// <summary>A point on the right flank.</summary>
    public Vector3 Side(float z, float y) => new(HalfAt(z) - Flank.At(Maths.InverseLerp(Bottom(z), Shoulder(z), y)), y, z);

    /// <summary>A point on the bonnet or the boot; <paramref name="across"/> runs from -1 at the left shoulder to 1 at the right.</summary>
    public Vector3 Top(float across, float z)
    {
        const float Crown = 0.05f;
        float middle = 1f - across * across;
        float swell = (Shoulder(z) - Spine(z)) * Maths.InverseLerp(0.32f, 0.74f, MathF.Abs(across));
        return new(Side(z, Shoulder(z)).X * across, Spine(z) + swell + Crown * middle, z + Bow(z) * middle);
    }

    /// <summary>A point on the roof; <paramref name="across"/> runs from -1 to 1.</summary>
    public Vector3 OnRoof(float across, float z)
    {
        const float Crown = 0.055f;
        float along = (z - RoofMiddle) / (Cabin.RoofFront - RoofMiddle);
        float middle = 1f - across * across;
        return new(RoofHalf * across, Roof - Dome * along * along - Crown * (1f - middle), z + 0.08f * along * middle);
    }

    private float HalfAt(float z) => Half - Rounding * EndShare(z, Rounding * 1.5f);

    private float Spine(float z)
    {
        float forward = Maths.InverseLerp(Cabin.Cowl, Front, z);
        float backward = Maths.InverseLerp(DoorRear, Back, z);
        float line = Heights.Belt + (Heights.Nose - Heights.Belt) * MathF.Pow(forward, 1.5f) + (Heights.Tail - Heights.Belt) * backward;
        return line - Droop * EndShare(z, 0.25f + Droop);
    }

    /// <summary>Rises like a quarter circle from 0, at <paramref name="reach"/> from either end, to 1 at the end.</summary>
    private float EndShare(float z, float reach)
    {
        float t = Maths.InverseLerp(Front - reach, Front, MathF.Abs(z));
        return MathF.Pow(t, 2.6f);
    }

    /// <summary>How far the middle of the bonnet or boot is pushed away from the cabin, so that the glass can curve.</summary>
    private float Bow(float z) => z >= Cabin.Cowl
        ? MathF.Min(0.16f, (Front - Cabin.Cowl) * 0.2f) * Maths.InverseLerp(Front, Cabin.Cowl, z)
        : Bed ? 0f : -MathF.Min(0.12f, (Cabin.Deck - Back) * 0.2f) * Maths.InverseLerp(Back, Cabin.Deck, z);
}
