namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>What a picture asked of the graphics card.</summary>
public readonly record struct DrawCount(int Calls, int Triangles)
{
    // There is one window to a process, so one tally serves every buffer.
    internal static DrawCount Tally { get; set; }

    internal static void Add(int triangles) => Tally = new(Tally.Calls + 1, Tally.Triangles + triangles);
}
