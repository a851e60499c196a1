using Tavrin.Engine.Content;
using Tavrin.Engine.Physics;
using static Tavrin.Jubo2.Tools.Check.PropInk;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>Where a level places its props: on what they stand or hang from, and what hides them from the camera.</summary>
public sealed class PropPlacingRules : IContentRules
{
    /// <summary>How far under a ledge a prop that hangs is taken to hang from it.</summary>
    private const float Hang = LevelFile.Block / 2;

    /// <summary>How much of the smaller of two props the other may cover.</summary>
    private const float Share = 0.2f;

    public void Check(ContentCheck check)
    {
        foreach (var source in LevelSource.all(check.Content))
            check.Attempt(() => CheckPlacing(check, source.read(check.Content), source.scene(check.Content)));
    }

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
        var views = CameraRigModel.ViewsOf(scene);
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
}
