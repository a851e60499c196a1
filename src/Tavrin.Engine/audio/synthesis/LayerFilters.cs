/*
 * Filters a layer's samples in place, block after block: the bands first, then the low pass, then
 * the high pass, each left out when it has no values. Apply retunes the filters from their
 * contours at the given progress before it runs them. One instance serves one layer of one note,
 * as the filters carry state between blocks.
 */
using NAudio.Dsp;

namespace Tavrin.Engine.Audio;

/// <summary>The filters of one <see cref="Layer"/>, retuned along their contours as the note goes on.</summary>
internal sealed class LayerFilters(Layer layer)
{
    private const float FlatQ = 0.707f;
    private const float BandFalloff = 0.7f;

    private readonly BiQuadFilter _lowPass = Untuned();
    private readonly BiQuadFilter _highPass = Untuned();
    private readonly BiQuadFilter[] _bands = [.. layer.Bands.Select(_ => Untuned())];

    public void Apply(Span<float> block, float progress)
    {
        if (_bands.Length > 0)
            ApplyBands(block, progress);

        if (layer.LowPass.Length > 0)
        {
            _lowPass.UpdateLowPassFilter(Pcm.SampleRate, layer.LowPass.At(progress), FlatQ);
            _lowPass.Transform(block, block);
        }

        if (layer.HighPass.Length > 0)
        {
            _highPass.UpdateHighPassFilter(Pcm.SampleRate, layer.HighPass.At(progress), FlatQ);
            _highPass.Transform(block, block);
        }
    }

    private void ApplyBands(Span<float> block, float progress)
    {
        for (int i = 0; i < _bands.Length; i++)
            _bands[i].UpdateBandPassFilter(Pcm.SampleRate, layer.Bands[i].At(progress), layer.Q);

        foreach (ref float sample in block)
        {
            float sum = 0;
            // Going from last to first multiplies later bands more often: three bands get weights
            // of 1, 0.7 and 0.49.
            for (int i = _bands.Length - 1; i >= 0; i--)
                sum = sum * BandFalloff + _bands[i].Transform(sample);
            sample = sum;
        }
    }

    /// <summary>
    /// The 1000 Hz is never heard, since each filter is retuned before it transforms a sample.
    /// </summary>
    private static BiQuadFilter Untuned() => BiQuadFilter.LowPassFilter(Pcm.SampleRate, 1000, FlatQ);
}
