namespace Tavrin.Jubo2.Audio;

/// <summary>Routes its effects through a group with a fixed gain.</summary>
public sealed class IncreaseVolumeMixerWrapper : IMixerWrapper
{
    public AudioMixer mixer = null!;
    public AudioMixerGroup mixerGroup = null!;

    public override AudioMixer Mixer => mixer;
    public override AudioMixerGroup MixerGroup => mixerGroup;
}
