using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Tmds.Linux;
using static Tmds.Linux.LibC;

namespace Tavrin.Engine;

/// <summary>
/// The one door to the entries of a data folder. Nothing is opened through a link, and what an entry is, is judged on
/// the descriptor once it is open, so that nothing swapped in after a look gets through. A pipe, a device, a link or a
/// huge file is refused with an <see cref="IOException"/> before a byte of it is read or written, so that it can
/// neither hang the caller, fill its memory, nor carry a write outside the folder.
/// </summary>
internal static class SmallFile
{
    /// <summary>Thrown where something already has a name that a file was to be made at.</summary>
    public sealed class NameTakenException(string message) : IOException(message);

    /// <summary>Thrown where a regular file that is to be written has another name, which would take the writes.</summary>
    public sealed class OtherNameException() : IOException("it has another name, which would take the writes");

    // How often a replace is tried at once when a stranger takes one of its names, before it counts as failed.
    private const int ReplaceAttempts = 3;

    // The binding's flags and layouts are those of the architecture it is built for, and it is built for these. Without
    // statx, which came late to the C library, an entry cannot be judged by its descriptor.
    private static readonly bool HasLibc = OperatingSystem.IsLinux()
                                           && RuntimeInformation.ProcessArchitecture is Architecture.X64
                                               or Architecture.Arm64 or Architecture.Arm
                                           && NativeLibrary.TryLoad("libc.so.6", out nint libc)
                                           && NativeLibrary.TryGetExport(libc, "statx", out _);

    /// <summary>Whether entries are judged by their descriptors, and a folder can be opened to be locked.</summary>
    public static bool JudgesByDescriptor => HasLibc;

    public static byte[] Read(string path, int maxBytes)
    {
        using var stream = Open(path, FileAccess.Read, create: false);
        if (stream.Length > maxBytes)
            throw new IOException($"{stream.Length} bytes is more than a file of this kind ever holds");

        // A file that grows while it is read still stops at the cap.
        var bytes = new MemoryStream();
        var buffer = new byte[16 << 10];
        for (int count; (count = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + count > maxBytes)
                throw new IOException($"it holds more than the {maxBytes} bytes that a file of this kind ever holds");
            bytes.Write(buffer, 0, count);
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Opens a regular file, made if it is missing. To be written, it must have no other name: one elsewhere would take
    /// the writes, and <see cref="OtherNameException"/> says so.
    /// </summary>
    public static FileStream OpenRegular(string path, FileAccess access) => HasLibc
        ? Open(path, access, create: true)
        : new FileStream(path, FileMode.OpenOrCreate, access);

    /// <summary>
    /// Makes a new file at a name that nothing holds, a dangling link included, or throws
    /// <see cref="NameTakenException"/>. It can be renamed while open.
    /// </summary>
    public static FileStream CreateNew(string path)
    {
        if (HasLibc)
            return Native.CreateNew(path);
        try
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read | FileShare.Delete);
        }
        catch (IOException) when (Path.Exists(path))
        {
            throw new NameTakenException($"{path} has been taken");
        }
    }

    /// <summary>Whether the name still holds the very file that is open, so that renaming it moves what was written.</summary>
    public static bool IsStillAt(FileStream file, string path) => !HasLibc || Native.IsStillAt(file.SafeFileHandle, path);

    /// <summary>Opens a folder to be locked. Links are followed: the data folder itself may well be one.</summary>
    public static SafeFileHandle OpenFolder(string folder) => Native.OpenFolder(folder);

    /// <summary>Whether anything but a regular file, a link to one included, has the name.</summary>
    public static bool HoldsOtherThanRegularFile(string path) =>
        HasLibc && Native.IsRegular(path) is { } regular
            ? !regular
            : Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Moves whatever has the name to the first <c>.unreadable-N</c> beside it that nothing holds, and gives that name.</summary>
    public static string SetAside(string path)
    {
        int number = 1;
        while (Path.Exists($"{path}.unreadable-{number}") || new FileInfo($"{path}.unreadable-{number}").LinkTarget is not null)
            number++;

        string aside = $"{path}.unreadable-{number}";
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Clears a name that only the game ever writes. What holds no data there, a pipe, a socket, a device, a link or a
    /// write that never ended, is removed, so that nothing piles up; only a folder, which may hold anything, is set aside.
    /// </summary>
    public static void Clear(string path, Func<string, string> setAside)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
            setAside(path);
        else
            File.Delete(path);
    }

    /// <summary>
    /// Replaces a file with what <paramref name="write"/> puts in a new one made beside it, so that after a crash at
    /// any point the name holds the old file or the new one. What is not a regular file at the name, or at that of the
    /// backup that the old file becomes, is moved aside by <paramref name="setAside"/>. A stranger at the new file's name
    /// is tried again at once. Gives the new file, open, in its place.
    /// </summary>
    /// <param name="beforeStep">Lets a test fail, or meddle, before each step.</param>
    public static FileStream Replace(
        string path, Action<FileStream> write, string? backup = null, Func<string, string>? setAside = null,
        Action? beforeStep = null)
    {
        setAside ??= SetAside;
        string sibling = path + ".new";
        for (int attempt = 1; ; attempt++)
        {
            // A folder here could never be replaced, and a pipe would never open. The file's own name may hold what
            // the player made, so it is kept; the backup's is only ever the game's.
            if (HoldsOtherThanRegularFile(path))
                setAside(path);
            if (backup is not null && HoldsOtherThanRegularFile(backup))
                Clear(backup, setAside);

            Clear(sibling, setAside);
            beforeStep?.Invoke();
            FileStream? stream = null;
            try
            {
                stream = CreateNew(sibling);
                beforeStep?.Invoke();
                write(stream);
                beforeStep?.Invoke();
                stream.Flush(flushToDisk: true);

                // Only what was written and flushed takes the file's place.
                beforeStep?.Invoke();
                if (!IsStillAt(stream, sibling))
                    throw new NameTakenException($"{sibling} was replaced while it was written");
                beforeStep?.Invoke();
                if (backup is not null && File.Exists(path))
                    File.Replace(sibling, path, backup);
                else
                    File.Move(sibling, path, overwrite: true);
                if (!IsStillAt(stream, path))
                {
                    // What took the file's place is kept, so that the next try neither makes it the backup nor loses it.
                    if (Path.Exists(path) || new FileInfo(path).LinkTarget is not null)
                        setAside(path);
                    throw new NameTakenException($"{sibling} was replaced before it took the file's place");
                }

                FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
                return stream;
            }
            catch (NameTakenException) when (attempt < ReplaceAttempts)
            {
                stream?.Dispose();
            }
            catch
            {
                stream?.Dispose();
                throw;
            }
        }
    }

    /// <summary>Makes a rename in the folder last through a power cut. A folder that cannot be opened is left to the system.</summary>
    private static void FlushFolder(string folder)
    {
        if (HasLibc)
            Native.FlushFolder(folder);
    }

    private static FileStream Open(string path, FileAccess access, bool create) => HasLibc
        ? Native.Open(path, access, create)
        : new FileStream(path, FileMode.Open, access);

    /// <summary>
    /// The calls into the C library, kept apart so that where its binding has no build for the system nothing else
    /// needs to load it.
    /// </summary>
    private static unsafe class Native
    {
        private static readonly mode_t NewFileMode = (mode_t)(ushort)(S_IRUSR | S_IWUSR | S_IRGRP | S_IWGRP | S_IROTH | S_IWOTH);

        // Neither follows a link nor waits on a pipe or a device, and nothing opened is handed to a child process.
        private static int Guarded => O_NOFOLLOW | O_NONBLOCK | O_NOCTTY | O_CLOEXEC;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static FileStream Open(string path, FileAccess access, bool create)
        {
            int flags = (access == FileAccess.Read ? O_RDONLY : O_RDWR) | (create ? O_CREAT : 0);
            return Judged(OpenAt(path, flags), path, access);
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static FileStream CreateNew(string path) =>
            Judged(OpenAt(path, O_WRONLY | O_CREAT | O_EXCL), path, FileAccess.Write);

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static bool IsStillAt(SafeFileHandle file, string path) =>
            Status(file, "", AT_EMPTY_PATH, STATX_INO) is { } open
            && Status(null, path, AT_SYMLINK_NOFOLLOW, STATX_INO) is { } named
            && (open.stx_ino, open.stx_dev_major, open.stx_dev_minor)
            == (named.stx_ino, named.stx_dev_major, named.stx_dev_minor);

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static SafeFileHandle OpenFolder(string folder)
        {
            int descriptor = OpenPath(folder, O_RDONLY | O_DIRECTORY | O_CLOEXEC);
            return descriptor < 0 ? throw LastError() : new SafeFileHandle(descriptor, ownsHandle: true);
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static void FlushFolder(string folder)
        {
            int descriptor = OpenPath(folder, O_RDONLY | O_DIRECTORY | O_CLOEXEC);
            if (descriptor < 0)
                return;
            using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            if (fsync(descriptor) != 0 && errno != EINVAL)
                throw LastError();
        }

        /// <returns>Nothing where the entry cannot be looked at, or is missing.</returns>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static bool? IsRegular(string path) =>
            Status(null, path, AT_SYMLINK_NOFOLLOW, STATX_TYPE) is { } status ? (status.stx_mode & S_IFMT) == S_IFREG : null;

        private static SafeFileHandle OpenAt(string path, int flags)
        {
            int descriptor = OpenPath(path, flags | Guarded);
            if (descriptor >= 0)
                return new SafeFileHandle(descriptor, ownsHandle: true);
            int error = errno;
            if (error == ELOOP)
                throw new IOException("it is a link");
            if (error == EEXIST)
                throw new NameTakenException($"{path} has been taken");
            if (error == EACCES || error == EPERM)
                throw new UnauthorizedAccessException(Marshal.GetPInvokeErrorMessage(error));
            throw LastError(error);
        }

        /// <summary>Keeps the descriptor only if it is a regular file, and one with no other name if it is to be written.</summary>
        private static FileStream Judged(SafeFileHandle handle, string path, FileAccess access)
        {
            try
            {
                var status = Status(handle, "", AT_EMPTY_PATH, STATX_TYPE | STATX_NLINK)
                             ?? throw new IOException($"{path} cannot be looked at");
                if ((status.stx_mode & S_IFMT) != S_IFREG)
                    throw new IOException("it is not a regular file");
                if (access != FileAccess.Read && status.stx_nlink > 1)
                    throw new OtherNameException();
                return new FileStream(handle, access, bufferSize: 0);
            }
            catch
            {
                handle.Dispose();
                throw;
            }
        }

        private static int OpenPath(string path, int flags)
        {
            fixed (byte* name = Terminated(path))
                return open(name, flags, NewFileMode);
        }

        private static statx? Status(SafeFileHandle? file, string path, int flags, uint mask)
        {
            statx status;
            int folder = file is null ? AT_FDCWD : (int)file.DangerousGetHandle();
            fixed (byte* name = Terminated(path))
                return LibC.statx(folder, name, flags, mask, &status) == 0 ? status : null;
        }

        private static byte[] Terminated(string path) => Encoding.UTF8.GetBytes(path + "\0");

        private static IOException LastError(int? error = null) => new(Marshal.GetPInvokeErrorMessage(error ?? errno));
    }
}
