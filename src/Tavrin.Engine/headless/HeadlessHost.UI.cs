using Tavrin.Engine.UI;

namespace Tavrin.Engine.Headless;

public partial class HeadlessHost
{
    /// <summary>Clicks the active object whose path ends in the given names, as a player would.</summary>
    public void Click(string path) => ClickAt(PointOn(path));

    public void Click(SceneObject target) => ClickAt(PointOn(target));

    /// <summary>Waits until the object is on show and uncovered, then clicks it.</summary>
    public void ClickWhenReady(string path, float seconds = 20f)
    {
        // Two frames in the same place: a frame that is still popping in would slide from under the pointer.
        Vector2? last = null;
        StepUntil(HasSettled, seconds, $"a click on {path}");
        Click(path);

        bool HasSettled()
        {
            var before = last;
            last = Reach(path).Point;
            return (last - before)?.Length() < 2;
        }
    }

    public bool CanClick(string path) => Reach(path).Point != null;

    public bool CanClick(SceneObject target) => Reach(target).Point != null;

    /// <summary>Where the pointer reaches the object. Fails if it is hidden, off the screen or covered.</summary>
    public Vector2 PointOn(string path) => Insist(Reach(path));

    public Vector2 PointOn(SceneObject target) => Insist(Reach(target));

    private Vector2 Insist((Vector2? Point, string Obstacle) reach) =>
        reach.Point ?? throw new HeadlessException($"Frame {Engine.Clock.Frame}: {reach.Obstacle}");

    private (Vector2? Point, string Obstacle) Reach(string path) => Engine.ActiveObjects
        .Where(item => item.PathEndsWith(path))
        .Select(Reach)
        .OrderBy(reach => reach.Point == null)
        .FirstOrDefault((null, $"no '{path}' is on show"));

    private (Vector2? Point, string Obstacle) Reach(SceneObject target)
    {
        var zone = target.GetAllInChildren<Graphic>().FirstOrDefault(graphic => graphic.IsOn && graphic.IsHitTarget);
        if (zone == null)
            return (null, $"nothing of {target} catches the pointer");
        if (Engine.UI.EventSystems.Count == 0)
            return (null, $"there is no event system to click {target}");

        var point = zone.Rect.ScreenBounds.Center;
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(point))
            return (null, $"{target} is off the screen, at {point}");

        return Engine.UI.Hit(point) switch
        {
            null => (null, $"{target} is clipped or scaled to nothing"),
            var hit when hit.Transform.IsWithin(target.Transform) => (point, ""),
            var hit => (null, $"{target} is covered by {hit.Owner}"),
        };
    }
}
