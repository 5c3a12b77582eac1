namespace Breakwater.Content;

internal sealed partial class CarBody
{
    /// <summary>Metres by which a lit brake lens outgrows the tail lens it covers, so that it reads from behind the car.</summary>
    private const float BrakeGrowth = 0.02f;

    /// <summary>Bright lenses just over the tail lights, a little larger than them.</summary>
    public void DrawBrakeLights() => d.Both(() => d.At(new(0f, 0f, -0.012f), () => DrawTaillight(Swatch.BrakeLight, BrakeGrowth)));

    private void DrawLamps()
    {
        DrawHeadlight();
        DrawTaillightSurround();
        DrawTaillight(Swatch.Taillight);
    }

    /// <summary>Dark, so that the lenses stand out from red paint too.</summary>
    private void DrawTaillightSurround()
    {
        (float width, float height) = design.Lamps switch
        {
            LampStyle.Round => (0.22f, 0.2f),
            LampStyle.Bar => (shape.FaceHalf, 0.13f),
            _ => (0.36f, 0.17f),
        };
        d.Box(Swatch.Black, new(shape.FaceHalf - width / 2f, shape.TaillightHeight, shape.Back), new(width, height, 0.024f));
    }

    private void DrawHeadlight()
    {
        var lamp = new Vector3(shape.FaceHalf - 0.15f, shape.HeadlightHeight, shape.Front);
        switch (design.Lamps)
        {
            case LampStyle.Round:
                Fittings.RoundLamp(d, Swatch.Headlight, lamp + new Vector3(0.04f, -0.01f, 0.03f), Vector3.Forward, 0.11f);
                break;
            case LampStyle.TwinRound:
                d.Row(2, new(-0.17f, 0f, 0f), () =>
                    Fittings.RoundLamp(d, Swatch.Headlight, lamp + new Vector3(0.07f, 0f, 0.03f), Vector3.Forward, 0.075f));
                break;
            case LampStyle.Swept:
                d.At(lamp + new Vector3(0f, 0.04f, 0f), new(0f, 0f, 8f), () => d.Box(Swatch.Headlight, default, new(0.27f, 0.055f, 0.03f)));
                CarExtras.TopPatch(d, shape, Swatch.Headlight, (0.62f, 0.92f), (shape.Front - 0.2f, shape.Front - 0.02f));
                break;
            case LampStyle.Bar:
                d.Box(Swatch.Plasma, new(shape.FaceHalf / 2f - 0.02f, lamp.Y + 0.04f, lamp.Z), new(shape.FaceHalf - 0.04f, 0.04f, 0.04f));
                d.Box(Swatch.Headlight, lamp - new Vector3(0f, 0.02f, 0f), new(0.22f, 0.05f, 0.04f));
                break;
            default:
                d.Box(Swatch.Trim, lamp, new(0.33f, 0.15f, 0.03f));
                d.Box(Swatch.Headlight, lamp - new Vector3(0.03f, 0f, 0f), new(0.23f, 0.11f, 0.05f));
                d.Box(Swatch.Amber, lamp + new Vector3(0.125f, 0f, 0f), new(0.06f, 0.11f, 0.05f));
                break;
        }
    }

    private void DrawTaillight(Swatch lens, float growth = 0f)
    {
        var grown = new Vector3(growth, growth, 0f);
        var lamp = new Vector3(shape.FaceHalf - 0.17f, shape.TaillightHeight, shape.Back);
        switch (design.Lamps)
        {
            case LampStyle.Round:
                d.Rod(lens, lamp + new Vector3(0.05f, 0f, 0f), lamp + new Vector3(0.05f, 0f, -0.03f), 0.085f + growth / 2f);
                break;
            case LampStyle.TwinRound or LampStyle.Swept:
                d.Row(2, new(-0.17f, 0f, 0f), () =>
                    d.Rod(lens, lamp + new Vector3(0.06f, 0f, 0f), lamp + new Vector3(0.06f, 0f, -0.03f), 0.068f + growth / 2f));
                break;
            case LampStyle.Bar:
                d.Box(lens, lamp with { X = shape.FaceHalf / 2f - 0.02f }, new Vector3(shape.FaceHalf - 0.04f, 0.07f, 0.05f) + grown);
                break;
            default:
                d.Box(lens, lamp, new Vector3(0.3f, 0.13f, 0.05f) + grown);
                break;
        }
    }

    private void DrawBumpersAndGrille()
    {
        float bumper = shape.Bottom(shape.Front) + 0.08f;
        DrawBumper(1f, bumper);
        DrawBumper(-1f, bumper + 0.03f);

        float top = shape.HeadlightHeight + (design.Lamps == LampStyle.Bar ? 0f : 0.06f);
        float bottom = MathF.Min(bumper + 0.12f, top - 0.06f);
        float width = shape.FaceHalf * 2f - 0.68f;
        d.Box(Swatch.Black, new(0f, (top + bottom) / 2f, shape.Front), new(width, top - bottom, 0.03f));
        int bars = (int)((top - bottom) / 0.075f);
        float gap = (top - bottom) / (bars + 1);
        d.Row(bars, new(0f, gap, 0f), () => d.Box(Swatch.Steel, new(0f, bottom + gap, shape.Front), new(width, 0.018f, 0.045f)));

        d.Box(Swatch.White, new(0f, bumper, shape.Front + 0.07f), new(0.34f, 0.1f, 0.02f));
        d.Box(Swatch.White, new(0f, MathF.Min(bumper + 0.21f, shape.TaillightHeight - 0.1f), shape.Back), new(0.34f, 0.11f, 0.03f));
        Vector3 exhaust = CarModel.ExhaustOf(shape);
        Fittings.Barrel(d, Swatch.Steel, exhaust + new Vector3(0f, 0f, 0.3f), exhaust, 0.05f);
    }

    private void DrawBumper(float end, float y)
    {
        float axle = MathF.Abs(end > 0f ? shape.FrontAxle : shape.RearAxle);
        float reach = MathF.Min(0.34f, shape.Front - axle - shape.ArchRadius - 0.03f);
        Vector3[] Ring(float inset, float side)
        {
            float z = shape.Front - inset;
            Vector3 at = shape.Side(z * end, y) * new Vector3(side, 1f, 1f);
            Vector3 outward = new Vector3(side * (0.25f + inset / reach), 0f, end * (1f - inset / reach)).Normalized;
            (Vector3 proud, Vector3 sunk) = (at + outward * 0.07f * (1f - 0.5f * inset / reach), at - outward * 0.06f);
            return
            [
                sunk + new Vector3(0f, 0.1f, 0f), proud + new Vector3(0f, 0.055f, 0f), proud - new Vector3(0f, 0.055f, 0f),
                sunk - new Vector3(0f, 0.1f, 0f),
            ];
        }

        float[] insets = [reach, reach * 0.4f, 0f];
        IEnumerable<Vector3[]> Half(float side) => insets.Select(inset => Ring(inset, side));
        d.Loft(design.Bumpers, [.. Half(-1f), .. Half(1f).Reverse()]);
    }
}
