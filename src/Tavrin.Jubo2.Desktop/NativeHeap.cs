using System.Runtime.InteropServices;

namespace Tavrin.Jubo2.Desktop;

/// <summary>
/// Keeps the C heap, where the pixels and the drawings live, from holding on to what it has been given back. Only glibc
/// needs telling; elsewhere this does nothing.
/// </summary>
public static class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;

    // Pixels this large get pages of their own, which go back to the system as soon as they are freed; glibc would
    // otherwise raise the threshold after the first such release, and scatter later pictures through its arenas.
    private const int OwnPagesFrom = 256 << 10;

    // Fixing the threshold above also fixes the trim threshold at its small default. The drawing's blocks then went back
    // to the system at the end of every frame and faulted in again in the next, which cost 2 ms a frame in a busy level.
    // What is kept on top is handed back by Trim.
    private const int KeptOnTop = 8 << 20;

    // Art is rasterised on many threads at once, and each would otherwise get an arena of its own that is never shrunk.
    private const int Arenas = 2;

    private static readonly bool IsGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Call before the first thread starts rasterising.</summary>
    public static void Limit()
    {
        if (IsGlibc)
        {
            _ = mallopt(ArenaMax, Arenas);
            _ = mallopt(MmapThreshold, OwnPagesFrom);
            _ = mallopt(TrimThreshold, KeptOnTop);
        }
    }

    /// <summary>Hands the free pages back to the system, after much has been released at once.</summary>
    public static void Trim()
    {
        if (IsGlibc)
            _ = malloc_trim(0);
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int param, int value);

    [DllImport("libc.so.6")]
    private static extern int malloc_trim(nuint pad);
}
