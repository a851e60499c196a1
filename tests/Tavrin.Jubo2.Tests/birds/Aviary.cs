using Tavrin.Engine.Physics;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests;

/// <summary>A level with a perch for the cat, a long floor and a far goal, and whatever a test adds to it.</summary>
public sealed class Aviary : IDisposable
{
    public Aviary(params string[] things)
    {
        Game = new GameDriver().WithoutInterruptions().StartLevel($$"""
            start: [1, 0]
            things:
              - level/platform: { at: [0, 0], blocks: 2, name: Perch }
              - level/platform: { at: [2, 0], blocks: 24, name: Floor }
              - boxes/half-open: [25, 0]
            {{string.Concat(things.Select(thing => $"  - {thing}\n"))}}
            """);
        Run = new LevelRun(Game);
    }

    public GameDriver Game { get; }
    public LevelRun Run { get; }
    public Transform Box => Run.Level.boxes[0].tr;
    public SceneObject Floor => Game.Engine.Find("Floor")!;
    public float Friction => Floor.Require<Collider>().Material.DynamicFriction;

    /// <summary>Plays on to so many seconds after the launch.</summary>
    public void SkipTo(float seconds) => Game.StepUntil(() => Game.Engine.Clock.Elapsed >= seconds, seconds + 1);

    /// <summary>A figure in every frame of the next seconds.</summary>
    public T[] Watch<T>(float seconds, Func<T> figure) =>
    [
        .. Enumerable.Range(0, (int)(seconds * FrameClock.FramesPerSecond)).Select(_ =>
        {
            Game.Step();
            return figure();
        }),
    ];

    public void Dispose() => Game.Dispose();
}
