namespace Tavrin.Engine.Rendering;

/// <summary>Something flat that is drawn on the logical screen, in front of the cameras or between them.</summary>
public interface IOverlay
{
    /// <summary>Sorted together with the cameras' orders. On a tie the camera is drawn first.</summary>
    int Order { get; }

    /// <summary>Whether it covers the whole screen just now, so that nothing behind it need be drawn.</summary>
    bool HidesWhatIsBehind => false;

    void Draw(Painter painter);
}
