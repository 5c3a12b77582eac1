namespace Breakwater.Content;

/// <summary>Wings, racks, signs and other things bolted to a car. Each fits itself to the car's shape.</summary>
internal static class CarExtras
{
    /// <summary>A panel laid on the right half of the bonnet or boot.</summary>
    public static void TopPatch(Draft d, CarShape car, Swatch swatch, (float From, float To) across, (float From, float To) along)
    {
        const int Steps = 2;
        Vector3 At(int i, int j) =>
            car.Top(
                float.Lerp(across.From, across.To, (float)i / Steps),
                float.Lerp(along.From, along.To, (float)j / Steps)) + Vector3.Up * 0.012f;
        for (int cell = 0; cell < Steps * Steps; cell++)
        {
            (int i, int j) = Math.DivRem(cell, Steps);
            d.Face(swatch, Vector3.Up, At(i, j), At(i + 1, j), At(i + 1, j + 1), At(i, j + 1));
        }
    }

    public static void HighWing(Draft d, CarShape car) => d.At(new(0f, car.Heights.Tail, car.Back + 0.2f), () =>
    {
        d.Plate(Swatch.Trim, car.Width * 0.9f, (0.2f, 0.25f), (0.05f, 0.29f), (-0.2f, 0.32f), (-0.17f, 0.27f));
        d.Both(() => d.PlateAt(car.Half * 0.9f, Swatch.Paint, 0.03f, (0.24f, 0.2f), (0.1f, 0.34f), (-0.24f, 0.39f), (-0.2f, 0.22f)));
        d.Both(() => d.PlateAt(car.Half * 0.45f, Swatch.Trim, 0.04f, (0.22f, -0.03f), (0.08f, 0.27f), (-0.05f, 0.27f), (0.02f, -0.03f)));
    });

    public static void Ducktail(Draft d, CarShape car) => d.At(new(0f, car.Heights.Tail, car.Back), () =>
        d.Plate(Swatch.Paint.Shaded(0.85f), car.FaceHalf * 2f + 0.1f, (0.36f, 0f), (-0.03f, 0.13f), (0.03f, -0.06f)));

    public static void RoofSpoiler(Draft d, CarShape car) => d.At(car.OnRoof(0f, car.Cabin.RoofRear), () =>
        d.Plate(Swatch.Paint, car.RoofHalf * 2f, (0.2f, -0.02f), (-0.24f, 0.06f), (-0.22f, 0.01f), (0.05f, -0.08f)));

    public static void Splitter(Draft d, CarShape car) => d.Both(() =>
    {
        d.Slab(
            Swatch.Black, car.Sill + 0.02f, 0.04f, (car.Front + 0.14f, 0f), (car.Front + 0.1f, car.FaceHalf),
            (car.Front - 0.3f, car.Half), (car.Front - 0.3f, 0f));
        d.Row(2, new(0.25f, 0f, 0f), () => d.Box(Swatch.Black, new(0.12f, car.Sill + 0.1f, car.Back + 0.12f), new(0.03f, 0.1f, 0.4f)));
    });

    public static void BonnetVents(Draft d, CarShape car) => d.Both(() =>
    {
        for (int i = 0; i < 3; i++)
            TopPatch(d, car, Swatch.Black, (0.36f, 0.6f), (car.FrontAxle + i * 0.12f, car.FrontAxle + 0.06f + i * 0.12f));
    });

    public static void EngineLouvres(Draft d, CarShape car)
    {
        (Vector3 top, Vector3 foot) = (car.OnRoof(0f, car.Cabin.RoofRear), car.Top(0f, car.Cabin.Deck));
        for (int i = 1; i <= 5; i++)
            d.Box(
                Swatch.Trim, Vector3.Lerp(top, foot, i / 6f) + new Vector3(0f, 0f, 0.03f),
                new(car.RoofHalf * 2f + i * 0.05f - 0.1f, 0.03f, 0.15f));
    }

    public static void SideIntakes(Draft d, CarShape car) => d.Both(() =>
    {
        float rear = car.RearAxle + car.ArchRadius + 0.08f;
        float front = MathF.Min(rear + 0.5f, car.DoorRear - 0.02f);
        d.PlateAt(car.Half - 0.02f, Swatch.Black, 0.07f, (front, 0.56f), (rear - 0.04f, 0.68f), (rear + 0.03f, 0.34f), (front, 0.46f));
    });

    public static void Scoop(Draft d, CarShape car) => d.At(car.Top(0f, car.FrontAxle - 0.15f), () =>
    {
        d.Hull(Swatch.Paint, new(-0.5f, 0.2f, -0.04f, 0.03f), new(0.25f, 0.27f, -0.06f, 0.12f));
        d.Box(Swatch.Black, new(0f, 0.055f, 0.25f), new(0.44f, 0.07f, 0.02f));
    });

    public static void Blower(Draft d, CarShape car) => d.At(car.Top(0f, car.FrontAxle - 0.35f), () =>
    {
        d.Block(Swatch.Steel, new(0f, 0.05f, 0f), new(0.44f, 0.22f, 0.6f));
        d.Hull(Swatch.Chrome, new(-0.25f, 0.12f, 0.16f, 0.24f), new(0.3f, 0.22f, 0.17f, 0.33f, 0.7f));
        d.Row(3, new(0.125f, 0f, 0f), () => d.Disc(Swatch.Red, new(-0.125f, 0.25f, 0.305f), Vector3.Forward, 0.052f, 8));
    });

    public static void SidePipes(Draft d, CarShape car) => d.Both(() =>
    {
        float x = car.Half + 0.05f;
        float start = car.FrontAxle - car.ArchRadius - 0.12f;
        d.Rod(Swatch.Chrome, new(x, car.Sill, start), new(x, car.Sill, car.RearAxle + car.ArchRadius + 0.08f), 0.055f, sides: 6);
        d.Row(3, new(0f, 0f, -0.11f), () =>
            d.Pipe(
                Swatch.Chrome, 0.03f, new(x - 0.15f, car.Sill + 0.42f, start + 0.03f), new(x, car.Sill + 0.33f, start),
                new(x, car.Sill, start - 0.08f)));
    });

    public static void Fins(Draft d, CarShape car) => d.Both(() => d.At(new(car.Half - 0.17f, car.Heights.Tail, car.Back), () =>
    {
        d.Plate(Swatch.Paint, 0.13f, (1.6f, -0.03f), (-0.08f, 0.27f), (0.1f, -0.2f), (0.8f, -0.2f));
        d.Rod(Swatch.Taillight, new(0f, 0.08f, 0.1f), new(0f, 0.08f, -0.14f), 0.06f, 0.02f, 6);
    }));

    public static void RollHoops(Draft d, CarShape car) => d.Both(() => d.At(new(-car.Seat.Hips.X, car.Heights.Belt, car.Cabin.Deck), () =>
        d.Hull(
            Swatch.Paint, new(-0.95f, 0.08f, 0f, 0.06f), new(-0.25f, 0.22f, -0.1f, 0.25f, 0.8f),
            new(0.06f, 0.22f, -0.1f, 0.28f, 0.8f))));

    public static void RollCage(Draft d, CarShape car) => d.Both(() =>
    {
        float x = car.Half - 0.16f;
        float z = car.DoorRear - 0.12f;
        (float belt, float top) = (car.Heights.Belt, car.Roof + 0.03f);
        d.Pipe(Swatch.Trim, 0.04f, new(x, belt, z), new(x - 0.03f, top - 0.12f, z), new(x - 0.15f, top, z), new(0f, top, z));
        d.Pipe(
            Swatch.Trim, 0.04f, car.OnRoof(1f, car.Cabin.RoofFront), new(x - 0.08f, top - 0.04f, z),
            new(x - 0.06f, top - 0.1f, z - 0.6f), new(x, belt, car.Back + 0.3f));
    });

    public static void SpareWheel(Draft d, CarShape car) =>
        d.At(new(0f, car.Heights.Tail - 0.08f, car.Back - 0.13f), new(0f, 90f, 0f), () =>
            CarWheels.Draw(d, RimStyle.Hubcap, Swatch.Steel, car.WheelRadius * 0.85f, 0.24f));

    public static void BullBar(Draft d, CarShape car) => d.Both(() =>
    {
        (float z, float low, float high) = (car.Front + 0.15f, car.Sill + 0.1f, car.Heights.Nose - 0.06f);
        d.Pipe(
            Swatch.Black, 0.035f, new(0.3f, low, z - 0.1f), new(0.3f, low + 0.1f, z), new(0.3f, high - 0.06f, z),
            new(0.22f, high, z - 0.03f), new(0f, high, z - 0.03f));
        d.Beam(Swatch.Black, new(0f, (low + high) / 2f + 0.04f, z), new(0.3f, (low + high) / 2f + 0.04f, z), 0.04f, 0.05f);
    });

    public static void RallyLamps(Draft d, CarShape car) => d.Both(() =>
        Fittings.RoundLamp(d, Swatch.Glow(0xFFE27A), new(0.16f, car.HeadlightHeight + 0.03f, car.Front + 0.13f), Vector3.Forward, 0.105f));

    public static void RoofLamps(Draft d, CarShape car) => d.At(car.OnRoof(0f, car.Cabin.RoofFront - 0.1f), () =>
    {
        d.Box(Swatch.Black, new(0f, 0.04f, 0f), new(1.15f, 0.16f, 0.1f));
        d.Row(4, new(0.27f, 0f, 0f), () => d.Box(Swatch.Headlight, new(-0.405f, 0.065f, 0.04f), new(0.21f, 0.08f, 0.04f)));
    });

    public static void RoofRails(Draft d, CarShape car) => d.Both(() =>
    {
        (Vector3 front, Vector3 rear) = (car.OnRoof(0.82f, car.Cabin.RoofFront - 0.35f), car.OnRoof(0.82f, car.Cabin.RoofRear + 0.15f));
        d.Pipe(Swatch.Trim, 0.022f, front, front + new Vector3(0f, 0.1f, -0.12f), rear + new Vector3(0f, 0.1f, 0.12f), rear);
    });

    public static void Surfboard(Draft d, CarShape car) => d.At(new(0.12f, car.Roof + 0.09f, car.RoofMiddle), () =>
    {
        d.Slab(0xFFF1D0, 0f, 0.05f, (1.15f, 0f), (0.7f, 0.2f), (0f, 0.27f), (-1f, 0.15f), (-1f, -0.15f), (0f, -0.27f), (0.7f, -0.2f));
        d.Box(0xF2613F, new(0f, 0.012f, 0f), new(0.12f, 0.04f, 1.85f));
        d.Plate(0xF2613F, 0.02f, (-0.65f, 0.02f), (-0.93f, 0.2f), (-0.88f, 0.02f));
        d.Row(2, new(0f, 0f, 1f), () => d.Box(Swatch.Trim, new(-0.12f, -0.04f, -0.6f), new(car.RoofHalf * 1.7f, 0.03f, 0.05f)));
    });

    public static void Ladder(Draft d, CarShape car) => d.At(new(0f, car.Roof + 0.09f, car.RoofMiddle - 0.2f), () =>
    {
        d.Both(() => d.Box(Swatch.Chrome, new(0.2f, 0.03f, 0f), new(0.04f, 0.07f, 2.7f)));
        d.Row(7, new(0f, 0f, 0.38f), () => d.Box(Swatch.Chrome, new(0f, 0.03f, -1.14f), new(0.4f, 0.03f, 0.04f)));
        d.Row(2, new(0f, 0f, 1.8f), () => d.Box(Swatch.Trim, new(0f, -0.06f, -0.9f), new(car.RoofHalf * 1.8f, 0.12f, 0.05f)));
    });

    public static void Cargo(Draft d, CarShape car)
    {
        float floor = car.WheelRadius + car.ArchRadius - 0.1f;
        d.Box(
            Swatch.Trim, new(0f, floor, (car.Back + car.Cabin.Deck) / 2f + 0.04f),
            new(car.FaceHalf * 2f, 0.04f, car.Cabin.Deck - car.Back - 0.1f));
        d.Block(0xB98A50, new(-0.2f, floor + 0.28f, car.Cabin.Deck - 0.42f), new(0.6f, 0.56f, 0.6f), 0.12f);
        d.Lathe(0x2F74B5, new(0.25f, floor, car.Back + 0.6f), Vector3.Up, 8, (0f, 0.24f), (0.62f, 0.24f), (0.62f, 0.2f), (0.59f, 0f));
    }

    public static void Sunroof(Draft d, CarShape car) =>
        d.Box(Swatch.Black, car.OnRoof(0f, car.RoofMiddle) - new Vector3(0f, 0.012f, 0f), new(0.7f, 0.04f, 0.6f));

    public static void Mascot(Draft d, CarShape car) => d.At(car.Top(0f, car.Front - 0.15f), () =>
        d.Plate(Swatch.Gold, 0.03f, (0.04f, 0f), (0.08f, 0.12f), (-0.1f, 0.15f), (-0.02f, 0.07f), (-0.04f, 0f)));

    public static void Thrusters(Draft d, CarShape car) => d.Both(() =>
    {
        var nozzle = new Vector3(0.36f, car.Heights.Tail + 0.06f, car.Back + 0.02f);
        d.Lathe(Swatch.Gunmetal, nozzle, Vector3.Back, 8, (-0.9f, 0.04f), (-0.45f, 0.16f), (0f, 0.17f), (0.08f, 0.13f), (0.02f, 0.11f));
        d.Disc(Swatch.Plasma, nozzle - new Vector3(0f, 0f, 0.025f), Vector3.Back, 0.115f, 8);
        d.At(new(car.Half - 0.2f, car.Heights.Tail - 0.04f, car.Back), new(0f, 0f, -22f), () =>
            d.Plate(Swatch.Paint, 0.05f, (0.95f, 0f), (0.15f, 0.42f), (-0.06f, 0.44f), (0.2f, 0f)));
    });

    public static void Ram(Draft d, CarShape car) => d.Both(() =>
    {
        d.Slab(
            Swatch.Gunmetal, car.Sill + 0.2f, 0.26f, (car.Front + 0.28f, 0f), (car.Front + 0.08f, car.Half * 0.9f),
            (car.Front - 0.1f, car.Half * 0.9f), (car.Front - 0.1f, 0f));
        var spike = new Vector3(0.15f, car.Sill + 0.2f, car.Front + 0.2f);
        d.Row(3, new(0.3f, 0f, -0.07f), () => d.Rod(Swatch.White, spike, spike + new Vector3(0f, 0.04f, 0.28f), 0.07f, 0f, 5));
        var stack = new Vector3(car.Half - 0.3f, car.Heights.Tail - 0.1f, car.Cabin.Deck - 0.05f);
        d.Row(2, new(0f, 0f, -0.18f), () => Fittings.Barrel(d, Swatch.Chrome, stack, stack + new Vector3(0.1f, 0.55f, -0.25f), 0.06f));
    });
}
