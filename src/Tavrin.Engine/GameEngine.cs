using System.Diagnostics;
using Tavrin.Engine.Animation;
using Tavrin.Engine.Content;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.UI;
using Tavrin.Engine.Physics;

namespace Tavrin.Engine;

/// <summary>One running game. It shares only read-only content with other engines, so several can run at once.</summary>
public sealed partial class GameEngine : IDisposable
{
    [ThreadStatic]
    private static GameEngine? _current;

    private readonly Dictionary<Type, object> _states = [];
    private readonly DateTime _launchTime;
    private readonly long _launchTimestamp;

    public GameEngine(Platform platform, ContentLibrary content, ISceneCatalog scenes)
    {
        _current = this;
        _launchTime = platform.Time.GetUtcNow().UtcDateTime;
        _launchTimestamp = platform.Time.GetTimestamp();
        Platform = platform;
        Content = content;
        Settings = new StoredSettings(platform.Settings, platform.Log);
        Random = new RandomStream(platform.Seed);
        CosmeticRandom = new RandomStream(~platform.Seed ^ 0x5EED);
        Scenes = new SceneManager(this, scenes);
        Routines = new RoutineScheduler(Clock);
    }

    /// <summary>The engine that was last made or stepped on this thread.</summary>
    public static GameEngine Current => _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public Platform Platform { get; }
    public ContentLibrary Content { get; }
    public StoredSettings Settings { get; }
    public SceneManager Scenes { get; }
    public FrameClock Clock { get; } = new();
    public Input Input { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Tweens Tweens { get; } = new();
    public RenderSystem Rendering { get; } = new();

    public UiSystem UI { get; } = new();

    /// <summary>For whatever affects play.</summary>
    public RandomStream Random { get; }

    /// <summary>For particles and the choice of sounds, so that they never change play.</summary>
    public RandomStream CosmeticRandom { get; }

    /// <summary>UTC at launch plus a monotonic timer: setting the device's clock does not move it.</summary>
    public DateTime SteadyNow => _launchTime + Platform.Time.GetElapsedTime(_launchTimestamp);

    public DateTime LocalNow => Platform.Time.GetLocalNow().DateTime;

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Stopwatch ticks spent in physics steps so far, so that a tool can weigh a frame against the physics inside it.
    /// Nothing in play reads it.
    /// </summary>
    public long PhysicsTicks { get; private set; }

    internal HookScheduler Hooks { get; } = new();
    internal RoutineScheduler Routines { get; }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        _current = this;
        Clock.BeginFrame();
        Input.BeginFrame();
        Hooks.RunFirstFrames();
        UI.DeliverPointer();

        while (Clock.TakePhysicsStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            StepPhysics();
            Routines.Resume(afterPhysics: true);
        }

        Hooks.Run(Hook.Frame);
        Routines.Resume(afterPhysics: false);

        // What was activated during this frame sets itself up before it is drawn.
        Hooks.RunFirstFrames();
        Tweens.Advance(Clock);
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateFrame);

        Scenes.DestroyWhatIsDue();
        Scenes.ApplyChanges();
        Settings.Flush();
    }

    public void Quit() => QuitRequested = true;

#pragma warning disable RS0030 // The real clock only measures here: play never reads it.
    private void StepPhysics()
    {
        long start = Stopwatch.GetTimestamp();
        Physics.Step(Clock.PhysicsStep);
        PhysicsTicks += Stopwatch.GetTimestamp() - start;
    }
#pragma warning restore RS0030

    /// <summary>The platform's implementation of an interface.</summary>
    public T Service<T>() => Platform.Services.OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"The platform has no {typeof(T).Name}.");

    /// <summary>This engine's one instance of a class: the home of what would otherwise be static.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!_states.TryGetValue(typeof(T), out object? state))
            _states[typeof(T)] = state = new T();
        return (T)state;
    }

    public void Dispose()
    {
        _current = this;
        Scenes.CloseAll();
        Physics.Dispose();
        Settings.Flush();
    }
}
