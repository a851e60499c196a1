namespace Tavrin.Jubo2.UI;

/// <summary>Says that saved progress could not be read, and names the files that it is kept in.</summary>
public sealed class ProgressKeptNotice : StandingNotice
{
    public const string TEMPLATE = "dialogs/progress-kept";

    public Label message = null!;
    public int templateId;

    public IEnumerable<string> Files
    {
        set => message.Text = Jubo.Instance.Strings.format(templateId, string.Join("\n", value));
    }

    public static ProgressKeptNotice show(IEnumerable<string> files)
    {
        var notice = show<ProgressKeptNotice>(TEMPLATE);
        notice.Files = files;
        return notice;
    }
}
