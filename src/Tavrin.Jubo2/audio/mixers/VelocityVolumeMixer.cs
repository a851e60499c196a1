namespace Tavrin.Jubo2.Audio;

/// <summary>What the two drivers that follow the cat's speed share: their tuning, in decibels, and its curve.</summary>
public abstract class VelocityVolumeMixer : IMixerWrapper
{
    public AudioMixer mixer = null!;
    public AudioMixerGroup mixerGroup = null!;

    /// <summary>The gain for each doubling of speed.</summary>
    public float coeff = 5;

    public float offset = -10;
    public float maxChange = 20;
    public float minChange = -20;

    public override AudioMixer Mixer => mixer;
    public override AudioMixerGroup MixerGroup => mixerGroup;

    protected void follow(RigidBody? body)
    {
        if (body is { IsDestroyed: false })
            mixer.Set(PARAM_NAME, _speedToVolume(body.Velocity.Length()));
    }

    private float _speedToVolume(float speed) => Math.Clamp(MathF.Log2(speed) * coeff - offset, minChange, maxChange);
}
