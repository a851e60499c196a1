using System.Runtime.CompilerServices;
using SkiaSharp;
using Tavrin.Engine.Physics;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.UI;
using static Tavrin.Jubo2.Tools.Check.PropInk;

namespace Tavrin.Jubo2.Tools.Check;

public sealed partial class PropPictureRules
{
    /// <summary>One picture the player sees, and the pictures of its things alone or left out, drawn as asked.</summary>
    private sealed class Sight(Lens lens, Scenery scenery, Sort sort)
    {
        private const int Width = Screen.Width, Height = Screen.Height;

        /// <summary>How far past the corners of its pictures a thing's shading may draw.</summary>
        private const int Blur = 24;

        private readonly Camera _camera = lens.Find<CameraGlide>().Owner.Require<Camera>();
        private readonly Dictionary<string, Mask> _alone = [];
        private uint[]? _whole, _empty;

        private uint[] Whole => _whole ??= lens.Take();

        public IEnumerable<(Prop Prop, Problem Problem)> Judge()
        {
            var props = scenery.Props.Where(pair => InView(pair.Prop))
                .Select(pair => (pair.Prop, pair.Object, Ink: AloneOf(new(pair.Prop.Line.Origin.ToString(), [pair.Object]))))
                .Where(prop => prop.Ink.Size >= Glimpse)
                .ToArray();
            foreach (var (prop, thing, ink) in props)
            {
                var shown = ShownOf([thing]);

                // Another prop covers it only from in front: one behind it, of a colour near its own, may leave it
                // looking faint where it is drawn over it, but hides nothing of it.
                var others = props.Where(other => other.Object != thing && other.Prop.Front <= prop.Front)
                    .Select(other => (Part: new Part($"{other.Prop.Line.Value} ({other.Prop.Line.Origin})", [other.Object]), other.Ink));
                foreach (var problem in Judge(prop, thing, ink, shown, others))
                    yield return (prop, problem);
            }
        }

        /// <summary>
        /// Whether a place at a prop's foot is in the picture: where the frame cuts a prop off, its lowest ink that
        /// shows is no foot.
        /// </summary>
        private bool InFrame(Vector3 place)
        {
            var seen = _camera.WorldToViewport(place);
            return seen.Z > 0 && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1;
        }

        /// <summary>Whether any of its picture comes into the camera's view, before it is drawn to see.</summary>
        private bool InView(Prop prop)
        {
            var picture = prop.Picture;
            Vector2[] corners = [picture.Min, picture.Max, new(picture.X, picture.Max.Y), new(picture.Max.X, picture.Y)];
            var seen = Array.ConvertAll(corners, corner => _camera.WorldToViewport(new Vector3(corner, prop.Front)));
            return seen.Any(corner => corner.Z > 0) && seen.Min(corner => corner.X) < 1 && seen.Max(corner => corner.X) > 0
                && seen.Min(corner => corner.Y) < 1 && seen.Max(corner => corner.Y) > 0;
        }

        private IEnumerable<Problem> Judge(
            Prop prop, SceneObject thing, Mask ink, Mask shown, IEnumerable<(Part Part, Mask Ink)> others)
        {
            // What it stands on or hangs from may hide its foot or its top, as a post is sunk in its platform: what
            // else covers there covers nothing the player was meant to see.
            var slabs = scenery.Solids.Select(solid => (solid.Part, Slabs: solid.Part.Objects[0]
                    .GetAllInChildren<BoxCollider>().Where(slab => Holds(LocalTo(slab, prop.Foot.XY()), slab)).ToArray()))
                .Where(solid => solid.Slabs.Length > 0)
                .ToArray();
            var holders = Array.ConvertAll(slabs, solid => solid.Part);
            var meant = holders.Length == 0 ? ink
                : ink.Less(AloneOf(new Part("holders", [.. holders.SelectMany(holder => holder.Objects)])));

            // What hangs from its holder is sunk in it down to its underside, as the rig model has it, though the
            // picture of the holder's top, seen from above, may leave its tip showing where a box stands on the top.
            bool sunk = prop.Hangs && !Strung(prop) && slabs.Length > 0;
            if (sunk)
            {
                float bottom = slabs.SelectMany(solid => solid.Slabs).Max(BottomOf);
                meant = meant.Below((1 - _camera.WorldToViewport(new Vector3(prop.Foot.X, bottom, prop.Front)).Y) * Height)
                    .Under(AloneOf(new Part("holders", [.. holders.SelectMany(holder => holder.Objects)])));
            }

            // Where it is sunk in its holder and does not show, it is in no one's way.
            var free = sunk ? ink.Less(ink.Less(meant).Less(shown)) : ink;
            var hidden = meant.Less(shown);
            var cat = AloneOf(scenery.Cat);

            // A backdrop larger than the cat, as a tent, a house or a wheel, is there for the play to stand in front of;
            // its ink is measured, as a lamp's glow is no backdrop.
            bool backdrop = prop.Ink.Width > scenery.CatSize.X && prop.Ink.Height > scenery.CatSize.Y;
            bool judged = meant.Size >= Glimpse;
            if (judged && sort == Sort.Flight)
            {
                foreach (var part in scenery.Boxes.Concat(backdrop ? [] : scenery.Solids.Select(solid => solid.Part))
                    .Except(holders))
                {
                    if (hidden.Size > HiddenInFlight * meant.Size && MayMeet(part, hidden.Bounds)
                        && hidden.Count(AloneOf(part)) > HiddenInFlight * meant.Size)
                        yield return new($"hides behind {part.Name}", $"hides behind {part.Name}");
                }
            }
            else if (judged && hidden.Size > Covered * meant.Size)
            {
                // What hides it is what is drawn over it; what a translucent prop loses against a sky of its own
                // colour is not hidden.
                IEnumerable<(Part Part, Func<Mask> Ink, float Share)> covers =
                [
                    .. backdrop ? [] : new[] { (scenery.Cat, (Func<Mask>)(() => cat), ByTheCat) },
                    .. scenery.Boxes.Concat(backdrop ? [] : scenery.Birds.Concat(scenery.Fruit))
                        .Where(part => MayMeet(part, hidden.Bounds))
                        .Select(part => (part, (Func<Mask>)(() => AloneOf(part)), Covered)),
                    .. others.Select(other => (other.Part, (Func<Mask>)(() => other.Ink), Covered)),
                ];

                // A solid in front is no fault of its own, as the play is built of them, but what it hides is not seen.
                IEnumerable<Mask> solids = backdrop ? [] : scenery.Solids.Select(solid => solid.Part).Except(holders)
                    .Where(part => MayMeet(part, hidden.Bounds))
                    .Select(AloneOf);
                List<Mask> over = [];
                bool named = false;
                foreach (var (part, mask, share) in covers)
                {
                    over.Add(mask());
                    if (hidden.Count(over[^1]) > share * meant.Size)
                    {
                        named = true;
                        yield return new($"is hidden by {part.Name}", $"is hidden by {part.Name}");
                    }
                }

                if (sort == Sort.Aim && scenery.Hud is { } hud)
                {
                    over.Add(HudOf(hud));
                    if (hidden.Count(over[^1]) > Covered * meant.Size)
                    {
                        named = true;
                        string button = ink.Bounds.MidX < Width / 2 ? "the hearts" : "the pause button";
                        yield return new("is hidden by the buttons", $"is hidden by {button}");
                    }
                }

                int showing = meant.Size - hidden.CountInAny([.. over, .. solids]);
                if (!named && showing < Seen * meant.Size)
                    yield return new("shows", $"shows only {100 * showing / meant.Size}% of its ink");
            }

            // In the way of what the player aims at or for: drawn over it always, and behind it unless a backdrop.
            IEnumerable<Part> aims = [.. scenery.Fruit, .. scenery.Birds, .. sort == Sort.Aim ? new[] { scenery.Dots } : []];
            foreach (var part in aims.Where(part => MayMeet(part, ink.Bounds)))
            {
                var mask = AloneOf(part);
                if (mask.Size > 0 && InTheWayOf(mask, part))
                    yield return new($"is in the way of {part.Name}", $"is in the way of {part.Name}");
            }

            foreach (var box in scenery.Boxes.Where(box => MayMeet(box, ink.Bounds)))
            {
                var mask = AloneOf(box);
                if (mask.Size == 0)
                    continue;
                var mouth = mask.Above(mask.Bounds.Top + Mouth * mask.Bounds.Height);
                if (InTheWayOf(mouth, box))
                    yield return new($"covers the mouth of {box.Name}", $"covers the mouth of {box.Name}");
            }

            // A block's ornament is part of the play's look: a prop drawn over it, nearer than it, does not cut it in half.
            foreach (var (solid, _) in scenery.Solids.Where(solid => MayMeet(solid.Part, ink.Bounds)))
            {
                var ornaments = solid.Objects[0].GetAllInChildren<SpriteRenderer>()
                    .Where(picture => picture.Owner.Name == Ornament && picture.Transform.Position.Z > prop.Front)
                    .Select(picture => new Part($"the ornament of {solid.Name}", [picture.Owner]))
                    .Where(ornament => MayMeet(ornament, ink.Bounds));
                foreach (var ornament in ornaments)
                {
                    var head = AloneOf(ornament).Inside(Stem);
                    if (head.Size == 0)
                        continue;
                    var seen = ShownOf(ornament);
                    float under = (float)shown.Less(seen).Count(head) / head.Size;
                    float left = (float)seen.Count(head) / head.Size;
                    if (under >= Cut.Hidden && left >= Cut.Showing)
                    {
                        yield return new($"half covers {ornament.Name}", $"half covers {ornament.Name}");
                        break;
                    }
                }
            }

            // A backdrop is in the way where it shows and the thing does not: a glow that lets the backdrop show
            // through is not covered.
            bool InTheWayOf(Mask mask, Part part)
            {
                var over = backdrop ? shown.Less(ShownOf(part)) : free;
                return over.Count(mask) > InTheWay * Math.Min(mask.Size, ink.Size);
            }

            if (prop.Rises && !prop.Hangs && !Strung(prop) && !Floats(thing) && Standing(prop, ink, shown) is { } standing)
                yield return standing;
            if (Strung(prop) && Tied(prop, ink) is { } loose)
                yield return loose;
        }

        /// <summary>
        /// Whether the foot, where it shows, meets the drawn top of a solid that reaches to its depth; one that stands
        /// at a depth where no solid is drawn has its foot hidden.
        /// </summary>
        private Problem? Standing(Prop prop, Mask ink, Mask shown)
        {
            var holders = scenery.Solids.Where(solid =>
                    solid.Depth.Front - Depth <= prop.Front && prop.Front <= solid.Depth.Back + Depth)
                .Select(solid => solid.Part)
                .ToArray();
            var foot = ink.Foot().Where(dot => shown[dot.X, dot.Y] && dot.Y + Meet < Height).ToArray();
            if (foot.Length < 2 || !prop.Ends.All(end => InFrame(new Vector3(end, prop.Foot.Z))))
                return null;
            if (holders.Length == 0)
            {
                var under = scenery.Solids.FirstOrDefault(solid => solid.Part.Objects[0].GetAllInChildren<BoxCollider>()
                    .Any(slab => IsOn(LocalTo(slab, prop.Foot.XY()), slab, Footing)));
                return under.Part is { } top
                    ? new("past its top", $"stands past the {(prop.Front > under.Depth.Back ? "back" : "front")} "
                        + $"of {top.Name} with its foot showing")
                    : new("on nothing", "stands on nothing drawn at its depth with its foot showing");
            }

            var tops = AloneOf(new Part(string.Join(",", holders.Select(holder => holder.Name)),
                [.. holders.SelectMany(holder => holder.Objects)]));
            var gaps = foot.Select(dot => Enumerable.Range(0, Reach).FirstOrDefault(
                    down => dot.Y + down < Height && tops[dot.X, dot.Y + down], Reach))
                .Where(gap => gap > Meet)
                .Order()
                .ToArray();
            if (gaps.Length <= Floating * foot.Length)
                return null;
            int gap = gaps[gaps.Length / 2];
            return new("in the air", gap < Reach ? $"stands in the air, its foot {gap} px over its top"
                : "stands in the air, with its foot past the end of its top");
        }

        /// <summary>Whether each end of a line that is strung meets a post or a solid as drawn.</summary>
        private Problem? Tied(Prop prop, Mask ink)
        {
            var posts = AloneOf(new Part("posts",
            [
                .. scenery.Props.Where(other => other.Prop.Rises && other.Prop != prop).Select(other => other.Object),
                .. scenery.Solids.SelectMany(solid => solid.Part.Objects),
            ]));
            foreach (var (end, side) in new[] { (ink.Bounds.Left, -1), (ink.Bounds.Right - 1, 1) })
            {
                if (end <= 0 || end >= Width - 1)
                    continue;
                var dots = Enumerable.Range(ink.Bounds.Top, ink.Bounds.Height).Where(y => ink[end, y]).ToArray();
                int gap = Enumerable.Range(0, Reach).FirstOrDefault(
                    outward => dots.Any(y => posts.Near(end + side * outward, y, Tie)), Reach);
                if (gap > 0)
                    return new("loose", gap < Reach ? $"has an end {gap} px short of its post" : "has an end that meets no post and no solid");
            }

            return null;
        }

        /// <summary>
        /// Whether a part may be drawn within a rectangle of the picture, told from the corners of its pictures without
        /// drawing it; one with a picture of no corners may be anywhere.
        /// </summary>
        private bool MayMeet(Part part, SKRectI rect)
        {
            float left = Width, right = 0, top = Height, bottom = 0;
            foreach (var renderer in part.Objects.SelectMany(thing => thing.GetAllInChildren<Renderer>()))
            {
                (Vector3 Min, Vector3 Max)? box = renderer switch
                {
                    SpriteRenderer { Sprite: not null } sprite =>
                        (new Vector3(sprite.Bounds.Min, 0), new Vector3(sprite.Bounds.Max, 0)),
                    SpriteRenderer => null,
                    MeshRenderer { Mesh: { } mesh } => mesh.Bounds,
                    _ => (Vector3.Zero, Vector3.Zero),
                };
                if (box is not var (min, max))
                    continue;
                if (min == max)
                    return true;
                for (int corner = 0; corner < 8; corner++)
                {
                    var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y,
                        (corner & 4) == 0 ? min.Z : max.Z);
                    var seen = _camera.WorldToViewport(renderer.Transform.TransformPoint(local));
                    if (seen.Z <= 0)
                        return true;
                    (left, right) = (MathF.Min(left, seen.X * Width), MathF.Max(right, seen.X * Width));
                    (top, bottom) = (MathF.Min(top, (1 - seen.Y) * Height), MathF.Max(bottom, (1 - seen.Y) * Height));
                }
            }

            return left - Blur < rect.Right && rect.Left < right + Blur && top - Blur < rect.Bottom
                && rect.Top < bottom + Blur;
        }

        private Mask AloneOf(Part part)
        {
            string key = string.Join(",", part.Objects.Select(RuntimeHelpers.GetHashCode));
            if (_alone.TryGetValue(key, out var mask))
                return mask;
            _empty ??= Drawn([], Alone, LayerMask.Of(Alone), overlays: false);
            var alone = Drawn(part.Objects, Alone, LayerMask.Of(Alone), overlays: false);
            return _alone[key] = Mask.Where(alone, _empty, Inked);
        }

        private Mask ShownOf(Part part)
        {
            string key = "shown " + string.Join(",", part.Objects.Select(RuntimeHelpers.GetHashCode));
            if (!_alone.TryGetValue(key, out var mask))
                _alone[key] = mask = ShownOf(part.Objects);
            return mask;
        }

        /// <summary>What shows of the objects, in the picture or in the picture without some others.</summary>
        private Mask ShownOf(SceneObject[] objects, SceneObject[]? besides = null)
        {
            var without = new LayerMask(_camera.Layers.Bits & ~(1 << Left));
            var scene = besides is null ? Whole : Drawn(besides, Left, without, overlays: true);
            return Mask.Where(scene, Drawn([.. objects, .. besides ?? []], Left, without, overlays: true), Changed);
        }

        private Mask HudOf(Canvas hud)
        {
            if (_alone.TryGetValue("hud", out var mask))
                return mask;
            lens.Engine.Rendering.Remove(hud);
            var without = lens.Take();
            lens.Engine.Rendering.Add(hud);
            return _alone["hud"] = Mask.Where(Whole, without, Changed);
        }

        /// <summary>
        /// A thing and what it holds, less the other things of the level that it carries as it runs, as a platform
        /// carries the cat that sits on it.
        /// </summary>
        private IEnumerable<SceneObject> OwnOf(SceneObject thing) =>
        [
            thing,
            .. thing.Transform.Children.Where(child => !scenery.Roots.Contains(child.Owner))
                .SelectMany(child => OwnOf(child.Owner)),
        ];

        /// <summary>The picture with the objects on a layer of their own, as the camera sees that layer or not.</summary>
        private uint[] Drawn(SceneObject[] objects, int layer, LayerMask seen, bool overlays)
        {
            var all = objects.SelectMany(OwnOf).ToArray();
            var layers = Array.ConvertAll(all, thing => thing.Layer);
            var canvases = overlays ? [] : lens.Engine.RootObjects
                .SelectMany(root => root.GetAllInChildren<Canvas>())
                .ToArray();
            var before = _camera.Layers;
            Array.ForEach(all, thing => thing.Layer = layer);
            Array.ForEach(canvases, lens.Engine.Rendering.Remove);
            _camera.Layers = seen;
            try
            {
                return lens.Take();
            }
            finally
            {
                _camera.Layers = before;
                Array.ForEach(canvases, lens.Engine.Rendering.Add);
                foreach (var (i, thing) in all.Index())
                    thing.Layer = layers[i];
            }
        }
    }

    /// <summary>A bunting is tied at its ends, however its picture falls: it stands on nothing.</summary>
    private static bool Strung(Prop prop) => prop.Line.Value.EndsWith("bunting", StringComparison.Ordinal);

    /// <summary>
    /// A ghost or a cloud bobs in the air by design, and its template says so by what moves it, where its picture
    /// alone may seem to rise from a foot.
    /// </summary>
    private static bool Floats(SceneObject thing) =>
        thing.GetAllInChildren<FloatingObjects>().Length > 0 || thing.GetAllInChildren<Hover>().Length > 0;

    private static bool Holds(Vector3 local, BoxCollider slab) =>
        MathF.Abs(local.X) <= slab.Size.X / 2 + Footing && MathF.Abs(local.Y) <= slab.Size.Y / 2 + Footing;

    /// <summary>The real game, drawn at the size the player sees.</summary>
    private sealed class Lens(IDisplay display) : GameDriver
    {
        public uint[] Take()
        {
            using var image = display.Capture(Engine.Rendering.BuildPicture(), Screen.Width, Screen.Height);
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan<uint>().ToArray();
        }

        protected override void BeforeFrame()
        {
            base.BeforeFrame();
            Engine.Rendering.Display = display;
        }
    }
}
