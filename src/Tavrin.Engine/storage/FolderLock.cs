namespace Tavrin.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it if the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>Gives nothing when another copy holds the folder. One that cannot be written needs no guard.</summary>
    public static FolderLock? TryTake(string folder)
    {
        string path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e is IOException && File.Exists(path) ? null : new(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
