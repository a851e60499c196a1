namespace Tavrin.Jubo2;

/// <summary>A volume under the cat that makes it bounce whenever something comes into it.</summary>
public sealed class CatElasticDetector_Trigger : Component
{
    public CatElasticDetector cED = null!;

    protected override void OnTriggerEnter(Collider other) => cED.ReachGround();
}
