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
        QuietenAlsa();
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

    // Without a sound card, Linux's sound library prints some thirty lines to standard error while the device is sought.
    // The one warning in our log says all that a player needs to know.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
        }
    }

    // The library's handler also takes the format's arguments, which a handler that prints nothing need not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => DeviceMixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
