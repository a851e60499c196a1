namespace Tavrin.Jubo2.BonusMode;

/// <summary>Scenery that a <see cref="BackgroundRotatingGroup"/> turns, in degrees a second.</summary>
public sealed class BackgroundRotatingObject : Component
{
    public Transform tr = null!;
    public float angularSpeedStep = 10;
    public int minSpeedStep = 2;
    public int maxSpeedStep = 5;
    [Transient] public float angularSpeed;
}
