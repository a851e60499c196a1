namespace Tavrin.Engine.Rendering;

/// <summary>Knows what there is to draw, and turns it into a draw list when a display asks for one.</summary>
public sealed class RenderSystem
{
    private readonly List<Camera> _cameras = [];
    private readonly List<IOverlay> _overlays = [];
    private readonly HashSet<Renderer> _renderers = [];
    private readonly DrawList _list = new();
    private readonly Painter _painter;
    private readonly CameraPass _pass;
    private int _nextSerial;

    public RenderSystem()
    {
        _painter = new Painter(_list);
        _pass = new CameraPass(_list, _painter);
    }

    public static Rect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>What cameras use to draw into a texture. Without it their textures stay black.</summary>
    public IDisplay? Display { get; set; }

    /// <summary>The switched-on camera that is marked as the main one, or else the first.</summary>
    public Camera? MainCamera =>
        _cameras.Find(camera => camera.IsMain) ?? _cameras.Find(camera => camera.Target is null);

    public void Add(IOverlay overlay) => _overlays.Add(overlay);

    public void Remove(IOverlay overlay) => _overlays.Remove(overlay);

    /// <summary>Lets the display rasterise art in the background, so that no picture has to wait for it.</summary>
    public void Expect(Texture texture) => _list.Expected.Add(texture);

    /// <summary>The picture of this moment. The list is reused by the next call.</summary>
    public DrawList BuildPicture()
    {
        _list.Clear();
        SortStably(_cameras, camera => camera.Order);
        SortStably(_overlays, overlay => overlay.Order);

        int cover = _overlays.FindLastIndex(overlay => overlay.HidesWhatIsBehind);
        int drawn = Math.Max(0, cover);
        foreach (var camera in _cameras)
        {
            for (; drawn < _overlays.Count && _overlays[drawn].Order < camera.Order; drawn++)
                Draw(_overlays[drawn]);
            if (camera.Target is null && drawn > cover)
                _pass.Draw(camera, _renderers);
        }
        for (; drawn < _overlays.Count; drawn++)
            Draw(_overlays[drawn]);
        return _list;
    }

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.Serial = _nextSerial++;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer) => _renderers.Remove(renderer);

    internal void Render(Camera camera, RenderTexture target)
    {
        if (Display is null)
            return;
        _list.Clear();
        _pass.Draw(camera, _renderers);
        target.Replace(Display.Capture(_list, (int)target.Width, (int)target.Height));
    }

    private void Draw(IOverlay overlay)
    {
        _list.Add(View.Flat(WholeScreen));
        _painter.Reset();
        overlay.Draw(_painter);
    }

    private static void SortStably<T>(List<T> items, Func<T, int> order)
    {
        for (int sorted = 1; sorted < items.Count; sorted++)
        {
            for (int i = sorted; i > 0 && order(items[i - 1]) > order(items[i]); i--)
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
        }
    }
}
