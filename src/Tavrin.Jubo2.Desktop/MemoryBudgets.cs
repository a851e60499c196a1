namespace Tavrin.Jubo2.Desktop;

/// <summary>
/// How much the desktop keeps of what it can make again. Each figure is what the busiest scene needs, with headroom:
/// below it nothing is let go, and above it what is out of sight makes way first.
/// </summary>
internal static class MemoryBudgets
{
    /// <summary>Mesh buffers on the graphics card, in bytes: a few times the busiest scene's, under 1 MB.</summary>
    public const long MeshBuffers = 3 << 20;

    /// <summary>Managed memory, in bytes, that past scenes may leave behind before a full collection.</summary>
    public const long LeftBehindByScenes = 8 << 20;

    // The busiest level shows about 36 MB of art at once, as its opening zooms out, in a window of the logical screen's
    // size, and keeping what it brings back of its own art and the last level's takes about 39 MB. The rest is room for
    // art that levels further back showed, and for a map segment that is about to scroll in. Keeping all that the
    // busiest level brings back from any level before would take about 59 MB, more than the resident memory budget at
    // that size leaves room for.
    private const long ArtAtScreenSize = 52 << 20;

    /// <summary>
    /// Rasterised art, in bytes, for a window of this scale. Art is rasterised at the window's scale, so what a scene
    /// shows grows with its square. Smaller windows keep the logical screen's figure, which costs little and spares
    /// their art from being rasterised again.
    /// </summary>
    public static long ArtFor(float windowScale) => (long)(ArtAtScreenSize * MathF.Max(1, windowScale * windowScale));
}
