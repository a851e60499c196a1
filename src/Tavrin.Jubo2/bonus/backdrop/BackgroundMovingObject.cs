namespace Tavrin.Jubo2.BonusMode;

/// <summary>Scenery that a <see cref="BackgroundMovingGroup"/> drifts at a random multiple of its step.</summary>
public sealed class BackgroundMovingObject : Component
{
    public Transform tr = null!;
    public float speedStep = 2;
    public int minSpeedStep = 2;
    public int maxSpeedStep = 5;
    [Transient] public float speed;
}
