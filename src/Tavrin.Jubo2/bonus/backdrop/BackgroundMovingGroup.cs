namespace Tavrin.Jubo2.BonusMode;

/// <summary>Drifts scenery along, and brings what has left the view on the left back in from the right.</summary>
public sealed class BackgroundMovingGroup : Component
{
    public Transform directionTr = null!;
    public BackgroundMovingObject[] movables = [];
    public Camera viewCam = null!;

    /// <summary>How far outside the view a piece goes and comes, as a share of the view's width.</summary>
    public float clippingThreshold = 0.1f;

    private Vector3 _direct;
    private Transform _viewTr = null!;

    protected override void OnFirstFrame()
    {
        _direct = directionTr.Forward;
        _viewTr = viewCam.Transform;
        foreach (var item in movables)
            item.speed = item.speedStep * Engine.CosmeticRandom.Range(item.minSpeedStep, item.maxSpeedStep + 1);
    }

    protected override void OnFrame()
    {
        foreach (var item in movables)
        {
            item.tr.Position += _direct * item.speed * Clock.Delta;
            var seen = viewCam.WorldToViewport(item.tr.Position);
            if (seen.X >= -clippingThreshold)
                continue;

            float depth = item.tr.Position.Z - _viewTr.Position.Z;
            item.tr.Position = viewCam.ViewportToWorld(new Vector3(1 + clippingThreshold, seen.Y, depth));
        }
    }
}
