namespace Tavrin.Jubo2;

/// <summary>Gives a flat picture a random turn.</summary>
public sealed class RandomUIRotation : Component
{
    protected override void OnFirstFrame() => Transform.Rotate(Vectors.Forward * Engine.CosmeticRandom.Range(0, 360f));
}
