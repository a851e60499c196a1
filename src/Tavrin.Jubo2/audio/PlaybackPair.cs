namespace Tavrin.Jubo2.Audio;

/// <summary>One sound channel of a level object: a source and the clips that it may play.</summary>
public sealed class PlaybackPair : Component
{
    public AudioSource source = null!;
    public AudioClip[] clipList = [];

    /// <summary>Whether the channel was playing when its owner paused it.</summary>
    [Transient] public bool savedPlayingState;
}
