using Raylib_cs;
using SkiaSharp;

namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>
/// Keeps each texture on the graphics card at the sizes at which it is drawn. Other threads rasterise; until a size is
/// ready the nearest one stands in, and a picture waits only for art of which no size is left.
/// </summary>
internal sealed unsafe class TextureCache(bool usesMipmaps, ILogSink log)
{
    private const float LargestSide = 4096;
    private const int SettlingPictures = 5;

    private readonly Dictionary<Texture, List<Raster>> _rasters = [];
    private readonly List<Raster> _pending = [];
    private readonly HashSet<Texture> _expected = [];
    private long _picture;
    private long _sceneBegan, _lastSceneBegan;
    private long _bytes;
    private long _budget = MemoryBudgets.ArtFor(1);
    private bool _hasDropped;

    /// <summary>Counts the pictures prepared, for what else is kept by when it was last shown.</summary>
    public long Picture => _picture;

    /// <summary>Rasters handed to the graphics card so far, for tools that count art rasterised again.</summary>
    public long Uploads { get; private set; }

    /// <summary>Rasterisings of art as it was before it was let go, at the same scale.</summary>
    public long RasterisedAgain { get; private set; }

    /// <summary>The window's pixels for each logical one.</summary>
    public float WindowScale { get; set; } = 1;

    /// <summary>Sizes the budget for the window, whose scale the art is mostly rasterised at.</summary>
    public void FitTo(float windowScale) => _budget = MemoryBudgets.ArtFor(windowScale);

    /// <summary>
    /// From the next picture on, a new scene is shown: what the last one asked to have ready makes way like any other,
    /// and what it showed counts as last seen as the scene changed.
    /// </summary>
    public void SceneChanged()
    {
        _expected.Clear();
        (_lastSceneBegan, _sceneBegan) = (_sceneBegan, _picture + 1);
    }

    /// <summary>Starts rasterising what the list needs. When exact, no other size stands in.</summary>
    public void Prepare(DrawList list, bool exact)
    {
        _picture++;
        foreach (var batch in list.Batches)
            Request(batch.Style.Texture, batch.Style.Magnification, exact, isOnMesh: false);
        foreach (var mesh in list.Meshes)
        {
            Request(mesh.Texture, MagnificationOn(mesh, mesh.Texture), exact, isOnMesh: true);
            Request(mesh.BlendTexture, MagnificationOn(mesh, mesh.BlendTexture), exact, isOnMesh: true);
        }

        foreach (var texture in list.Expected)
            Foresee(texture);
        list.Expected.Clear();

        // Only once all that this picture shows is marked.
        MakeRoom(0);

        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            if (_pending[i].IsAwaited || _pending[i].Work!.IsCompleted)
            {
                Upload(_pending[i]);
                _pending.RemoveAt(i);
            }
        }

        // Once for all that this picture has let go of, which is mostly when a scene changes.
        if (_hasDropped)
        {
            NativeHeap.Trim();
            _hasDropped = false;
        }
    }

    public void Bind(in MeshDraw mesh, Texture? texture, int slot) =>
        Bind(texture, MagnificationOn(mesh, texture), slot);

    public void Bind(Texture? texture, float magnification, int slot = 0)
    {
        var raster = texture is null ? null : Nearest(_rasters[texture], StepOf(texture, magnification, WindowScale));
        raster?.LastUsed = _picture;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(raster?.Id ?? Rlgl.GetTextureIdDefault());
    }

    public CoverageMap? CoverageOf(FlatStyle style) => style.Texture is null
        ? null
        : Nearest(_rasters[style.Texture], StepOf(style.Texture, style.Magnification, WindowScale))?.Coverage;

    public static Texture2D Create(void* pixels, int width, int height, PixelFormat format)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(pixels, width, height, format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = format,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static float MagnificationOn(in MeshDraw mesh, Texture? texture) =>
        texture is null ? 1 : mesh.TextureSpan / MathF.Sqrt(texture.Width * texture.Height);

    private static Raster? Nearest(List<Raster> rasters, int step)
    {
        Raster? best = null;
        foreach (var raster in rasters)
        {
            if (raster.Id != 0 && (best is null || Misfit(raster) < Misfit(best)))
                best = raster;
        }
        return best;

        // Too large looks better than too small.
        int Misfit(Raster raster) => raster.Step >= step ? raster.Step - step : 4 * (step - raster.Step);
    }

    private void Request(Texture? texture, float magnification, bool exact, bool isOnMesh)
    {
        if (texture is null)
            return;
        var rasters = RastersOf(texture);

        // New art is often about to grow from nothing, so it starts at its natural size at least.
        int step = StepOf(texture, magnification, WindowScale);
        var standIn = Nearest(rasters, step);
        int natural = StepOf(texture, 1, WindowScale);
        var raster = Find(rasters, texture, standIn is null && !exact ? Math.Max(step, natural) : step);

        // What stands in is shown as well, so it must not make way.
        standIn?.LastUsed = _picture;
        if (raster.LastWanted < _picture - 1)
            raster.FirstWanted = _picture;
        raster.LastWanted = _picture;

        float scale = ScaleOf(raster);
        bool isUrgent = exact || standIn is null || standIn.Version != texture.Version;
        bool isWorthIt = isUrgent || standIn!.Step < step || _picture - raster.FirstWanted >= SettlingPictures;
        if (isWorthIt && raster.Work is null
            && (raster.Id == 0 || raster.Scale != scale || raster.Version != texture.Version))
            Start(raster, scale, isOnMesh);
        raster.IsAwaited |= isUrgent && raster.Work is not null;
    }

    private void Foresee(Texture texture)
    {
        _expected.Add(texture);
        var raster = Find(RastersOf(texture), texture, StepOf(texture, 1, WindowScale));
        if (raster is { Id: 0, Work: null })
            Start(raster, ScaleOf(raster), isOnMesh: false);
        raster.LastUsed = _picture;
    }

    private List<Raster> RastersOf(Texture texture) =>
        _rasters.TryGetValue(texture, out var rasters) ? rasters : _rasters[texture] = [];

    private float ScaleOf(Raster raster) => ScaleAt(raster.Texture, raster.Step, WindowScale);

    private static float ScaleAt(Texture texture, int step, float windowScale) => MathF.Min(
        MathF.Min(Magnifications.Of(step) * windowScale, texture.Detail),
        LargestSide / MathF.Max(texture.Width, texture.Height));

    /// <summary>
    /// The step at which to draw the texture at this magnification. Past the largest side, or past the texture's
    /// detail, every step rasterises alike, so they share the lowest of them instead of each keeping a copy.
    /// </summary>
    internal static int StepOf(Texture texture, float magnification, float windowScale)
    {
        int step = Magnifications.Step(magnification);
        while (step > Magnifications.LowestStep
            && ScaleAt(texture, step - 1, windowScale) == ScaleAt(texture, step, windowScale))
            step--;
        return step;
    }

    private static Raster Find(List<Raster> rasters, Texture texture, int step)
    {
        foreach (var raster in rasters)
        {
            if (raster.Step == step)
                return raster;
        }
        rasters.Add(new Raster(texture, step));
        return rasters[^1];
    }

    private void Start(Raster raster, float scale, bool isOnMesh)
    {
        if (raster.Id == 0 && raster.Scale == scale && raster.Version == raster.Texture.Version)
            RasterisedAgain++;
        (raster.Scale, raster.Version, raster.IsOnMesh) = (scale, raster.Texture.Version, isOnMesh);
        var (width, height) = raster.Texture.PixelsAt(scale);
        raster.Reserved = width * height * 4;
        _bytes += raster.Reserved;
        raster.Work = Task.Run(() => Rasterise(raster.Texture, scale));
        _pending.Add(raster);
    }

    private void Upload(Raster raster)
    {
        var (pixels, coverage) = raster.Work!.Result;
        using var bitmap = pixels;
        _bytes -= raster.Reserved;
        raster.Reserved = 0;
        Unload(raster);
        MakeRoom(bitmap.ByteCount);
        var texture = Create((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8);
        if (usesMipmaps && raster.IsOnMesh)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureFilter(texture, TextureFilter.Anisotropic8X);
        }

        (raster.Id, raster.Bytes, raster.Work, raster.IsAwaited) = (texture.Id, bitmap.ByteCount, null, false);
        (raster.Coverage, raster.LastUsed) = (coverage, _picture);
        _bytes += raster.Bytes;
        Uploads++;
    }

    private (SKBitmap, CoverageMap) Rasterise(Texture texture, float scale)
    {
        SKBitmap bitmap;
        try
        {
            bitmap = texture.Rasterise(scale);
        }
        catch (Exception error)
        {
            log.Write(new LogEntry($"{texture} cannot be drawn: {error.Message}", IsError: true, error));
            bitmap = new SKBitmap(1, 1);
            bitmap.Erase(SKColors.Transparent);
        }
        return (bitmap, new CoverageMap(bitmap));
    }

    /// <summary>
    /// Unloads what this picture does not show until more bytes fit within the budget. Art on its way counts from when
    /// it is started, so a new scene's art cannot pile up on the last's. Art that comes back is rasterised again, and
    /// the nearest size that is left stands in meanwhile.
    /// </summary>
    private void MakeRoom(long bytes)
    {
        while (_bytes + bytes > _budget
            && NextToLetGo(_rasters, _picture, (_lastSceneBegan, _sceneBegan), _expected) is { } raster)
        {
            Unload(raster);
            _hasDropped = true;
        }
    }

    /// <summary>
    /// What holds the most bytes for the longest out of sight goes first. Art that the last scene showed counts as out
    /// of sight since the scene changed, so of that the largest goes first: by age alone, a new level would let go of the
    /// art that it shares with the last one (the cat, boxes, what a flight leaves behind), last seen in that level's
    /// flights, before the backdrops that the last level showed to its end. Older art counts from when it was last seen,
    /// so a size that this scene has zoomed past makes way before the small art that a level shares with one long past.
    /// Art that the scene has asked to have ready goes only after all else: it is about to be shown, as the map's next
    /// segment is while the map is dragged.
    /// </summary>
    internal static Raster? NextToLetGo(Dictionary<Texture, List<Raster>> held, long picture,
        (long Last, long This) scenesBegan, HashSet<Texture> expected)
    {
        Raster? next = null;
        foreach (var rasters in held.Values)
        {
            foreach (var raster in rasters)
            {
                if (raster.Id != 0 && LastSeen(raster) < picture && (next is null || GoesBefore(raster, next)))
                    next = raster;
            }
        }
        return next;

        bool GoesBefore(Raster raster, Raster other) =>
            expected.Contains(raster.Texture) == expected.Contains(other.Texture)
                ? Idle(raster) > Idle(other)
                : expected.Contains(other.Texture);

        // Bytes held times pictures out of sight.
        long Idle(Raster raster) => raster.Bytes * (picture - OutOfSightSince(LastSeen(raster)));

        long OutOfSightSince(long lastSeen) =>
            lastSeen < scenesBegan.Last ? lastSeen : Math.Max(lastSeen, scenesBegan.This - 1);

        static long LastSeen(Raster raster) => Math.Max(raster.LastUsed, raster.LastWanted);
    }

    private void Unload(Raster raster)
    {
        if (raster.Id != 0)
            Rlgl.UnloadTexture(raster.Id);
        _bytes -= raster.Bytes;
        (raster.Id, raster.Bytes, raster.Coverage) = (0, 0, null);
    }

    /// <summary>One texture at one step of magnification.</summary>
    internal sealed class Raster(Texture texture, int step)
    {
        public readonly Texture Texture = texture;
        public readonly int Step = step;
        public Task<(SKBitmap, CoverageMap)>? Work;
        public CoverageMap? Coverage;
        public bool IsAwaited, IsOnMesh;
        public uint Id;
        public float Scale;
        public int Version, Bytes, Reserved;
        public long FirstWanted, LastWanted, LastUsed;
    }
}
