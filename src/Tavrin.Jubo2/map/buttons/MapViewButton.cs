namespace Tavrin.Jubo2.UI;

/// <summary>Anything on the map's strip that can be tapped: a level, the mascot, a skin or a chest.</summary>
public abstract class MapViewButton : Component
{
    public const int TypeIndexLevel = 0;
    public const int TypeIndexMasterPan = 1;
    public const int TypeIndexCatSkin = 2;
    public const int TypeIndexTreasure = 3;

    /// <summary>The animator flag that keeps an item moving while it waits for the player.</summary>
    public const string UnlockedParameter = "Unlocked";

    protected const float PressedScale = 0.8f;

    public UiRect rectTr = null!;

    /// <summary>The side on which the cat's bubble opens while the cat stands here.</summary>
    public bool useLeftBubbleSlot = true;

    [Transient]
    public MapViewButtonManager? Host { get; set; }

    /// <summary>The place along the strip; for a chest, its number among the chests.</summary>
    [Transient]
    public int Index { get; set; }

    public abstract MapViewButtonType Type { get; }

    public int TypeIndex => (int)Type;

    public abstract bool IsReady { get; }

    public UiRect RectTr => rectTr;

    public Vector2 Center => rectTr.AnchoredPosition;

    public virtual Vector2 IndicatorAnchorPt => Center;

    protected static WorldManager Worlds => Jubo.Instance.Worlds;

    /// <summary>Takes on the locked or unlocked look that the stored progress calls for.</summary>
    public abstract void initialize();

    public abstract bool canMadeReady();

    /// <summary>Unlocks the kinds of button that can be unlocked from outside.</summary>
    public virtual void tryMakeReady()
    {
    }

    public abstract void onPressed();

    public abstract void onReleased();

    public abstract void onTapped();

    internal static int starsToEnter(int levelRecordIdx) =>
        Worlds.starsForWorld(Worlds.getLevelByRecordIdx(levelRecordIdx).worldIdx);

    internal static bool hasStarsToEnter(int levelRecordIdx) =>
        Jubo.Instance.Stars.TotalUnlockedStars >= starsToEnter(levelRecordIdx);

    protected static string conditionFor(int levelNumber) =>
        Jubo.Instance.Strings.format(StringIds.UnlockMapViewItemCondition, levelNumber);

    /// <summary>The animator is held during a press, or it would overwrite the scale.</summary>
    protected static void showPress(Transform face, Animator animator, bool pressed)
    {
        face.LocalScale = new Vector3(pressed ? PressedScale : 1);
        animator.Enabled = !pressed;
    }

    protected void showUnlockCondition() => Jubo.Bus.send(GameCommand.ShowUnlockMapViewItemDialog, this, ov1: this);
}
