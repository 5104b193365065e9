using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lanternhold.Desktop;

/// <summary>Plays the engine's mix on the default audio device. Without one the game runs silently.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BitsPerSample = 32;

    // The native callback carries no state of its own.
    private static volatile Mixer? source;

    private readonly Mixer mixer;
    private readonly AudioStream? stream;

    public AudioOutput(Mixer mixer)
    {
        this.mixer = mixer;
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            mixer.Connect();
            stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, channels: 1);
            Raylib.SetAudioStreamCallback(stream.Value, &Fill);
            Raylib.PlayAudioStream(stream.Value);
        }

        IsSuspended = false;
    }

    /// <summary>While set, every sound waits where it is.</summary>
    public bool IsSuspended
    {
        get => source is null;
        set => source = value ? null : mixer;
    }

    public void Dispose()
    {
        IsSuspended = true;
        if (stream is { } playing)
        {
            Raylib.UnloadAudioStream(playing);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>ALSA prints a page of complaints on a machine with no sound card, unless it is given somewhere else to send them.</summary>
    private static void HushAlsa()
    {
        if (LinuxLibrary.Find("libasound.so.2", "snd_lib_error_set_handler") is { } set)
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames);
        samples.Clear();
        source?.Render(samples);
    }
}
