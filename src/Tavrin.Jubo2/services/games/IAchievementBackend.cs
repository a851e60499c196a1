using static Tavrin.Jubo2.Services.SyncDataDelegateTypes;

namespace Tavrin.Jubo2.Services;

/// <summary>Reads and reports achievements on the games service.</summary>
public interface IAchievementBackend
{
    event CallbackNoArg? OnAuthenticated;
    event CallbackStatus? OnFailedToAuthenticate;
    event CallbackNoArg? OnAchievementsLoaded;

    ISignInSyncService? PlayService { get; set; }

    void loadAchievements();

    /// <summary>Fills in which achievements the service has unlocked. Returns how many states there are.</summary>
    int pullUnlockedStates(Achievement[] fullList, ref bool[] states);

    void pushUnlockedStates(Achievement[] fullList, int[] indicesToPush, int size);

    void showAchievementUI();
}
