namespace Tavrin.Engine.Rendering;

/// <summary>Draws a line through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>Whether the points are in the world rather than in the object's own space.</summary>
    public bool WorldSpace { get; set; }

    private protected override int PointCount => Points.Length;

    private protected override Vector3 PointAt(int index) =>
        WorldSpace ? Points[index] : Vector3.Transform(Points[index], Transform.LocalToWorld);
}
