using System.Runtime.InteropServices;

namespace Tavrin.Jubo2.Desktop.Window;

/// <summary>What the window library cannot tell on Linux, asked of the X server directly.</summary>
internal static unsafe class X11
{
    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";
    private const int ButtonPress = 4, ButtonRelease = 5;
    private const int RendererAccelerated = 0x8186, RendererCoreVersion = 0x818A;

    // The server numbers them left, middle, right, from 1.
    private static readonly int[] Buttons = [0, 2, 1];

    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decode;
    private static Queue<Click>? _clicks;

    /// <summary>Finds out what a window would be drawn by. Opening one where there can be none would crash.</summary>
    public static GraphicsKind Probe()
    {
        if (!NativeLibrary.TryLoad(Xlib, out _) || !NativeLibrary.TryLoad(Glx, out _))
            return GraphicsKind.None;

        // The connection stays open, or the driver that was just loaded would have to be loaded again.
        nint display = XOpenDisplay(0);
        if (display == 0 || glXQueryExtension(display, 0, 0) == 0)
            return GraphicsKind.None;

        // Only Mesa answers this, and only Mesa draws in software.
        int screen = XDefaultScreen(display);
        string extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, screen)) ?? "";
        if (!extensions.Contains("GLX_MESA_query_renderer"))
            return GraphicsKind.Accelerated;

        var query =
            (delegate* unmanaged<nint, int, int, int, int*, int>)glXGetProcAddress("glXQueryRendererIntegerMESA");
        int* answer = stackalloc int[2];
        if (query(display, screen, 0, RendererCoreVersion, answer) != 0
            && new Version(answer[0], answer[1]) < new Version(3, 3))
            return GraphicsKind.None;
        return query(display, screen, 0, RendererAccelerated, answer) != 0 && answer[0] == 0
            ? GraphicsKind.Software
            : GraphicsKind.Accelerated;
    }

    /// <summary>Copies the open window's button events into a queue as they arrive, and says whether it can.</summary>
    public static bool RecordClicks(Queue<Click> clicks)
    {
        nint display = glXGetCurrentDisplay();
        if (display == 0)
            return false;
        _clicks = clicks;
        _decode = XESetWireToEvent(display, ButtonPress, &OnButton);
        XESetWireToEvent(display, ButtonRelease, &OnButton);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int OnButton(nint display, ButtonEvent* decoded, nint wire)
    {
        int isKept = _decode(display, decoded, wire);
        if (decoded->Button >= 1 && decoded->Button <= Buttons.Length)
            _clicks!.Enqueue(
                new(Buttons[decoded->Button - 1], decoded->Type == ButtonPress, new(decoded->X, decoded->Y)));
        return isKept;
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern int XDefaultScreen(nint display);

    [DllImport(Xlib)]
    private static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, ButtonEvent*, nint, int> decode);

    [DllImport(Glx)]
    private static extern int glXQueryExtension(nint display, nint errorBase, nint eventBase);

    [DllImport(Glx)]
    private static extern nint glXQueryExtensionsString(nint display, int screen);

    [DllImport(Glx)]
    private static extern nint glXGetProcAddress(string name);

    [DllImport(Glx)]
    private static extern nint glXGetCurrentDisplay();

    [StructLayout(LayoutKind.Sequential)]
    private struct ButtonEvent
    {
        public int Type;
        public nint Serial;
        public int WasSent;
        public nint Display, Window, Root, Subwindow, Time;
        public int X, Y, RootX, RootY, State, Button;
    }
}
