/*
 * Synthesises the calls of people and robots, and gives an NPC the components to utter them. Three
 * shared voices are made once, when the type is first used, and differ in pitch and throat. The
 * constructor renders each voice's cries and phrases through Call, which shapes a sawtooth with
 * vowel formants. AddTo then picks the voice that fits the row and hands its phrases to the
 * speaker.
 */
namespace Breakwater.Content;

/// <summary>How people sound: wordless calls made of vowels, whose tune says what is meant.</summary>
internal sealed class Voices
{
    /// <summary>The first two formants of five vowels, in hertz.</summary>
    private static readonly (float Low, float High)[] Vowels = [(750f, 1200f), (520f, 1850f), (480f, 880f), (340f, 2200f), (620f, 1150f)];

    /// <summary>
    /// Static fields are set in the order they are written, so the voices have to stay below
    /// Vowels, which Call draws from.
    /// </summary>
    private static readonly Voices Man = new("Man", pitch: 125f, throat: 1f);
    private static readonly Voices Woman = new("Woman", pitch: 225f, throat: 1.16f);
    private static readonly Voices Machine = new("Machine", pitch: 58f, throat: 0.7f);

    private readonly string name;
    private readonly float pitch;
    /// <summary>
    /// Multiplies the formants but not the pitch: at 0.7 a band at 750 Hz moves to 525.
    /// </summary>
    private readonly float throat;
    private readonly TalkingObject.Phrase[] phrases;

    private Voices(string name, float pitch, float throat)
    {
        (this.name, this.pitch, this.throat) = (name, pitch, throat);
        // Call reads the name, so the fields are assigned first.
        Cries = Call("cry", 0.2f, (1.6f, 1f));
        phrases =
        [
            new(PhraseType.Greeting, Call("greeting", 0.17f, (1.1f, 1.3f), (1.25f, 0.95f)), 0.6f),
            new(PhraseType.Alarm, Call("alarm", 0.3f, (1.5f, 1.75f)), 0.15f),
            new(PhraseType.RunOut, Call("scream", 0.75f, (2.6f, 2.1f)), 0.8f),
            new(PhraseType.Attack, Call("threat", 0.15f, (1.45f, 1.4f), (1.3f, 1.3f), (1.55f, 1.05f)), 0.15f),
        ];
    }

    public SoundClip[] Cries { get; }

    /// <summary>
    /// Being a robot is tested first, so a robot's physique has no say.
    /// </summary>
    public static Voices Of(NpcRow row) => row.IsRobot ? Machine : row.Look.Physique.IsWoman ? Woman : Man;

    public static TalkingObject AddTo(SceneObject npc, NpcRow row)
    {
        npc.Add(new SoundSource { IsPositional = true, MinDistance = 5f, MaxDistance = 45f, PitchVariation = 0.08f });
        npc.Add(new BaseSoundController { IsInGameSound = true });
        // The array belongs to the shared voice, so a change to it would reach everyone who speaks
        // with it.
        return npc.Add(new TalkingObject { Phrases = Of(row).phrases });
    }

    /// <summary>Takes of a call. Each syllable lasts so many seconds and slides between two multiples of the speaking pitch.</summary>
    private SoundClip[] Call(string what, float seconds, params (float From, float To)[] tune) =>
        Foley.Takes($"{name}'s {what}", 3, tune.Length * seconds * 1.2f + 0.15f, 0.35f, (s, size) =>
        {
            // Syllables start 1.2 times their length apart. The greeting has two of 0.17 s, at 0
            // and 0.204 s, in a take of 2 × 0.17 × 1.2 + 0.15 = 0.558 s.
            foreach (var (index, (from, to)) in tune.Index())
            {
                var (low, high) = s.Random.Pick(Vowels);
                // The third band is the same for every vowel; the first two tell them apart.
                foreach (float formant in (ReadOnlySpan<float>)[low, high, 2600f])
                {
                    // The gain falls as the formant rises: 0.8 at 750 Hz, about 0.23 at 2600.
                    s.Saw(pitch * size * from).SlideTo(pitch * size * to, seconds).Vibrato(7f, 0.025f)
                        .BandPass(formant * throat, resonance: 7f)
                        .At(index * seconds * 1.2f).Attack(0.025f).For(seconds * 0.8f, release: 0.06f).Gain(600f / formant);
                }
            }
        });
}
