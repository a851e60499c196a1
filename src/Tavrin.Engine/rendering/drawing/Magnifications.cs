namespace Tavrin.Engine.Rendering;

/// <summary>The steps, half an octave apart, in which art is rasterised.</summary>
public static class Magnifications
{
    // A picture may be stretched by a tenth before the next step is worth it.
    private const float Slack = 0.3f;

    public const int LowestStep = -8;

    public const int HighestStep = 8;

    public static int Step(float magnification) =>
        (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(magnification) - Slack), LowestStep, HighestStep);

    public static float Of(int step) => MathF.Pow(2, step / 2f);

    public static float Round(float magnification) => Of(Step(magnification));
}
