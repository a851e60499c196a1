/*
 * Makes samples in one of three ways, settled in the constructor by the wave: reading a table of
 * one cycle, running a plucked string round a delay line, or drawing random numbers. Fill then
 * picks the matching generator for each sample. The phase and the delay line carry over between
 * calls, so successive blocks join up even when the frequency changes.
 */
using NAudio.Dsp;

namespace Tavrin.Engine.Audio;

/// <summary>Produces the raw <see cref="Wave"/> of one note, block by block.</summary>
internal sealed class Oscillator
{
    private const int TableSize = 1024;
    private const int MostHarmonics = 96;

    /// <summary>Leaves room to bend a note up an octave before its overtones alias.</summary>
    private const float HighestOvertone = 10_000;

    /// <summary>
    /// One entry more than a cycle needs, so that interpolation from entry 1023 can still read
    /// entry 1024.
    /// </summary>
    private static readonly float[] Sine =
        [.. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private readonly Wave _wave;
    private readonly Random _random;
    private readonly float[] _table;
    private readonly DelayLine? _string;
    private float _phase;

    public Oscillator(Wave wave, float frequency, Random random)
    {
        _wave = wave;
        _random = random;
        // This can be the shared Sine array, so _table must only be read.
        _table = wave is Wave.Triangle or Wave.Square or Wave.Saw ? Tabulate(wave, frequency) : Sine;
        _string = wave == Wave.String ? Pluck(frequency) : null;
    }

    public void Fill(Span<float> block, float frequency)
    {
        // Cycles per sample. Crackle takes it as the chance of a tick, and its inverse is the
        // string's period in samples.
        float step = frequency / Pcm.SampleRate;
        foreach (ref float sample in block)
        {
            sample = _wave switch
            {
                Wave.Noise => NextNoise(),
                Wave.Crackle => _random.NextSingle() < step ? NextNoise() : 0,
                Wave.String => NextOfString(1 / step),
                _ => NextOfTable(step),
            };
        }
    }

    private float NextNoise() => _random.NextSingle() * 2 - 1;

    private float NextOfTable(float step)
    {
        _phase += step;
        _phase -= (int)_phase;
        float place = _phase * TableSize;
        int before = (int)place;
        return float.Lerp(_table[before], _table[before + 1], place - before);
    }

    // The wave runs round a delay of one period and is averaged with its neighbours each time, which dulls it.
    private float NextOfString(float period)
    {
        // The margins keep the reads at period - 1 and period + 1 inside the line.
        period = Math.Clamp(period, 2, _string!.MaxDelaySamples - 2);
        // The weights add up to 1, so slow movement passes almost whole, while a wave that flips
        // sign at each sample shrinks to 0.7 - 0.3 = 0.4 of itself.
        float sample = 0.7f * _string.Read(period) + 0.15f * (_string.Read(period - 1) + _string.Read(period + 1));
        _string.Write(sample);
        return sample;
    }

    // A string pulled aside a fifth of the way along has harmonics of sin(nπ/5)/n²; a fingernail adds brightness.
    private static DelayLine Pluck(float frequency)
    {
        float period = Pcm.SampleRate / frequency;
        var line = new DelayLine((int)(period * 2) + 4);
        int harmonics = Math.Clamp((int)(HighestOvertone / 2 / frequency), 1, MostHarmonics);
        // Filling the whole line, not just one period, gives a bent note a wave to read at once.
        for (int i = 0; i < line.MaxDelaySamples; i++)
        {
            float sample = 0;
            for (int n = 1; n <= harmonics; n++)
                sample += MathF.Sin(n * MathF.PI / 5) / MathF.Pow(n, 1.6f) * MathF.Sin(MathF.Tau * n * i / period);
            line.Write(sample);
        }

        return line;
    }

    private static float[] Tabulate(Wave wave, float frequency)
    {
        var table = new float[TableSize + 1];
        // At 440 Hz this gives 22, so a saw gets harmonics 1 to 22 and a square the odd ones up to
        // 21.
        int harmonics = Math.Clamp((int)(HighestOvertone / frequency), 1, MostHarmonics);
        for (int n = 1; n <= harmonics; n += wave == Wave.Saw ? 1 : 2)
        {
            // A triangle's odd harmonics alternate in sign: 1, -1/9, 1/25.
            float level = wave == Wave.Triangle ? (n % 4 == 1 ? 1f : -1f) / (n * n) : 1f / n;
            for (int i = 0; i <= TableSize; i++)
                table[i] += level * Sine[i * n % TableSize];
        }

        return table;
    }
}
