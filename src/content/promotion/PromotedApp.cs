using SkiaSharp;

namespace Breakwater.Content;

/// <summary>One of the invented games that ads and promotions show.</summary>
/// <param name="paint">Paints its emblem over its sky, on a square of 256 pixels.</param>
public sealed class PromotedApp(string id, string title, string slogan, int top, int bottom, Action<SKCanvas> paint) : IShared
{
    private const int Side = 256;

    private readonly Texture icon = new(Side, Side, canvas =>
    {
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Side, Side), 52f), antialias: true);
        canvas.Fade(0f, 0f, Side, Side, Color.Hex(top), Color.Hex(bottom));
        paint(canvas);
    });

    public string Id { get; } = "games.breakwater." + id;
    public string Title { get; } = title;
    public string Slogan { get; } = slogan;
    public PanelSprite Backdrop { get; } = new() { Fill = Color.Hex(top).Shaded(0.7f), FillBottom = Color.Hex(bottom).Shaded(0.55f) };
    public Sprite Icon => field ??= Sprite.From(icon);
    public byte[] IconFile => field ??= icon.ToPng();
}
