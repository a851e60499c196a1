namespace Tavrin.Jubo2.UI;

/// <summary>
/// Says that saved progress could not be read, whether an earlier copy was used, and names the files that keep what
/// could not be read.
/// </summary>
public sealed class ProgressKeptNotice : StandingNotice
{
    public const string TEMPLATE = "dialogs/progress-kept";

    public Label message = null!;
    public int templateId;
    public int manyFilesTemplateId;
    public int fromBackupTemplateId;

    public void tell(IReadOnlyCollection<string> files, bool fromBackup) =>
        message.Text = Jubo.Instance.Strings.format(templateFor(files.Count, fromBackup), string.Join("\n", files));

    public int templateFor(int files, bool fromBackup) =>
        fromBackup ? fromBackupTemplateId : files > 1 ? manyFilesTemplateId : templateId;

    public static ProgressKeptNotice show(IReadOnlyCollection<string> files, bool fromBackup)
    {
        var notice = show<ProgressKeptNotice>(TEMPLATE);
        notice.tell(files, fromBackup);
        return notice;
    }

    /// <summary>Only the player's OK pays what is owed: a game closed over the notice tells it again.</summary>
    public override void close()
    {
        Engine.Settings.Delete(RegKeys.ProgressKeptFiles);
        Engine.Settings.Delete(RegKeys.ProgressKeptFromBackup);
        base.close();
    }
}
