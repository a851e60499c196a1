using Tavrin.Engine.Physics;

namespace Tavrin.Jubo2.Tests.Objects;

/// <summary>The real cat at the origin among a few things, with no level around them.</summary>
internal sealed class Yard : IDisposable
{
    public const string LongGround =
        "{ use: level/platform, position: [20, -0.6], BoxCollider: { size: [60, 1.2, 1.2] } }";

    public GameDriver Game { get; } = new();

    public Cat Cat { get; private set; } = null!;

    /// <summary>Builds the yard afresh and waits until the cat can be launched.</summary>
    public Yard With(params string[] things)
    {
        Game.StartWith(
            $$"""
            children:
              GameOverPlane: { position: [0, -6] }
              Purrel: { use: cat/purrel }
            {{string.Join('\n', things.Select((thing, i) => $"  Thing{i}: {thing}"))}}
            """);
        Cat = Game.Find<Cat>();
        Game.StepUntil(() => Cat.state.PrimaryState == MainStates.Ready, 0.5f);
        return this;
    }

    public void Launch(float degrees, float power) => Game.Bus.send(GameCommand.SlingCat, null,
        ov1: Rotations.Euler(0, 0, degrees).Rotate(Vector3.UnitX), fv1: power);

    /// <summary>Launches the cat and steps until it rests or is lost.</summary>
    public void Shoot(float degrees, float power, Action? eachFrame = null)
    {
        Launch(degrees, power);
        Game.StepUntil(
            () =>
            {
                eachFrame?.Invoke();
                return Cat.state.PrimaryState is MainStates.Ready or MainStates.Dead;
            },
            seconds: 8, what: $"the shot at {degrees} degrees and power {power} to end");
    }

    /// <summary>The middle of the cat's body as seen from something's origin.</summary>
    public Vector3 CatFrom(Component thing) => Cat.tr.TransformPoint(Cat.hitBox.Center) - thing.Transform.Position;

    public RigidBody Ball(float x, float y, string tag = "")
    {
        SceneObject ball = Game.Engine.Create("Ball");
        (ball.Tag, ball.Transform.Position) = (tag, new Vector3(x, y, 0));
        ball.Add(new SphereCollider { Radius = 0.05f });
        return ball.Add(new RigidBody { IsKinematic = true });
    }

    public void Dispose() => Game.Dispose();
}
