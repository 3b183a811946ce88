using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skidova.Desktop;

/// <summary>Feeds the sound device from the mixer.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    // The device's callback carries no state of ours.
    private static readonly Mixer Mixer = new();

    private readonly AudioStream stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);

    private SoundOutput()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when there is no sound device; the game then plays on in silence.</summary>
    public static SoundOutput? TryOpen()
    {
        if (OperatingSystem.IsLinux() && !HasLinuxSound())
        {
            return null;
        }

        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Update() => Mixer.Follow(AudioSource.Playing, silent: Application.IsPaused);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Trying without a card or a sound server would fill the terminal with the drivers' complaints.</summary>
    private static bool HasLinuxSound() =>
        Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse")
        || File.Exists($"{Environment.GetEnvironmentVariable("HOME")}/.asoundrc");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}
