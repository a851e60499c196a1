using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavrin.Engine;

/// <summary>
/// The one door to the entries of a data folder. Nothing is opened through a link, and what an entry is, is judged on
/// the descriptor once it is open, so that nothing swapped in after a look gets through. A pipe, a device, a link or a
/// huge file is refused with an <see cref="IOException"/> before a byte of it is read or written, so that it can
/// neither hang the caller, fill its memory, nor carry a write outside the folder.
/// </summary>
internal static class SmallFile
{
    private const string Libc = "libc.so.6";
    private const int AtCurrentFolder = -100, StatxType = 0x1, StatxLinks = 0x4, StatxIdentity = 0x100;
    private const int StatxLength = 256, LinksOffset = 16, ModeOffset = 28, NodeOffset = 32, DeviceOffset = 136;
    private const int TypeMask = 0xF000, RegularType = 0x8000;
    private const int ReadOnly = 0, WriteOnly = 0x1, ReadWrite = 0x2, CreateIfMissing = 0x40, OnlyIfMissing = 0x80;
    private const int NoControllingTerminal = 0x100, NonBlocking = 0x800, OnlyFolder = 0x10000, NoLink = 0x20000;
    private const int CloseOnExec = 0x80000, NewFileMode = 0x1B6;
    private const int LinkItself = 0x100, Descriptor = 0x1000;

    // What opening a link without following it fails with.
    private const int IsLink = 40;

    // Without statx, which came late to the C library, an entry cannot be judged by its descriptor.
    private static readonly bool HasLibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Libc, out nint libc)
                                           && NativeLibrary.TryGetExport(libc, "statx", out _);

    public static byte[] Read(string path, int maxBytes)
    {
        using var stream = Open(path, ReadOnly, FileAccess.Read);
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

    /// <summary>Opens a regular file, made if it is missing, that has no other name: one elsewhere would take the writes.</summary>
    public static FileStream OpenRegular(string path, FileAccess access) => HasLibc
        ? Open(path, (access == FileAccess.Read ? ReadOnly : ReadWrite) | CreateIfMissing, access)
        : new FileStream(path, FileMode.OpenOrCreate, access);

    /// <summary>Makes a new file at a name that nothing holds, a dangling link included. It can be renamed while open.</summary>
    public static FileStream CreateNew(string path) => HasLibc
        ? Open(path, WriteOnly | CreateIfMissing | OnlyIfMissing, FileAccess.Write)
        : new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read | FileShare.Delete);

    /// <summary>Whether the name still holds the very file that is open, so that renaming it moves what was written.</summary>
    public static bool IsStillAt(FileStream file, string path)
    {
        if (!HasLibc)
            return true;
        var open = Status(file.SafeFileHandle, "", Descriptor, StatxIdentity);
        var named = Status(null, path, LinkItself, StatxIdentity);
        return open is not null && named is not null && Identity(open).SequenceEqual(Identity(named));
    }

    /// <summary>Opens a folder to be locked. Links are followed: the data folder itself may well be one.</summary>
    public static SafeFileHandle OpenFolder(string folder)
    {
        int descriptor = open(folder, ReadOnly | OnlyFolder | CloseOnExec);
        return descriptor < 0 ? throw LastError() : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>Whether anything but a regular file, a link to one included, has the name.</summary>
    public static bool HoldsOtherThanRegularFile(string path) =>
        HasLibc && Status(null, path, LinkItself, StatxType) is { } status
            ? TypeOf(status) != RegularType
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

    /// <summary>Opens without following a link or waiting on a pipe, and keeps the descriptor only if it is a regular file.</summary>
    private static FileStream Open(string path, int flags, FileAccess access)
    {
        if (!HasLibc)
            return new FileStream(path, FileMode.Open, access);

        int descriptor = open(path, flags | NoLink | NonBlocking | NoControllingTerminal | CloseOnExec, NewFileMode);
        if (descriptor < 0)
            throw Marshal.GetLastPInvokeError() == IsLink ? new IOException("it is a link") : LastError();
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            var status = Status(handle, "", Descriptor, StatxType | StatxLinks)
                         ?? throw new IOException("it cannot be looked at");
            if (TypeOf(status) != RegularType)
                throw new IOException("it is not a regular file");
            if (access != FileAccess.Read && BitConverter.ToUInt32(status, LinksOffset) > 1)
                throw new IOException("it has another name, which would take the writes");
            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static int TypeOf(byte[] status) => BitConverter.ToUInt16(status, ModeOffset) & TypeMask;

    private static IEnumerable<byte> Identity(byte[] status) =>
        status.Skip(NodeOffset).Take(8).Concat(status.Skip(DeviceOffset).Take(8));

    /// <returns>Nothing where the entry cannot be looked at, or is missing.</returns>
    private static byte[]? Status(SafeFileHandle? file, string path, int flags, int mask)
    {
        var status = new byte[StatxLength];
        int folder = file is null ? AtCurrentFolder : (int)file.DangerousGetHandle();
        return statx(folder, path, flags, mask, status) == 0 ? status : null;
    }

    private static IOException LastError() => new(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));

    [DllImport(Libc, SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, int mask, byte[] status);

    [DllImport(Libc, SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport(Libc, SetLastError = true, EntryPoint = "open")]
    private static extern int open(string path, int flags, int mode);
}
