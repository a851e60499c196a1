using Tavrin.Engine.Content;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>A model of the camera rig: where it stands as the player aims at each box, and as it follows the cat.</summary>
public static class CameraRigModel
{
    /// <summary>As many as the frames in which the rig closes in on a view.</summary>
    private const int FramingPasses = 30;

    private const string AimedAt = "the view of box ";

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
    internal static (string Name, View Pose, int Box)[] ViewsOf(Template scene)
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

    /// <summary>The pose of the camera, and the width and height of what it sees at a distance of 1.</summary>
    internal readonly record struct View(Vector3 Place, Quaternion Turn, Vector2 Size)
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
}
