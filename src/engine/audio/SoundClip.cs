namespace Breakwater.Engine;

/// <summary>A synthesised sound. Its length is known from the start; its samples are made when something first listens.</summary>
public sealed class SoundClip : IShared
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<short[]>> rendering;

    /// <param name="name">Also seeds the noise, so a clip always sounds the same.</param>
    /// <param name="length">Seconds.</param>
    /// <param name="recipe">Lays out the voices of the sound.</param>
    public SoundClip(string name, float length, Action<Synth> recipe)
    {
        (Name, Length) = (name, length);
        rendering = new(() => Task.Run(() => Synth.Render(name, length, recipe)));
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Left and right in turn. Waits for them to be made.</summary>
    public short[] Samples => rendering.Value.Result;

    /// <summary>Starts making the samples in the background, and gives them once they are there.</summary>
    public short[]? SamplesIfReady => rendering.Value.IsCompletedSuccessfully ? Samples : null;
}
