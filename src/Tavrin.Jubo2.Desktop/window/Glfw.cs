/*
 * Calls GLFW directly, through the copy of it inside the Raylib native library. ProbeRenderer
 * makes a throwaway window to learn whether one can be drawn and by what, so it belongs before the
 * real window opens. ListenToButtons works the other way round: it needs the real window open
 * already.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tavrin.Jubo2.Desktop.Window;

/// <summary>The few calls into the window library's own backend that it does not pass on.</summary>
internal static unsafe class Glfw
{
    private const int Visible = 0x20004, MajorVersion = 0x22002, MinorVersion = 0x22003;
    private const int Profile = 0x22008, CoreProfile = 0x32001;
    private const int RendererName = 0x1F01;

    /// <summary>Only the Linux build exports the backend.</summary>
    public static bool IsReachable => OperatingSystem.IsLinux();

    /// <summary>The name of what would draw a window, or null if there can be none. Opening one then would crash.</summary>
    public static string? ProbeRenderer()
    {
        // GLFW stays initialised after this, and a later init returns at once.
        if (Init() == 0)
            return null;

        // Hidden, and asking for the OpenGL 3.3 the game needs, so that a driver offering less
        // fails here with a null.
        WindowHint(Visible, 0);
        WindowHint(MajorVersion, 3);
        WindowHint(MinorVersion, 3);
        WindowHint(Profile, CoreProfile);
        nint probe = CreateWindow(1, 1, "", 0, 0);
        if (probe == 0)
            return null;

        // Both looking up a GL function and calling it need a context that is current on this
        // thread.
        MakeContextCurrent(probe);
        var getString = (delegate* unmanaged<int, nint>)GetProcAddress("glGetString");
        // Copied into a managed string before the window goes, since the driver's text belongs to
        // its context.
        string? name = Marshal.PtrToStringUTF8(getString(RendererName));
        DestroyWindow(probe);
        return name;
    }

    /// <summary>
    /// Finds the window by the context current on the calling thread, so call it from the thread
    /// that opened the window.
    /// </summary>
    public static void ListenToButtons(delegate* unmanaged<nint, int, int, int, void> listener) =>
        SetMouseButtonCallback(GetCurrentContext(), listener);

    [DllImport(Raylib.NativeLibName, EntryPoint = "glfwInit")]
    private static extern int Init();

    [DllImport(Raylib.NativeLibName, EntryPoint = "glfwWindowHint")]
    private static extern void WindowHint(int hint, int value);

    [DllImport(Raylib.NativeLibName, EntryPoint = "glfwCreateWindow")]
    private static extern nint CreateWindow(int width, int height, string title, nint monitor, nint share);

    [DllImport(Raylib.NativeLibName, EntryPoint = "glfwDestroyWindow")]
    private static extern void DestroyWindow(nint window);

    [DllImport(Raylib.NativeLibName, EntryPoint = "glfwMakeContextCurrent")]
    private static extern void MakeContextCurrent(nint window);

    [DllImport(Raylib.NativeLibName, EntryPoint = "glfwGetCurrentContext")]
    private static extern nint GetCurrentContext();

    [DllImport(Raylib.NativeLibName, EntryPoint = "glfwGetProcAddress")]
    private static extern nint GetProcAddress(string name);

    [DllImport(Raylib.NativeLibName, EntryPoint = "glfwSetMouseButtonCallback")]
    private static extern nint SetMouseButtonCallback(nint window, delegate* unmanaged<nint, int, int, int, void> listener);
}
