using System.Collections.Concurrent;
using Tavrin.Engine.Content;
using Tavrin.Engine.Physics;
using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>
/// Decoration has no collider, so a prop that stands in the cat's way looks solid and is not: a player lobs over what
/// the cat would have slid through. Each level's stored route is played to see where the cat goes; the props are taken
/// where the level places them.
/// </summary>
public sealed class PropRules : IContentRules
{
    /// <summary>A picture further forward or back than a platform's depth is seen to be out of the play.</summary>
    private const float PlayDepth = LevelFile.Block / 2;

    /// <summary>How near its top a prop's foot stands on a platform.</summary>
    private const float Footing = 0.15f;

    /// <summary>
    /// How far forward a prop is still placed among the play: one that hangs at a ledge's front face stands just in
    /// front of the play, so the cat passes behind it.
    /// </summary>
    private const float Hung = PlayDepth + Seat;

    /// <summary>How near a solid's top a prop's foot stands, or its underside a prop that hangs from it.</summary>
    private const float Seat = 0.02f;

    /// <summary>How far under a ledge a prop that hangs is taken to hang from it.</summary>
    private const float Hang = LevelFile.Block / 2;

    /// <summary>How much of a picture may lie beyond the foot that it rises from or the origin it hangs from.</summary>
    private const float Base = 0.15f;

    /// <summary>How much of the smaller of two props the other may cover.</summary>
    private const float Share = 0.2f;

    /// <summary>How near its top the cat's feet are on a platform, however it lies.</summary>
    private const float Landing = 0.3f;

    /// <summary>How far short of the route's landing a player's may come down and still roll into the box.</summary>
    private const float Short = 2 * LevelFile.Block;

    /// <summary>How far the cat may overlap a picture's rectangle, whose corners are mostly clear.</summary>
    private const float Slack = 0.1f;

    /// <summary>The alpha from which a pixel of art is seen as drawn, and not as a glow or a shadow.</summary>
    private const byte Opaque = 128;

    /// <summary>Fine enough to find the edge of a picture's ink within a hundredth of its height.</summary>
    private const float InkScale = 2;

    /// <summary>As many as the frames in which the rig closes in on a view.</summary>
    private const int FramingPasses = 30;

    /// <summary>Across and up a picture, the places at which it is seen whether something covers it.</summary>
    private const int Samples = 12;

    private const string Folder = "props/";

    private const string AimedAt = "the view of box ";

    private static readonly ConcurrentDictionary<Texture, Ink?> Inks = new();

    public void Check(ContentCheck check)
    {
        var routes = LevelSource.all(check.Content).AsParallel().AsOrdered()
            .Select(source => (Source: source, Route: Play(source)))
            .ToArray();
        foreach (var (source, route) in routes)
        {
            check.Attempt(() =>
            {
                var (file, scene) = (source.read(check.Content), source.scene(check.Content));
                CheckLevel(check, source, file, scene, route);
                CheckPlacing(check, file, scene);
            });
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

    private static (Placement Thing, Transform Object)[] ThingsOf(LevelFile file, Template scene) =>
        [.. file.things.Zip(scene.Root.Find(LevelBuilder.ThingsObject)!.Transform.Children)];

    private static Prop[] PropsOf((Placement Thing, Transform Object)[] things, float depth) =>
    [
        .. things
            .Where(pair => pair.Thing.Template.Value.StartsWith(Folder, StringComparison.Ordinal))
            .Select(pair => (pair.Thing.Template, pair.Object, Picture: PictureOf(pair.Object, depth)))
            .Where(prop => prop.Picture is not null)
            .Select(prop =>
                new Prop(prop.Template, prop.Object.Position, prop.Picture!.Value, FrontOf(prop.Object, depth))
            {
                Ends = FootOf(prop.Object, depth),
                Ink = InkOf(prop.Object, depth) ?? prop.Picture!.Value,
                Dots = DotsOf(prop.Object, depth),
            }),
    ];

    /// <summary>
    /// A prop that rises from its foot stands with all its foot on a solid's top, and one that hangs from its origin,
    /// near a ledge, hangs with all its top under the ledge's underside at its front, and meets it as drawn; neither
    /// cuts into a box, another solid or much of another prop, nor hides behind a box or a solid that does not hold it.
    /// One that hangs, but not under a ledge, is strung between posts at its depth or solids.
    /// One far behind the play has its foot hidden behind solids, seen straight on, and beside none as the camera
    /// shows it.
    /// </summary>
    /// <param name="scene">Built from <paramref name="file"/>, with its things as the children of one object.</param>
    public static void CheckPlacing(ContentCheck check, LevelFile file, Template scene)
    {
        var things = ThingsOf(file, scene);
        var props = PropsOf(things, Hung);
        var solids = things
            .Where(pair => !IsOf(pair.Thing, "boxes/") && !IsOf(pair.Thing, "birds/"))
            .SelectMany(pair => pair.Object.Owner.GetAllInChildren<BoxCollider>()
                .Where(collider => !collider.IsTrigger)
                .Select(collider => (Line: pair.Thing.Template, Slab: collider)))
            .ToArray();
        var boxes = things.Where(pair => IsOf(pair.Thing, "boxes/"))
            .Select(pair => (Line: pair.Thing.Template, Picture: DrawnOf(pair.Object, PlayDepth), pair.Object))
            .Where(box => box.Picture is not null)
            .OrderBy(box => box.Object.Position.X)
            .Select((box, i) => (box.Line, Picture: box.Picture!.Value, Depth: DepthOf(box.Object), Number: i + 1))
            .ToArray();
        var views = ViewsOf(scene);
        foreach (var (i, prop) in props.Index())
        {
            string at = $"{prop.Line.Origin}: {prop.Line.Value}";
            var foot = prop.Foot.XY();
            var seat = SeatOf(prop, foot);
            check.That(!prop.Rises || seat.Slab is not null, $"{at} stands on no solid's top");

            // All of its foot is over the top, or all of its top under the ledge, or over or under the next one.
            var ends = seat.Slab is not { } under ? []
                : prop.Rises ? prop.Ends
                : prop.Hangs && AtUnderside(LocalTo(under, foot), under) ? prop.Top
                : [];
            check.That(
                ends.All(end => MathF.Abs(LocalTo(seat.Slab!, end).X) <= seat.Slab!.Size.X / 2 || solids.Any(solid =>
                    prop.Rises ? IsOn(LocalTo(solid.Slab, end), solid.Slab, Footing)
                        : IsUnder(LocalTo(solid.Slab, end), solid.Slab))),
                $"{at} reaches past the end of {seat.Line?.Value} ({seat.Line?.Origin})");
            check.That(
                seat.Slab is null || !prop.Hangs || HangsFrom(LocalTo(seat.Slab, foot), seat.Slab, Seat),
                $"{at} hangs short of the underside of {seat.Line?.Value} ({seat.Line?.Origin})");

            // What hangs at an underside shows the sky between them, seen from below, unless it hangs at the front.
            check.That(
                seat.Slab is null || !prop.Hangs || !AtUnderside(LocalTo(seat.Slab, foot), seat.Slab)
                || prop.Front <= seat.Slab.Transform.Position.Z - seat.Slab.Size.Z / 2 + Seat,
                $"{at} hangs behind the front edge of {seat.Line?.Value} ({seat.Line?.Origin})");

            // A block is drawn a little inside its collider.
            check.That(
                seat.Slab is null || !prop.Hangs || !AtUnderside(LocalTo(seat.Slab, foot), seat.Slab)
                || prop.Ink.Max.Y >= DrawnOf(seat.Slab.Transform, float.PositiveInfinity)!.Value.Y,
                $"{at} leaves the sky showing under {seat.Line?.Value} ({seat.Line?.Origin})");
            foreach (var (line, _) in solids.Where(solid => solid.Slab != seat.Slab && Cuts(prop.Body, solid.Slab)))
                check.That(false, $"{at} cuts into {line.Value} ({line.Origin})");
            foreach (var (line, _, _, _) in boxes.Where(box => Covers(prop.Body, box.Picture) > 0))
                check.That(false, $"{at} overlaps {line.Value} ({line.Origin})");
            foreach (var other in props[..i].Where(other => Covers(prop.Body, other.Body) > Share))
                check.That(false, $"{at} overlaps {other.Line.Value} ({other.Line.Origin})");

            // What holds it may hide its foot or its ends: the ledge it hangs under, or where it stands.
            var shown = prop.Hangs && seat.Slab is { } holder
                ? Rect.Between(prop.Solid.Min, Vector2.Min(prop.Solid.Max, new(prop.Solid.Max.X, BottomOf(holder))))
                : prop.Solid;
            Unhidden(prop, shown, at, solids.Where(solid => prop.Holds.Any(place =>
                IsOn(LocalTo(solid.Slab, place), solid.Slab, Footing)
                || HangsFrom(LocalTo(solid.Slab, place), solid.Slab, Seat))), Share);
        }

        foreach (var prop in PropsOf(things, float.PositiveInfinity).Where(prop => prop.Front > Hung && prop.Rises))
        {
            var (ends, depth) = (prop.Ends, prop.Foot.Z);
            string at = $"{prop.Line.Origin}: {prop.Line.Value}";
            var holders = solids.Where(solid => ends.Any(end => IsBehind(LocalTo(solid.Slab, end), solid.Slab)));
            check.That(ends.All(end => holders.Any(solid => IsBehind(LocalTo(solid.Slab, end), solid.Slab))),
                $"{at} stands far behind the play with its foot on nothing");

            // Seen from above, a foot behind a low ledge shows over it, on the ground beyond; but not beside it.
            var foot = Rect.Between(ends[0], ends[^1]);
            string? seen = views.FirstOrDefault(view => view.Pose.Sees(foot, depth) && !ends.All(end => solids.Any(
                solid => IsAbove(LocalTo(solid.Slab, view.Pose.Shadow(end, depth, DepthOf(solid.Slab).Front)),
                    solid.Slab)))).Name;
            check.That(
                seen is null, $"{at} stands far behind the play with its foot past the solids before it in {seen}");
            Unhidden(prop, prop.Solid, at, holders, 0);
        }

        // What hangs, but not under a ledge, is a line strung between posts at its depth or solids, and neither end of
        // it hangs in the air.
        var anywhere = PropsOf(things, float.PositiveInfinity);
        foreach (var prop in anywhere.Where(prop => prop.Hangs && !HangsUnder(prop)))
        {
            check.That(
                new[] { prop.Ink.X, prop.Ink.Max.X }.All(x => anywhere.Any(post => post.Rises
                    && MathF.Abs(post.Foot.Z - prop.Foot.Z) <= Seat && post.Ink.Contains(new(x, prop.Foot.Y)))
                    || solids.Any(solid => Meets(LocalTo(solid.Slab, new(x, prop.Foot.Y)), solid.Slab))),
                $"{prop.Line.Origin}: {prop.Line.Value} has an end that meets no post and no solid");
        }

        // What else stands in front of it hides it, as the player aims and as the camera follows the cat: the edge of
        // what stands among the play may pass behind a box, but what stands far behind it reads as standing on the box.
        void Unhidden(
            Prop prop, Rect shown, string at, IEnumerable<(TextNode Line, BoxCollider Slab)> holders, float share)
        {
            var pictures = prop.Dots.Select(dots => dots.Where(shown.Contains).ToArray())
                .Where(dots => dots.Length > 0).ToArray();
            foreach (var (line, slab) in solids.Except(holders))
                HiddenBehind(line, DepthOf(slab), int.MaxValue, place => IsWithin(LocalTo(slab, place), slab));
            foreach (var (line, picture, depth, number) in boxes)
                HiddenBehind(line, depth, number, picture.Contains);

            // A box that the cat has been in has gone by the time the camera looks at the next. Each picture counts
            // alone, since a tower may hide behind a box while its sails turn clear above it.
            void HiddenBehind(TextNode line, (float Front, float Back) depth, int until, Func<Vector2, bool> covers)
            {
                if (depth.Front >= prop.Front)
                    return;
                float[] planes = [depth.Front, MathF.Min(depth.Back, prop.Front)];
                string? seen = views.FirstOrDefault(view => view.Box <= until && view.Pose.Sees(shown, prop.Front)
                    && planes.Any(plane => pictures.Any(dots =>
                        dots.Count(dot => covers(view.Pose.Shadow(dot, prop.Front, plane))) > share * dots.Length)))
                    .Name;
                check.That(seen is null, $"{at} hides behind {line.Value} ({line.Origin}) in {seen}");
            }
        }

        // What it stands on, or hangs from: a solid that holds it exactly before one that it falls short of.
        (TextNode? Line, BoxCollider? Slab) SeatOf(Prop prop, Vector2 foot)
        {
            if (prop.Rises)
                return Array.Find(solids, solid => IsOn(LocalTo(solid.Slab, foot), solid.Slab, Seat));
            if (!prop.Hangs)
                return default;
            var held = Array.Find(solids, solid => HangsFrom(LocalTo(solid.Slab, foot), solid.Slab, Seat));
            return held.Slab is not null ? held
                : Array.Find(solids, solid => HangsFrom(LocalTo(solid.Slab, foot), solid.Slab, Hang));
        }

        bool HangsUnder(Prop prop) =>
            SeatOf(prop, prop.Foot.XY()).Slab is { } ledge && AtUnderside(LocalTo(ledge, prop.Foot.XY()), ledge);

        static bool IsOf(Placement thing, string folder) =>
            thing.Template.Value.StartsWith(folder, StringComparison.Ordinal);

        // Held at its underside or its side, or from within, where the solid hides what holds it.
        static bool HangsFrom(Vector3 local, BoxCollider slab, float reach) =>
            MathF.Abs(local.X) <= slab.Size.X / 2 + Seat && local.Y <= slab.Size.Y / 2 + Seat
            && local.Y >= -slab.Size.Y / 2 - reach;

        static bool AtUnderside(Vector3 local, BoxCollider slab) => MathF.Abs(local.Y + slab.Size.Y / 2) <= Seat;

        static bool IsUnder(Vector3 local, BoxCollider slab) =>
            MathF.Abs(local.X) <= slab.Size.X / 2 && AtUnderside(local, slab);

        static bool IsBehind(Vector3 local, BoxCollider slab) =>
            MathF.Abs(local.X) <= slab.Size.X / 2 && MathF.Abs(local.Y) <= slab.Size.Y / 2 + Seat;

        // Within it, or so near its side that the line is drawn to meet it while the picture's clear end stays out.
        static bool Meets(Vector3 local, BoxCollider slab) =>
            MathF.Abs(local.X) <= slab.Size.X / 2 + Slack && MathF.Abs(local.Y) <= slab.Size.Y / 2 + Seat;

        static bool IsAbove(Vector3 local, BoxCollider slab) =>
            MathF.Abs(local.X) <= slab.Size.X / 2 && local.Y >= -slab.Size.Y / 2 - Seat;
    }

    /// <summary>Whether a picture, less the slack of its clear corners, reaches into a solid.</summary>
    private static bool Cuts(Rect picture, BoxCollider slab)
    {
        var (min, max) = (picture.Min + new Vector2(Slack), picture.Max - new Vector2(Slack));
        if (min.X >= max.X || min.Y >= max.Y)
            return false;
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        var local = Array.ConvertAll(corners, corner => LocalTo(slab, corner).XY());
        var half = slab.Size.XY() / 2;
        if (local.All(c => c.X <= -half.X) || local.All(c => c.X >= half.X)
            || local.All(c => c.Y <= -half.Y) || local.All(c => c.Y >= half.Y))
            return false;

        // The slab's own corners against the picture, which is upright in the world.
        Vector2[] own = [-half, half, new(-half.X, half.Y), new(half.X, -half.Y)];
        var world = Array.ConvertAll(own, corner => slab.Transform.TransformPoint(new Vector3(corner, 0)).XY());
        return !(world.All(c => c.X <= min.X) || world.All(c => c.X >= max.X)
            || world.All(c => c.Y <= min.Y) || world.All(c => c.Y >= max.Y));
    }

    /// <summary>How much of the smaller picture, less its slack, the two share.</summary>
    private static float Covers(Rect one, Rect other)
    {
        var (a, b) = (Shrunk(one), Shrunk(other));
        var size = Vector2.Max(Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min), Vector2.Zero);
        return size.X * size.Y / MathF.Min(a.Width * a.Height, b.Width * b.Height);

        static Rect Shrunk(Rect rect) => Rect.Between(rect.Min + new Vector2(Slack), rect.Max - new Vector2(Slack));
    }

    private static bool RisesFrom(Rect picture, Vector2 foot) => foot.Y - picture.Y <= Base * picture.Height + Seat;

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

    /// <summary>What a thing without a collider shows in the play, in world units; null for anything else.</summary>
    private static Rect? PictureOf(Transform thing, float depth) =>
        thing.Owner.GetAllInChildren<Collider>().Length > 0 ? null : DrawnOf(thing, depth);

    /// <summary>What a thing shows no further forward or back than a depth, in world units.</summary>
    private static Rect? DrawnOf(Transform thing, float depth)
    {
        var corners = thing.Owner.GetAllInChildren<Renderer>()
            .Where(renderer => MathF.Abs(renderer.Transform.Position.Z) <= depth)
            .SelectMany(renderer => CornersOf(renderer).Select(corner => corner.XY()))
            .ToArray();
        return corners.Length == 0
            ? null
            : Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>How far forward the nearest of what a thing shows in the play stands.</summary>
    private static float FrontOf(Transform thing, float depth) => thing.Owner.GetAllInChildren<Renderer>()
        .Select(renderer => renderer.Transform.Position.Z)
        .Where(z => MathF.Abs(z) <= depth)
        .Min();

    /// <summary>
    /// The two ends of what a thing stands on: the lowest of the ink of its pictures that come down to its foot, less
    /// the slack of their clear corners.
    /// </summary>
    private static Vector2[] FootOf(Transform thing, float depth)
    {
        var foot = thing.Position.XY();
        var feet = RenderersOf(thing, depth)
            .Select(renderer => (Whole: InkOf(renderer, ink => ink.Whole), Foot: InkOf(renderer, ink => ink.Foot)))
            .Where(ink => ink.Whole is { } whole && MathF.Abs(whole.Y - foot.Y) <= Base * whole.Height + Seat)
            .Select(ink => ink.Foot!.Value)
            .ToArray();
        return feet.Length == 0 ? [foot] :
        [
            new(MathF.Min(feet.Min(picture => picture.X) + Slack, foot.X), foot.Y),
            new(MathF.Max(feet.Max(picture => picture.Max.X) - Slack, foot.X), foot.Y),
        ];
    }

    /// <summary>Places spread over what each of a thing's pictures draws.</summary>
    private static Vector2[][] DotsOf(Transform thing, float depth) =>
    [
        .. RenderersOf(thing, depth).Select(renderer => renderer switch
        {
            SpriteRenderer { Sprite: { } art } sprite => Array.ConvertAll(Inks.GetOrAdd(art, InkOf)?.Dots ?? [],
                dot => sprite.Transform.TransformPoint(new Vector3(sprite.Bounds.Min + dot * sprite.Bounds.Size, 0))
                    .XY()),
            _ => InkOf(renderer, ink => ink.Whole) is { } whole
                ? Array.ConvertAll(Grid(), dot => whole.Min + dot * whole.Size)
                : [],
        }),
    ];

    private static Rect? InkOf(Transform thing, float depth)
    {
        var inks = RenderersOf(thing, depth).Select(renderer => InkOf(renderer, ink => ink.Whole)).OfType<Rect>()
            .ToArray();
        return inks.Length == 0 ? null : Rect.Between(
            inks.Select(ink => ink.Min).Aggregate(Vector2.Min), inks.Select(ink => ink.Max).Aggregate(Vector2.Max));
    }

    /// <summary>
    /// What a renderer shows of itself in world units, less the clear and faint margins of its art: a glow or a soft
    /// shadow on the ground is seen through.
    /// </summary>
    private static Rect? InkOf(Renderer renderer, Func<Ink, Rect> part)
    {
        Vector2[] corners = [.. CornersOf(renderer).Select(corner => corner.XY())];
        if (corners.Length == 0)
            return null;
        if (renderer is SpriteRenderer { Sprite: { } art } sprite)
        {
            if (Inks.GetOrAdd(art, InkOf) is not { } ink)
                return null;
            var (bounds, share) = (sprite.Bounds, part(ink));
            var (min, max) = (bounds.Min + share.Min * bounds.Size, bounds.Min + share.Max * bounds.Size);
            corners = Array.ConvertAll([min, max, new(min.X, max.Y), new(max.X, min.Y)],
                corner => sprite.Transform.TransformPoint(new Vector3(corner, 0)).XY());
        }

        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The shares of the art that are mostly opaque, from (0, 0) at its bottom left to (1, 1): all of it, the lowest
    /// rows of it, which it stands on, and the cells of a grid over it where it is drawn.
    /// </summary>
    private static Ink? InkOf(Texture art)
    {
        using var bitmap = art.Rasterise(InkScale);
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = bitmap.GetPixelSpan();
        var rows = new List<(int Row, int Left, int Right)>();
        for (int row = 0; row < height; row++)
        {
            var line = pixels.Slice((height - 1 - row) * width * 4, width * 4);
            int left = 0, right = width - 1;
            while (left < width && line[left * 4 + 3] < Opaque)
                left++;
            while (right > left && line[right * 4 + 3] < Opaque)
                right--;
            if (left < width)
                rows.Add((row, left, right + 1));
        }

        if (rows.Count == 0)
            return null;
        var drawn = new List<Vector2>();
        foreach (var dot in Grid())
        {
            if (pixels[((height - 1 - (int)(dot.Y * height)) * width + (int)(dot.X * width)) * 4 + 3] >= Opaque)
                drawn.Add(dot);
        }

        var (bottom, top) = (rows[0].Row, rows[^1].Row + 1);
        var foot = rows.TakeWhile(row => row.Row < bottom + Base * (top - bottom)).ToArray();
        return new Ink(Share(rows, bottom, top), Share(foot, bottom, foot[^1].Row + 1), [.. drawn]);

        Rect Share(IReadOnlyList<(int Row, int Left, int Right)> part, int low, int high) => Rect.Between(
            new Vector2(part.Min(row => row.Left), low) / new Vector2(width, height),
            new Vector2(part.Max(row => row.Right), high) / new Vector2(width, height));
    }

    /// <summary>The middles of the cells of a grid over a unit square.</summary>
    private static Vector2[] Grid() =>
    [
        .. Enumerable.Range(0, Samples * Samples)
            .Select(cell => new Vector2(cell % Samples + 0.5f, cell / Samples + 0.5f) / Samples),
    ];

    private static IEnumerable<Renderer> RenderersOf(Transform thing, float depth) => thing.Owner
        .GetAllInChildren<Renderer>()
        .Where(renderer => MathF.Abs(renderer.Transform.Position.Z) <= depth);

    /// <summary>How far forward and back what a thing shows reaches.</summary>
    private static (float Front, float Back) DepthOf(Transform thing)
    {
        var depths = thing.Owner.GetAllInChildren<Renderer>().SelectMany(CornersOf).Select(corner => corner.Z)
            .ToArray();
        return depths.Length == 0 ? (thing.Position.Z, thing.Position.Z) : (depths.Min(), depths.Max());
    }

    private static (float Front, float Back) DepthOf(BoxCollider slab) =>
        (slab.Transform.Position.Z - slab.Size.Z / 2, slab.Transform.Position.Z + slab.Size.Z / 2);

    private static float BottomOf(BoxCollider slab) => new[] { -1, 1 }
        .SelectMany(x => new[] { -1, 1 }, (x, y) => slab.Transform.TransformPoint(slab.Size * new Vector3(x, y, 0) / 2))
        .Min(corner => corner.Y);

    /// <summary>Where the camera stands while the player aims at each box, as the check reckons it.</summary>
    /// <param name="scene">A level built by its builder.</param>
    public static Vector3[] AimedFrom(Template scene) =>
    [
        .. ViewsOf(scene).Where(view => view.Name.StartsWith(AimedAt, StringComparison.Ordinal))
            .Select(view => view.Pose.Place),
    ];

    /// <summary>
    /// Where the camera stands while the player aims at each box, found as its rig finds it: moved square to its line
    /// of sight until the box's frame is in the middle, and along it until the frame fills the view but for the
    /// padding. As the cat comes to the box, the camera has come along with it. Each view names the box it shows.
    /// </summary>
    private static (string Name, View Pose, int Box)[] ViewsOf(Template scene)
    {
        var zoom = scene.Root.GetInChildren<ZoomCamera>(includeInactive: true)!;
        var (origin, turn) = (zoom.tr.Parent!.Position, zoom.tr.Rotation);
        var ahead = turn.Rotate(Vectors.Forward);
        var level = scene.Root.Require<LevelControl>();
        View[] aims = [.. level.cameraViewFrames.Select(frame =>
        {
            var view = new View(zoom.tr.Position, turn, zoom.cam.ViewSizeAt(1));
            for (int pass = 0; pass < FramingPasses; pass++)
            {
                var (low, high) = (view.Viewport(frame.framePointTrs[0].Position),
                    view.Viewport(frame.framePointTrs[^1].Position));
                var middle = (low + high) / 2;
                var across = turn.Rotate(new Vector3((middle.XY() - new Vector2(0.5f)) * view.Size * middle.Z, 0));
                var span = Vector2.Abs(high.XY() - low.XY());
                float ratio = MathF.Max(span.X, span.Y) / (1 - 2 * zoom.framePadding);
                float distance = Vector3.Dot(view.Place + across - origin, ahead);
                view = view with { Place = view.Place + across + ahead * distance * (ratio - 1) };
            }

            return view;
        })];

        // The camera keeps with the cat in flight, so it comes to the box as far on as the cat has come.
        return
        [
            .. aims.Select((view, i) => ($"{AimedAt}{i + 1}", view, i + 1)),
            .. aims.Select((view, i) => ($"the flight into box {i + 1}", view with
            {
                Place = view.Place + level.boxes[i].tr.Position
                    - (i == 0 ? level.startTr : level.boxes[i - 1].tr).Position,
            }, i + 1)),
        ];
    }

    private static IEnumerable<Vector3> CornersOf(Renderer renderer)
    {
        var (min, max) = renderer switch
        {
            SpriteRenderer { Sprite: not null } sprite =>
                (new Vector3(sprite.Bounds.Min, 0), new Vector3(sprite.Bounds.Max, 0)),
            MeshRenderer { Mesh: { } mesh } => mesh.Bounds,
            _ => (Vector3.Zero, Vector3.Zero),
        };
        if (min == max)
            yield break;
        foreach (var corner in new[] { min, max, new(min.X, max.Y, min.Z), new(max.X, min.Y, max.Z) })
            yield return renderer.Transform.TransformPoint(corner);
    }

    private static BoxCollider? PlatformUnder(Vector3 foot, float reach, LevelControl level) => level.segments
        .Select(segment => segment.Owner.Require<BoxCollider>())
        .FirstOrDefault(slab => IsOn(slab.Transform.InverseTransformPoint(foot), slab, reach));

    private static Vector3 LocalTo(BoxCollider slab, Vector2 place) =>
        slab.Transform.InverseTransformPoint(new Vector3(place, 0));

    private static bool IsWithin(Vector3 local, BoxCollider slab) =>
        MathF.Abs(local.X) <= slab.Size.X / 2 && MathF.Abs(local.Y) <= slab.Size.Y / 2;

    private static bool IsOn(Vector3 local, BoxCollider slab, float reach) =>
        MathF.Abs(local.X) <= slab.Size.X / 2 && MathF.Abs(local.Y - slab.Size.Y / 2) < reach;

    /// <summary>What of a picture is drawn, as shares of its rectangle.</summary>
    /// <param name="Dots">The middles of the cells of a grid over the art where it is drawn.</param>
    private sealed record Ink(Rect Whole, Rect Foot, Vector2[] Dots);

    /// <summary>The pose of the camera, and the width and height of what it sees at a distance of 1.</summary>
    private readonly record struct View(Vector3 Place, Quaternion Turn, Vector2 Size)
    {
        /// <summary>Where a point is on the screen, from (0, 0) at its bottom left to (1, 1), and how far on.</summary>
        public Vector3 Viewport(Vector3 point)
        {
            var local = Vector3.Transform(point - Place, Quaternion.Conjugate(Turn));
            return new Vector3(local.XY() / (Size * local.Z) + new Vector2(0.5f), local.Z);
        }

        public bool Sees(Rect picture, float depth)
        {
            var (low, high) = (Viewport(new Vector3(picture.Min, depth)), Viewport(new Vector3(picture.Max, depth)));
            return low.X <= 1 && high.X >= 0 && low.Y <= 1 && high.Y >= 0;
        }

        /// <summary>Where the lines of sight through a picture at one depth meet the plane at another.</summary>
        public Rect Shadow(Rect picture, float depth, float plane) =>
            Rect.Between(Shadow(picture.Min, depth, plane), Shadow(picture.Max, depth, plane));

        public Vector2 Shadow(Vector2 point, float depth, float plane) =>
            Place.XY() + (point - Place.XY()) * ((plane - Place.Z) / (depth - Place.Z));
    }

    /// <summary>A thing of the props folder, with what it shows of itself in world units.</summary>
    private sealed record Prop(TextNode Line, Vector3 Foot, Rect Picture, float Front)
    {
        public Vector2[] Ends { get; init; } = [];

        /// <summary>Its picture less its clear and faint margins.</summary>
        public Rect Ink { get; init; }

        /// <summary>Places spread over what each of its pictures draws, to tell how much of each is hidden.</summary>
        public Vector2[][] Dots { get; init; } = [];

        public bool Rises => RisesFrom(Picture, Foot.XY());

        public bool Hangs => Picture.Max.Y - Foot.Y <= Base * Picture.Height + Seat;

        /// <summary>Where a solid may hold it: the ends of its foot, or its origin and the ends of its top.</summary>
        /// <summary>The two ends of the top of what it draws, less their slack.</summary>
        public Vector2[] Top => [new(Ink.X + Slack, Foot.Y), new(Ink.Max.X - Slack, Foot.Y)];

        public Vector2[] Holds => Rises ? Ends
            : Hangs ? [Foot.XY(), new(Picture.X, Foot.Y), new(Picture.Max.X, Foot.Y)]
            : [];

        /// <summary>Its picture less what lies beyond the foot or origin that holds it, which is its base.</summary>
        public Rect Body => BodyOf(Picture);

        /// <summary>Its body as drawn, less its glow and its shadow.</summary>
        public Rect Solid => BodyOf(Ink);

        private Rect BodyOf(Rect picture)
        {
            var (low, high) = (new Vector2(picture.X, Foot.Y), new Vector2(picture.Max.X, Foot.Y));
            return Rises ? Rect.Between(Vector2.Max(picture.Min, low), Vector2.Max(picture.Max, high))
                : Hangs ? Rect.Between(Vector2.Min(picture.Min, low), Vector2.Min(picture.Max, high))
                : picture;
        }

        /// <summary>Whether it stands on the platform's top and rises from it between two places along it.</summary>
        public bool Stands(BoxCollider slab, float from, float to)
        {
            Vector3[] corners =
            [
                new(Picture.Min, 0), new(Picture.Max, 0),
                new(Picture.X, Picture.Max.Y, 0), new(Picture.Max.X, Picture.Y, 0),
            ];
            var span = Array.ConvertAll(corners, slab.Transform.InverseTransformPoint);
            return IsOn(slab.Transform.InverseTransformPoint(Foot), slab, Footing)
                && span.Max(corner => corner.Y) > slab.Size.Y / 2 + Footing
                && span.Max(corner => corner.X) > from && span.Min(corner => corner.X) < to;
        }
    }
}
