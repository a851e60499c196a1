namespace Tavrin.Engine.Audio;

/// <summary>Lets code set the gain of its groups by the names under which they are exposed.</summary>
public sealed class AudioMixer : Component
{
    public AudioMixerGroup[] Groups { get; set; } = [];

    /// <exception cref="ArgumentException">No group is exposed by that name.</exception>
    public void Set(string parameter, float decibels)
    {
        foreach (var group in Groups)
        {
            if (group.ExposedAs == parameter)
            {
                group.Decibels = decibels;
                return;
            }
        }

        throw new ArgumentException($"{this} exposes no '{parameter}'.", nameof(parameter));
    }
}
