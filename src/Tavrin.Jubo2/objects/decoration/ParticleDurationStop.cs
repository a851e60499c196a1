namespace Tavrin.Jubo2;

/// <summary>Lets a particle system emit for a while each time it is switched on, and then hides its object.</summary>
public sealed class ParticleDurationStop : Component
{
    public ParticleSystem ps = null!;
    public float stopAfterSeconds;

    protected override void OnSwitchOn()
    {
        ps.Emitting = true;
        StartRoutine(StopParticle());
    }

    private IEnumerator<Wait> StopParticle()
    {
        yield return Wait.Seconds(stopAfterSeconds);
        ps.Emitting = false;
        Owner.Active = false;
    }
}
