namespace Tavrin.Jubo2;

/// <summary>Flattens the cat under a bird. Only the reload of the level undoes it.</summary>
public sealed class CrushedEffect : Component
{
    public Transform tr = null!;
    public RigidBody rb = null!;
    public Collider hitBox = null!;
    public float verticalScale = 0.1f;

    /// <summary>How much more ground the cat covers: each side grows by its square root.</summary>
    public float horizontalScale = 2;

    public float crushingDuration = 0.15f;

    public void start()
    {
        rb.IsKinematic = true;
        hitBox.Enabled = false;
        StopAllRoutines();
        StartRoutine(_squash());
    }

    private IEnumerator<Wait> _squash()
    {
        var from = tr.LocalScale;
        var to = new Vector3(MathF.Sqrt(horizontalScale)) with { Y = verticalScale };
        for (var squash = new Ramp(crushingDuration); squash.Running;)
        {
            yield return Wait.Frame;
            tr.LocalScale = Vectors.Lerp(from, to, squash.advance(Clock));
        }
    }
}
