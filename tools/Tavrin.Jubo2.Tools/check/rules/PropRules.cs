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

    private const string Folder = "props/";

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
                Ink = InkOf(prop.Object, depth) ?? prop.Picture!.Value,
            }),
    ];

    /// <summary>
    /// A prop that rises from its foot stands on a solid's top, and one that hangs from its origin, near a ledge, hangs
    /// with all its top under the ledge's underside at its front, and meets it as drawn; neither cuts into a box,
    /// another solid or much of another prop. One far behind the play has its foot hidden behind a solid, seen straight
    /// on.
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
            .Select(pair => (Line: pair.Thing.Template, Picture: DrawnOf(pair.Object, PlayDepth)))
            .Where(box => box.Picture is not null)
            .ToArray();
        foreach (var (i, prop) in props.Index())
        {
            string at = $"{prop.Line.Origin}: {prop.Line.Value}";
            var foot = prop.Foot.XY();
            var seat = SeatOf(prop, foot);
            check.That(!prop.Rises || seat.Slab is not null, $"{at} stands on no solid's top");
            check.That(
                seat.Slab is not { } under || !prop.Hangs || !AtUnderside(LocalTo(under, foot), under)
                || prop.Top.All(end => solids.Any(solid => IsUnder(LocalTo(solid.Slab, end), solid.Slab))),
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
            foreach (var (line, _) in boxes.Where(box => Covers(prop.Body, box.Picture!.Value) > 0))
                check.That(false, $"{at} overlaps {line.Value} ({line.Origin})");
            foreach (var other in props[..i].Where(other => Covers(prop.Body, other.Body) > Share))
                check.That(false, $"{at} overlaps {other.Line.Value} ({other.Line.Origin})");
        }

        var behind = things.Where(pair => IsOf(pair.Thing, Folder) && PictureOf(pair.Object, Hung) is null);
        foreach (var (thing, tr) in behind)
        {
            if (tr.Owner.GetAllInChildren<Collider>().Length > 0
                || DrawnOf(tr, float.PositiveInfinity) is not { } picture || !RisesFrom(picture, tr.Position.XY()))
                continue;
            var foot = tr.Position.XY();
            check.That(
                solids.Any(solid => IsBehind(LocalTo(solid.Slab, foot), solid.Slab)),
                $"{thing.Template.Origin}: {thing.Template.Value} stands far behind the play with its foot on nothing");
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

    private static Rect? InkOf(Transform thing, float depth)
    {
        var inks = RenderersOf(thing, depth).Select(InkOf).OfType<Rect>().ToArray();
        return inks.Length == 0 ? null : Rect.Between(
            inks.Select(ink => ink.Min).Aggregate(Vector2.Min), inks.Select(ink => ink.Max).Aggregate(Vector2.Max));
    }

    /// <summary>
    /// What a renderer shows of itself in world units, less the clear and faint margins of its art: a glow or a soft
    /// shadow on the ground is seen through.
    /// </summary>
    private static Rect? InkOf(Renderer renderer)
    {
        Vector2[] corners = [.. CornersOf(renderer).Select(corner => corner.XY())];
        if (corners.Length == 0)
            return null;
        if (renderer is SpriteRenderer { Sprite: { } art } sprite)
        {
            if (Inks.GetOrAdd(art, InkOf) is not { } ink)
                return null;
            var (bounds, share) = (sprite.Bounds, ink.Whole);
            var (min, max) = (bounds.Min + share.Min * bounds.Size, bounds.Min + share.Max * bounds.Size);
            corners = Array.ConvertAll([min, max, new(min.X, max.Y), new(max.X, min.Y)],
                corner => sprite.Transform.TransformPoint(new Vector3(corner, 0)).XY());
        }

        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The share of the art that is mostly opaque, from (0, 0) at its bottom left to (1, 1).</summary>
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

        return rows.Count == 0 ? null : new Ink(Rect.Between(
            new Vector2(rows.Min(row => row.Left), rows[0].Row) / new Vector2(width, height),
            new Vector2(rows.Max(row => row.Right), rows[^1].Row + 1) / new Vector2(width, height)));
    }

    private static IEnumerable<Renderer> RenderersOf(Transform thing, float depth) => thing.Owner
        .GetAllInChildren<Renderer>()
        .Where(renderer => MathF.Abs(renderer.Transform.Position.Z) <= depth);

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

    private static bool IsOn(Vector3 local, BoxCollider slab, float reach) =>
        MathF.Abs(local.X) <= slab.Size.X / 2 && MathF.Abs(local.Y - slab.Size.Y / 2) < reach;

    /// <summary>What of a picture is drawn, as a share of its rectangle.</summary>
    private sealed record Ink(Rect Whole);

    /// <summary>A thing of the props folder, with what it shows of itself in world units.</summary>
    private sealed record Prop(TextNode Line, Vector3 Foot, Rect Picture, float Front)
    {
        /// <summary>Its picture less its clear and faint margins.</summary>
        public Rect Ink { get; init; }

        /// <summary>The two ends of the top of what it draws, less their slack.</summary>
        public Vector2[] Top => [new(Ink.X + Slack, Foot.Y), new(Ink.Max.X - Slack, Foot.Y)];

        public bool Rises => RisesFrom(Picture, Foot.XY());

        public bool Hangs => Picture.Max.Y - Foot.Y <= Base * Picture.Height + Seat;

        /// <summary>Its picture less what lies beyond the foot or origin that holds it, which is its base.</summary>
        public Rect Body => Rises ? Rect.Between(Vector2.Max(Picture.Min, new(Picture.X, Foot.Y)), Picture.Max)
            : Hangs ? Rect.Between(Picture.Min, Vector2.Min(Picture.Max, new(Picture.Max.X, Foot.Y)))
            : Picture;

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
