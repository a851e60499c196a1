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
    private const int NoFollow = 0x100, NoSuchEntry = 2, NoSuchFolder = 20;
    private const int ModeOffset = 28, SizeOffset = 40, TypeMask = 0xF000, RegularType = 0x8000;
    private const int ReadOnly = 0, NoControllingTerminal = 0x100, NonBlocking = 0x800, CloseOnExec = 0x80000;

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

    /// <summary>Whether something other than a regular file is at a path. A link counts as itself, not as its target.</summary>
    public static bool HoldsOtherThanAFile(string path)
    {
        if (HasLibc)
        {
            try
            {
                var status = new byte[StatxLength];
                if (statx(AtCurrentFolder, path, NoFollow, StatxType, status) == 0)
                    return (BitConverter.ToUInt16(status, ModeOffset) & TypeMask) != RegularType;
                if (Marshal.GetLastPInvokeError() is NoSuchEntry or NoSuchFolder)
                    return false;
                throw LastError();
            }
            catch (EntryPointNotFoundException)
            {
            }
        }

        return Path.Exists(path) && (!File.Exists(path) || new FileInfo(path).LinkTarget is not null);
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
}
