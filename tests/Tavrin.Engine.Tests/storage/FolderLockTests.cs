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
        using var entry = OddEntry.Make(LockFile, kind);

        using var taken = await Task.Run(() => FolderLock.TryTake(_folder.Root)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.NotNull(taken);
        Assert.Null(await Task.Run(() => FolderLock.TryTake(_folder.Root)).WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.True(OddEntry.IsThere(LockFile));
        Assert.False(OddEntry.IsThere(LockFile + ".unreadable-1"));
    }

    [Fact]
    public async Task CopiesStartedAtOnceOverALeftoverEntryLetOnlyOneIn()
    {
        const int Rounds = 20, Copies = 4;
        for (int round = 0; round < Rounds; round++)
        {
            using var folder = new ContentFolder();
            OddEntry.Make(folder["running.lock"], "dangling link");
            using var start = new Barrier(Copies);
            var copies = Enumerable.Range(0, Copies).Select(_ => Task.Run(() =>
            {
                start.SignalAndWait();
                return FolderLock.TryTake(folder.Root);
            })).ToArray();

            var taken = await Task.WhenAll(copies).WaitAsync(TimeSpan.FromSeconds(10));
            Assert.Single(taken, held => held is not null);
            Array.ForEach(taken, held => held?.Dispose());
        }
    }
}
