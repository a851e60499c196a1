using System.Diagnostics;
using System.Net.Sockets;

namespace Tavrin.Engine.Tests;

public sealed class FolderLockTests : IDisposable
{
    private readonly ContentFolder _folder = new();

    private string LockFile => _folder["running.lock"];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("pipe")]
    [InlineData("socket")]
    [InlineData("link to itself")]
    [InlineData("dangling link")]
    [InlineData("link to a folder")]
    [InlineData("folder")]
    public async Task WhatNoRunningCopyHoldsIsSetAsideAndTheFolderTaken(string kind)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", LockFile))
                    mkfifo.WaitForExit();
                break;
            case "socket":
                socket.Bind(new UnixDomainSocketEndPoint(LockFile));
                break;
            case "link to itself":
                File.CreateSymbolicLink(LockFile, LockFile);
                break;
            case "dangling link":
                File.CreateSymbolicLink(LockFile, _folder["nowhere"]);
                break;
            case "link to a folder":
                File.CreateSymbolicLink(LockFile, Directory.CreateDirectory(_folder["elsewhere"]).FullName);
                break;
            default:
                File.WriteAllText(Directory.CreateDirectory(LockFile).FullName + "/kept", "");
                break;
        }

        using var taken = await Task.Run(() => FolderLock.TryTake(_folder.Root)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.NotNull(taken);
        Assert.Null(await Task.Run(() => FolderLock.TryTake(_folder.Root)).WaitAsync(TimeSpan.FromSeconds(10)));
        var aside = new FileInfo(LockFile + ".unreadable-1");
        Assert.True(aside.Exists || aside.LinkTarget is not null || File.Exists(aside.FullName + "/kept"));
    }
}
