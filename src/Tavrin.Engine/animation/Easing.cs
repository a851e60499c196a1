namespace Tavrin.Engine.Animation;

public static class Easing
{
    // Gives an overshoot of a tenth.
    private const float Back = 1.70158f;

    // The share of the time that one swing of the elastic curve takes.
    private const float ElasticPeriod = 0.3f;

    /// <summary>Maps a share of the time, 0 to 1, to a share of the way.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1f - Ease.InQuad.Apply(1f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.InBack => t * t * (t + Back * (t - 1f)),
        Ease.OutBack => 1f - Ease.InBack.Apply(1f - t),
        Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        _ => t,
    };
}
