using SkiaSharp;

namespace Breakwater.Content;

/// <summary>Round badges for what has no model to picture: superpowers and achievements.</summary>
public static class Emblems
{
    private const float Side = 100f;

    public static readonly Sprite Rope = Of(Icons.Rope, Theme.Sea);
    public static readonly Sprite RopeInFlight = Of(Icons.Rope, Theme.Orchid, Icons.Fly);
    public static readonly Sprite Climb = Of(Icons.Climb, Theme.Palm);
    public static readonly Sprite Flight = Of(Icons.Fly, Theme.Lagoon);
    public static readonly Sprite CrashGuard = Of(Icons.Fly, Theme.Sea, Icons.Shield);
    public static readonly Sprite BlastGuard = Of(Icons.Fly, Theme.Coral, Icons.Blast);
    public static readonly Sprite Landing = Of(Icons.Land, Color.Hex(0xF5A11B));
    public static readonly Sprite LandingBlast = Of(Icons.Land, Theme.Coral, Icons.Blast);
    public static readonly Sprite Kick = Of(Icons.Kick, Theme.Coral);

    /// <summary>It leaves room above itself for the hint that an ad unlocks it.</summary>
    public static readonly Sprite Locked = new DrawnSprite(Side, Side, canvas =>
        Stamp(canvas, Of(Icons.Lock, Theme.SoftInk), 50f, 62f, 68f));

    /// <summary>A white icon on a coloured disc, with perhaps a small one at its lower right.</summary>
    public static DrawnSprite Of(DrawnSprite icon, Color color, DrawnSprite? detail = null) => new(Side, Side, canvas =>
    {
        canvas.Circle(50f, 52f, 46f, color.Shaded(0.7f));
        canvas.Circle(50f, 48f, 46f, color);
        canvas.Circle(50f, 48f, 40f, Color.White.WithAlpha(0.35f), stroke: 2f);
        Stamp(canvas, icon, 50f, 48f, 56f);
        if (detail == null)
            return;
        canvas.Circle(80f, 80f, 19f, Theme.Foam);
        canvas.Circle(80f, 80f, 16f, Theme.Ink);
        Stamp(canvas, detail, 80f, 80f, 22f);
    });

    private static void Stamp(SKCanvas canvas, DrawnSprite icon, float x, float y, float size)
    {
        canvas.Save();
        canvas.Translate(x - size / 2f, y - size / 2f);
        icon.Paint(canvas, size, size);
        canvas.Restore();
    }
}
