namespace Tavrin.Jubo2;

/// <summary>Unlock every other achievement that can be earned.</summary>
public sealed class AllAchievementsInUpdateAchievement : Achievement
{
    // This one, and the replay upload, which no platform of ours offers.
    private const int LEFT_OVER = 2;

    public override void startTracking()
    {
        _readyWhen(LevelEvents.AchievementUnlocked, _isMet);
        _readyWhen(LevelEvents.LevelCleared, _isMet);
    }

    private static bool _isMet(Message msg)
    {
        var achievements = Jubo.Instance.Achievements;
        return achievements.UnlockedCount == achievements.TotalAchievements - LEFT_OVER;
    }
}
