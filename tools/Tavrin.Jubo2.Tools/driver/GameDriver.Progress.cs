using System.Globalization;

namespace Tavrin.Jubo2.Tools;

// Progress for the next launch to find. Set it before the game is started, or after a relaunch.
public partial class GameDriver
{
    /// <summary>Takes an int, a float or a string; a bool is stored as a flag, and a long or a time as ticks.</summary>
    public GameDriver Preset(string key, object value)
    {
        Store.Values[key] = value switch
        {
            bool flag => flag ? 1 : 0,
            long ticks => ticks.ToString(CultureInfo.InvariantCulture),
            DateTimeOffset time => time.UtcTicks.ToString(CultureInfo.InvariantCulture),
            _ => value,
        };
        return this;
    }

    public GameDriver Preset(string template, int index, object value) =>
        Preset(RegKeys.format(template, index), value);

    /// <summary>A returning player who has cleared the first levels and stands at the last of them.</summary>
    public GameDriver WithLevelsCleared(int count, int starFlags = StarFlagsHelper.ALL_STARS)
    {
        const int TutorialLevels = 2;
        for (int level = 0; level < count; level++)
        {
            Preset(RegKeys.LevelUnlockedTemplate, level, true);
            Preset(RegKeys.LevelCompletionTemplate, level, true);
            Preset(RegKeys.StarUnlockedTemplate, level, starFlags);
        }

        int last = Math.Max(0, count - 1);
        int next = Math.Min(count, Database.levels.Length - 1);
        return Preset(RegKeys.LevelUnlockedTemplate, next, true)
            .Preset(RegKeys.LastUnlockedLevel, next)
            .Preset(RegKeys.LastPlayedLevel, last)
            .Preset(RegKeys.MostRecentlyPlayedLevel, last)
            .Preset(RegKeys.CompletedTutorial, count >= TutorialLevels)
            .Preset(RegKeys.ShownFirstLanguageDialog, true);
    }

    /// <summary>Marks the map's tutorials and the story boards as seen, and the rating as asked for.</summary>
    public GameDriver WithoutInterruptions()
    {
        string[] flags =
        [
            RegKeys.ShownFirstLanguageDialog, RegKeys.GiftTutorialShown, RegKeys.BonusModeTutorialShown,
            RegKeys.CatSkinTutorialShown, RegKeys.TrophyPieceTutorialShown, RegKeys.SardineModeTutorialShown,
            RegKeys.AppRatedFlag,
        ];
        foreach (string flag in flags)
            Preset(flag, true);
        for (int board = 0; board < Data.Jubo2SavedData.TOTAL_STORY_BOARDS; board++)
            Preset(RegKeys.StoryBoardPlayedTemplate, board, true);
        return this;
    }

    /// <summary>The database as it is written, without any progress. It is shared, so only look at it.</summary>
    public static Data.GameDB Database => Content.Cached("pristine", () => Data.GameContent.loadDatabase(Content));
}
