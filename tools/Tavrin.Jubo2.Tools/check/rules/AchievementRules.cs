/*
 * Compares the achievement records with the achievement classes declared in the game's assembly,
 * so a new class without a record is noticed. The loop goes from class to records. The table
 * checks then go from record to record and name the one that breaks a rule by its index.
 */
namespace Tavrin.Jubo2.Tools.Check;

/// <summary>There is an achievement of every kind, and all but the replay upload can be earned.</summary>
public sealed class AchievementRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var db = check.Db;
        var kinds = typeof(Achievement).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Achievement)));
        foreach (var kind in kinds)
        {
            // The last achievement fires when two are left, which must be itself and the upload.
            bool single = kind == typeof(AllAchievementsInUpdateAchievement) || kind == typeof(UploadReplayAchievement);
            // A record of a derived class also counts towards the class it derives from.
            int count = db.achievements.Count(kind.IsInstanceOfType);
            check.That(
                single ? count == 1 : count >= 1,
                $"achievements: need {(single ? "exactly" : "at least")} one {kind.Name}");
        }

        var achievements = new Table<Achievement>(check, "achievements", db.achievements);
        // The count includes the record itself, so 1 means that no other record shares its
        // androidId.
        achievements.Each("to be enabled and locked, with an id of its own", (achievement, _) =>
            achievement is { disabled: false, unlocked: false, androidId.Length: > 0 }
            && db.achievements.Count(other => other.androidId == achievement.androidId) == 1);
        // Two booleans are compared: having no handler must coincide with being the upload.
        achievements.Each("a reward if, and only if, it can be earned", (achievement, _) =>
            achievement.rewardHandler is null == achievement is UploadReplayAchievement);
        // An index of -1 passes too, so with 30 levels the targets -1 to 29 hold.
        achievements.Each("a goal within the game", (achievement, _) => achievement switch
        {
            LevelClearAchievement clear => clear.targetLevelIdx >= -1 && clear.targetLevelIdx < db.levels.Length,
            AllStarsInWorldAchievement stars => stars.worldIdx >= -1 && stars.worldIdx < db.worlds.Length,
            AllStarsInUpdateAchievement stars => stars.checkWorldCount >= 1,
            BoxComboAchievement combo => combo.targetCount >= 1,
            _ => true,
        });
    }
}
