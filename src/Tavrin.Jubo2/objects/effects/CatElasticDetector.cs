namespace Tavrin.Jubo2;

/// <summary>
/// Squash and stretch. This object trails the cat, and the farther behind it is the longer the cat gets.
/// </summary>
public sealed class CatElasticDetector : Component
{
    private const float MostStretch = 0.3f;
    private const float CatchUpRate = 6;
    private const float SettlingPulses = 1.5f;

    public Transform targetTra = null!;

    /// <summary>
    /// Seconds that the bounce after a landing lasts. The cat grows by half of this at the top of it.
    /// </summary>
    public float timerTotal = 0.5f;

    private bool reachGround;
    private float timer;
    private bool initTime = true;

    public void ReachGround() => (timer, reachGround) = (0, true);

    protected override void OnFirstFrame() => Transform.SetParent(Transform.Parent?.Parent, keepWorldPose: true);

    protected override void OnPhysicsStep()
    {
        float lag = MathF.Abs(Vector3.Dot(Transform.Position - targetTra.Position, Transform.Forward));
        var growth = new Vector3(0, reachGround ? _advancePulse() : 0, MathF.Min(lag, MostStretch));
        if (!initTime)
            targetTra.LocalScale = Vector3.One + growth;
        else if (timer >= timerTotal * SettlingPulses)
            initTime = false;
        else
            timer += Clock.Delta;

        Transform.Position = Vectors.Slerp(Transform.Position, targetTra.Position, Clock.Delta * CatchUpRate);
    }

    private float _advancePulse()
    {
        float height = MathF.Max(0, MathF.Min(timer, timerTotal - timer));
        reachGround = timer < timerTotal;
        timer += Clock.Delta;
        return height;
    }
}
