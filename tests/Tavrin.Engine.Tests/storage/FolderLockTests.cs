/*
 * Checks that a folder can be held by one FolderLock at a time, whatever already lies at the lock
 * file's name. TryTake gives null when another holds the folder, and disposing the lock frees it.
 * Some tests pass CannotBeOpened in place of the way the folder is opened, which forces the
 * fallback to a file inside it. Attempts that might block run on another thread with a time limit,
 * so a hang becomes a failure.
 */
using Microsoft.Win32.SafeHandles;
using Tavrin.Engine.Headless;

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
    [InlineData("file nobody may open")]
    public async Task NoEntryInTheFolderLetsASecondCopyInNorIsTouched(string kind)
    {
        // Kept until the end, as some kinds, such as the socket, hold something open.
        using var entry = OddEntry.Make(LockFile, kind);

        // Opening a pipe can wait forever for its other end, hence the limit.
        using var taken = await Task.Run(() => FolderLock.TryTake(_folder.Root)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.NotNull(taken);
        Assert.Null(await Task.Run(() => FolderLock.TryTake(_folder.Root)).WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.True(OddEntry.IsThere(LockFile));
        // The entry is neither replaced nor set aside, since the folder itself can be opened and
        // held.
        Assert.False(OddEntry.IsThere(LockFile + ".unreadable-1"));
    }

    [Fact]
    public async Task CopiesStartedAtOnceOverALeftoverEntryLetOnlyOneIn()
    {
        // Repeated because a race may well not show in a single round.
        const int Rounds = 20, Copies = 4;
        for (int round = 0; round < Rounds; round++)
        {
            using var folder = new ContentFolder();
            OddEntry.Make(folder["running.lock"], "dangling link");
            using var start = new Barrier(Copies);
            var copies = Enumerable.Range(0, Copies).Select(_ => Task.Run(() =>
            {
                // Holds each copy until all four are ready, so that they meet the leftover entry
                // together.
                start.SignalAndWait();
                return FolderLock.TryTake(folder.Root);
            })).ToArray();

            // All attempts finish before any lock is disposed; freeing the winner's earlier could
            // let a second copy in rightly.
            var taken = await Task.WhenAll(copies).WaitAsync(TimeSpan.FromSeconds(10));
            Assert.Single(taken, held => held is not null);
            Array.ForEach(taken, held => held?.Dispose());
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("pipe")]
    [InlineData("socket")]
    [InlineData("link to itself")]
    [InlineData("dangling link")]
    [InlineData("link to a file")]
    [InlineData("folder")]
    [InlineData("file nobody may open")]
    public async Task AFolderThatCannotBeOpenedIsHeldByAFileOfTheGamesOwnInIt(string? kind)
    {
        // As a folder that its owner may write but not read is, to all but the superuser.
        using var entry = kind is null ? null : OddEntry.Make(LockFile, kind);
        var log = new RecordedLog();
        FolderLock? Take() => FolderLock.TryTake(_folder.Root, log, CannotBeOpened);

        using (var taken = await Task.Run(Take).WaitAsync(TimeSpan.FromSeconds(10)))
        {
            Assert.NotNull(taken);
            // The second attempt meets the file that the first one made and holds.
            Assert.Null(await Task.Run(Take).WaitAsync(TimeSpan.FromSeconds(10)));
        }

        // The file of an earlier holder must not keep out the next one.
        using var later = Take();
        Assert.NotNull(later);
        // Falling back to a file is no problem to report, as the folder is still guarded.
        Assert.Empty(log.Entries);
        if (kind == "link to a file")
            Assert.Equal("kept", File.ReadAllText(_folder["target"]));
        // Only a folder is moved aside, as it may have contents; the other kinds leave nothing
        // under that name.
        Assert.Equal(kind == "folder", Directory.Exists(LockFile + ".unreadable-1"));
    }

    [Fact]
    public void ACopyRunsUnguardedOnlyWhereNoLockAtAllCanBeTakenAndSaysSo()
    {
        // Nothing can be made in the system's own folder of processes.
        var log = new RecordedLog();
        // Neither the folder nor a file in it can be held, so the caller gets a lock object that
        // guards nothing, and a log entry says so.
        using var unguarded = FolderLock.TryTake("/proc", log, CannotBeOpened);
        Assert.NotNull(unguarded);
        Assert.StartsWith("Running without a lock on /proc", Assert.Single(log.Entries).Text);
    }

    private static SafeFileHandle CannotBeOpened(string folder) => throw new UnauthorizedAccessException("Permission denied");
}
