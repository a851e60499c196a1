namespace Tavrin.Jubo2;

/// <summary>Destroys its object when its particle system has run once.</summary>
public sealed class selfDestroyParticle : Component
{
    protected override void OnFirstFrame() => Owner.Destroy(Owner.Require<ParticleSystem>().Duration);
}
