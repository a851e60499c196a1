namespace Tavrin.Jubo2;

/// <summary>A puff of frost or goo, which goes back to its pool by itself.</summary>
public sealed class FreezingAirEffect : BlockEffect
{
    public ParticleSystem effect = null!;

    /// <summary>Seconds of emission. The puff then fades for half as long.</summary>
    public float duration = 1;

    public override void attachTo(Transform targetTr)
    {
        base.attachTo(targetTr);
        effect.Play();
        StartRoutine(_waitAndSelfDestroy(duration));
    }

    private IEnumerator<Wait> _waitAndSelfDestroy(float emitting)
    {
        yield return Wait.Seconds(emitting);
        effect.Stop();
        yield return Wait.Seconds(emitting * 0.5f);
        Jubo.Instance.ObjectPools.pushBack(PoolTypeIndex, this);
    }
}
