/*
 * Gives each piece its limits, phase and speed on the first frame, then moves it between those
 * limits on later frames.
 */
namespace Tavrin.Jubo2.BonusMode;

/// <summary>Bobs scenery up and down, each piece at its own pace.</summary>
public sealed class BackgroundHoveringGroup : Component
{
    public BackgroundHoveringObject[] movables = [];

    protected override void OnFirstFrame()
    {
        foreach (var item in movables)
        {
            item.upPos = Vectors.Up * item.magnitude;
            item.downPos = -item.upPos;
            item.t = Engine.CosmeticRandom.Value;
            item.speed = item.baseSpeed * Engine.CosmeticRandom.Range(0.8f, 1.2f);
        }
    }

    protected override void OnFrame()
    {
        foreach (var item in movables)
        {
            item.t += Clock.Delta * item.speed;
            // Folds t into a triangle wave: 0 gives 0, 0.5 gives 0.5, 1 gives 1 and 1.5 gives 0.5
            // again.
            float thereAndBack = 1 - MathF.Abs(Maths.Repeat(item.t, 2) - 1);
            item.tr.LocalPosition = Vectors.Lerp(item.downPos, item.upPos, thereAndBack);
        }
    }
}
