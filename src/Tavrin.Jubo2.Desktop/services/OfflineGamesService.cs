/*
 * Answers requests for sign-in, saves and achievements without doing any of the work. Methods that
 * take a callback send their refusal through NextFrame, so a caller hears it on a later frame and
 * not inside its own call.
 */
using Tavrin.Jubo2.Services;

namespace Tavrin.Jubo2.Desktop.Services;

/// <summary>The games service of a platform that has none: it knows no player, so it refuses everything.</summary>
public sealed class OfflineGamesService : IGamesService
{
    private const SavedGameStatus Refusal = SavedGameStatus.AuthenticationError;

    public void authenticate(Action<bool> answer) => NextFrame.Run(() => answer(false));

    public void openSave(string name, Action<SavedGameStatus, ISavedGame?> answer) =>
        NextFrame.Run(() => answer(Refusal, null));

    public void readSave(ISavedGame save, Action<SavedGameStatus, byte[]?> answer) =>
        NextFrame.Run(() => answer(Refusal, null));

    public void commitSave(ISavedGame save, string description, byte[] data, Action<SavedGameStatus> answer) =>
        NextFrame.Run(() => answer(Refusal));

    /// <summary>
    /// An empty list rather than null, so the caller can loop over it unchecked.
    /// </summary>
    public void loadAchievements(Action<IReadOnlyList<(string Id, bool Completed)>> answer) =>
        NextFrame.Run(() => answer([]));

    public void reportProgress(string achievementId, double percent)
    {
    }

    public void showAchievements() => Log.Info("[LOG] This platform has no list of achievements");
}
