namespace Tavrin.Engine.Audio;

/// <summary>What a source's voices are to do. The main thread writes it and the device's thread reads it.</summary>
internal sealed class Track
{
    public volatile float Left;
    public volatile float Right;
    public volatile bool Loop;
    public volatile bool Paused;

    // A voice ends once the count that it began under has moved on, so the source need not keep a list of them.
    public volatile int Stops;
    public volatile int Restarts;
}
