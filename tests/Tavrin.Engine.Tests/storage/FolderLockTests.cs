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
        using var entry = OddEntry.Make(LockFile, kind);

        using var taken = await Task.Run(() => FolderLock.TryTake(_folder.Root)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.NotNull(taken);
        Assert.Null(await Task.Run(() => FolderLock.TryTake(_folder.Root)).WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.True(OddEntry.IsThere(LockFile + ".unreadable-1"));
    }
}
