namespace Tavrin.Jubo2.UI;

/// <summary>Brings a place on the map to the middle of the view; at first, the level played last.</summary>
public sealed class MapViewAutoscroller : Component
{
    public ScrollingMapView mapView = null!;

    /// <summary>One for each level, in play order.</summary>
    public UiRect[] buttonTransforms = [];
    public float localOffset = 10387;
    public float transitionTime = 0.5f;

    public void scrollTo(int levelIdx, float duration, int idxOffset) =>
        scrollTo(rectOfLevel(levelIdx, idxOffset), duration);

    public void scrollTo(UiRect targetTr, float duration) =>
        mapView.scrollTo(targetTr.AnchoredPosition.X - mapView.ScaledViewWidth / 2, duration);

    internal UiRect rectOfLevel(int levelIdx, int idxOffset = 0)
    {
        int setIdx = Jubo.Instance.Worlds.levelRecord2SetIdx(levelIdx) + idxOffset;
        return buttonTransforms[Math.Clamp(setIdx, 0, buttonTransforms.Length - 1)];
    }

    protected override void OnFirstFrame() => scrollTo(Stored.getLevelIndex(RegKeys.MostRecentlyPlayedLevel), 0, 0);
}
