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

    private IReadOnlyList<string>? _told;

    protected override void OnFrame()
    {
        // A write may since have moved aside what was kept where it lay.
        if (!ReferenceEquals(_told, Engine.Settings.KeptUnreadable))
        {
            _told = Engine.Settings.KeptUnreadable;
            owe(Engine.Settings);
        }

        bool asking = Jubo.Instance.Scene is null or LoadingScene
        {
            stage: LoadingScene.Stage.StartingUp or LoadingScene.Stage.SelectLanguage,
        };
        if (asking || Engine.FindComponent<StandingNotice>() != null)
            return;

        string[] files = OwedFiles(Engine.Settings);
        if (files.Length > 0)
            ProgressKeptNotice.show(files, Engine.Settings.GetInt(RegKeys.ProgressKeptFromBackup) == 1);
        Remove();
    }

    // A hand may have put anything in the settings, and only the names of the settings files are told: those set aside,
    // and those that this launch keeps where they lie because their folder could not be changed.
    private static string[] OwedFiles(StoredSettings settings) =>
        [
            .. settings.GetString(RegKeys.ProgressKeptFiles).Split('\n').Where(IsSettingsFile)
                .Where(name => name.Contains(".unreadable-") || settings.KeptUnreadable.Contains(name)),
        ];

    private static bool IsSettingsFile(string name)
    {
        string[] parts = name.Split(".unreadable-");
        return parts[0] is SettingsFile.FileName or $"{SettingsFile.FileName}.bak"
               && parts.Length <= 2 && parts[^1].Length > 0 && (parts.Length == 1 || parts[1].All(char.IsAsciiDigit));
    }
}
