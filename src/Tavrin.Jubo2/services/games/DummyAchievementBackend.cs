namespace Tavrin.Jubo2.Services;

/// <summary>An achievement backend that needs no service, and never has anything loaded.</summary>
public sealed class DummyAchievementBackend : GamesBackend, IAchievementBackend
{
    public event SyncDataDelegateTypes.CallbackNoArg? OnAchievementsLoaded
    {
        add { }
        remove { }
    }

    public void loadAchievements() { }

    public int pullUnlockedStates(Achievement[] fullList, ref bool[] states) => 0;

    public void pushUnlockedStates(Achievement[] fullList, int[] indicesToPush, int size) { }

    public void showAchievementUI() { }
}
