using NAudio.Dsp;

namespace Tavrin.Engine.Audio;

/// <summary>Turns one note of a patch into mono samples that begin and end at zero.</summary>
internal static class NoteSynthesiser
{
    /// <summary>Pitch, filters and envelope are worked out once in this many samples.</summary>
    private const int BlockSize = 32;

    private const float ShortestFade = 0.02f;

    /// <summary>e to the minus this is a thousandth, or -60 dB.</summary>
    private const float DecayExponent = 6.9f;

    public static float[] Render(Layer[] layers, float pitch, float held, Random random)
    {
        var samples = new float[Pcm.Frames(layers.Max(layer => Span(layer, held) + Fade(layer)))];
        foreach (var layer in layers)
            Add(layer, (float)SynthMath.MidiNoteToFrequency(pitch) * layer.Ratio, Span(layer, held), samples, random);
        return samples;
    }

    /// <summary>The time before a layer starts its last fade, over which its contours run.</summary>
    private static float Span(Layer layer, float held) => layer is { Release: 0, Decay: > 0 } ? layer.Decay : held;

    private static float Fade(Layer layer) => Math.Max(layer.Release, ShortestFade);

    private static void Add(Layer layer, float frequency, float span, float[] samples, Random random)
    {
        var oscillator = new Oscillator(layer.Wave, frequency, random);
        var filters = new LayerFilters(layer);
        Span<float> block = stackalloc float[BlockSize];
        int length = Pcm.Frames(span + Fade(layer));
        float gain = 0;
        float waver = 0;

        for (int at = 0; at + BlockSize <= length; at += BlockSize)
        {
            float time = (at + BlockSize) / (float)Pcm.SampleRate;
            // A random walk that is drawn back to 0, and so strays by about 1.
            waver = waver * 0.98f + (random.NextSingle() - 0.5f) * 0.7f;
            oscillator.Fill(block, frequency * MathF.Pow(2, (Detune(layer, time, span) + waver * layer.Waver) / 12));
            filters.Apply(block, time / span);

            float target = at + 2 * BlockSize > length ? 0 : Gain(layer, time, span);
            float slope = (target - gain) / BlockSize;
            for (int i = 0; i < BlockSize; i++)
                samples[at + i] += block[i] * (gain + slope * i);
            gain = target;
        }
    }

    private static float Detune(Layer layer, float time, float span) =>
        layer.Bend.At(time / span)
        + layer.Scoop * MathF.Exp(-3 * time / layer.ScoopTime)
        + layer.Vibrato * MathF.Sin(MathF.Tau * layer.Rate * time);

    private static float Gain(Layer layer, float time, float span)
    {
        // Quarter waves, so that a noise keeps its power while one note's release overlaps the next one's attack.
        float attack = MathF.Sin(Math.Min(time / layer.Attack, 1) * MathF.PI / 2);
        float release = MathF.Cos(Math.Clamp((time - span) / Fade(layer), 0, 1) * MathF.PI / 2);
        float decay = layer.Decay > 0 ? MathF.Exp(-DecayExponent * time / layer.Decay) : 1;
        float tremolo = 1 - layer.Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * layer.Rate * time));
        return layer.Level * attack * decay * release * tremolo * layer.Swell.At(time / span, whenEmpty: 1);
    }
}
