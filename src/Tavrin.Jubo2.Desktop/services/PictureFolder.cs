using Tavrin.Jubo2.Services;

namespace Tavrin.Jubo2.Desktop.Services;

/// <summary>Shares a screenshot by keeping it among the user's pictures, or the game's data, and showing it.</summary>
public sealed class PictureFolder(string pictures, string dataFolder, Action<string> view) : ISharingPlugin
{
    public void setParameters(string authority)
    {
    }

    /// <summary>The picture is here to stay, so it gets a new name and no temporary subfolder.</summary>
    public Stream reserveImage(string subfolder, out string path)
    {
        try
        {
            return Reserve(Directory.Exists(pictures) ? pictures : dataFolder, out path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Reserve(dataFolder, out path);
        }
    }

    public string share(string path)
    {
        Log.Info($"[LOG] Saved {path}");
        view(path);
        return path;
    }

    /// <summary>
    /// Makes the file exclusively, so that it is new whatever has been swapped in for its name since it was picked: the
    /// picture can then neither follow a link out of the folder, nor wait on a pipe.
    /// </summary>
    private static FileStream Reserve(string folder, out string path)
    {
        string name = $"Jubo2 {GameEngine.Current.LocalNow:yyyy-MM-dd HH.mm.ss}";
        string stem = Path.GetFullPath(Path.Combine(folder, name));
        for (int copy = 1; ; copy++)
        {
            path = copy == 1 ? $"{stem}.png" : $"{stem} ({copy}).png";
            try
            {
                return SmallFile.CreateNew(path);
            }
            catch (SmallFile.NameTakenException)
            {
            }
        }
    }
}
