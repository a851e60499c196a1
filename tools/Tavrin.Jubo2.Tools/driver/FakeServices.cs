using Tavrin.Jubo2.Desktop.Services;
using Tavrin.Jubo2.Services;

namespace Tavrin.Jubo2.Tools;

/// <summary>Platform services that keep what the game gave them. They outlive a relaunch, as real ones would.</summary>
public sealed class FakeServices : IAnalyticsService, ILinkOpener, ISharingPlugin
{
    /// <summary>Whether advertisements load. Only the title asks for the first ones by itself.</summary>
    public bool HasAds { get; set; } = true;

    /// <summary>By default a video is over at once.</summary>
    public Action<Action> PlayVideo { get; set; } = whenDone => whenDone();

    public int VideosShown { get; private set; }
    public FakeGamesService Games { get; } = new();
    public List<(string Name, Dictionary<string, object> Values)> Events { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<byte[]> SharedPictures { get; } = [];

    /// <summary>The folder that shared pictures are said to be kept in. Without one there is no room for them.</summary>
    public string? PicturesFolder { get; set; } = "Pictures";

    /// <summary>Real services to launch the game with, in place of the fakes of the same interfaces.</summary>
    public List<object> Overrides { get; } = [];

    internal object[] All =>
    [
        .. Overrides, this, Games, new LocalAdNetwork(ShowVideo, () => HasAds),
        DesktopServices.LoadBuildSettings(GameDriver.Content),
    ];

    void IAnalyticsService.sendEvent(string name, IReadOnlyDictionary<string, object> values) =>
        Events.Add((name, new(values)));

    void ILinkOpener.open(string url) => OpenedLinks.Add(url);

    void ISharingPlugin.setParameters(string authority)
    {
    }

    Stream ISharingPlugin.reserveImage(string subfolder, out string path)
    {
        path = PicturesFolder == null ? throw new IOException("No space left on device") : Path.GetTempFileName();
        return File.OpenWrite(path);
    }

    string ISharingPlugin.share(string path)
    {
        SharedPictures.Add(File.ReadAllBytes(path));
        File.Delete(path);
        return $"{PicturesFolder}/Photo {SharedPictures.Count}.png";
    }

    private void ShowVideo(Action whenDone)
    {
        VideosShown++;
        PlayVideo(whenDone);
    }
}
