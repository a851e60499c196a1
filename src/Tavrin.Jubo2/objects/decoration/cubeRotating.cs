namespace Tavrin.Jubo2;

/// <summary>Shows a random one of a block's four sides, so that a row of them does not repeat.</summary>
public sealed class cubeRotating : Component
{
    protected override void OnFirstFrame() => Transform.Rotate(Vectors.Up * (90 * Engine.CosmeticRandom.Range(0, 4)));
}
