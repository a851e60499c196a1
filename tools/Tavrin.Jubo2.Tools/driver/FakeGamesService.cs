/*
 * Plays the cloud save and achievement service in memory, with settable statuses to try out
 * failures. Requests that need an answer pass it to NextFrame.Run instead of calling back
 * directly, so callers must let frames run before they see a result. The object is its own saved
 * game: opening hands out this same instance, and a successful commit changes the Cloud and
 * LastModified that later reads see.
 */
using Tavrin.Jubo2.Desktop.Services;
using Tavrin.Jubo2.Services;

namespace Tavrin.Jubo2.Tools;

/// <summary>A games service with one cloud save and a list of achievements, which can be told to fail.</summary>
public sealed class FakeGamesService : IGamesService, ISavedGame
{
    /// <summary>The bytes of the cloud save, if there is one.</summary>
    public byte[]? Cloud { get; set; }

    public DateTime LastModified { get; set; } = new(2030, 5, 1, 9, 30, 0);
    public bool IsOpen { get; set; }
    public int TimesOpened { get; private set; }

    public SavedGameStatus OpenStatus { get; set; } = SavedGameStatus.Success;
    public SavedGameStatus ReadStatus { get; set; } = SavedGameStatus.Success;
    public SavedGameStatus CommitStatus { get; set; } = SavedGameStatus.Success;

    public bool LoadsAchievements { get; set; } = true;
    public List<(string Id, bool Completed)> Achievements { get; } = [];
    public List<string> ReportedAchievements { get; } = [];
    public int TimesAchievementsShown { get; private set; }

    /// <summary>Lets the player in, which the game's own sign-in never does.</summary>
    public static void SignIn(Jubo app) => app.PlayService._processAuthentication(true, "");

    void IGamesService.authenticate(Action<bool> answer) => NextFrame.Run(() => answer(true));

    void IGamesService.openSave(string name, Action<SavedGameStatus, ISavedGame?> answer) => NextFrame.Run(() =>
    {
        // Failed attempts count too. The status is read when the answer runs, not when the save
        // was requested, so a change made in between takes effect.
        TimesOpened++;
        IsOpen = OpenStatus == SavedGameStatus.Success;
        answer(OpenStatus, IsOpen ? this : null);
    });

    void IGamesService.readSave(ISavedGame save, Action<SavedGameStatus, byte[]?> answer) =>
        NextFrame.Run(() => answer(ReadStatus, Cloud));

    void IGamesService.commitSave(ISavedGame save, string description, byte[] data, Action<SavedGameStatus> answer)
    {
        // The bytes are copied at once, before the answer is given, so later changes to the
        // caller's array do not reach the cloud. With any other status the earlier save and its
        // time stay as they were.
        if (CommitStatus == SavedGameStatus.Success)
            (Cloud, LastModified) = ([.. data], GameEngine.Current.LocalNow);
        NextFrame.Run(() => answer(CommitStatus));
    }

    void IGamesService.loadAchievements(Action<IReadOnlyList<(string Id, bool Completed)>> answer)
    {
        // When switched off, the answer never comes at all, which differs from answering with an
        // empty list.
        if (LoadsAchievements)
            NextFrame.Run(() => answer(Achievements));
    }

    /// <summary>
    /// The percentage is dropped, and repeated reports of one achievement are listed repeatedly.
    /// </summary>
    void IGamesService.reportProgress(string achievementId, double percent) => ReportedAchievements.Add(achievementId);

    void IGamesService.showAchievements() => TimesAchievementsShown++;
}
