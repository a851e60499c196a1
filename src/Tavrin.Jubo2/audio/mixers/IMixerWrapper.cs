namespace Tavrin.Jubo2.Audio;

/// <summary>A mixer driver: it gives some effects their group, and moves that group's volume with the play.</summary>
public abstract class IMixerWrapper : Component
{
    public const string PARAM_NAME = "VolumeChange";

    public abstract AudioMixer? Mixer { get; }
    public abstract AudioMixerGroup? MixerGroup { get; }

    /// <summary>Called just before one of the driver's effects plays.</summary>
    public virtual void updateParams()
    {
    }

    /// <summary>Called with the bus of each new scene.</summary>
    public virtual void updateEventManager(EventManager events)
    {
    }
}
