namespace Tavrin.Jubo2.Services;

/// <summary>The client of the platform's games service. It answers on the main thread, on a later frame.</summary>
public interface IGamesService
{
    void authenticate(Action<bool> answer);

    /// <summary>Opens a save from the cache or the network. In a conflict, the earlier version is kept.</summary>
    void openSave(string name, Action<SavedGameStatus, ISavedGame?> answer);

    void readSave(ISavedGame save, Action<SavedGameStatus, byte[]?> answer);

    void commitSave(ISavedGame save, string description, byte[] data, Action<SavedGameStatus> answer);

    void loadAchievements(Action<IReadOnlyList<(string Id, bool Completed)>> answer);

    void reportProgress(string achievementId, double percent);

    void showAchievements();
}
