using System.Text;

namespace Tavrin.Jubo2.UI;

/// <summary>Says where a shared photo has been kept, or that it could not be.</summary>
public sealed class PhotoNotice : NoticeDialog
{
    public const string TEMPLATE = "dialogs/photo-notice";

    private const char NoBreakSpace = '\u00A0';

    private static readonly char[] Separators = ['/', '\\'];

    public Label message = null!;
    public int keptTextIdx;
    public int notKeptTextIdx;

    public override int DialogId => DialogIds.PhotoNotice;

    /// <summary>A notice in the current scene, hidden until it is shown.</summary>
    public static PhotoNotice create()
    {
        var engine = GameEngine.Current;
        return engine.Instantiate(engine.Content.LoadTemplate(TEMPLATE)).Require<PhotoNotice>();
    }

    /// <param name="place">Where the player will find the photo, or null when it could not be kept.</param>
    public void show(string? place)
    {
        if (place == null)
            message.Text = Jubo.Instance.Strings.expand(notKeptTextIdx);
        else
            _name(place);
        doModal();
    }

    /// <summary>The place with its lines breaking only after a folder, so that no name is split.</summary>
    public static string asShown(string place)
    {
        var shown = new StringBuilder(place.Length * 2);
        foreach (char character in place)
        {
            shown.Append(character == ' ' ? NoBreakSpace : character);
            if (Separators.Contains(character))
                shown.Append(TextLayout.ZeroWidthSpace);
        }
        return shown.ToString();
    }

    /// <summary>Folders go from the front until the place fits, down to the file's own name.</summary>
    private void _name(string place)
    {
        string shown = place;
        for (int cut = 0; ;)
        {
            message.Text = Jubo.Instance.Strings.format(keptTextIdx, asShown(shown));
            cut = place.IndexOfAny(Separators, cut + 1);
            if (message.Fits || cut < 0)
                return;
            shown = $"…{place[cut..]}";
        }
    }
}
