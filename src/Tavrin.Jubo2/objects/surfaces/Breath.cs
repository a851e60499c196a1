namespace Tavrin.Jubo2;

/// <summary>A bird's breath: particles to see, and a volume that changes the platforms it touches.</summary>
public abstract class Breath : Component
{
    public ParticleSystem breathEffect = null!;
    public Collider trigger = null!;

    public void start()
    {
        trigger.Enabled = true;
        breathEffect.Play();
    }

    public void stop()
    {
        breathEffect.Stop();
        trigger.Enabled = false;
    }

    protected override void OnCreate() => stop();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.BodyWithTag(Tags.Ground) is { } platform)
            _touch(platform.Owner);
    }

    protected abstract void _touch(SceneObject platform);
}
