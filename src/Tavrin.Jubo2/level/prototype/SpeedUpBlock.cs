namespace Tavrin.Jubo2.Prototype;

/// <summary>A booster tile: a trigger that pushes every body inside it along its forward axis.</summary>
public sealed class SpeedUpBlock : Component
{
    public float power = 40;
    public Vector3 origV;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.BodyWithTag(Tags.Cat) is not null)
            Jubo.Bus.trigger(LevelEvents.EnteredBoosterTile, this);
    }

    protected override void OnTriggerStay(Collider other) => other.Body?.AddForce(Transform.Forward * power);
}
