/*
 * Stands in for a service that is absent: queries give fixed values, and requests return without
 * doing anything. No request is ever followed by an event, so a caller that waits for
 * OnSavesFetched or OnLoadGameResult before going on would wait for ever.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>A native bridge to saves and achievements that no platform of ours has. Its events never come.</summary>
public static class GameCenterSavedGameWrapper
{
    /// <summary>
    /// The empty accessors drop the handler, so these static events keep no subscriber alive, and
    /// removing one that was never added does nothing.
    /// </summary>
    public static event Action OnPlayerAuthenticated { add { } remove { } }
    public static event Action OnFailedToAuthenticatePlayer { add { } remove { } }
    public static event Action OnSavesFetched { add { } remove { } }
    public static event Action<int> OnFailedToFetchSaves { add { } remove { } }
    public static event Action<uint, int> OnLoadGameResult { add { } remove { } }
    public static event Action<bool, int> OnSaveGameResult { add { } remove { } }
    public static event Action<int> OnAchievementsLoaded { add { } remove { } }
    public static event Action OnFailedToLoadAchievements { add { } remove { } }

    public static float getAchievementProgress(string achievementId) => 0;
    public static bool isLocalPlayerAuthenticated() => false;
    /// <summary>
    /// True while isLocalPlayerAuthenticated is false: read together, the attempt is over and
    /// nobody is signed in, so polling for a result ends at once.
    /// </summary>
    public static bool hasPlayerAuthenticateResult() => true;

    public static void initialize() { }
    public static void fetchSaves() { }
    public static void loadGame(string saveName) { }
    /// <summary>
    /// Leaves the buffer as the caller passed it.
    /// </summary>
    public static void readData(byte[] buf, uint size) { }
    public static void saveGame(string saveName, byte[] data, uint size) { }
    public static void loadAchievements() { }
    public static void updateAchievementProgress(string achievementId, float percent) { }
    public static void reportAchievementProgress() { }
}
