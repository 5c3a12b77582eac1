using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Breakwater.Desktop;

/// <summary>The sound device, which pulls from a <see cref="Engine.Mixer"/> on its own thread.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // The device's callback carries no context, and a process has one device.
    private static readonly Mixer DeviceMixer = new();

    private readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);

    private Speakers()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public Mixer Mixer => DeviceMixer;

    /// <summary>Null on a machine without sound, where the game runs silent.</summary>
    public static Speakers? Open(ILogSink log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speakers();
        log.Write(LogLevel.Warning, "There is no sound device; playing silently.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => DeviceMixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
