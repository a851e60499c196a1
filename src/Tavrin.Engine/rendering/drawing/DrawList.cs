namespace Tavrin.Engine.Rendering;

/// <summary>One picture, as steps for a display to carry out in order. It is filled anew for each picture.</summary>
public sealed class DrawList
{
    public List<DrawStep> Steps { get; } = [];

    public List<View> Views { get; } = [];

    public List<MeshDraw> Meshes { get; } = [];

    public List<FlatBatch> Batches { get; } = [];

    /// <summary>The corners of all batches' quads, four to a quad.</summary>
    public List<FlatVertex> Vertices { get; } = [];

    /// <summary>Art that a later picture will need. It stays listed until a display takes it off.</summary>
    public HashSet<Texture> Expected { get; } = [];

    public GlyphAtlas Glyphs { get; } = new();

    internal void Clear()
    {
        Steps.Clear();
        Views.Clear();
        Meshes.Clear();
        Batches.Clear();
        Vertices.Clear();
    }

    internal void Add(in View view)
    {
        Steps.Add(new DrawStep(DrawKind.View, Views.Count));
        Views.Add(view);
    }

    internal void AddQuad(in FlatStyle style, ReadOnlySpan<FlatVertex> corners)
    {
        if (Steps[^1].Kind == DrawKind.Flat && Batches[^1].Style == style)
        {
            Batches[^1] = Batches[^1] with { QuadCount = Batches[^1].QuadCount + 1 };
        }
        else
        {
            Steps.Add(new DrawStep(DrawKind.Flat, Batches.Count));
            Batches.Add(new FlatBatch(style, Views.Count - 1, Vertices.Count / 4, 1));
        }
        Vertices.AddRange(corners);
    }
}
