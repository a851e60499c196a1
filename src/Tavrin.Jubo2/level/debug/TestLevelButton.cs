/*
 * assignLevel paints the button from a level record and keeps the scene index that a press loads.
 */
namespace Tavrin.Jubo2;

/// <summary>A bare button that shows a level's number and stars, and loads it.</summary>
public sealed class TestLevelButton : Component
{
    public UiRect rectTr = null!;
    public Image[] stars = [];
    public Label label = null!;
    public Button btn = null!;

    private int _sceneIdx;

    public void assignLevel(LevelRecord record, bool[] unlocked)
    {
        // Missing flags count as not earned: with three images and two flags, the third stays
        // black. A locked level shows black stars and no number.
        for (var i = 0; i < stars.Length; i++)
            stars[i].Color = record.unlocked && unlocked.ElementAtOrDefault(i) ? Color.White : Color.Black;
        label.Text = record.unlocked ? $"{record.idx + 1}" : "";
        btn.Interactable = record.unlocked;
        _sceneIdx = record.sceneIdx;
    }

    public void onPressed() => Jubo.Instance.transitToScene(_sceneIdx);
}
