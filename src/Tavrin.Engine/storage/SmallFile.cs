using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavrin.Engine;

/// <summary>
/// Reads a small regular file whole. Anything else in its place, a pipe, a device or a huge file, is refused with an
/// <see cref="IOException"/> before it is read, so that it can neither hang the caller nor fill its memory.
/// </summary>
internal static class SmallFile
{
    private const string Libc = "libc.so.6";
    private const int AtCurrentFolder = -100, StatxType = 0x1, StatxSize = 0x200, StatxLength = 256;
    private const int ModeOffset = 28, SizeOffset = 40, TypeMask = 0xF000, RegularType = 0x8000;
    private const int ReadOnly = 0, NoControllingTerminal = 0x100, NonBlocking = 0x800, CloseOnExec = 0x80000;

    private const int ReadWrite = 0x2, CreateIfMissing = 0x40, NewFileMode = 0x1B6;
    private const int LinkItself = 0x100, Descriptor = 0x1000;

    private static readonly bool HasLibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Libc, out _);

    public static byte[] Read(string path, int maxBytes)
    {
        long length = LengthOfRegularFile(path);
        if (length > maxBytes)
            throw new IOException($"{length} bytes is more than a file of this kind ever holds");

        using var stream = OpenWithoutWaiting(path);

        // It may have been replaced since it was looked at.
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
    /// Opens a regular file, made if it is missing, without waiting on whatever stands in its place. Anything else is
    /// refused with an <see cref="IOException"/> before a byte of it is read or written.
    /// </summary>
    public static FileStream OpenRegular(string path, FileAccess access)
    {
        if (!HasLibc)
            return new FileStream(path, FileMode.OpenOrCreate, access);

        int flags = (access == FileAccess.Read ? ReadOnly : ReadWrite) | CreateIfMissing | NonBlocking
                    | NoControllingTerminal | CloseOnExec;
        int descriptor = open(path, flags, NewFileMode);
        if (descriptor < 0)
            throw LastError();
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (TypeOf(descriptor, "", Descriptor) is not (null or RegularType))
        {
            handle.Dispose();
            throw new IOException("it is not a regular file");
        }

        return new FileStream(handle, access, bufferSize: 0);
    }

    /// <summary>Whether anything but a regular file, a link to one included, has the name.</summary>
    public static bool HoldsOtherThanRegularFile(string path) =>
        HasLibc && TypeOf(AtCurrentFolder, path, LinkItself) is { } type
            ? type != RegularType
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

    /// <returns>Nothing where the entry cannot be looked at, or is missing.</returns>
    private static int? TypeOf(int folder, string path, int flags)
    {
        try
        {
            var status = new byte[StatxLength];
            return statx(folder, path, flags, StatxType, status) == 0
                ? BitConverter.ToUInt16(status, ModeOffset) & TypeMask
                : null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static long LengthOfRegularFile(string path)
    {
        if (HasLibc)
        {
            try
            {
                var status = new byte[StatxLength];
                if (statx(AtCurrentFolder, path, 0, StatxType | StatxSize, status) != 0)
                    throw LastError();
                if ((BitConverter.ToUInt16(status, ModeOffset) & TypeMask) != RegularType)
                    throw new IOException("it is not a regular file");
                return (long)BitConverter.ToUInt64(status, SizeOffset);
            }
            catch (EntryPointNotFoundException)
            {
                // An old C library: the size alone still keeps out what never ends.
            }
        }

        return new FileInfo(path).Length;
    }

    private static FileStream OpenWithoutWaiting(string path)
    {
        if (!HasLibc)
            return File.OpenRead(path);

        int descriptor = open(path, ReadOnly | NonBlocking | NoControllingTerminal | CloseOnExec);
        if (descriptor < 0)
            throw LastError();
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    private static IOException LastError() => new(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));

    [DllImport(Libc, SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, int mask, byte[] status);

    [DllImport(Libc, SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport(Libc, SetLastError = true, EntryPoint = "open")]
    private static extern int open(string path, int flags, int mode);
}
