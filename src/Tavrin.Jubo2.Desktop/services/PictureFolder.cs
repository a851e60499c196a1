using Tavrin.Jubo2.Services;

namespace Tavrin.Jubo2.Desktop.Services;

/// <summary>Shares a screenshot by keeping it among the user's pictures, or the game's data, and showing it.</summary>
public sealed class PictureFolder(string pictures, string dataFolder, Action<string> view) : ISharingPlugin
{
    public void setParameters(string authority)
    {
    }

    /// <summary>The picture is here to stay, so it gets a new name and no temporary subfolder.</summary>
    public string reserveImagePath(string subfolder)
    {
        try
        {
            return Reserve(Directory.Exists(pictures) ? pictures : dataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Reserve(dataFolder);
        }
    }

    public string share(string path)
    {
        Log.Info($"[LOG] Saved {path}");
        view(path);
        return path;
    }

    private static string Reserve(string folder)
    {
        string name = $"Jubo2 {GameEngine.Current.LocalNow:yyyy-MM-dd HH.mm.ss}";
        string stem = Path.GetFullPath(Path.Combine(folder, name));
        string path = $"{stem}.png";
        for (int copy = 2; Path.Exists(path); copy++)
            path = $"{stem} ({copy}).png";

        File.Open(path, FileMode.CreateNew).Dispose();
        return path;
    }
}
