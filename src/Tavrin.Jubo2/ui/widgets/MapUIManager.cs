/// <summary>Brings the map's fixed buttons and counters in when the map opens.</summary>
public class MapUIManager : Component
{
    private const float SwingDegrees = 180;
    private const float SwingSeconds = 2;

    public UiRect[] uiRotating = [];
    public UiRect[] uiScaling = [];

    protected override void OnFirstFrame()
    {
        UIRotatingStart();
        UIScalingStart();
    }

    private void UIRotatingStart()
    {
        foreach (UiRect rect in uiRotating)
        {
            // Read before the tween moves the rectangle, because each step turns from this pose
            // and the last must end on it.
            Quaternion rest = rect.Rotation;
            // A share of 0 gives -180 degrees and a share of 1 gives 0. OutElastic passes 1 on the
            // way, so the rectangle swings beyond its rest before it settles.
            Engine.Tweens.Start(rect, nameof(Tweens.Rotate), SwingSeconds, Ease.OutElastic, share =>
                rect.Rotation = Rotations.AngleAxis(SwingDegrees * (share - 1), Vectors.Up) * rest);
            rect.popIn();
        }
    }

    private void UIScalingStart()
    {
        foreach (UiRect rect in uiScaling)
            rect.popIn();
    }
}
