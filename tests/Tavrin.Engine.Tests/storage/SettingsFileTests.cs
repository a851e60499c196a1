using System.Diagnostics;
using System.Text.Json;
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
    public void ARunOfFailedWritesCountsOnceUntilOneSucceeds()
    {
        bool full = true;
        using var attempted = new SemaphoreSlim(0);
        using var file = new SettingsFile(_folder.Root, _log);
        file.BeforeWriteStep = () =>
        {
            if (!full)
                return;
            attempted.Release();
            throw new IOException("disk full");
        };
        void Save(int coins) => file.Save(new Dictionary<string, object> { ["coins"] = coins });

        // Each write waits for the one before to have failed.
        Save(1);
        Assert.True(attempted.Wait(TimeSpan.FromSeconds(10)));
        Save(2);
        Assert.True(attempted.Wait(TimeSpan.FromSeconds(10)));
        full = false;
        Save(3);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(MainFile), TimeSpan.FromSeconds(10)));
        Assert.Equal(1, file.FailureRuns);

        full = true;
        Save(4);
        file.Dispose();
        Assert.Equal(2, file.FailureRuns);
        Assert.Equal(2, _log.TakeProblems().Length);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("huge")]
    [InlineData("dangling link")]
    public async Task WhatIsNoSettingsFileIsSetAsideUnreadAndTheBackupUsed(string kind)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(MainFile);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", MainFile))
                    mkfifo.WaitForExit();
                break;
            case "endless device":
                File.CreateSymbolicLink(MainFile, "/dev/zero");
                break;
            case "huge":
                using (var huge = File.Create(MainFile))
                    huge.SetLength(3L << 30);
                break;
            default:
                File.CreateSymbolicLink(MainFile, _folder["nowhere"]);
                break;
        }

        Assert.Equal(1, await Task.Run(LoadCoins).WaitAsync(TimeSpan.FromSeconds(10)));
        SaveCoins(3);
        Assert.Equal(3, LoadCoins());
        Assert.True(new FileInfo(MainFile + ".unreadable-1") is { Exists: true } or { LinkTarget: not null });
    }

    [Fact]
    public void AnUnreadableBackupIsSetAsideAsWell()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(MainFile, "{");
        File.WriteAllText(MainFile + ".bak", "[");

        Assert.Equal(0, LoadCoins());
        SaveCoins(3);
        SaveCoins(4);
        Assert.Equal(4, LoadCoins());
        Assert.Equal("{", File.ReadAllText(MainFile + ".unreadable-1"));
        Assert.Equal("[", File.ReadAllText(MainFile + ".bak.unreadable-1"));
    }

    [Fact]
    public void ValuesOfAnotherTypeAreReadWhereTheirMeaningIsPlainAndKeptWhereItIsNot()
    {
        const string unreadable = """{ "nothing": null, "list": [1, 2], "half": 2.5, "huge": 1e20, "odd": { "x": 1 } }""";
        var file = """{ "on": true, "off": false, "whole": 3.0, "taken": [0], """ + unreadable[2..];
        File.WriteAllText(MainFile, file);

        using (var settings = new SettingsFile(_folder.Root, _log))
        {
            var stored = new StoredSettings(settings);
            Assert.Equal((1, 0, 3), (stored.GetInt("on", 7), stored.GetInt("off", 7), stored.GetInt("whole")));
            Assert.Equal(["off", "on", "whole"], stored.Keys.Order());
            Assert.Single(_log.TakeProblems());

            stored.SetInt("taken", 5);
            stored.Flush();
        }

        foreach (string path in new[] { MainFile, MainFile + ".bak" })
        {
            using var saved = JsonDocument.Parse(File.ReadAllText(path));
            using var expected = JsonDocument.Parse(unreadable);
            foreach (var property in expected.RootElement.EnumerateObject())
                Assert.Equal(property.Value.GetRawText(), saved.RootElement.GetProperty(property.Name).GetRawText());
        }

        using var reopened = new SettingsFile(_folder.Root, _log);
        Assert.Equal(5, new StoredSettings(reopened).GetInt("taken"));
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
