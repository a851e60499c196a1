using System.Runtime.InteropServices;
using Raylib_cs;
using Tavrin.Engine.Audio;
using Wave = Raylib_cs.Wave;

namespace Tavrin.Jubo2.Desktop;

/// <summary>
/// The machine's loudspeakers. A thread of its own keeps two buffers filled ahead of the device, which plays on from
/// them through a late frame or a garbage collection. A callback into managed code would be held up by the latter.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int BuffersPerSecond = 30;
    private const int PollMilliseconds = 4;

    private readonly AudioStream _stream;
    private readonly float[] _buffer;
    private readonly Thread _feeder;
    private volatile bool _closing;

    private SoundDevice()
    {
        // A buffer must not be shorter than the device's period, which is counted at the device's own rate.
        int frames = Math.Max(DeviceSampleRate(), Pcm.SampleRate) / BuffersPerSecond;
        _buffer = new float[frames * Pcm.Channels];
        Raylib.SetAudioStreamBufferSizeDefault(frames);
        _stream = Raylib.LoadAudioStream(Pcm.SampleRate, sampleSize: 32, Pcm.Channels);
        Raylib.PlayAudioStream(_stream);
        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
    }

    public SoundOutput Output { get; } = new();

    /// <returns>Null on a machine without a sound device.</returns>
    public static SoundDevice? Open()
    {
        SilenceAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Dispose()
    {
        _closing = true;
        _feeder.Join();
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    // Looking for a sound card that is not there, it would print dozens of lines.
    private static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint export))
        {
            var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)export;
            setErrorHandler(&IgnoreError);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreError() { }

    /// <summary>The library tells it only by converting a loaded sound to it.</summary>
    private static int DeviceSampleRate()
    {
        const int Length = 64;
        short* silence = stackalloc short[Length];
        var probe = Raylib.LoadSoundFromWave(
            new Wave { SampleCount = Length, SampleRate = Pcm.SampleRate, SampleSize = 16, Channels = 1, Data = silence });
        Raylib.UnloadSound(probe);
        return (int)probe.Stream.SampleRate;
    }

    private void Feed()
    {
        while (!_closing)
        {
            if (!Raylib.IsAudioStreamProcessed(_stream))
            {
                Thread.Sleep(PollMilliseconds);
                continue;
            }

            Output.Read(_buffer);
            fixed (float* samples = _buffer)
                Raylib.UpdateAudioStream(_stream, samples, _buffer.Length / Pcm.Channels);
        }
    }
}
