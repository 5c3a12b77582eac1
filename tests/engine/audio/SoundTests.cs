/*
 * Plays clips in a TestWorld and checks what the sources report and what reaches the output. Tests
 * of the output install a fresh Mixer, add sources that play once enabled, run one frame so that
 * they start, and then call Mix by hand to fill a buffer. The last test measures the game's clips
 * directly.
 */
namespace Breakwater.Tests;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundClip Tone = new("Tone", 1f, s => s.Sine(440f));

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASourceKeepsItsPlaceWithoutSpeakersAndThroughAPause()
    {
        SoundSource source = new SceneObject("Radio").Add(new SoundSource { Clip = Tone, Time = 0.25f });
        Clock.Scale = 0f;
        source.Play();
        world.Seconds(0.25f);
        source.Pause();
        world.Seconds(5f);
        source.Play();
        // The source began at 0.25 and played 0.25 s, although the clock's scale is 0; the 5 s of
        // pause add nothing. The next 0.55 s use up the 0.5 s left of the tone.
        Assert.Equal(0.5f, source.Time, 0.001f);
        world.Seconds(0.55f);
        Assert.False(source.IsPlaying);

        source.Play();
        source.Clip = Tone;
        Assert.False(source.IsPlaying);
        source.Enabled = false;
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ACrowdOfSoundsOnTheRightIsLoudThereAndNeverClips()
    {
        Mixer mixer = SoundSystem.Current.Mixer = new Mixer();
        Assert.NotEmpty(Tone.Samples);
        new SceneObject("Ears").Add<SoundListener>();
        for (int i = 0; i < 30; i++)
            new SceneObject("Horn") { Position = Vector3.Right * 10f }.Add(
                new SoundSource { Clip = Tone, IsPositional = true, PlayOnEnable = true });
        world.Frames();

        var output = new float[8000];
        mixer.Mix(output);

        // Left and right samples alternate, the left ear at even places. Skipping an even number
        // of values keeps that so, although the index starts again at 0 after the skip.
        float[] peaks = [.. Enumerable.Range(0, 2).Select(ear => output.Skip(2000).Where((_, i) => i % 2 == ear).Max(MathF.Abs))];
        Assert.InRange(peaks[1], 0.9f, 1f);
        Assert.InRange(peaks[0], 0.1f, 0.5f);
    }

    [Fact]
    public void APitchThatIsNoNumberDoesNotSpoilTheMix()
    {
        Mixer mixer = SoundSystem.Current.Mixer = new Mixer();
        Assert.NotEmpty(Tone.Samples);
        new SceneObject("Engine").Add(new SoundSource { Clip = Tone, Pitch = float.NaN, PlayOnEnable = true });
        world.Frames();

        var output = new float[800];
        mixer.Mix(output);

        // NaN sorts below every number in .NET, so a NaN sample fails this range too.
        Assert.All(output, sample => Assert.InRange(sample, -1f, 1f));
    }

    [Fact]
    public void EveryClipOfTheGameIsAudibleAndFreeOfOffset()
    {
        Assert.All(SoundLibrary.All, clip =>
        {
            Assert.True(Math.Sqrt(clip.Samples.Average(sample => (double)sample * sample)) > 150, $"{clip.Name} is all but silent.");
            Assert.True(Math.Abs(clip.Samples.Average(sample => (double)sample)) < 1000, $"{clip.Name} is off centre.");
        });
    }
}
