/*
 * Render mixes the parts one after another into a single interleaved buffer, adds reverberation,
 * fades the end of a clip that does not loop, and scales the result to 16 bits. Play renders each
 * note in mono, and Add places it in the mix with a gain for each side. One random generator runs
 * through all the parts, so their order affects the result. The loudness is measured last, because
 * every earlier step changes it.
 */
using NAudio.Dsp;
using NAudio.Effects;

namespace Tavrin.Engine.Audio;

/// <summary>Plays a whole score into stereo samples. The same score always gives the same samples.</summary>
internal static class ScoreSynthesiser
{
    /// <summary>How much notes differ in strength, as they do under real fingers.</summary>
    private const float Unevenness = 0.16f;

    private const float HighestPeak = 0.95f;
    private const float ClosingFade = 0.06f;

    /// <summary>Bass is kept out of the reverberation, where it only makes mud.</summary>
    private const float LowestReverberated = 220;

    public static short[] Render(Score score, int semitones)
    {
        var mix = new float[Pcm.Frames(score.Seconds) * Pcm.Channels];
        if (score.Parts.Count == 0)
            return new short[mix.Length];

        // The fixed seed makes a render repeatable, while each transposition gets its own
        // variation.
        var random = new Random(semitones);
        foreach (var part in score.Parts.Values)
            Play(score, part, semitones, mix, random);

        if (score.Reverb > 0)
            Reverberate(score, mix);
        // A loop is not faded, as that would leave a dip at its seam.
        if (!score.Loop)
            FadeOut(mix.AsSpan(Math.Max(0, mix.Length - Pcm.Frames(ClosingFade) * Pcm.Channels)));

        // The peak limit wins over the wanted loudness: a mix that peaks at 1.9 gets a gain of at
        // most 0.5.
        float gain = Math.Min(Pcm.Gain(score.Loudness - Pcm.Loudness(mix, score.Loop)), HighestPeak / Pcm.Peak(mix));
        return Array.ConvertAll(mix, sample => (short)MathF.Round(sample * gain * short.MaxValue));
    }

    private static void Play(Score score, Part part, int semitones, float[] mix, Random random)
    {
        Layer[] layers = part.Patch.Layers;
        // Only layers without randomness or waver let equal notes share samples. Otherwise the
        // dictionary stays empty and each note is rendered afresh.
        bool repeatsExactly = layers.All(layer => layer is { Wave: not (Wave.Noise or Wave.Crackle), Waver: 0 });
        Dictionary<(int Pitch, int Frames), float[]> played = [];
        Vector2? sides = null;

        foreach (var note in Notation.Read(score, part))
        {
            var key = (note.Pitch, Pcm.Frames(note.Length));
            if (!played.TryGetValue(key, out float[]? samples))
                samples = NoteSynthesiser.Render(layers, note.Pitch + semitones, (float)note.Length, random);
            if (repeatsExactly)
                played[key] = samples;

            // The first note sets the scale, so that the parts' levels compare whatever their patches.
            sides ??= Pcm.Balance(part.Pan) * Pcm.Gain(part.Level - Pcm.Loudness(samples, steady: false));
            // Drawn for each note, reused samples included, so repeats still differ. The factor
            // lies between 0.84 and 1.
            float strength = note.Strength * (1 - Unevenness * random.NextSingle());
            Add(samples, sides.Value * strength, mix, Pcm.Frames(note.Start) * Pcm.Channels, score.Loop);
        }
    }

    private static void Add(float[] samples, Vector2 gains, float[] mix, int at, bool wrap)
    {
        foreach (float sample in samples)
        {
            if (at >= mix.Length)
            {
                if (!wrap)
                    return;
                // The remainder also covers a start several lengths past the end, and a note
                // longer than the loop is laid over itself.
                at %= mix.Length;
            }

            mix[at++] += sample * gains.X;
            mix[at++] += sample * gains.Y;
        }
    }

    private static void Reverberate(Score score, float[] mix)
    {
        // Mix = 1 asks for the wet signal alone, since Feed adds it to the dry one itself.
        var room = new FdnReverbEffect { Mix = 1, DecaySeconds = score.Room, Damping = 0.45f, ModulationDepthMs = 0 };
        room.Configure(Pcm.Format);
        var highPass = BiQuadFilter.HighPassFilter(Pcm.SampleRate, LowestReverberated, 0.707f);
        var wet = new float[512 * Pcm.Channels];

        // A loop begins in a room that still rings with its own end.
        for (int pass = score.Loop ? (int)Math.Ceiling(score.Room / score.Seconds) : 0; pass > 0; pass--)
            Feed(mix.AsSpan(Math.Max(0, mix.Length - Pcm.Frames(score.Room) * Pcm.Channels)), 0);
        Feed(mix, score.Reverb);

        // The filter and the room keep their state between calls, which is how the silent passes
        // reach the audible one.
        void Feed(Span<float> dry, float level)
        {
            for (int at = 0; at < dry.Length; at += wet.Length)
            {
                var block = dry.Slice(at, Math.Min(wet.Length, dry.Length - at));
                for (int i = 0; i < block.Length; i += Pcm.Channels)
                    wet[i] = wet[i + 1] = highPass.Transform((block[i] + block[i + 1]) / 2);
                room.Process(wet.AsSpan(0, block.Length));
                for (int i = 0; i < block.Length; i++)
                    block[i] += wet[i] * level;
            }
        }
    }

    private static void FadeOut(Span<float> end)
    {
        // The last factor is exactly 0: four samples are scaled by 0.75, 0.5, 0.25 and 0.
        for (int i = 0; i < end.Length; i++)
            end[i] *= 1 - (i + 1f) / end.Length;
    }
}
