/*
 * Sorts the renderers that one camera may see into three lists, then plays each list into the draw
 * list as steps. Draw stores the camera's pose first, because renderers measure depth and
 * visibility against it when they enlist and again when they are called back to draw. Each list is
 * emptied once it is drawn, so the same pass can serve one camera after another.
 */
namespace Tavrin.Engine.Rendering;

/// <summary>
/// Draws what one camera sees: backdrops, then solid meshes from near to far, so that hidden pixels are never shaded,
/// then their outlines, then everything blended from far to near.
/// </summary>
internal sealed class CameraPass(DrawList list, Painter painter)
{
    // In the camera's space: from the upper left, and so far in front that only a crescent stays in shade.
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.5f, 0.62f, -0.6f));

    private readonly List<Entry> _backdrops = [];
    private readonly List<Entry> _solid = [];
    private readonly List<Entry> _blended = [];

    public Painter Painter => painter;

    public Camera Camera { get; private set; } = null!;

    public Vector3 Position { get; private set; }

    public Vector3 Forward { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public void Draw(Camera camera, HashSet<Renderer> renderers)
    {
        Camera = camera;
        (Position, Forward) = (camera.Transform.Position, camera.Transform.Forward);
        (Right, Up) = (camera.Transform.Right, camera.Transform.Up);
        foreach (var renderer in renderers)
        {
            if (camera.Layers.Contains(renderer.Owner.Layer))
                renderer.Enlist(this);
        }

        // The view has to be added before the fill, since a batch of quads belongs to the view
        // added last. A background without alpha adds no quad, which lets the earlier picture
        // show.
        list.Add(View.Flat(camera.Area));
        painter.Reset();
        painter.Fill(new Rect(0, 0, camera.Area.Width, camera.Area.Height), camera.Background);
        Draw(_backdrops);

        // Turned from the camera's space into the world's, so the light follows the camera and
        // shading looks alike from every side.
        var toLight = Right * ToLight.X + Up * ToLight.Y + Forward * ToLight.Z;
        list.Add(new View(camera.WorldToClip, camera.Area, toLight, Forward));
        // The list may already hold meshes of cameras drawn earlier in this picture, and their
        // outlines must not be added twice.
        int firstSolid = list.Meshes.Count;
        Draw(_solid);
        for (int index = firstSolid; index < list.Meshes.Count; index++)
            AddOutline(index);
        Draw(_blended);
        list.Steps.Add(new DrawStep(DrawKind.EndOfCamera, 0));
    }

    public void AddBackdrop(Renderer renderer) => _backdrops.Add(new Entry(renderer, renderer.SortingOrder, 0, 0));

    public void AddSolid(Renderer renderer, Vector3 centre) => _solid.Add(new Entry(renderer, 0, 0, DepthOf(centre)));

    /// <summary>
    /// Depth is negated so that the ascending sort puts far things first: depths 5 and 8 become -5
    /// and -8, and 8 is drawn first. A queue set on the material wins over the argument.
    /// </summary>
    public void AddBlended(Renderer renderer, Vector3 centre, int queue = Material.BlendedQueue) =>
        _blended.Add(new Entry(renderer, renderer.SortingOrder, renderer.Material.Queue ?? queue, -DepthOf(centre)));

    public void Add(in MeshDraw mesh)
    {
        int index = list.Meshes.Count;
        list.Meshes.Add(mesh);
        if (mesh.OccludeColor.A > 0)
            list.Steps.Add(new DrawStep(DrawKind.Occluded, index));
        list.Steps.Add(new DrawStep(DrawKind.Surface, index));
        // A blended mesh gets its outline at once, so that nearer things can still be drawn over
        // both. Solid ones get theirs in Draw, after the last solid surface.
        if (mesh.IsBlended)
            AddOutline(index);
    }

    /// <summary>
    /// Depth is held at the near plane or beyond, as a point at or behind a perspective camera
    /// would give a zero or negative view size. An orthographic size of 5 on an area 720 high gives
    /// 720 / 10 = 72.
    /// </summary>
    public float PixelsPerUnitAt(Vector3 point) =>
        Camera.Area.Height / Camera.ViewSizeAt(MathF.Max(DepthOf(point), Camera.Near)).Y;

    /// <summary>Whether any of a ball may be in view.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        float depth = DepthOf(centre);
        // Measured at the ball's far side, where a perspective view is widest, so a ball just
        // outside may pass but a visible one is not dropped.
        var reach = Camera.ViewSizeAt(depth + radius) / 2 + new Vector2(radius);
        return depth + radius > Camera.Near && depth - radius < Camera.Far
            && MathF.Abs(Vector3.Dot(centre - Position, Right)) < reach.X
            && MathF.Abs(Vector3.Dot(centre - Position, Up)) < reach.Y;
    }

    /// <summary>Lets the painter work in an object's own space, which may be turned to face the camera.</summary>
    public void PaintOn(Transform transform, bool faceCamera = false, float unit = 1)
    {
        var matrix = Matrix4x4.CreateScale(unit) * transform.LocalToWorld;
        // Taken before the axes are replaced, so that an object turned to the camera keeps its
        // scale.
        float width = matrix.X.Length(), height = matrix.Y.Length();
        if (faceCamera)
        {
            matrix.X = new Vector4(Right * width, 0);
            matrix.Y = new Vector4(Up * height, 0);
        }
        painter.PlaceInWorld(matrix, PixelsPerUnitAt(matrix.Translation) * MathF.Max(width, height));
    }

    private float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    private void AddOutline(int index)
    {
        if (list.Meshes[index].OutlineWidth > 0)
            list.Steps.Add(new DrawStep(DrawKind.Outline, index));
    }

    private void Draw(List<Entry> entries)
    {
        entries.Sort();
        foreach (var entry in entries)
        {
            // The painter keeps this setting between calls, so it is set anew for each renderer.
            painter.Additive = entry.Renderer.Material.Additive;
            entry.Renderer.Draw(this);
        }
        entries.Clear();
    }

    private readonly record struct Entry(Renderer Renderer, int Order, int Queue, float Distance) : IComparable<Entry>
    {
        /// <summary>
        /// The serial settles ties, because List.Sort is unstable and equal entries could otherwise
        /// swap places between pictures.
        /// </summary>
        public int CompareTo(Entry other) => (Order, Queue, Distance, Renderer.Serial)
            .CompareTo((other.Order, other.Queue, other.Distance, other.Renderer.Serial));
    }
}
