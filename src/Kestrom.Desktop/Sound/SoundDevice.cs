using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrom.Desktop.Sound;

/// <summary>The machine's loudspeakers. Opening them and synthesising the clips happen off the main thread.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int FloatBits = 32;

    /// <summary>Raylib plays a centred stream at 0.69 of its level; this makes up for that and stays below full scale.</summary>
    private const float MakeUpGain = 1.4f;

    // The device's callback carries no argument of ours, and a process has one device.
    private static VoiceMixer? source;

    private readonly VoiceMixer mixer;
    private readonly Action<LogLevel, string> log;
    private readonly Task starting;
    private volatile bool isClosing;
    private AudioStream? stream;

    /// <param name="log">Called from another thread.</param>
    public SoundDevice(SoundBook book, Action<LogLevel, string> log)
    {
        this.log = log;
        source = mixer = new VoiceMixer(book);
        starting = Task.Run(() => Start(book));
    }

    public ISoundOutput Output => mixer;

    public void Dispose()
    {
        isClosing = true;
        starting.Wait();
        if (stream is not { } open) return;
        stream = null;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    private void Start(SoundBook book)
    {
        SilenceAlsaErrors();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log(LogLevel.Info, "No sound device was found; playing in silence.");
            return;
        }

        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, FloatBits, SoundClip.Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Feed);
        Raylib.SetAudioStreamVolume(stream.Value, MakeUpGain);
        Raylib.PlayAudioStream(stream.Value);
        foreach (string clip in book.Clips.Keys.TakeWhile(_ => !isClosing))
        {
            try
            {
                mixer.Prepare(clip);
            }
            catch (FormatException error)
            {
                log(LogLevel.Warning, $"The sound '{clip}' stays silent: {error.Message}.");
            }
        }
    }

    // Without a sound card ALSA prints a screenful to stderr for every device that is tried.
    private static void SilenceAlsaErrors()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(void* buffer, uint frames) => source?.Fill(new Span<float>(buffer, (int)frames * SoundClip.Channels));
}
