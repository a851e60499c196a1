using Tavrin.Engine.Content;
using Tavrin.Engine.Physics;
using Tavrin.Jubo2.Tools.Levels;
using static Tavrin.Jubo2.Tools.Check.PropInk;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>
/// Decoration has no collider, so a prop that stands in the cat's way looks solid and is not: a player lobs over what
/// the cat would have slid through. Each level's stored route is played to see where the cat goes; the props are taken
/// where the level places them.
/// </summary>
public sealed class PropRouteRules : IContentRules
{
    /// <summary>How near its top the cat's feet are on a platform, however it lies.</summary>
    private const float Landing = 0.3f;

    /// <summary>How far short of the route's landing a player's may come down and still roll into the box.</summary>
    private const float Short = 2 * LevelFile.Block;

    public void Check(ContentCheck check)
    {
        var routes = LevelSource.all(check.Content).AsParallel().AsOrdered()
            .Select(source => (Source: source, Route: Play(source)))
            .ToArray();
        foreach (var (source, route) in routes)
        {
            check.Attempt(() =>
                CheckLevel(check, source, source.read(check.Content), source.scene(check.Content), route));
        }
    }

    /// <summary>
    /// What each shot of the stored route did, up to one that enters no box. A route that fails is replay's to report.
    /// </summary>
    public static Outcome[] Play(LevelSource source)
    {
        List<Outcome> played = [];
        LevelGame.Attempt(TextWriter.Null, () =>
        {
            using var game = LevelGame.Open(source);
            var run = new LevelRun(game);
            foreach (var shot in Solution.Read(source))
            {
                played.Add(run.Play(shot));
                if (played[^1].Ending != Ending.InBox)
                    break;
            }

            return true;
        });
        return [.. played];
    }

    /// <param name="scene">Built from <paramref name="file"/>, with its things as the children of one object.</param>
    /// <param name="route">What the shots of the level's stored route did.</param>
    public static void CheckLevel(
        ContentCheck check, LevelSource source, LevelFile file, Template scene, Outcome[] route)
    {
        var level = scene.Root.Require<LevelControl>();
        foreach (var prop in PropsOf(ThingsOf(file, scene), PlayDepth))
        {
            foreach (var (shot, outcome) in route.Index())
            {
                string of = $"shot {shot + 1} of its route ({Solution.LineOf(source, shot)})";
                check.That(
                    !IsInPath(prop, outcome, level),
                    $"{prop.Line.Origin}: the cat passes through {prop.Line.Value} in {of}");
                check.That(
                    !IsOnRun(prop, outcome, level),
                    $"{prop.Line.Origin}: {prop.Line.Value} stands on the run to box {outcome.Boxes[^1] + 1} in {of}");
            }
        }
    }

    /// <summary>
    /// Whether the cat's body runs into its picture on the way. What the cat waits in front of is behind it, and
    /// inside a box the box hides whatever stands behind.
    /// </summary>
    private static bool IsInPath(Prop prop, Outcome outcome, LevelControl level)
    {
        var boxes = outcome.Boxes.Select(index => level.boxes[index].tr.Position.XY()).ToArray();
        return outcome.Path.TakeWhile(feet => boxes.All(box => Vector2.Distance(feet, box) > LevelFile.Block / 2))
            .SkipWhile(feet => IsBehind(prop, feet, level.cat))
            .Any(feet => Touches(prop, feet, level.cat));
    }

    /// <summary>
    /// Whether it stands on the ground that a slide from where the cat waits would cross, up to the box or off the end
    /// of the flat, or on the ground that the cat rolls over from where it lands into its box.
    /// </summary>
    private static bool IsOnRun(Prop prop, Outcome outcome, LevelControl level)
    {
        var (start, box) = (outcome.Path[0], level.boxes[outcome.Boxes[^1]].tr.Position);
        var underBox = PlatformUnder(box, Footing, level);
        var leadIn = underBox is null ? [] : FlatAround(underBox, level).TakeWhile(slab => slab != underBox)
            .Append(underBox).ToArray();
        var landing = outcome.Path.Cast<Vector2?>()
            .FirstOrDefault(feet => leadIn.Any(slab => IsOn(LocalTo(slab, feet!.Value), slab, Landing)));
        var underStart = PlatformUnder(new Vector3(start, 0), Landing, level);
        return (underStart is not null
                && Crosses(FlatAround(underStart, level).SkipWhile(slab => slab != underStart), start, true))
            || (landing is { } landed
                && Crosses(leadIn.SkipWhile(slab => !IsOn(LocalTo(slab, landed), slab, Landing)), landed, true))
            || (Touchdown() is { } near && ShortOf(near) is { } shortly
                && Crosses(leadIn.SkipWhile(slab => slab.Transform.TransformPoint(slab.Size / 2).X < shortly.X),
                    shortly, false));

        // Where the cat first comes down on the ground that leads to the box, once it has left the ground.
        Vector2? Touchdown() => outcome.Path
            .SkipWhile(feet => PlatformUnder(new Vector3(feet, 0), Landing, level) is not null)
            .Cast<Vector2?>()
            .FirstOrDefault(feet => leadIn.Any(slab => IsOn(LocalTo(slab, feet!.Value), slab, Landing)));

        // Where a landing a little short of this one comes down, if it is still on the ground that leads to the box.
        Vector2? ShortOf(Vector2 landed)
        {
            var shortly = landed - new Vector2(Short, 0);
            var first = leadIn.Length == 0 ? null : leadIn[0];
            return first is null ? null
                : new Vector2(MathF.Max(shortly.X, first.Transform.TransformPoint(-first.Size / 2).X), landed.Y);
        }

        // Along the slabs in turn, from where the cat is on the first, to the box or to the end of the last. Where
        // the cat really is, what it stands in front of is behind it.
        bool Crosses(IEnumerable<BoxCollider> slabs, Vector2 from, bool spareBehind)
        {
            if (spareBehind && IsBehind(prop, from, level.cat))
                return false;
            foreach (var (i, slab) in slabs.Index())
            {
                float to = slab == underBox ? slab.Transform.InverseTransformPoint(box).X : slab.Size.X / 2;
                if (prop.Stands(slab, i == 0 ? LocalTo(slab, from).X : -slab.Size.X / 2, to))
                    return true;
                if (slab == underBox)
                    break;
            }

            return false;
        }
    }

    /// <summary>The platform and those that carry on its top without a step, left to right.</summary>
    private static List<BoxCollider> FlatAround(BoxCollider slab, LevelControl level)
    {
        var slabs = level.segments.Select(segment => segment.Owner.Require<BoxCollider>())
            .Where(other => other.Transform.Rotation.IsIdentity)
            .ToArray();
        List<BoxCollider> flat = [slab];
        if (!slab.Transform.Rotation.IsIdentity)
            return flat;
        while (Array.Find(slabs, next => Meets(flat[^1], next)) is { } next && !flat.Contains(next))
            flat.Add(next);
        while (Array.Find(slabs, before => Meets(before, flat[0])) is { } before && !flat.Contains(before))
            flat.Insert(0, before);
        return flat;

        static bool Meets(BoxCollider left, BoxCollider right) =>
            Vector2.Distance(Corner(left, 1), Corner(right, -1)) < Footing;

        static Vector2 Corner(BoxCollider slab, int side) =>
            slab.Transform.Position.XY() + new Vector2(side * slab.Size.X, slab.Size.Y) / 2;
    }

    /// <summary>Whether the cat stands in front of it, and not short of its foot.</summary>
    private static bool IsBehind(Prop prop, Vector2 feet, Cat cat) => Touches(prop, feet, cat) && prop.Foot.X <= feet.X;

    private static bool Touches(Prop prop, Vector2 feet, Cat cat)
    {
        var (middle, reach) = BodyOf(cat);
        var gap = Vector2.Abs(feet + middle - prop.Picture.Center);
        return gap.X < prop.Picture.Width / 2 + reach.X - Slack && gap.Y < prop.Picture.Height / 2 + reach.Y - Slack;
    }

    /// <summary>The cat's body about its feet: the middle and the half extents, as it stands at the start.</summary>
    private static (Vector2 Middle, Vector2 Reach) BodyOf(Cat cat)
    {
        var body = (BoxCollider)cat.hitBox;
        var turn = cat.tr.Rotation;
        return (turn.Rotate(body.Center).XY(), Vector3.Abs(turn.Rotate(body.Size / 2)).XY());
    }

    private static BoxCollider? PlatformUnder(Vector3 foot, float reach, LevelControl level) => level.segments
        .Select(segment => segment.Owner.Require<BoxCollider>())
        .FirstOrDefault(slab => IsOn(slab.Transform.InverseTransformPoint(foot), slab, reach));
}
