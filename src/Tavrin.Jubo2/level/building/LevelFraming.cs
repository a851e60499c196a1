namespace Tavrin.Jubo2;

/// <summary>Gives each box of a level its view: the place the cat shoots from, the box and what lies between.</summary>
internal sealed class LevelFraming(LevelControl level, SceneObject things)
{
    /// <summary>Short hops are not shown from so close that the cat jumps out of the picture.</summary>
    private const float NarrowestView = 9.6f;

    /// <summary>How far before the cat and behind the box something still belongs to the shot.</summary>
    private const float Reach = 1.5f;

    /// <summary>The share of any spare width that goes to showing what comes next.</summary>
    private const float SpareAhead = 0.75f;

    /// <summary>For the gauge, when the cat is the highest thing in the view.</summary>
    private static readonly Vector3 Headroom = Vector3.UnitY;

    private static readonly Vector2 RoomBelowLeft = new(0.9f, 1.2f);
    private static readonly Vector2 RoomAboveRight = new(0.9f, 1.5f);

    /// <summary>Where something stands, and for a moving platform also where it moves to.</summary>
    public static Vector3[] stopsOf(Transform thing) => thing.Owner.Get<movingPlatform02>() is { } mover
        ? [thing.Position, thing.Position + mover.direct * mover.deltaPos]
        : [thing.Position];

    public void apply(IReadOnlyDictionary<int, Vector4> authored)
    {
        var views = level.boxes
            .Select((_, i) => authored.TryGetValue(i + 1, out var edges) ? _authoredView(edges) : _automaticView(i))
            .ToArray();
        level.cameraViewFrames = [.. views.Select(view => new LevelControl.CameraViewFrame
        {
            framePointTrs = [_mark(view.Min), _mark(view.Max)],
        })];

        // The zoom scales the distance from the rig's origin, which is only true near the height of that origin.
        var rig = level.Owner.GetInChildren<ChallengeModeGameCamera>()?.Transform.Parent;
        rig?.Position = new Vector3(views[0].Center, 0);
    }

    private static Rect _authoredView(Vector4 edges) =>
        Rect.Between(new Vector2(edges.X, edges.Y) * LevelFile.Block, new Vector2(edges.Z, edges.W) * LevelFile.Block);

    private Rect _automaticView(int boxIndex)
    {
        var from = boxIndex == 0 ? level.startTr.Position : level.boxes[boxIndex - 1].Transform.Position;
        var to = level.boxes[boxIndex].Transform.Position;
        var isLast = boxIndex == level.boxes.Length - 1;

        var between = things.Transform.Children
            .Where(thing => thing.Owner.GetInChildren<Collider>() is not null && thing.Owner.Get<Fruit>() is null)
            .Where(thing => thing.Owner.Get<PlatformSegment>() is null || stopsOf(thing).Length > 1)
            .Select(stopsOf)
            .Where(stops => stops.Any(stop => stop.X > from.X - Reach && stop.X < to.X + Reach))
            .SelectMany(stops => stops);
        var fruit = level.fruitSet.fruitList.Select(one => one.Transform.Position)
            .Where(place => (boxIndex == 0 || place.X > from.X) && (isLast || place.X < to.X + Reach))
            .Select(place => place - Vector3.UnitY * (RoomAboveRight.Y / 2));

        var points = between.Concat(fruit).Concat([from, from + Headroom, to]).Select(point => point.XY()).ToArray();
        var low = points.Aggregate(Vector2.Min) - RoomBelowLeft;
        var high = points.Aggregate(Vector2.Max) + RoomAboveRight;
        var spare = Vector2.UnitX * MathF.Max(0, NarrowestView - (high.X - low.X));
        return Rect.Between(low - spare * (1 - SpareAhead), high + spare * SpareAhead);
    }

    private Transform _mark(Vector2 point)
    {
        var mark = new SceneObject("FramePoint").Transform;
        mark.SetParent(level.Transform);
        mark.Position = new Vector3(point, 0);
        return mark;
    }
}
