using Raylib_cs;

namespace Tavrin.Jubo2.Desktop.Window;

/// <summary>The native window. There is one to a process.</summary>
public sealed class GameWindow : IDisposable
{
    public const string NoDisplay = "Jubo2 cannot open a window: it needs a display with OpenGL 3.3.";

    private const string Title = "Jubo2";

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software"];

    private readonly GraphicsDevice _device;
    private readonly WindowInput _input = new();

    private GameWindow(bool isAccelerated, ILogSink log) => _device = new GraphicsDevice(isAccelerated, log);

    public IDisplay Display => _device;

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Gives nothing when there is no display.</summary>
    public static GameWindow? TryOpen(ILogSink log, bool hidden = false)
    {
        string? renderer = Glfw.IsReachable ? Glfw.ProbeRenderer() : "";
        if (renderer is null)
            return null;

        bool isAccelerated = !SoftwareRenderers.Any(renderer.Contains);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow
            | (isAccelerated ? ConfigFlags.Msaa4xHint : 0) | (hidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(Screen.Width, Screen.Height, Title);
        Raylib.SetWindowMinSize(Screen.Width / 4, Screen.Height / 4);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow(isAccelerated, log);
    }

    public unsafe void SetIcon(Texture icon)
    {
        using var bitmap = icon.Rasterise(1);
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
        _input.ReportFocus(input);
        _input.Report(input);
    }

    public void Show(RenderSystem rendering)
    {
        var surface = new Surface(0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (Raylib.IsWindowMinimized() || surface.Scale <= 0)
            return;
        _device.Draw(rendering.BuildPicture(), surface);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();
}
