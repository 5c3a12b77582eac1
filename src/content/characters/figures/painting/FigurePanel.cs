namespace Breakwater.Content;

/// <summary>
/// The part of a sheet that wraps one part of the body. It covers half the way round, from the front (x 0) to the back
/// (x <paramref name="Back"/>), and the other half is its mirror image. Its y is the height on the body. Both are in centimetres.
/// </summary>
internal sealed record FigurePanel(
    FigureSheet Sheet, float Back, float Bottom, float Top, float FromV = FigureSheet.BlankShare, float ToV = 1)
{
    /// <summary>The share of the width left at each edge, so that neighbours in the atlas do not bleed in at a distance.</summary>
    public const float Margin = 0.07f;

    private const float SeatStart = 0.8f;

    public static readonly FigurePanel Head = new(FigureSheet.Head, Back: 28, Bottom: 145, Top: 181);
    public static readonly FigurePanel Trunk = new(FigureSheet.Trunk, Back: 48, Bottom: 84, Top: 154);
    public static readonly FigurePanel Arm = new(FigureSheet.Arm, Back: 14, Bottom: 68, Top: 150);
    public static readonly FigurePanel Leg = new(FigureSheet.Leg, Back: 22, Bottom: -3, Top: 99, ToV: SeatStart);
    public static readonly FigurePanel Seat = new(FigureSheet.Leg, Back: 48, Bottom: 80, Top: 103, FromV: SeatStart);

    /// <summary>The sheet's texture coordinate at a share of the way from front to back, and a height.</summary>
    public Vector2 Place(float round, float y) =>
        new(float.Lerp(Margin, 1 - Margin, round), Maths.Lerp(FromV, ToV, (y - Bottom) / (Top - Bottom)));
}
