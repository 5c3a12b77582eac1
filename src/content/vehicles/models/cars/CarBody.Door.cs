namespace Breakwater.Content;

internal sealed partial class CarBody
{
    /// <summary>Metres from the door's skin to the face of its lining.</summary>
    private const float DoorShell = 0.07f;

    private const float FrameRadius = 0.022f;

    /// <summary>
    /// The inner panel of the door: a padded cap under the window, a cloth insert, an armrest with a pull,
    /// the opening lever and a speaker. Drawn for the right-hand door; everything stands proud of the lining, towards -x.
    /// </summary>
    private void DrawDoorCard()
    {
        (float rear, float front) = (shape.DoorRear, shape.Cabin.Cowl);
        float middle = (rear + front) / 2f;
        float sill = shape.Bottom(middle);
        float Height(float share) => float.Lerp(sill, shape.Shoulder(middle), share);
        float Lining(float z, float y) => LiningX(z, y);

        Vector3 capRear = shape.Side(rear + 0.04f, shape.Shoulder(rear + 0.04f) - 0.03f) - new Vector3(DoorShell + 0.02f, 0f, 0f);
        Vector3 capFront = shape.Side(front - 0.04f, shape.Shoulder(front - 0.04f) - 0.03f) - new Vector3(DoorShell + 0.02f, 0f, 0f);
        d.Beam(Swatch.Trim, capRear, capFront, 0.07f, 0.06f);

        (float low, float high) = (Height(0.5f), Height(0.84f));
        float inner = MathF.Min(Lining(middle, low), Lining(middle, high)) - 0.015f;
        float outer = MathF.Max(Lining(middle, low), Lining(middle, high));
        d.Box(
            design.Upholstery.Shaded(1.3f), new((inner + outer) / 2f, (low + high) / 2f, middle + 0.05f),
            new(outer - inner, high - low, front - rear - 0.34f));

        float rest = Height(0.5f);
        float restX = Lining(middle, rest);
        d.Box(Swatch.Trim, new(restX - 0.05f, rest, middle - 0.05f), new(0.1f, 0.07f, (front - rear) * 0.55f));
        d.Box(Swatch.Black, new(restX - 0.085f, rest + 0.06f, middle + 0.08f), new(0.03f, 0.05f, 0.18f));

        float lever = Height(0.76f);
        d.Box(Swatch.Chrome, new(inner - 0.012f, lever, front - 0.24f), new(0.02f, 0.035f, 0.1f));

        float speaker = Height(0.22f);
        var cone = new Vector3(Lining(front - 0.3f, speaker) - 0.006f, speaker, front - 0.3f);
        d.Disc(Swatch.Trim, cone, Vector3.Left, 0.1f, 8);
        d.Disc(Swatch.Black, cone - new Vector3(0.004f, 0f, 0f), Vector3.Left, 0.075f, 8);
    }

    /// <summary>Where the flat lining of the door lies at a height: it runs straight from the bottom of the skin to its top.</summary>
    private float LiningX(float z, float y)
    {
        (Vector3 bottom, Vector3 top) = (FlankPoint(z, 0, false), FlankPoint(z, CarShape.Flank.Keys.Count - 1, false));
        return float.Lerp(bottom.X, top.X, Maths.InverseLerp(bottom.Y, top.Y, y)) - DoorShell;
    }

    /// <summary>
    /// A dark frame round the door glass. Shut, it lies inside the roof rail; open, it outlines the window.
    /// </summary>
    private void DrawDoorFrame()
    {
        if (shape.Open)
            return;
        (Upright front, Upright rear) = (Windscreen, UprightAt(shape.DoorRear));
        var inward = new Vector3(0.012f, 0f, 0f);
        Vector3 Top(float z) => Rail(z) - inward;
        d.Pipe(
            Swatch.Trim, FrameRadius, Sash(front.Foot) - inward, Top(front.Top),
            Top(float.Lerp(front.Top, rear.Top, 0.5f)), Top(rear.Top), Sash(rear.Foot) - inward);
    }
}
