/*
 * Fills the labels and icon from one record each time updateContent is called, and keeps nothing
 * of it, so a changed record must be passed in again.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Sums up one saved game: its cat, date, coins, stars and completed levels.</summary>
public class CloudSavePanel : Component
{
    public const int SCENE2SERIAL_OFFSET = -2;

    /// <summary>
    /// Stars and completed levels are counted over the first 62 entries only. Shorter lists are
    /// counted to their end.
    /// </summary>
    private const int CountedLevels = 62;

    public bool forRemoteSave;
    public SceneObject infoGroup = null!;
    public Image catIcon = null!;
    public Label dateLabel = null!;
    public Label sardineCountLabel = null!;
    public Label starCountLabel = null!;
    public Label levelLabel = null!;

    public void updateContent(Jubo2SavedData save)
    {
        // Without valid data the whole group is hidden, and its old texts stay unseen until a
        // valid record comes.
        infoGroup.Active = save.hasValidData;
        if (!save.hasValidData)
            return;

        // A record from the cloud may name a skin that this version does not have.
        DatabaseManager db = Jubo.Instance.DBManager;
        // The cast lets one comparison reject both ends: -1 becomes 4294967295, which is not below
        // the count, so skin 0 is shown.
        int skinIdx = (uint)save.equippedCatSkinIdx < db.CatSkinCount ? save.equippedCatSkinIdx : 0;
        catIcon.Sprite = db.getSprite(db.getCatSkinRecord(skinIdx).iconIdx);

        DateTime date = save.Timestamp;
        // Built by hand as month, day, year without leading zeros, so the order does not follow
        // the device's culture.
        dateLabel.Text = $"{date.Month}/{date.Day}/{date.Year}";
        sardineCountLabel.Text = $"{save.coinCount}";
        starCountLabel.Text = $"{_getStarCount(save)}";
        levelLabel.Text = $"{_getLevelCount(save)}";
    }

    /// <summary>
    /// Each entry packs the stars of one level, so the unlocked ones are counted per entry and then
    /// added up.
    /// </summary>
    private static int _getStarCount(Jubo2SavedData save) =>
        save.starUnlockedFlags.Take(CountedLevels).Sum(flags => StarFlagsHelper.unlockedCount(flags));

    private static int _getLevelCount(Jubo2SavedData save) =>
        save.levelCompletedList.Take(CountedLevels).Count(completed => completed);
}
