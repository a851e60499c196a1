using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it if the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "running.lock";
    private const int Exclusive = 2, WithoutWaiting = 4, WouldWait = 11;

    private readonly IDisposable? _held;

    private FolderLock(IDisposable? held) => _held = held;

    /// <summary>
    /// Gives nothing when another copy holds the folder. One that cannot be written needs no guard, nor one whose lock
    /// cannot be taken for any other reason: only a copy that really runs keeps another out.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (!OperatingSystem.IsLinux())
                return TakeByName(Path.Combine(folder, FileName));

            // The folder itself is locked, so that no entry in it, its kind, its owner nor the moment it was made at,
            // can let a second copy in.
            var handle = SmallFile.OpenFolder(folder);
            if (flock((int)handle.DangerousGetHandle(), Exclusive | WithoutWaiting) == 0)
                return new(handle);
            bool held = Marshal.GetLastPInvokeError() == WouldWait;
            handle.Dispose();
            return held ? null : new(null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => _held?.Dispose();

    private static FolderLock? TakeByName(string path)
    {
        // A running copy only ever locks a file of its own making, so anything else with the name is left over.
        if (SmallFile.HoldsOtherThanRegularFile(path))
            SmallFile.SetAside(path);
        try
        {
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);
}
