using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavrin.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it if the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "running.lock";

    // How often a lock file that a stranger swapped is tried again.
    private const int Attempts = 3;

    private readonly IDisposable? _held;

    private FolderLock(IDisposable? held) => _held = held;

    /// <summary>
    /// Gives nothing when another copy holds the folder. One that cannot be written needs no guard, nor one whose lock
    /// cannot be taken for any other reason: only a copy that really runs keeps another out. That it runs unguarded is
    /// logged.
    /// </summary>
    public static FolderLock? TryTake(string folder, ILogSink? log = null) => TryTake(folder, log, SmallFile.OpenFolder);

    /// <param name="openFolder">Lets a test refuse to open the folder, as the system does a folder that its owner may
    /// write but not read, even where the test runs as the superuser.</param>
    internal static FolderLock? TryTake(string folder, ILogSink? log, Func<string, SafeFileHandle> openFolder)
    {
        string why;
        try
        {
            Directory.CreateDirectory(folder);
            if (!SmallFile.JudgesByDescriptor)
                return TakeByName(Path.Combine(folder, FileName));

            // The folder itself is locked, so that no entry in it, its kind, its owner nor the moment it was made at,
            // can let a second copy in. Where it cannot be opened, a file of the game's own in it is.
            SafeFileHandle handle;
            try
            {
                handle = openFolder(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return TakeFile(Path.Combine(folder, FileName), log);
            }

            var taken = Lock.Take(handle, out _);
            if (taken is not Lock.Outcome.Failed)
                return taken is Lock.Outcome.Taken ? new(handle) : Held(handle);
            handle.Dispose();
            return TakeFile(Path.Combine(folder, FileName), log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = e.Message;
        }

        return Unguarded(folder, why, log);
    }

    public void Dispose() => _held?.Dispose();

    private static FolderLock? Held(IDisposable handle)
    {
        handle.Dispose();
        return null;
    }

    private static FolderLock Unguarded(string folder, string why, ILogSink? log)
    {
        log?.Write(new($"Running without a lock on {folder}, so a second copy could run beside this one: {why}", IsError: false));
        return new(null);
    }

    /// <summary>
    /// Locks a file of the game's own at the name. Only a running copy ever makes one there, so anything else with the
    /// name is left over, and holds nothing: it is removed, or set aside if it is a folder.
    /// </summary>
    private static FolderLock? TakeFile(string path, ILogSink? log)
    {
        string why = "";
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            FileStream file;
            try
            {
                if (SmallFile.HoldsOtherThanRegularFile(path))
                    SmallFile.Clear(path, SmallFile.SetAside);
                file = SmallFile.OpenRegular(path, FileAccess.Read);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // No copy makes a lock file that it may not open.
                why = e.Message;
                if (e is UnauthorizedAccessException && File.Exists(path))
                    Attempt(() => File.Delete(path));
                continue;
            }

            var taken = Lock.Take(file.SafeFileHandle, out why);
            if (taken is Lock.Outcome.Taken && SmallFile.IsStillAt(file, path))
                return new(file);
            file.Dispose();
            if (taken is Lock.Outcome.Held)
                return null;
        }

        return Unguarded(Path.GetDirectoryName(path)!, why, log);
    }

    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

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

    /// <summary>
    /// The system's advisory lock. Its binding has no <c>flock</c>, whose operations Linux defines once for all its
    /// architectures, unlike the flags of <c>open</c>; what it fails with is the binding's.
    /// </summary>
    private static class Lock
    {
        private const int Exclusive = 2, WithoutWaiting = 4;

        public enum Outcome { Taken, Held, Failed }

        public static Outcome Take(SafeHandle handle, out string why)
        {
            why = "it was swapped";
            if (flock((int)handle.DangerousGetHandle(), Exclusive | WithoutWaiting) == 0)
                return Outcome.Taken;
            int error = Marshal.GetLastPInvokeError();
            why = Marshal.GetPInvokeErrorMessage(error);
            return error == Tmds.Linux.LibC.EWOULDBLOCK ? Outcome.Held : Outcome.Failed;
        }

        [DllImport("libc.so.6", SetLastError = true)]
        private static extern int flock(int descriptor, int operation);
    }
}
