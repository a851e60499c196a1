using System.Collections.Concurrent;
using Tavrin.Engine.Headless;
using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Desktop.Window;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>
/// The hidden window that the check draws pictures in. A GL context answers to the thread that made it, and there is
/// one window to a process, so it lives on a thread of its own and does one job at a time for whoever asks.
/// </summary>
public static class Darkroom
{
    private static readonly BlockingCollection<Action<IDisplay>> Jobs = [];
    private static readonly Lazy<bool> Opened = new(Open);

    /// <summary>Whether there is a display to draw on; the first ask opens the window.</summary>
    public static bool HasDisplay => Opened.Value;

    /// <summary>Runs the work on the window's thread and waits for it. The engine it starts must be started there.</summary>
    public static T Develop<T>(Func<IDisplay, T> work)
    {
        if (!HasDisplay)
            throw new InvalidOperationException(GameWindow.NoDisplay);
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Jobs.Add(display =>
        {
            try
            {
                done.SetResult(work(display));
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    private static bool Open()
    {
        var opened = new TaskCompletionSource<bool>();
        var thread = new Thread(Run) { IsBackground = true, Name = nameof(Darkroom) };
        thread.Start();
        return opened.Task.GetAwaiter().GetResult();

        void Run()
        {
            using var window = GameWindow.TryOpen(new RecordedLog(), hidden: true);
            opened.SetResult(window is not null);
            if (window is null)
                return;
            foreach (var job in Jobs.GetConsumingEnumerable())
                job(window.Display);
        }
    }
}
