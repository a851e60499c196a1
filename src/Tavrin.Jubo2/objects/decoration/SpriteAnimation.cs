/*
 * Puts each picture that FlipBook picks on the sprite renderer found on its object.
 */
namespace Tavrin.Jubo2;

/// <summary>A flip-book on a sprite renderer.</summary>
public sealed class SpriteAnimation : FlipBook<Sprite>
{
    private SpriteRenderer render = null!;

    protected override void OnFirstFrame() => render = Owner.Require<SpriteRenderer>();

    protected override void show(Sprite frame) => render.Sprite = frame;
}
