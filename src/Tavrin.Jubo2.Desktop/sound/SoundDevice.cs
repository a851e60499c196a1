using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tavrin.Engine.Audio;

namespace Tavrin.Jubo2.Desktop;

/// <summary>The machine's loudspeakers. They pull the mix on their own thread, whatever the game is doing.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    // The device's callback carries no context, and a process has only the one device.
    private static SoundOutput? _playing;

    private readonly AudioStream _stream;

    private SoundDevice()
    {
        _playing = Output;
        _stream = Raylib.LoadAudioStream(Pcm.SampleRate, sampleSize: 32, Pcm.Channels);
        Raylib.SetAudioStreamCallback(_stream, &Feed);
        Raylib.PlayAudioStream(_stream);
    }

    public SoundOutput Output { get; } = new();

    /// <returns>Null on a machine without a sound device.</returns>
    public static SoundDevice? Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _playing = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(void* buffer, uint frames) =>
        _playing?.Read(new Span<float>(buffer, (int)frames * Pcm.Channels));
}
