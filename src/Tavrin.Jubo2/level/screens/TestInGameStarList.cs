/*
 * Shows the star rows of the end screen in two steps. show or showGameover first puts the rows in
 * their resting look, and newStar then starts a routine that turns on the newly won stars in turn.
 * Both steps need arrays filled at least as far as the indices they visit, and the first also
 * needs count and origStarstatus, which OnFirstFrame sets.
 */
namespace Tavrin.Jubo2;

/// <summary>The rows of stars on the end screen: those held before at once, those held now one by one.</summary>
public class TestInGameStarList : Component
{
    private const float CheckSeconds = 0.033f;
    private const float EffectSeconds = 0.1f;
    private const float BetweenStarsSeconds = 0.167f;

    public SceneObject[] items = [];
    public Image[] checks = [];
    public Image[] frames = [];
    public Image[] oldStars = [];
    public starFXCtrl[] starFXScript = [];

    private readonly bool[] origStarstatus = new bool[ConstValues.TotalStarsPerLevel];
    private int count;

    public void show(StarManager stars) => _showRows(withOldStars: true);

    public void showGameover(StarManager stars) => _showRows(withOldStars: false);

    public void newStar(StarManager stars) => StartRoutine(_giveStars(stars));

    protected override void OnFirstFrame()
    {
        count = ConstValues.TotalStarsPerLevel;
        // Copied once at the first frame, so a star won during this play does not show up as an
        // old one.
        for (int i = 0; i < count; i++)
            origStarstatus[i] = Jubo.Instance.Stars.isStarPreviouslyUnlocked(i);
        foreach (SceneObject row in items)
            row.Active = false;
    }

    private void _showRows(bool withOldStars)
    {
        // Until OnFirstFrame has set count it is 0, and this hides the whole list.
        for (int i = 0; i < items.Length; i++)
            items[i].Active = i < count;

        for (int i = 0; i < count; i++)
        {
            checks[i].Enabled = false;
            frames[i].Enabled = true;
            oldStars[i].Enabled = withOldStars && origStarstatus[i];
        }
    }

    private IEnumerator<Wait> _giveStars(StarManager stars)
    {
        for (int i = 0; i < stars.CurrentStars; i++)
        {
            if (!stars.NewStatus[i])
                continue;

            checks[i].Enabled = true;
            checks[i].Owner.Require<Animator>().Play("starAnim");
            yield return Wait.Seconds(CheckSeconds);

            // There may be fewer effects than stars. A star without one takes 0.2 s in place of
            // 0.3 s.
            if (i < starFXScript.Length)
            {
                starFXScript[i].playStripes();
                yield return Wait.Seconds(EffectSeconds);
            }

            frames[i].Enabled = true;
            yield return Wait.Seconds(BetweenStarsSeconds);
        }
    }
}
