using System.Diagnostics;
using System.Net.Sockets;

namespace Tavrin.Engine.Tests;

/// <summary>Puts something other than a small regular file at a path, as a careless or hostile user might.</summary>
internal static class OddEntry
{
    /// <returns>What must stay open for the entry to stay what it is, to be disposed after the test.</returns>
    public static IDisposable? Make(string path, string kind)
    {
        string beside = Path.GetDirectoryName(path)!;
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                return null;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            case "folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), "");
                return null;
            case "link to itself":
                File.CreateSymbolicLink(path, path);
                return null;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(beside, "nowhere"));
                return null;
            case "link to a file":
                File.WriteAllText(Path.Combine(beside, "target"), "kept");
                File.CreateSymbolicLink(path, Path.Combine(beside, "target"));
                return null;
            case "file of another's":
                // A regular file of one name, made where the game would make its own, and longer than what it writes.
                File.WriteAllText(Path.Combine(beside, "target"), "kept" + new string('-', 1000));
                File.Copy(Path.Combine(beside, "target"), path);
                return null;
            case "link to a folder":
                File.CreateSymbolicLink(path, Directory.CreateDirectory(Path.Combine(beside, "elsewhere")).FullName);
                return null;
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            case "file nobody may open" when !OperatingSystem.IsWindows():
                File.WriteAllText(path, "");
                File.SetUnixFileMode(path, UnixFileMode.None);
                return null;
            case "huge":
                using (var huge = File.Create(path))
                    huge.SetLength(3L << 30);
                return null;
            default:
                throw new ArgumentException($"No entry of the kind {kind}", nameof(kind));
        }
    }

    /// <summary>Whether anything at all has the name, a link to nothing included.</summary>
    public static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
