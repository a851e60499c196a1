using System.Runtime.CompilerServices;

namespace Tavrin.Engine.Headless;

/// <summary>Runs a game with no window, through the real input path, and fails as soon as it logs a problem.</summary>
public partial class HeadlessHost : IDisposable
{
    private readonly Func<Platform, GameEngine> _launch;
    private readonly TimeProvider _time;
    private readonly int _seed;
    private GameEngine? _engine;
    private SettingsFile? _file;

    /// <summary>Nothing is launched until it is needed, so the store can be filled first.</summary>
    public HeadlessHost(Func<Platform, GameEngine> launch, TimeProvider time, int seed = 1) =>
        (_launch, _time, _seed) = (launch, time, seed);

    public GameEngine Engine => _engine ??= Launch();

    /// <summary>Keeps the settings in a real file there, in place of <see cref="Store"/>.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Launches with <see cref="Platform.Developer"/> on.</summary>
    public bool Developer { get; init; }

    public MemorySettingsStore Store { get; } = new();
    public RecordedLog Log { get; } = new();

    /// <summary>Counts on across relaunches.</summary>
    public long FramesRun { get; private set; }

    /// <summary>For a test that provokes errors, and reads them from <see cref="Log"/> itself.</summary>
    public bool ToleratesProblems { get; set; }

    /// <summary>Closes the game. The next use launches it again on the same settings.</summary>
    public void Relaunch()
    {
        _engine?.Dispose();
        _file?.Dispose();
        (_engine, _file) = (null, null);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            BeforeFrame();
            Engine.Step();
            FramesRun++;
            HearFrame();
            ThrowOnProblems();
        }
    }

    public void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds * FrameClock.FramesPerSecond));

    /// <summary>Steps until the condition holds, and says how many frames that took.</summary>
    public int StepUntil(Func<bool> done, float seconds = 20f, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        _ = Engine;
        int frames = 0;
        for (; !done(); frames++)
        {
            if (frames >= seconds * FrameClock.FramesPerSecond)
                throw new HeadlessException($"Frame {Engine.Clock.Frame}: still waiting after {seconds} s for {what}");
            Step();
        }

        return frames;
    }

    public void PointerDown(Vector2 position)
    {
        Engine.Input.ReportMove(position);
        Engine.Input.ReportPress();
        Step();
    }

    /// <summary>Moves in a straight line.</summary>
    public void PointerMove(Vector2 position, int frames = 1)
    {
        var from = Engine.Input.MousePosition;
        for (int i = 1; i <= frames; i++)
        {
            Engine.Input.ReportMove(i == frames ? position : Vectors.Lerp(from, position, (float)i / frames));
            Step();
        }
    }

    public void PointerUp()
    {
        Engine.Input.ReportRelease();
        Step();
    }

    public void ClickAt(Vector2 position)
    {
        PointerDown(position);
        PointerUp();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        PointerMove(to, frames);
        PointerUp();
    }

    public void LoseFocus()
    {
        Engine.Input.ReportCancel();
        Step();
    }

    public void Press(Key key)
    {
        Engine.Input.ReportKey(key);
        Step();
    }

    public void Dispose()
    {
        Relaunch();
        GC.SuppressFinalize(this);
        ThrowOnProblems();
    }

    protected virtual void BeforeFrame()
    {
    }

    private GameEngine Launch()
    {
        ISettingsStore settings = DataFolder == null ? Store : _file = new SettingsFile(DataFolder, Log);
        return _launch(new Platform
        {
            Settings = settings,
            Time = _time,
            Log = Log,
            Seed = _seed,
            Sound = _sound,
            Developer = Developer,
        });
    }

    private void ThrowOnProblems()
    {
        if (!Log.HasProblems || ToleratesProblems)
            return;

        string problems = string.Join('\n', Log.TakeProblems().Select(entry => entry.Cause?.ToString() ?? entry.Text));
        throw new HeadlessException($"Frame {_engine?.Clock.Frame}: the game logged a problem.\n{problems}");
    }
}
