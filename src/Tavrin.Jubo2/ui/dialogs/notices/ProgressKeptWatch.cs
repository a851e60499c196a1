namespace Tavrin.Jubo2.UI;

/// <summary>
/// Shows the <see cref="ProgressKeptNotice"/> once, when the title has done asking for a language and no other notice
/// stands, so that it is read in the player's language and alone.
/// </summary>
public sealed class ProgressKeptWatch : Component
{
    /// <summary>
    /// Keeps the word owed in the settings until its OK is pressed, since a launch may end before it is shown, and the
    /// next one finds nothing unreadable. Says whether any is owed.
    /// </summary>
    public static bool owe(StoredSettings settings)
    {
        if (settings.KeptUnreadable.Count > 0)
        {
            var files = OwedFiles(settings).Union(settings.KeptUnreadable);
            settings.SetString(RegKeys.ProgressKeptFiles, string.Join("\n", files));
            settings.SetInt(RegKeys.ProgressKeptFromBackup, settings.ReadBackup ? 1 : 0);
        }

        return OwedFiles(settings).Length > 0;
    }

    protected override void OnFrame()
    {
        bool asking = Jubo.Instance.Scene is null or LoadingScene
        {
            stage: LoadingScene.Stage.StartingUp or LoadingScene.Stage.SelectLanguage,
        };
        if (asking || Engine.FindComponent<StandingNotice>() != null)
            return;

        ProgressKeptNotice.show(OwedFiles(Engine.Settings), Engine.Settings.GetInt(RegKeys.ProgressKeptFromBackup) == 1);
        Remove();
    }

    // A hand may have put anything in the settings, and only the names of files set aside are told.
    private static string[] OwedFiles(StoredSettings settings) =>
        [
            .. settings.GetString(RegKeys.ProgressKeptFiles).Split('\n')
                .Where(name => name.StartsWith(SettingsFile.FileName) && name.Contains(".unreadable-")),
        ];
}
