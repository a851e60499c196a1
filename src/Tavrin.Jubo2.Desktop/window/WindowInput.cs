using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tavrin.Jubo2.Desktop.Window;

/// <summary>Passes the window's mouse, keys and focus on to the engine.</summary>
internal sealed class WindowInput
{
    private const int Buttons = 3;

    private static readonly Queue<(int Button, bool IsPress, Vector2 At)> Clicks = new();

    private Vector2? _reportedPosition;
    private bool _hadFocus;

    public unsafe WindowInput()
    {
        // Polling would miss a tap that is over before the next picture.
        if (Glfw.IsReachable)
            Glfw.ListenToButtons(&OnButton);
    }

    public void Report(Input input)
    {
        if (!Glfw.IsReachable)
            PollButtons();
        while (Clicks.TryDequeue(out var click))
        {
            Move(input, click.At);
            if (click.IsPress)
                input.ReportPress(click.Button);
            else
                input.ReportRelease(click.Button);
        }
        Move(input, Raylib.GetMousePosition());

        for (int key; (key = Raylib.GetKeyPressed()) != 0;)
        {
            if (key == (int)KeyboardKey.Escape)
                input.ReportKey(Key.Escape);
            else if (key == (int)KeyboardKey.R)
                input.ReportKey(Key.R);
        }
    }

    /// <summary>Comes first: losing focus also lets go of the buttons, and that must not count as a release.</summary>
    public void ReportFocus(Input input)
    {
        if (_hadFocus && !Raylib.IsWindowFocused())
            input.ReportCancel();
        _hadFocus = Raylib.IsWindowFocused();
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button < Buttons)
            Clicks.Enqueue((button, action != 0, Raylib.GetMousePosition()));
    }

    private static void PollButtons()
    {
        for (int button = 0; button < Buttons; button++)
        {
            bool isPress = Raylib.IsMouseButtonPressed((MouseButton)button);
            if (isPress || Raylib.IsMouseButtonReleased((MouseButton)button))
                Clicks.Enqueue((button, isPress, Raylib.GetMousePosition()));
        }
    }

    private void Move(Input input, Vector2 fromTopLeft)
    {
        var window = new Surface(0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (fromTopLeft == _reportedPosition || window.Scale <= 0)
            return;
        _reportedPosition = fromTopLeft;
        input.ReportMove(window.ToLogical(new Vector2(fromTopLeft.X, window.Height - fromTopLeft.Y)));
    }
}
