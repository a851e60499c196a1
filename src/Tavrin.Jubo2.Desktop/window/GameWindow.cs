using Raylib_cs;
using SkiaSharp;

namespace Tavrin.Jubo2.Desktop.Window;

/// <summary>The native window. There is one to a process.</summary>
public sealed class GameWindow : IDisposable
{
    public const string NoDisplay = "Jubo2 cannot open a window: it needs a display with OpenGL 3.3.";

    private const string Title = "Jubo2";

    private readonly GraphicsDevice _device;
    private readonly WindowInput _input = new();
    private Scene? _shown;
    private long _liveAfterCollection;

    private GameWindow(bool isAccelerated, ILogSink log) => _device = new GraphicsDevice(isAccelerated, log);

    public IDisplay Display => _device;

    /// <summary>The draw calls and triangles of the picture shown or captured last.</summary>
    public DrawCount LastPicture => _device.LastPicture;

    /// <summary>Rasters of art handed to the graphics card since the window opened.</summary>
    public long TextureUploads => _device.TextureUploads;

    /// <summary>Art rasterised again as it was, at the same size, after it had been let go to make room.</summary>
    public long ArtRasterisedAgain => _device.ArtRasterisedAgain;

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Gives nothing when there is no display.</summary>
    public static GameWindow? TryOpen(
        ILogSink log, bool hidden = false, int width = Screen.Width, int height = Screen.Height)
    {
        var graphics = OperatingSystem.IsLinux() ? X11.Probe() : GraphicsKind.Accelerated;
        if (graphics == GraphicsKind.None)
            return null;

        bool isAccelerated = graphics == GraphicsKind.Accelerated;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow
            | (isAccelerated ? ConfigFlags.Msaa4xHint : 0) | (hidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(Screen.Width / 4, Screen.Height / 4);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow(isAccelerated, log);
    }

    public unsafe void SetIcon(SKBitmap bitmap)
    {
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    public void Poll(Input input)
    {
        Raylib.PollInputEvents();
        _input.Report(input);
    }

    /// <summary>Draws the active scene, unless one has just opened: it hides and arranges things in its first frame.</summary>
    public void Show(GameEngine engine)
    {
        if (engine.Scenes.AwaitsFirstFrame)
            return;
        var surface = new Surface(0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (Raylib.IsWindowMinimized() || surface.Scale <= 0)
            return;
        bool isNewScene = engine.Scenes.Active != _shown;
        if (isNewScene)
            _device.SceneChanged();
        _device.Draw(engine.Rendering.BuildPicture(), surface);
        Raylib.SwapScreenBuffer();
        if (isNewScene)
        {
            _shown = engine.Scenes.Active;
            ForgetLastScenes();
        }
    }

    /// <summary>
    /// A scene lives long enough to be promoted, so what it leaves behind would wait for a full collection that may not
    /// come for many scenes. Collecting costs a few frames, so it waits until scenes have left enough to be worth it;
    /// the new one has just been built and drawn, which is a pause already. A level that is not kept leaves its whole
    /// tree behind, so a few levels are enough.
    /// </summary>
    private void ForgetLastScenes()
    {
        // Both figures count objects, dead or alive, and not the memory the collector keeps in reserve.
        if (GC.GetTotalMemory(forceFullCollection: false) - _liveAfterCollection < MemoryBudgets.LeftBehindByScenes)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        _liveAfterCollection = GC.GetTotalMemory(forceFullCollection: false);
        NativeHeap.Trim();
    }

    public void Dispose() => Raylib.CloseWindow();
}
