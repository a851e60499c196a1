using Raylib_cs;

namespace Tavrin.Jubo2.Desktop.Window;

/// <summary>Passes the window's mouse, keys and focus on to the engine.</summary>
internal sealed class WindowInput
{
    private const int Buttons = 3;

    private readonly Queue<Click> _clicks = new();
    private readonly bool _recordsClicks;
    private Vector2? _reportedPosition;
    private bool _hadFocus;

    // Polling misses a tap that is over before the next poll, so it is only the second choice.
    public WindowInput() => _recordsClicks = OperatingSystem.IsLinux() && X11.RecordClicks(_clicks);

    public void Report(Input input)
    {
        // This comes first: losing focus also lets go of the buttons, which must not count as a release.
        if (_hadFocus && !Raylib.IsWindowFocused())
            input.ReportCancel();
        _hadFocus = Raylib.IsWindowFocused();

        if (!_recordsClicks)
            PollButtons();
        while (_clicks.TryDequeue(out var click))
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
            if (Enum.TryParse(Enum.GetName((KeyboardKey)key), out Key known))
                input.ReportKey(known);
        }
    }

    private void PollButtons()
    {
        for (int button = 0; button < Buttons; button++)
        {
            bool isPress = Raylib.IsMouseButtonPressed((MouseButton)button);
            if (isPress || Raylib.IsMouseButtonReleased((MouseButton)button))
                _clicks.Enqueue(new(button, isPress, Raylib.GetMousePosition()));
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
