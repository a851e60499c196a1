namespace Tavrin.Jubo2.BonusMode;

/// <summary>Turns scenery about its own upright axis, each piece from its own angle and at its own pace.</summary>
public sealed class BackgroundRotatingGroup : Component
{
    public BackgroundRotatingObject[] movables = [];

    protected override void OnFirstFrame()
    {
        var random = Engine.CosmeticRandom;
        foreach (var item in movables)
        {
            item.angularSpeed = item.angularSpeedStep * random.Range(item.minSpeedStep, item.maxSpeedStep + 1);
            item.tr.LocalRotation = Rotations.Euler(0, random.Range(0, 180), 0);
        }
    }

    protected override void OnFrame()
    {
        foreach (var item in movables)
            item.tr.Rotate(Vectors.Up * item.angularSpeed * Clock.Delta);
    }
}
