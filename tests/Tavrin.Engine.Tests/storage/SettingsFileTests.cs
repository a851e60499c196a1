/*
 * Saves and loads settings in a temporary folder, with damage, odd entries and failures put in the
 * way, and checks what survives. Three names matter beside the main file: .new, which exists only
 * while a write is under way, .bak, which holds the values before the last save, and
 * .unreadable-N, where a file that could not be read is kept. SettingsFile writes in the
 * background, so tests either dispose it, which finishes the write, or wait for a signal.
 * BeforeWriteStep runs before each step of a write and is where failures are thrown and files
 * swapped. Most tests go through SaveCoins and LoadCoins, each of which opens and closes the file
 * as one run of the game would.
 */
using System.Text.Json;
using Tavrin.Engine.Headless;

namespace Tavrin.Engine.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly ContentFolder _folder = new();
    /// <summary>
    /// Shared by all the files that a test opens, so a count of problems covers the whole test.
    /// </summary>
    private readonly RecordedLog _log = new();

    private string MainFile => _folder[SettingsFile.FileName];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypes()
    {
        // The number one as an int, a float and a text, to show that the type is stored and not
        // guessed from the digits. NaN is there because plain JSON has no number for it.
        Dictionary<string, object> values = new() { ["int"] = 1, ["float"] = 1f, ["nan"] = float.NaN, ["text"] = "1" };
        using (var file = new SettingsFile(_folder.Root, _log))
            file.Save(values);

        using var reopened = new SettingsFile(_folder.Root, _log);
        Assert.Equal(values, reopened.Load());
        // A stored float is not turned into an int, so the fallback of 7 comes back.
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
            // Fails at the given step and at all later ones, so another try cannot succeed. With
            // 2, steps 0 and 1 pass and the rest throw.
            if (step++ >= failingStep)
                throw readOnly ? new UnauthorizedAccessException("read-only") : new IOException("disk full");
        });

        // Further tries that fail the same way add nothing to the log.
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
                // Removed by its first call, so only one step of one try fails.
                file.BeforeWriteStep = null;
                failed.Set();
                throw new IOException("disk full");
            };
            file.Save(new Dictionary<string, object> { ["coins"] = 5 });
            // Disposing only after the first try has reached its failure means that the 5 can come
            // only from a second one.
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
            // Without Release, even disposing writes neither value, and the old 1 stays. With it,
            // the latest value, 3, is what counts.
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

        // A device in the sibling's place would be set aside before the write, so it comes as the write begins.
        SaveCoins(2, () =>
        {
            // Writes to /dev/full fail for lack of space. The hook runs before each step, so the
            // link is made only where none stands yet.
            if (!Path.Exists(MainFile + ".new"))
                File.CreateSymbolicLink(MainFile + ".new", "/dev/full");
        });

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
        // The second save moves 1 into the backup, so the value loaded tells which file was read:
        // 2 from the main one, 1 from the backup.
        SaveCoins(2);
        File.WriteAllText(MainFile, damaged);

        Assert.Equal(1, LoadCoins());
        SaveCoins(3);
        Assert.Equal(3, LoadCoins());
        // Saving again must not cost the user the damaged text, which is kept exactly as it was.
        Assert.Equal(damaged, File.ReadAllText(MainFile + ".unreadable-1"));
    }

    [Fact]
    public void ARunOfFailedWritesCountsOnceUntilOneSucceeds()
    {
        bool full = true;
        // Counts the tries that have failed, so the test can wait for each one.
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
        // No write has succeeded so far, so the main file appears only once the third is done.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(MainFile), TimeSpan.FromSeconds(10)));
        // Two failed writes in a row are one run.
        Assert.Equal(1, file.FailureRuns);

        full = true;
        Save(4);
        // Ends the last write, so the count below is final. The using disposes a second time,
        // which Dispose has to bear.
        file.Dispose();
        // The success in between ended the first run, so the next failure starts another and is
        // logged again.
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
        OddEntry.Make(MainFile, kind);

        // Reading a pipe or an endless device would never finish, so the load has to turn it down
        // unread, within the limit. The 1 is from the backup.
        Assert.Equal(1, await Task.Run(LoadCoins).WaitAsync(TimeSpan.FromSeconds(10)));
        SaveCoins(3);
        Assert.Equal(3, LoadCoins());
        // Exists is false for a link to nothing, so its target is asked for as well.
        Assert.True(new FileInfo(MainFile + ".unreadable-1") is { Exists: true } or { LinkTarget: not null });
    }

    [Theory]
    [InlineData("", "folder", 1, true)]
    [InlineData(".bak", "folder", 2, true)]
    [InlineData(".bak", "pipe", 2, false)]
    [InlineData(".bak", "link to a file", 2, false)]
    [InlineData(".new", "folder", 2, true)]
    [InlineData(".new", "pipe", 2, false)]
    [InlineData(".new", "socket", 2, false)]
    [InlineData(".new", "dangling link", 2, false)]
    [InlineData(".new", "link to a file", 2, false)]
    public async Task WhatIsNoFileAtAnyOfTheNamesIsSetAsideOrRemovedAndSavingWorks(
        string suffix, string kind, int loaded, bool kept)
    {
        SaveCoins(1);
        SaveCoins(2);
        string path = MainFile + suffix;
        // Does nothing for .new, which no longer exists after a finished save.
        File.Delete(path);
        using var entry = OddEntry.Make(path, kind);

        // Only an entry in the main file's place costs the latest value: the backup then gives 1,
        // while the other names leave the 2 readable.
        Assert.Equal(loaded, await Task.Run(LoadCoins).WaitAsync(TimeSpan.FromSeconds(10)));
        await Task.Run(() => SaveCoins(3)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(3, LoadCoins());
        Assert.DoesNotContain(_log.TakeProblems(), problem => problem.Text.StartsWith("Cannot write"));

        // What holds no data at a name that only a write makes is removed, so that nothing piles up.
        Assert.Equal(kept, OddEntry.IsThere(path + ".unreadable-1"));
        // The save puts real files back at the main name and the backup's, and leaves none at
        // .new.
        Assert.Equal(suffix != ".new", OddEntry.IsThere(path));
    }

    [Theory]
    [InlineData("pipe", 0)]
    [InlineData("socket", 0)]
    [InlineData("link to a file", 0)]
    [InlineData("dangling link", 0)]
    [InlineData("file of another's", 0)]
    [InlineData("pipe", 3)]
    [InlineData("link to a file", 3)]
    [InlineData("link to a file", 4)]
    [InlineData("file of another's", 4)]
    public async Task WhatTakesTheSiblingsNameDuringAWriteGetsNoneOfItAndTheWriteIsTriedAgainAtOnce(string kind, int step)
    {
        SaveCoins(1);
        string sibling = MainFile + ".new";
        IDisposable? entry = null;
        int steps = 0;
        int failures = await Task.Run(() =>
        {
            using var file = new SettingsFile(_folder.Root, _log);
            file.BeforeWriteStep = () =>
            {
                // Counts on past the chosen step, so the swap happens once and the next try is
                // left alone.
                if (steps++ != step)
                    return;
                // Takes the write's own file away, so that the odd entry stands at a name the
                // write believes to be its own.
                File.Delete(sibling);
                entry = OddEntry.Make(sibling, kind);
            };
            file.Save(new Dictionary<string, object> { ["coins"] = 2 });
            // Waits for the write, so that the count read next includes it.
            file.Dispose();
            return file.FailureRuns;
        }).WaitAsync(TimeSpan.FromSeconds(20));
        entry?.Dispose();

        // The second try follows at once and succeeds, so the disturbed one counts as no failure.
        Assert.Equal(0, failures);
        Assert.Empty(_log.TakeProblems());
        Assert.Equal(2, LoadCoins());
        using var backup = JsonDocument.Parse(File.ReadAllText(MainFile + ".bak"));
        // The backup has the value before this save, so the disturbed try has not put anything
        // else there.
        Assert.Equal(1, backup.RootElement.GetProperty("coins").GetInt32());
        // A write through the dangling link would have created its target.
        Assert.False(File.Exists(_folder["nowhere"]));
        if (kind is "link to a file" or "file of another's")
            Assert.StartsWith("kept", File.ReadAllText(_folder["target"]));
        // Covers the sibling and anything set aside from it.
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Root, "*.new*"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("dangling link")]
    public void ASetAsideTakesTheFirstNameThatNothingHolds(string kind)
    {
        File.WriteAllText(MainFile, "{");
        // Each kind takes the first name in its own way; a dangling link does so although
        // File.Exists denies it.
        OddEntry.Make(MainFile + ".unreadable-1", kind);

        using (var file = new SettingsFile(_folder.Root, _log))
        {
            // There is no backup either, so the settings start empty and the default of 0 comes
            // back.
            Assert.Equal(0, new StoredSettings(file).GetInt("coins"));
            // The names are told without the folder, for the file as it is now called.
            Assert.Equal([SettingsFile.FileName + ".unreadable-2"], file.KeptUnreadable);
        }

        Assert.Equal("{", File.ReadAllText(MainFile + ".unreadable-2"));
        SaveCoins(3);
        Assert.Equal(3, LoadCoins());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASetAsideThatCouldNotBeDoneIsDoneByALaterWriteOrDroppedIfTheFileHasGone(bool gone)
    {
        File.WriteAllText(MainFile, "{");
        bool readOnly = true;
        using (var file = new SettingsFile(_folder.Root, _log))
        {
            file.BeforeWriteStep = () =>
            {
                // The hook also runs before a set-aside, so the damaged file cannot be moved at
                // first.
                if (readOnly)
                    throw new UnauthorizedAccessException("read-only");
            };
            var stored = new StoredSettings(file);
            // Creating StoredSettings loads the file. As the move failed, the damaged file is
            // listed under its present name, and the failure counts as a run.
            Assert.Equal([SettingsFile.FileName], file.KeptUnreadable);
            Assert.Equal(1, file.FailureRuns);

            readOnly = false;
            // As if someone had removed the damaged file meanwhile: there is then nothing left to
            // move or to list.
            if (gone)
                File.Delete(MainFile);
            stored.SetInt("coins", 3);
            stored.Flush();

            // What is told names where the file lies now.
            Assert.True(SpinWait.SpinUntil(
                () => !file.KeptUnreadable.Contains(SettingsFile.FileName), TimeSpan.FromSeconds(10)));
            Assert.Equal(gone ? [] : [SettingsFile.FileName + ".unreadable-1"], file.KeptUnreadable);
        }

        Assert.Equal(3, LoadCoins());
        Assert.Equal(!gone, File.Exists(MainFile + ".unreadable-1"));
        // The load's failure is the only one, so the later write, with or without a file to move,
        // must add none.
        Assert.Equal(1, _log.TakeProblems().Count(problem => problem.Text.StartsWith("Cannot write")));
    }

    [Fact]
    public void AnUnreadableBackupIsSetAsideAsWell()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(MainFile, "{");
        File.WriteAllText(MainFile + ".bak", "[");

        using (var file = new SettingsFile(_folder.Root, _log))
        {
            Assert.Equal(0, new StoredSettings(file).GetInt("coins"));
            // Each file is numbered under its own name, so both get 1.
            Assert.Equal(
                [SettingsFile.FileName + ".unreadable-1", SettingsFile.FileName + ".bak.unreadable-1"],
                file.KeptUnreadable);
        }

        SaveCoins(3);
        // Two saves fill the main file and the backup anew, so both names are in use again while
        // the kept files stay as they were.
        SaveCoins(4);
        Assert.Equal(4, LoadCoins());
        Assert.Equal("{", File.ReadAllText(MainFile + ".unreadable-1"));
        Assert.Equal("[", File.ReadAllText(MainFile + ".bak.unreadable-1"));
    }

    /// <summary>
    /// Text counts as a number only where it is plainly one that fits: "1234" gives 1234, but
    /// "3000000000" is above the int limit of 2147483647 and "1e39" above a float's, so both give
    /// the fallback. The other way round, a number asked for as text has its digits written out, so
    /// 6.384e17 gives 638400000000000000.
    /// </summary>
    [Fact]
    public void ValuesOfAnotherTypeAreReadWhereTheirMeaningIsPlainAndKeptWhereItIsNot()
    {
        // The key, what a hand or another version wrote, and what asking for a value of the expected's type gives;
        // Absent for the fallback, and null for what cannot be read at all.
        const int Absent = -99;
        (string Key, string Json, object? Read)[] values =
        [
            ("on", "true", 1), ("off", "false", 0), ("whole", "3.0", 3),
            ("coins", "\"1234\"", 1234), ("stars", "\" 7\"", 7), ("debt", "\"-5\"", -5),
            ("words", "\"12 coins\"", Absent), ("fraction", "\"2.5\"", Absent), ("long", "\"3000000000\"", Absent),
            ("longer", "\"99999999999999999999\"", Absent), ("grouped", "\"1,234\"", Absent), ("hex", "\"0x10\"", Absent),
            ("nan", "\"NaN\"", (float)Absent), ("infinite", "\"1e39\"", (float)Absent),
            ("pull", "\"0.25\"", 0.25f), ("far", "\"1e3\"", 1000f), ("half", "2.5", 2.5f), ("level", "4", 4f),
            ("name", "\"fast\"", (float)Absent),
            ("time", "638400000000000000", "638400000000000000"), ("written", "6.384e17", "638400000000000000"),
            ("short", "12", "12"),
            ("nothing", "null", null), ("list", "[1, 2]", null), ("odd", "{ \"x\": 1 }", null), ("huge", "1e300", null),
            ("taken", "[0]", null),
        ];
        File.WriteAllText(MainFile, $"{{ {string.Join(", ", values.Select(value => $"\"{value.Key}\": {value.Json}"))} }}");

        using (var settings = new SettingsFile(_folder.Root, _log))
        {
            var stored = new StoredSettings(settings, _log);
            // Five values cannot be read at all, yet loading reports one problem for the file.
            Assert.Single(_log.TakeProblems());

            // Each that counts as absent is logged once, however often it is asked for.
            for (int pass = 0; pass < 2; pass++)
            {
                foreach (var (key, _, read) in values)
                {
                    // The expected value's type picks the getter. A null expects the key to be
                    // missing, so Has must give false.
                    object? got = read switch
                    {
                        int => stored.GetInt(key, Absent),
                        float => stored.GetFloat(key, Absent),
                        string => stored.GetString(key, "absent"),
                        _ => stored.Has(key),
                    };
                    Assert.True(Equals(read ?? false, got), $"{key}: {got}");
                }
            }

            // The first three words of an entry name the key. Comparing the lists in order also
            // shows that the second pass logged nothing more.
            Assert.Equal(
                values.Where(value => value.Read is Absent or (float)Absent).Select(value => $"The stored {value.Key},"),
                _log.Entries.Where(entry => entry.Text.StartsWith("The stored "))
                    .Select(entry => string.Join(' ', entry.Text.Split(' ').Take(3))));
            // Replaces a value that could not be read, which lets the file be written again.
            stored.SetInt("taken", 5);
            stored.Flush();
        }

        // What nobody changed is written back as it stood, in the file and in the backup alike.
        foreach (string path in new[] { MainFile, MainFile + ".bak" })
        {
            using var saved = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var (key, json, _) in values.Where(value => value.Key != "taken"))
            {
                using var expected = JsonDocument.Parse(json);
                // Raw text is compared, so 3.0 may not become 3 and the spaces inside { "x": 1 }
                // must stay.
                Assert.Equal(expected.RootElement.GetRawText(), saved.RootElement.GetProperty(key).GetRawText());
            }
        }

        using var reopened = new SettingsFile(_folder.Root, _log);
        var again = new StoredSettings(reopened);
        // The changed value is read back as 5, and the coins, still stored as text, are still
        // understood.
        Assert.Equal((5, 1234), (again.GetInt("taken"), again.GetInt("coins")));
    }

    [Fact]
    public void OnlyOneCopyHoldsAFolder()
    {
        using (var first = FolderLock.TryTake(_folder.Root))
        {
            Assert.NotNull(first);
            // A second lock is refused within the same process too, and only disposing the first
            // frees the folder.
            Assert.Null(FolderLock.TryTake(_folder.Root));
        }

        using var later = FolderLock.TryTake(_folder.Root);
        Assert.NotNull(later);
    }

    private void SaveCoins(int coins, Action? beforeStep = null)
    {
        // The hook is set before Save, so it sees the first step. Disposing at the end finishes
        // the write or its last try, which is why callers may look at the disk straight after.
        using var file = new SettingsFile(_folder.Root, _log) { BeforeWriteStep = beforeStep };
        file.Save(new Dictionary<string, object> { ["coins"] = coins });
    }

    private int LoadCoins()
    {
        using var file = new SettingsFile(_folder.Root, _log);
        // Creating StoredSettings loads the file and may set a damaged one aside, so a load can
        // change the folder. The result is 0 if neither the file nor the backup gives a value.
        return new StoredSettings(file).GetInt("coins");
    }
}
