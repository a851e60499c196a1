namespace Tavrin.Jubo2.Audio;

/// <summary>The driver of effects that play as they are, through no group.</summary>
public sealed class DummyMixerWrapper : IMixerWrapper
{
    public override AudioMixer? Mixer => null;
    public override AudioMixerGroup? MixerGroup => null;
}
