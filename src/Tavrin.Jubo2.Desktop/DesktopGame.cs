using System.Diagnostics;
using System.Runtime.InteropServices;
using Tavrin.Engine.Content;
using Tavrin.Jubo2.Data;
using Tavrin.Jubo2.Desktop.Services;
using Tavrin.Jubo2.Desktop.Window;

namespace Tavrin.Jubo2.Desktop;

/// <summary>The game in a window, from launch to exit.</summary>
public static class DesktopGame
{
    private const string Icon = "app-icon";

    private static readonly PosixSignal[] StopSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private static volatile bool _stopRequested;

    /// <returns>The process's exit code.</returns>
    public static int Play(string dataFolder, bool developer = false, Action<GameEngine>? afterPicture = null)
    {
        NativeHeap.Limit();
        using var folderLock = FolderLock.TryTake(dataFolder, new ConsoleLog());
        if (folderLock is null)
            return Fail($"Jubo2 is already running with the data in {dataFolder}.");

        // A signal only ends the loop, so that the settings are flushed as on any other exit. A second one ends the
        // process at once, in case the loop is stuck.
        var signals = Array.ConvertAll(StopSignals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !_stopRequested;
            _stopRequested = true;
        }));
        try
        {
            return PlayInWindow(dataFolder, developer, afterPicture);
        }
        catch (ContentException error)
        {
            return Fail(error.Message);
        }
        finally
        {
            Array.ForEach(signals, signal => signal.Dispose());
        }
    }

    private static int PlayInWindow(string dataFolder, bool developer, Action<GameEngine>? afterPicture)
    {
        var log = new ConsoleLog();
        var content = GameContent.open(ContentLibrary.FindRoot());

        // What fails in these fails again, and is reported, when the game asks for it.
        _ = Task.Run(() => new SceneCatalog(content).SceneAt(ConstValues.LoadingSceneIdx));
        _ = Task.Run(() => GameContent.loadDatabase(content));
        var icon = Task.Run(() => content.Load<Sprite>(Icon).Rasterise(1));

        using var sound = SoundDevice.Open();
        using var settings = new SettingsFile(dataFolder, log);

        // A game that never gets a window must not record that the player has been asked for a language.
        settings.Hold();

        // Opening the window takes about as long as starting the game, so the two overlap.
        var launch = Task.Run(() => Launch(content, new Platform
        {
            Settings = settings,
            Time = TimeProvider.System,
            Log = log,
            Seed = Random.Shared.Next(),
            Sound = sound?.Output,
            Services = DesktopServices.Create(dataFolder, content),
            Developer = developer,
        }));
        using var window = GameWindow.TryOpen(log);
        using var engine = launch.GetAwaiter().GetResult();
        if (window is null)
            return Fail(GameWindow.NoDisplay);

        settings.Release();

        engine.Rendering.Display = window.Display;
        using (var pixels = icon.GetAwaiter().GetResult())
            window.SetIcon(pixels);
        RunFrames(engine, window, afterPicture);
        return 0;
    }

    /// <summary>Opens the title, and starts reading the art of its first picture.</summary>
    private static GameEngine Launch(ContentLibrary content, Platform platform)
    {
        var engine = Jubo2Game.launch(platform, content);
        new FramePacer(engine).Advance(TimeSpan.FromSeconds(FrameClock.FrameLength));
        var textures = engine.Rendering.BuildPicture().Batches.Select(batch => batch.Style.Texture);
        foreach (var sprite in textures.OfType<Sprite>())
            _ = Task.Run(sprite.Prepare);
        return engine;
    }

    private static void RunFrames(GameEngine engine, GameWindow window, Action<GameEngine>? afterPicture)
    {
        var pacer = new FramePacer(engine);
        var clock = Stopwatch.StartNew();
        var before = TimeSpan.Zero;
        while (!_stopRequested && !engine.QuitRequested && !window.IsClosing)
        {
            window.Poll(engine.Input);
            var now = clock.Elapsed;
            if (pacer.Advance(now - before) > 0)
            {
                window.Show(engine);
                afterPicture?.Invoke(engine);
            }
            else
            {
                Thread.Sleep(1);
            }

            before = now;
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
