namespace Breakwater.Content;

/// <summary>
/// A piece of music written as text. A section is four bars, each a chord (the degree of the scale it stands on) and eight eighths of
/// tune: 1 to 9 are degrees of the scale, a, b and c the three below 1, "-" holds and "." rests.
/// </summary>
public sealed record Song(string Name, Groove Groove, Instrument Lead)
{
    private const int BarsInSection = 4;
    private const int Sixteenths = 16;

    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    public required int BeatsPerMinute { get; init; }

    /// <summary>The note number of the tune's degree 1.</summary>
    public required int Key { get; init; }

    public bool IsMinor { get; init; }
    public required (string Chords, string Tune) Verse { get; init; }
    public required (string Chords, string Tune) Chorus { get; init; }

    /// <summary>A letter a section: V verse, C chorus; v and c without the tune; i the verse's chords alone.</summary>
    public string Form { get; init; } = "iVVCCvVCC";

    /// <summary>Runs on into its start, instead of ending on a chord.</summary>
    public bool Loops { get; init; }

    private float Bar => 240f / BeatsPerMinute;

    public SoundClip Record() => new(Name, (Form.Length * BarsInSection + (Loops ? 0 : 1)) * Bar, Perform);

    /// <summary>Where each note of a pattern starts, and how many places it lasts.</summary>
    private static IEnumerable<(int Place, int Length, char Symbol)> Strikes(string pattern) => pattern
        .Select((symbol, place) => (place, 1 + pattern.Skip(place + 1).TakeWhile(next => next == '-').Count(), symbol))
        .Where(strike => strike.symbol is not ('.' or '-'));

    private void Perform(Synth s)
    {
        (s.Loops, s.Reverb) = (Loops, 0.3f);
        for (int section = 0; section < Form.Length; section++)
        {
            char part = Form[section];
            (string chords, string tune) = part is 'C' or 'c' ? Chorus : Verse;
            float start = section * BarsInSection * Bar;
            for (int bar = 0; bar < BarsInSection; bar++)
            {
                bool withFill = bar == BarsInSection - 1 && section % 2 == 0;
                Back(s, start + bar * Bar, root: chords[bar] - '1', withRhythm: part != 'i', withFill);
            }

            if (part == 'C')
                Instruments.Cymbal(s, start);
            if (char.IsUpper(part))
                PlayTune(s, start, tune.Replace(" ", "", StringComparison.Ordinal));
        }

        if (Loops)
            return;
        float end = Form.Length * BarsInSection * Bar;
        Strum(s, root: 0, end, Bar * 0.6f);
        Groove.Bass(s, BassNote(0), end, Bar * 0.6f);
        Instruments.Cymbal(s, end);
    }

    private void Back(Synth s, float start, int root, bool withRhythm, bool withFill)
    {
        float step = Bar / Sixteenths;
        float At(int place) => start + (place + place % 2 * Groove.Swing) * step;

        foreach ((int place, int length, _) in Strikes(Groove.Strums))
            Strum(s, root, At(place), length * step * 0.9f);
        foreach ((int place, _, _) in Strikes(Groove.Hats))
            Instruments.Hat(s, At(place), accented: place % 4 == 0);
        foreach ((int place, _, _) in Strikes(withFill ? "....x.....x.x.xx" : withRhythm ? Groove.Snares : ""))
            Instruments.Snare(s, At(place));
        if (!withRhythm)
            return;
        foreach ((int place, _, _) in Strikes(Groove.Kicks))
            Instruments.Kick(s, At(place));
        foreach ((int place, int length, char tone) in Strikes(Groove.BassLine))
            Groove.Bass(s, BassNote(root) + Note(root + tone - '1') - Note(root), At(place), length * step * 0.85f);
    }

    // Each chord is folded into the octave below the tune, so that one leads smoothly into the next.
    private void Strum(Synth s, int root, float at, float length)
    {
        for (int third = 0; third < 3; third++)
            Groove.Chords(s, Note((root + third * 2) % 7) - 12, at, length);
    }

    private void PlayTune(Synth s, float start, string tune)
    {
        float eighth = Bar / 8f;
        foreach ((int place, int length, char symbol) in Strikes(tune))
            Lead(s, Note(char.IsDigit(symbol) ? symbol - '1' : symbol - 'd'), start + place * eighth, length * eighth * 0.92f);
    }

    private int BassNote(int root) => 33 + (Note(root) - 33) % 12;

    private int Note(int degree) => Key - 12 + (degree + 7) / 7 * 12 + (IsMinor ? Minor : Major)[(degree + 7) % 7];
}
