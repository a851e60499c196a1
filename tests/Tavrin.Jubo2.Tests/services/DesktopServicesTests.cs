/*
 * Checks the desktop services against real files in a temporary folder: the analytics log, the
 * folder for shared pictures and the store links. Each test puts the service into the overrides
 * before it starts the game, then uses it through the game's own calls and inspects the files, the
 * logged problems or the opened links. Several tests place pipes, links or folders where a file is
 * expected, and these rely on the mkfifo and ln commands. The game is disposed before the folder
 * is deleted.
 */
using System.Diagnostics;
using System.Text.Json;
using Tavrin.Jubo2.Desktop.Services;

namespace Tavrin.Jubo2.Tests;

public sealed class DesktopServicesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly GameDriver _game = new();

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void AnalyticsKeepsTheNewestWholeLinesUnderItsCap()
    {
        string path = Path.Combine(_folder, "events");
        _game.Services.Overrides.Add(new AnalyticsFile(path, maxBytes: 2000));
        var analytics = _game.StartWith().App.Analytics;

        // Fifty lines of more than a hundred bytes each go well past the cap of 2000, so the file
        // is trimmed on the way. The quote and the line break in the last value would spoil the
        // one-line records if they were not escaped.
        for (int i = 0; i < 50; i++)
            analytics.send("Tried", ("Round", i), ("Won", true), ("Why", "\"a\nb\""));
        analytics.sendEventWithoutData("Left");

        Assert.InRange(new FileInfo(path).Length, 800, 2000);
        // Parsing each line is what proves that no line was cut, since a partial one would throw.
        string[] values = Array.ConvertAll(
            File.ReadAllLines(path), line => JsonDocument.Parse(line).RootElement.GetProperty("values").ToString());
        const string Standard = """{"JuboVersion":10100,"JuboBuild":1,"AnalyticsVersion":10001,"ReleaseBuild":1""";
        // The line before the last holds round 49, with true written as 1. The last event has no
        // values of its own, so its object closes right after the standard ones.
        Assert.StartsWith(Standard + ""","Round":49,"Won":1,""", values[^2]);
        Assert.Equal(Standard + "}", values[^1]);
    }

    [Fact]
    public void AHugeAnalyticsFileIsTrimmedAndOnlyItsNewestHalfRead()
    {
        string path = Path.Combine(_folder, "events");
        using (var huge = File.Create(path))
        {
            // Three gibibytes are more than one byte array can hold, so reading the file whole
            // would fail. The line break written next ends the run of zeros, which must be dropped
            // as a line while the two real events stay.
            huge.SetLength(3L << 30);
            huge.Seek(0, SeekOrigin.End);
            huge.Write("\n{\"event\":\"Old\"}\n{\"event\":\"Older\"}\n"u8);
        }

        _game.Services.Overrides.Add(new AnalyticsFile(path, maxBytes: 2000));
        var analytics = _game.StartWith().App.Analytics;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        analytics.sendEventWithoutData("New");

        // Allows one mebibyte for the whole call, which bounds how much of the file is read into
        // memory. The counter covers this thread alone.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        Assert.Equal(
            ["Old", "Older", "New"],
            File.ReadLines(path).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("event").GetString()));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("link to a file")]
    [InlineData("dangling link")]
    public async Task AnalyticsLeavesWhatIsNoRegularFileAloneAndNeverWaitsOnIt(string kind)
    {
        string path = Path.Combine(_folder, "events");
        string elsewhere = Path.Combine(Directory.CreateDirectory(Path.Combine(_folder, "elsewhere")).FullName, "file");
        // Larger than the cap of 1000, so a trim that followed the link would change these bytes
        // and be noticed.
        byte[] kept = new byte[3000];
        if (kind is "link to a file")
            File.WriteAllBytes(elsewhere, kept);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                File.CreateSymbolicLink(path, elsewhere);
                break;
        }

        // So small a cap that the first event would cut what it writes to.
        _game.Services.Overrides.Add(new AnalyticsFile(path, maxBytes: 1000));
        var analytics = _game.StartWith().App.Analytics;
        // Opening a pipe that nobody reads can block for good. The calls run on another thread so
        // that the time limit can fail the test instead of hanging it.
        await Task.Run(() =>
        {
            _game.Step();
            analytics.sendEventWithoutData("First");
            analytics.sendEventWithoutData("Second");
        }).WaitAsync(TimeSpan.FromSeconds(10));

        // Two events were sent but one problem is logged, so a refused file is not reported again
        // for the next event.
        Assert.Single(_game.Log.TakeProblems());
        Assert.Equal(kind == "folder", Directory.Exists(path));
        Assert.Equal(kind != "folder", File.Exists(path));
        Assert.Equal(
            kind is "link to a file" ? kept : null,
            File.Exists(elsewhere) ? File.ReadAllBytes(elsewhere) : null);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(1500)]
    public void AnalyticsCopiesAFileThatHasAnotherNameIntoOneOfItsOwnAndLeavesTheOtherAsItWas(int lines)
    {
        // As a backup's snapshot links the files of the folder it keeps.
        string path = Path.Combine(_folder, "events");
        string snapshot = Path.Combine(Directory.CreateDirectory(Path.Combine(_folder, "snapshot")).FullName, "events");
        File.WriteAllLines(path, Enumerable.Range(0, lines).Select(line => $$"""{"event":"Old{{line}}"}"""));
        byte[] kept = File.ReadAllBytes(path);
        // Makes a hard link: both names lead to the same file, and a write in place through one
        // would show in the other.
        using (var ln = Process.Start("ln", [path, snapshot]))
            ln.WaitForExit();

        _game.Services.Overrides.Add(new AnalyticsFile(path, maxBytes: 20000));
        var analytics = _game.StartWith().App.Analytics;
        analytics.sendEventWithoutData("First");
        analytics.sendEventWithoutData("Second");

        Assert.Empty(_game.Log.TakeProblems());
        Assert.Equal(kept, File.ReadAllBytes(snapshot));
        string[] events = [.. File.ReadLines(path).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("event").GetString()!)];
        Assert.Equal(["Old" + (lines - 1), "First", "Second"], events[^3..]);
        // Ten lines stay under the cap and are all kept. The 1500 lines take about 28,900 bytes
        // and are trimmed to the newest. Two of the remaining lines are new, so if 500 were left,
        // 498 would be old and the first would be Old1002.
        Assert.Equal(lines < 100 ? "Old0" : "Old" + (lines - events.Length + 2), events[0]);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("dangling link")]
    public void AnalyticsTrimsPastWhatAStrangerPutsAtTheNewFilesNameAndKeepsNoneOfIt(string kind)
    {
        string path = Path.Combine(_folder, "events");
        _game.Services.Overrides.Add(new AnalyticsFile(path, maxBytes: 2000));
        var analytics = _game.StartWith().App.Analytics;
        for (int i = 0; i < 50; i++)
        {
            // The obstacle is put back before each event, because which event triggers a trim
            // depends on the sizes. The name has to be cleared first, or making the pipe or link
            // again would fail.
            File.Delete(path + ".new");
            switch (kind)
            {
                case "pipe":
                    using (var mkfifo = Process.Start("mkfifo", path + ".new"))
                        mkfifo.WaitForExit();
                    break;
                default:
                    File.CreateSymbolicLink(path + ".new", Path.Combine(_folder, "nowhere"));
                    break;
            }

            analytics.send("Tried", ("Round", i));
        }

        Assert.Empty(_game.Log.TakeProblems());
        // The newest event must have arrived whole in a regular file, and no entry with
        // .unreadable in its name may show that the log was set aside.
        Assert.StartsWith("""{"event":"Tried","time":""", File.ReadLines(path).Last());
        Assert.Contains("\"Round\":49", File.ReadLines(path).Last());
        Assert.InRange(new FileInfo(path).Length, 800, 2000);
        Assert.DoesNotContain(Directory.GetFileSystemEntries(_folder), entry => entry.Contains(".unreadable"));
    }

    [Theory]
    [InlineData("pictures", "pictures")]
    [InlineData("missing", "")]
    public void EachSharedPictureGetsANewFileAndIsShown(string pictures, string expectedFolder)
    {
        List<string> shown = [];
        Directory.CreateDirectory(Path.Combine(_folder, "pictures"));
        // The second folder is the fallback: when the first does not exist, the pictures go
        // straight into the temporary folder, as the empty expected name says. The callback
        // collects the paths in the order in which they are shown.
        _game.Services.Overrides.Add(new PictureFolder(Path.Combine(_folder, pictures), _folder, shown.Add));
        _game.StartWith();

        string?[] told = [SharingForMobile.shareImageFromData([1]), SharingForMobile.shareImageFromData([2])];

        Assert.Equal([[1], [2]], shown.Select(File.ReadAllBytes));
        Assert.Equal(shown, told);
        Assert.All(shown, path => Assert.Equal(Path.Combine(_folder, expectedFolder), Path.GetDirectoryName(path)));
    }

    [Theory]
    [InlineData("pictures", "link to a file")]
    [InlineData("pictures", "pipe")]
    [InlineData("missing", "link to a file")]
    [InlineData("missing", "pipe")]
    public void APictureGoesThroughTheFileThatReservedItsNameWhateverTakesTheNameSince(string pictures, string kind)
    {
        string outside = Path.Combine(Directory.CreateDirectory(Path.Combine(_folder, "outside")).FullName, "file");
        File.WriteAllText(outside, "kept");
        Directory.CreateDirectory(Path.Combine(_folder, "pictures"));
        var folder = new PictureFolder(Path.Combine(_folder, pictures), _folder, _ => { });
        // The swap happens between reserving the name and writing the picture. Opening the path
        // again would write through the link into the outside file or wait on the pipe; writing to
        // the stream that is already open does neither.
        _game.Services.Overrides.Add(new SwappedAfterReserving(folder, path =>
        {
            File.Delete(path);
            if (kind == "pipe")
            {
                using var mkfifo = Process.Start("mkfifo", path);
                mkfifo.WaitForExit();
            }
            else
            {
                File.CreateSymbolicLink(path, outside);
            }
        }));
        _game.StartWith();

        string? told = SharingForMobile.shareImageFromData([1, 2, 3]);

        Assert.Empty(_game.Log.TakeProblems());
        Assert.NotNull(told);
        Assert.Equal("kept", File.ReadAllText(outside));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsLoggedAndNeverThrown()
    {
        string gone = Path.Combine(_folder, "gone");
        _game.Services.Overrides.Add(new PictureFolder(gone, gone, _ => { }));
        _game.Services.Overrides.Add(new AnalyticsFile(Path.Combine(gone, "events")));
        _game.StartWith();

        Assert.Null(SharingForMobile.shareImageFromData([1]));
        _game.App.Analytics.sendEventWithoutData("First");
        _game.App.Analytics.sendEventWithoutData("Second");

        // The picture accounts for one problem and the two events together for the other.
        Assert.Equal(2, _game.Log.TakeProblems().Length);
    }

    [Fact]
    public void StoreLinksEscapeTheirIdsAndAnUnpublishedGameCannotBeClicked()
    {
        _game.StartWith("""
            EventSystem: {}
            Canvas: {}
            children:
              List:
                use: services/promotions
                children: { Panel: { children: { First: { CrossPromotionLink: { androidId: a&b=c } } } } }
            """);
        _game.Find<CrossPromotionList>().toggle();
        _game.StepSeconds(1);

        _game.Click("First");
        _game.Click("Maker");
        RateApp.openRatingPage();

        Assert.False(_game.CanClick("Second"));
        // The links appear in the order of the clicks. In the first, the & of the id becomes %26
        // and the = becomes %3D; left as they are, they would begin another parameter of the link.
        Assert.Equal(
            [
                "market://details?id=a%26b%3Dc", "market://search?q=pub:Tavrin%20Games",
                "market://details?id=com.tavrin.jubo2",
            ],
            _game.Services.OpenedLinks);
    }

    /// <summary>Swaps something in at the name of each picture file as soon as it is made, as a watcher might.</summary>
    private sealed class SwappedAfterReserving(ISharingPlugin folder, Action<string> swap) : ISharingPlugin
    {
        public void setParameters(string authority) => folder.setParameters(authority);

        public Stream reserveImage(string subfolder, out string path)
        {
            // The stream is opened before the swap and stays tied to the file it was opened on,
            // even after its name is deleted and taken by something else.
            var file = folder.reserveImage(subfolder, out path);
            swap(path);
            return file;
        }

        public string share(string path) => folder.share(path);
    }
}
