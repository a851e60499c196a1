/*
 * Moves a sprite's alpha steadily up or down, with a small chance in each frame of turning round.
 */
namespace Tavrin.Jubo2;

/// <summary>Lets a sprite fade in and out at a whim.</summary>
public sealed class SpriteOpacityChanging : Component
{
    private const int Rising = 1;
    private const float TurnChancePerFrame = 0.01f;

    public float speed = 0.01f;

    private int direction;
    private SpriteRenderer sR = null!;

    protected override void OnFirstFrame()
    {
        direction = Engine.CosmeticRandom.Range(0, 2);
        sR = Owner.Require<SpriteRenderer>();
    }

    protected override void OnFrame()
    {
        float alpha = sR.Color.A + (direction == Rising ? speed : -speed) * Clock.Delta;
        // A step past either end is skipped, so the alpha waits near 0 or 1 until the direction
        // changes.
        if (alpha is >= 0 and <= 1)
            sR.Color = sR.Color with { A = alpha };
        // Swaps 1 and 0, on average once in 100 frames.
        if (Engine.CosmeticRandom.Value < TurnChancePerFrame)
            direction = Rising - direction;
    }
}
