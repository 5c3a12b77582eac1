using static Breakwater.Content.Instruments;

namespace Breakwater.Content;

/// <summary>
/// A style of backing. Each pattern is one bar of sixteenths: "." rests, "-" holds, and anything else strikes. In a bass line
/// 1, 3, 5 and 8 are the notes of the chord.
/// </summary>
public sealed record Groove(string Kicks, string Snares, string Hats, string BassLine, string Strums, Instrument Bass, Instrument Chords)
{
    public static readonly Groove Bossa =
        new("x..x....x..x....", "......x.....x...", "x.xxx.xxx.xxx.xx", "1--.--5-5--...1-", "x-.x-.x-..x-.x-.", RoundBass, Keys);
    public static readonly Groove Funk =
        new("x.....x...x.....", "....x.......x...", "x.x.x.xxx.x.x.xx", "1-.1..8..1.5-.3.", "..x..x....x-..x.", SynthBass, Keys);
    public static readonly Groove Island =
        new("x.......x.......", "........x.......", "x.xxx.x.x.xxx.x.", "1--.1-3-5--...3-", "..x...x...x...x.", RoundBass, Guitar);
    public static readonly Groove Neon =
        new("x...x...x...x...", "....x.......x...", "..x...x...x...x.", "1-1-8-1-1-8-1-5-", "x--------------.", SynthBass, Pad);
    public static readonly Groove Rock =
        new("x.....x.x.x.....", "....x.......x...", "x.x.x.x.x.x.x.x.", "1-1-1-1-1-1-5-8-", "x--x--x-x--x--x-", SynthBass, FuzzGuitar);
    public static readonly Groove Chase =
        new("x...x...x...x..x", "....x.......x...", "xxxxxxxxxxxxxxxx", "1.11.18.1.11.58.", "x-.x-.x-........", SynthBass, Pad);

    /// <summary>How late every second sixteenth is, as a share of its length.</summary>
    public float Swing { get; init; } = 0.08f;
}
