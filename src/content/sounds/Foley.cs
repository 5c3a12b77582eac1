namespace Breakwater.Content;

/// <summary>
/// The building blocks of the game's sound effects. Times are in seconds and pitches in hertz unless they are note numbers.
/// </summary>
public static class Foley
{
    /// <summary>A clip that runs into its own start.</summary>
    public static SoundClip Loop(string name, float length, float level, Action<Synth> recipe) => new(name, length, s =>
    {
        (s.Loops, s.Level) = (true, level);
        recipe(s);
    });

    /// <summary>A clip that plays once, as loud as <paramref name="level"/>.</summary>
    public static SoundClip Once(string name, float length, float level, Action<Synth> recipe) => new(name, length, s =>
    {
        s.Level = level;
        recipe(s);
    });

    /// <summary>Several takes of one sound, each with a different size factor near 1, so that repeats do not sound alike.</summary>
    public static SoundClip[] Takes(string name, int count, float length, float level, Action<Synth, float> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Once($"{name} {take}", length, level, s => recipe(s, s.Random.Range(0.85f, 1.18f))))];

    extension(Synth s)
    {
        /// <summary>The body of a blow: a tone that drops.</summary>
        public Voice Thump(float hertz, float decay, float at = 0f) =>
            s.Sine(hertz).SlideTo(hertz * 0.35f, decay * 1.5f).Decay(decay).At(at);

        /// <summary>A short burst of noise round one pitch: a click, a scuff, a slap.</summary>
        public Voice Tick(float hertz, float decay, float at = 0f) => s.Noise().BandPass(hertz).Attack(0.0005f).Decay(decay).At(at);

        /// <summary>Air rushing past.</summary>
        public Voice Whoosh(float from, float to, float length, float at = 0f) =>
            s.Noise().BandPass(from, to, length, resonance: 2f).Attack(length * 0.45f).Decay(length * 0.2f).At(at);

        /// <summary>Struck metal, whose overtones are out of tune with each other.</summary>
        public void Clang(float hertz, float decay, float gain = 0.5f, float at = 0f)
        {
            foreach (float overtone in (ReadOnlySpan<float>)[1f, 1.59f, 2.32f, 3.71f, 5.4f])
                s.Sine(hertz * overtone).Decay(decay / MathF.Sqrt(overtone)).Gain(gain / overtone).At(at);
        }

        /// <summary>Bits that land after something breaks.</summary>
        public void Debris(int count, float hertz, float over, float gain = 0.4f)
        {
            for (int i = 0; i < count; i++)
                s.Tick(hertz * s.Random.Range(0.5f, 2f), 0.012f, at: s.Random.Range(0.03f, over)).Gain(gain * s.Random.Value())
                    .Pan(s.Random.Range(-0.6f, 0.6f));
        }

        public void Bubbles(int count, float over, float gain = 0.2f)
        {
            for (int i = 0; i < count; i++)
            {
                float hertz = s.Random.Range(350f, 1300f);
                s.Sine(hertz).SlideTo(hertz * 1.9f, 0.05f).Decay(0.02f).At(s.Random.Range(0f, over)).Gain(gain);
            }
        }

        /// <summary>Bell-like notes, one after another.</summary>
        public void Chime(float apart, float decay, params ReadOnlySpan<int> notes)
        {
            s.Reverb = 0.5f;
            for (int i = 0; i < notes.Length; i++)
                s.Sine(Synth.Hertz(notes[i])).Ring(4f, 0.12f).Decay(decay).At(i * apart);
        }

        /// <summary>A chord on brass.</summary>
        public void Stab(float at, float length, params ReadOnlySpan<int> notes)
        {
            s.Reverb = 0.6f;
            foreach (int note in notes)
            {
                s.Saw(Synth.Hertz(note) * 1.003f).LowPass(900f, 3200f, 0.08f).Attack(0.02f).At(at).For(length, 0.15f).Pan(-0.4f).Gain(0.3f);
                s.Saw(Synth.Hertz(note) * 0.997f).LowPass(900f, 2600f, 0.08f).Attack(0.02f).At(at).For(length, 0.15f).Pan(0.4f).Gain(0.3f);
            }
        }
    }
}
