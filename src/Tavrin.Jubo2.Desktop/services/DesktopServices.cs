/*
 * Builds the set of service objects the desktop game runs with, build settings first. Create reads
 * those through the content library and hands the data folder to the analytics and picture
 * services.
 */
using Tavrin.Engine.Content;
using Tavrin.Jubo2.Services;

namespace Tavrin.Jubo2.Desktop.Services;

/// <summary>What stands in for a phone's services on the desktop. None of it opens a network connection.</summary>
public static class DesktopServices
{
    private const string BuildSettingsFile = "build-settings";

    /// <summary>
    /// Empty where the system has no such folder; PictureFolder then finds no directory there and
    /// falls back on the data folder.
    /// </summary>
    private static string Pictures => Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);

    public static object[] Create(string dataFolder, ContentLibrary content) =>
    [
        LoadBuildSettings(content),
        new LocalAdNetwork(playVideo: CatNapCard.show, hasStock: () => true),
        new AnalyticsFile(Path.Combine(dataFolder, "analytics.jsonl")),
        new OfflineGamesService(),
        new LoggedLinks(),
        new PictureFolder(Pictures, dataFolder, SystemViewer.Open),
    ];

    public static BuildSettings LoadBuildSettings(ContentLibrary content) =>
        content.LoadData<BuildSettings>(BuildSettingsFile);
}
