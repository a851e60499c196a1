using Tavrin.Engine.Headless;

namespace Tavrin.Engine.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly ContentFolder _folder = new();
    private readonly RecordedLog _log = new();

    private string MainFile => _folder[SettingsFile.FileName];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypes()
    {
        Dictionary<string, object> values = new() { ["int"] = 1, ["float"] = 1f, ["nan"] = float.NaN, ["text"] = "1" };
        using (var file = new SettingsFile(_folder.Root, _log))
            file.Save(values);

        using var reopened = new SettingsFile(_folder.Root, _log);
        Assert.Equal(values, reopened.Load());
        Assert.Equal(7, new StoredSettings(reopened).GetInt("float", 7));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void AWriteThatFailsAtAnyStepIsLoggedOnceAndLeavesTheOldValues(int failingStep, bool readOnly)
    {
        SaveCoins(1);
        int step = 0;
        SaveCoins(2, () =>
        {
            if (step++ >= failingStep)
                throw readOnly ? new UnauthorizedAccessException("read-only") : new IOException("disk full");
        });

        Assert.Single(_log.TakeProblems());
        Assert.Equal(1, LoadCoins());
    }

    [Fact]
    public void AFailedWriteIsTriedAgain()
    {
        using var failed = new ManualResetEventSlim();
        using (var file = new SettingsFile(_folder.Root, _log))
        {
            file.BeforeWriteStep = () =>
            {
                file.BeforeWriteStep = null;
                failed.Set();
                throw new IOException("disk full");
            };
            file.Save(new Dictionary<string, object> { ["coins"] = 5 });
            failed.Wait();
        }

        Assert.Equal(5, LoadCoins());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void AHeldFileWritesOnlyOnceReleased(bool released, int expected)
    {
        SaveCoins(1);
        using (var file = new SettingsFile(_folder.Root, _log))
        {
            file.Hold();
            file.Save(new Dictionary<string, object> { ["coins"] = 2 });
            file.Save(new Dictionary<string, object> { ["coins"] = 3 });
            if (released)
                file.Release();
        }

        Assert.Equal(expected, LoadCoins());
    }

    [Fact]
    public void AFullDiskIsLoggedOnceAndLeavesTheOldValues()
    {
        SaveCoins(1);
        File.CreateSymbolicLink(MainFile + ".new", "/dev/full");
        SaveCoins(2);

        Assert.Single(_log.TakeProblems());
        File.Delete(MainFile + ".new");
        Assert.Equal(1, LoadCoins());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void AnUnreadableFileIsSetAsideAndTheBackupUsed(string damaged)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(MainFile, damaged);

        Assert.Equal(1, LoadCoins());
        SaveCoins(3);
        Assert.Equal(3, LoadCoins());
        Assert.Equal(damaged, File.ReadAllText(MainFile + ".unreadable-1"));
    }

    [Fact]
    public void OnlyOneCopyHoldsAFolder()
    {
        using (var first = FolderLock.TryTake(_folder.Root))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(_folder.Root));
        }

        using var later = FolderLock.TryTake(_folder.Root);
        Assert.NotNull(later);
    }

    private void SaveCoins(int coins, Action? beforeStep = null)
    {
        using var file = new SettingsFile(_folder.Root, _log) { BeforeWriteStep = beforeStep };
        file.Save(new Dictionary<string, object> { ["coins"] = coins });
    }

    private int LoadCoins()
    {
        using var file = new SettingsFile(_folder.Root, _log);
        return new StoredSettings(file).GetInt("coins");
    }
}
