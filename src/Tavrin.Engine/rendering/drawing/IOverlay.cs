namespace Tavrin.Engine.Rendering;

/// <summary>Something flat that is drawn on the logical screen, in front of the cameras or between them.</summary>
public interface IOverlay
{
    /// <summary>Sorted together with the cameras' orders. On a tie the camera is drawn first.</summary>
    int Order { get; }

    void Draw(Painter painter);
}
