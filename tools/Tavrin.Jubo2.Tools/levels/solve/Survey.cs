using Tavrin.Engine.Physics;

namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>What a player sees who waits and does nothing: where things are, frame by frame.</summary>
public sealed class Survey
{
    /// <summary>The longest that a solution waits for something to move.</summary>
    public const float LongestWait = 8;

    private const float LongestFlight = 2.5f;
    private const float Stillness = 0.05f;

    /// <summary>How far ahead of the cat something that moves can still matter to a shot.</summary>
    private const float Range = 14;

    private readonly List<Moment> _moments = [];

    public int[] BoxesLeft { get; private init; } = [];

    public int[] FruitLeft { get; private init; } = [];

    public Vector2[] Fruit { get; private init; } = [];

    /// <summary>Whether anything in range moves, appears or changes its grip.</summary>
    public bool IsTimed { get; private set; }

    /// <summary>The first box that is still there and not behind the cat, or else the last.</summary>
    public int NextBox => BoxesLeft.FirstOrDefault(box => At(0).Boxes[box].X >= At(0).Cat.X, BoxesLeft[^1]);

    public static Survey Take(LevelRun run)
    {
        var level = run.Level;
        var fruit = level.fruitSet.fruitList;
        var survey = new Survey
        {
            BoxesLeft = run.Boxes,
            FruitLeft = [.. Enumerable.Range(0, fruit.Length).Except(run.Fruit)],
            Fruit = Array.ConvertAll(fruit, one => one.tr.Position.XY()),
        };

        survey.Record(run, Shot.UsualWait);
        var before = Solids(level);
        while (run.CanAim && survey._moments.Count < (LongestWait + LongestFlight) * FrameClock.FramesPerSecond)
        {
            survey.Record(run, seconds: 0.25f);
            survey.IsTimed |= Differ(before, Solids(level));
        }

        return survey;
    }

    public Moment At(float seconds) =>
        _moments[Math.Min(Maths.RoundToInt(seconds * FrameClock.FramesPerSecond), _moments.Count - 1)];

    private void Record(LevelRun run, float seconds)
    {
        var (level, cat) = (run.Level, run.Level.cat);
        for (int i = 0; i < seconds * FrameClock.FramesPerSecond; i++)
        {
            var carrier = cat.hostPlatform?.HostTr?.Owner.Get<movingPlatform02>();
            var boost = cat.state.MovementState == SlingStates.OnGround ? carrier?.Velocity.XY() : null;
            var boxes = Array.ConvertAll(level.boxes, box => box.tr.Position.XY());
            _moments.Add(new Moment(cat.tr.Position.XY(), boost ?? Vector2.Zero, boxes));
            run.Game.Step();
        }
    }

    private static Dictionary<Collider, Vector4> Solids(LevelControl level) => level.Owner
        .GetAllInChildren<Collider>()
        .Where(collider => !collider.IsTrigger && collider.Enabled)
        .Where(collider => collider.Transform.Position.X < level.cat.tr.Position.X + Range)
        .ToDictionary(
            collider => collider,
            collider => new Vector4(collider.Transform.TransformPoint(Vector3.One), collider.Material.DynamicFriction));

    private static bool Differ(Dictionary<Collider, Vector4> before, Dictionary<Collider, Vector4> now) =>
        now.Any(solid => !before.TryGetValue(solid.Key, out var was) || Vector4.Distance(was, solid.Value) > Stillness);

    /// <param name="Boost">The velocity that the cat's platform would add to a shot.</param>
    public sealed record Moment(Vector2 Cat, Vector2 Boost, Vector2[] Boxes);
}
