using System.Collections.Concurrent;
using Tavrin.Engine.Content;
using Tavrin.Engine.Physics;
using Tavrin.Engine.Rendering;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>
/// What the props of a level show of themselves in world units, read from the ink of their art: where they stand, what
/// they draw, and what they stand on. The prop rules judge them by it.
/// </summary>
internal static class PropInk
{
    /// <summary>A picture further forward or back than a platform's depth is seen to be out of the play.</summary>
    internal const float PlayDepth = LevelFile.Block / 2;

    /// <summary>How near its top a prop's foot stands on a platform.</summary>
    internal const float Footing = 0.15f;

    /// <summary>
    /// How far forward a prop is still placed among the play: one that hangs at a ledge's front face stands just in
    /// front of the play, so the cat passes behind it.
    /// </summary>
    internal const float Hung = PlayDepth + Seat;

    /// <summary>How near a solid's top a prop's foot stands, or its underside a prop that hangs from it.</summary>
    internal const float Seat = 0.02f;

    /// <summary>How much of a picture may lie beyond the foot that it rises from or the origin it hangs from.</summary>
    private const float Base = 0.15f;

    /// <summary>How far the cat may overlap a picture's rectangle, whose corners are mostly clear.</summary>
    internal const float Slack = 0.1f;

    /// <summary>The alpha from which a pixel of art is seen as drawn, and not as a glow or a shadow.</summary>
    private const byte Opaque = 128;

    /// <summary>Fine enough to find the edge of a picture's ink within a hundredth of its height.</summary>
    private const float InkScale = 2;

    /// <summary>Across and up a picture, the places at which it is seen whether something covers it.</summary>
    private const int Samples = 12;

    private const string Folder = "props/";

    private static readonly ConcurrentDictionary<Texture, Ink?> Inks = new();

    internal static (Placement Thing, Transform Object)[] ThingsOf(LevelFile file, Template scene) =>
        [.. file.things.Zip(scene.Root.Find(LevelBuilder.ThingsObject)!.Transform.Children)];

    internal static Prop[] PropsOf((Placement Thing, Transform Object)[] things, float depth) =>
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

    private static bool RisesFrom(Rect picture, Vector2 foot) => foot.Y - picture.Y <= Base * picture.Height + Seat;

    /// <summary>What a thing without a collider shows in the play, in world units; null for anything else.</summary>
    private static Rect? PictureOf(Transform thing, float depth) =>
        thing.Owner.GetAllInChildren<Collider>().Length > 0 ? null : DrawnOf(thing, depth);

    /// <summary>What a thing shows no further forward or back than a depth, in world units.</summary>
    internal static Rect? DrawnOf(Transform thing, float depth)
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
    internal static (float Front, float Back) DepthOf(Transform thing)
    {
        var depths = thing.Owner.GetAllInChildren<Renderer>().SelectMany(CornersOf).Select(corner => corner.Z)
            .ToArray();
        return depths.Length == 0 ? (thing.Position.Z, thing.Position.Z) : (depths.Min(), depths.Max());
    }

    internal static (float Front, float Back) DepthOf(BoxCollider slab) =>
        (slab.Transform.Position.Z - slab.Size.Z / 2, slab.Transform.Position.Z + slab.Size.Z / 2);

    internal static float BottomOf(BoxCollider slab) => new[] { -1, 1 }
        .SelectMany(x => new[] { -1, 1 }, (x, y) => slab.Transform.TransformPoint(slab.Size * new Vector3(x, y, 0) / 2))
        .Min(corner => corner.Y);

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

    internal static Vector3 LocalTo(BoxCollider slab, Vector2 place) =>
        slab.Transform.InverseTransformPoint(new Vector3(place, 0));

    internal static bool IsWithin(Vector3 local, BoxCollider slab) =>
        MathF.Abs(local.X) <= slab.Size.X / 2 && MathF.Abs(local.Y) <= slab.Size.Y / 2;

    internal static bool IsOn(Vector3 local, BoxCollider slab, float reach) =>
        MathF.Abs(local.X) <= slab.Size.X / 2 && MathF.Abs(local.Y - slab.Size.Y / 2) < reach;

    /// <summary>What of a picture is drawn, as shares of its rectangle.</summary>
    /// <param name="Dots">The middles of the cells of a grid over the art where it is drawn.</param>
    private sealed record Ink(Rect Whole, Rect Foot, Vector2[] Dots);

    /// <summary>A thing of the props folder, with what it shows of itself in world units.</summary>
    internal sealed record Prop(TextNode Line, Vector3 Foot, Rect Picture, float Front)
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
