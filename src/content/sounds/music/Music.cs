/*
 * Describes each piece as a Song, whose Record method turns it into a clip as the property is
 * first set up. A Song joins a Groove, which supplies the backing, to a lead instrument, a tempo,
 * a key and two sections of text. Each section needs four chord digits and 32 tune symbols, eight
 * to a bar; the spaces only mark the bars and are stripped before playing. SoundLibrary includes
 * these clips in All but not in Effects, so they are not prepared in the background.
 */
using static Breakwater.Content.Instruments;

namespace Breakwater.Content;

/// <summary>The soundtrack, and what the radio stations play. Names are shown to the player.</summary>
public static class Music
{
    /// <summary>
    /// Neither song sets a Form, so both use the default nine sections: 36 bars and a closing one,
    /// about 79 s at 112 beats a minute.
    /// </summary>
    public static SoundClip[] Menu { get; } =
    [
        new Song("Over the Breakwater", Groove.Neon, SynthLead)
        {
            // Key is the note for 1 in the tune, here 69. The "a" in the second bar is then 64 and
            // the 9 in the chorus 83.
            BeatsPerMinute = 112, Key = 69,
            Verse = ("1564", "1--5--3- 2---.a12 3--6--5- 4-3-1---"),
            Chorus = ("4516", "6--8--6- 7--9--7- 8-7-5-3- 6-----.."),
        }.Record(),
        new Song("Harbour Lights", Groove.Bossa, Flute)
        {
            BeatsPerMinute = 104, Key = 72,
            Verse = ("1625", ".35-3-1- 3--1b--. .24-6-4- 5--2c--."),
            Chorus = ("4325", "6--54-6- 5--32-3- 4--32-1- 2-----.."),
        }.Record(),
    ];

    /// <summary>Heard for hours, so it is long and mostly leaves the tune out.</summary>
    public static SoundClip City { get; } = new Song("Seaside Streets", Groove.Funk, Marimba)
    {
        BeatsPerMinute = 98,
        Key = 70,
        Form = "ivVvcCivVVCc",
        Verse = ("2516", "..4.6.42 5-..2.c. ..3.5.31 3-..1.b."),
        Chorus = ("4536", "6.68.6.4 5.57.5.2 3.5.7.5. 6---..3."),
    }.Record();

    /// <summary>
    /// Looping drops the closing bar and its final chord, which leaves 16 bars, or about 26.7 s,
    /// that lead straight back to the start.
    /// </summary>
    public static SoundClip TimedQuest { get; } = new Song("Against the Clock", Groove.Chase, SynthLead)
    {
        BeatsPerMinute = 144,
        Key = 69,
        IsMinor = true,
        Form = "vVCC",
        Loops = true,
        Verse = ("1167", "1.13.15. 1.13.54. 1.13.16. 7-5-4-2-"),
        Chorus = ("6745", "8--6--3- 9--7--4- 8-6-4-6- 5---7---"),
    }.Record();

    /// <summary>
    /// The opening "i" has strums and hats but no kick, bass or tune. Its fourth bar still gets a
    /// snare fill, which leads into the verse.
    /// </summary>
    public static SoundClip Intro { get; } = new Song("A Hero Comes to Town", Groove.Neon, Flute)
    {
        BeatsPerMinute = 92,
        Key = 69,
        IsMinor = true,
        Form = "iVCC",
        Verse = ("1637", "1---5--- 6--53--- 3---5-7- 4-----.."),
        Chorus = ("6377", "8--76-3- 5--43-5- 7--54-2- 4---7---"),
    }.Record();

    /// <summary>
    /// The with expression copies the groove, so the stronger swing applies to this song alone and
    /// Groove.Island keeps its own.
    /// </summary>
    public static SoundClip[] IslandRadio { get; } =
    [
        new Song("Low Tide", Groove.Island with { Swing = 0.25f }, SteelPan)
        {
            BeatsPerMinute = 92, Key = 72, Form = "vVVCCVC",
            Verse = ("1451", "3.35-3.1 4.46-4.. 5.54-2.c 1-3-1-.."),
            Chorus = ("4152", "6-6-8-6- 5--3-.5. 5-5-7-5- 4--2-..."),
        }.Record(),
        new Song("Lemon Parasol", Groove.Bossa, SteelPan)
        {
            BeatsPerMinute = 122, Key = 74, Form = "vVVCCVCC",
            Verse = ("1425", "5-31.a1. 6-41.b1. 6-42.42. 5--.2-c-"),
            Chorus = ("6415", "3-6-.63. 4-6-.86. 5-3-.13. 2-----.."),
        }.Record(),
    ];

    public static SoundClip[] NeonRadio { get; } =
    [
        new Song("Midnight Causeway", Groove.Neon, SynthLead)
        {
            BeatsPerMinute = 118, Key = 66, IsMinor = true, Form = "vVVCCVCC",
            Verse = ("1637", "5-.53-1- 6-.63-1- 5-.57-5- 4---2---"),
            Chorus = ("4167", "8--6--4- 8--5--3- 6-8-6-3- 7---9---"),
        }.Record(),
        new Song("Chrome and Coral", Groove.Funk, SynthLead)
        {
            BeatsPerMinute = 110, Key = 67, IsMinor = true, Form = "vVVCCVCC",
            Verse = ("1414", "1.3.45.. 6-4.1... 1.3.457. 8-6.4..."),
            Chorus = ("6571", "6-8-6.3. 5-7-5.2. 4-7-9.7. 8---5-.."),
        }.Record(),
    ];

    /// <summary>
    /// With no swing, every sixteenth of the first song falls exactly on the beat grid; the second
    /// keeps the groove's default.
    /// </summary>
    public static SoundClip[] RockRadio { get; } =
    [
        new Song("Undertow", Groove.Rock with { Swing = 0f }, SynthLead)
        {
            BeatsPerMinute = 138, Key = 64, IsMinor = true, Form = "vVVCCvVCC",
            Verse = ("1174", "1--3--5- 4-3-1-.. 2--4--7- 6-5-4-.."),
            Chorus = ("6374", "8---6-8- 7---5-3- 4-4-7-9- 8---6---"),
        }.Record(),
        new Song("Full Throttle Sunday", Groove.Rock, SynthLead)
        {
            BeatsPerMinute = 150, Key = 67, Form = "vVVCCvVCC",
            Verse = ("1145", "5-5-3-5- .65-3-1- 4-4-6-4- 5---2-.."),
            Chorus = ("4156", "8--6--8- 8--5--3- 7--5--9- 8---6---"),
        }.Record(),
    ];
}
