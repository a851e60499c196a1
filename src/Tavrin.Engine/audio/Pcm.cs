using NAudio.Wave;

namespace Tavrin.Engine.Audio;

/// <summary>The one format of all sound, interleaved stereo, and the ways of measuring it.</summary>
public static class Pcm
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    /// <summary>About as long as the ear adds a sound up, in seconds.</summary>
    private const float Moment = 0.1f;

    internal static WaveFormat Format { get; } = WaveFormat.CreateIeeeFloatWaveFormat(SampleRate, Channels);

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>Mean power in dB below full scale: of the whole if it is steady, else of its loudest moment.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, bool steady)
    {
        int window = steady ? samples.Length : Frames(Moment) * Channels;
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : (double)(samples[i - window] * samples[i - window]));
            most = Math.Max(most, energy);
        }

        return (float)(10 * Math.Log10(most / window));
    }

    /// <summary>The left and right gains of a pan from -1 to 1. The nearer side stays at 1.</summary>
    internal static Vector2 Balance(float pan) => Vector2.Clamp(new(1 - pan, 1 + pan), Vector2.Zero, Vector2.One);

    public static void WriteWav(string path, float[] samples)
    {
        using var writer = new WaveFileWriter(path, new WaveFormat(SampleRate, bits: 16, Channels));
        writer.WriteSamples(samples, 0, samples.Length);
    }
}
