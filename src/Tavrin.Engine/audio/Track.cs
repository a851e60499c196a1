namespace Tavrin.Engine.Audio;

/// <summary>What a source's voices are to do. The main thread writes it and the device's thread reads it.</summary>
internal sealed class Track
{
    public volatile float Volume = 1;
    public volatile float Pan;
    public volatile bool Mute;
    public volatile bool Loop;
    public volatile bool Paused;
    public volatile AudioMixerGroup? Group;

    // A voice ends once the count that it began under has moved on, so the source need not keep a list of them.
    public volatile int Stops;
    public volatile int Restarts;

    public Vector2 Gains => Mute || Paused ? Vector2.Zero : Pcm.Balance(Pan) * Volume * (Group?.Gain ?? 1);
}
