namespace Tavrin.Engine.Audio;

/// <summary>A clip's samples, which are missing until the <see cref="Studio"/> has made them.</summary>
internal sealed class Recording(AudioClip clip)
{
    public volatile short[]? Samples;

    public AudioClip Clip => clip;
}
