/*
 * Starts the game on settings files that cannot be read and checks the notice telling the player
 * which files keep the old progress. The first launch asks for the language, and the notice comes
 * only after that is accepted, so the tests first click through that question. Most cases work on
 * real files in a temporary folder that outlasts a relaunch; the last theory fills the store
 * directly instead. The expected text is always rebuilt from the string catalog, so rewording a
 * message does not break a test.
 */
using Tavrin.Jubo2.Localization;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests.UI;

public sealed class ProgressKeptNoticeTests : IDisposable
{
    private const int Spanish = 1;
    /// <summary>
    /// The closing brace is missing, so this does not parse as JSON although the coin count can be
    /// seen in it.
    /// </summary>
    private const string Broken = """{ "toSync_coin_count": 12""";

    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("jubo2-");
    private readonly GameDriver _game;

    /// <summary>
    /// Unreadable settings are the point of these tests, so the driver is told to tolerate the
    /// problems they raise.
    /// </summary>
    public ProgressKeptNoticeTests() =>
        _game = new GameDriver { DataFolder = _dataFolder.FullName, ToleratesProblems = true };

    /// <summary>
    /// Gives 4 languages times 3 backups, 12 cases: no backup, one that cannot be parsed, and one
    /// that can.
    /// </summary>
    public static IEnumerable<object?[]> Words =>
        from language in Enumerable.Range(0, 4)
        from backup in (string?[])[null, "[", """{ "toSync_coin_count": 12 }"""]
        select (object?[])[language, backup];

    private string MainFile => Path.Combine(_dataFolder.FullName, SettingsFile.FileName);

    /// <summary>
    /// Counts active root objects only, so a notice that has been closed but not destroyed does not
    /// count.
    /// </summary>
    private int Notices => _game.Engine.RootObjects.Count(root => root.Active && root.Get<ProgressKeptNotice>() != null);

    public void Dispose()
    {
        // The game goes first, so that it no longer uses the folder when that is deleted.
        _game.Dispose();
        _dataFolder.Delete(recursive: true);
    }

    [Fact]
    public void UnreadableProgressIsToldOnceAfterTheLanguageIsChosenNamingTheFilesThatKeepIt()
    {
        File.WriteAllText(MainFile, Broken);
        File.WriteAllText(MainFile + ".bak", "[");

        _game.Start().StepSeconds(1);
        _game.ClickWhenReady("Spanish");
        // Choosing a language is not yet accepting it: the notice must wait for Ok.
        Assert.Equal(0, Notices);
        _game.ClickWhenReady("Language/Frame/Buttons/Ok");
        _game.StepUntil(() => Notices == 1, seconds: 0.5f);

        var notice = _game.Engine.FindComponent<ProgressKeptNotice>()!;
        int message = StringCatalog.of(_game.Engine.Content).idOf("progress-kept.message-many")!.Value;
        string files = $"{SettingsFile.FileName}.unreadable-1\n{SettingsFile.FileName}.bak.unreadable-1";
        // The catalog holds a line break as a backslash and an n, so these are turned into real
        // breaks before the file names are put in.
        Assert.Equal(string.Format(_game.App.Strings[message, Spanish].Replace("\\n", "\n"), files), notice.message.Text);

        _game.Click(notice.Owner.Find("Ok")!);
        _game.StepSeconds(1);
        Assert.Equal(0, Notices);

        _game.Relaunch();
        _game.Start().StepSeconds(1);
        Assert.Equal(0, Notices);
        // The files set aside must hold exactly the bytes of text written at the start, even after
        // a second launch.
        Assert.Equal(
            [Broken, "["],
            [File.ReadAllText(MainFile + ".unreadable-1"), File.ReadAllText(MainFile + ".bak.unreadable-1")]);
    }

    [Fact]
    public void TheWordStaysOwedUntilItsOkIsPressedThoughALaunchEndsBeforeIt()
    {
        File.WriteAllText(MainFile, Broken);
        File.WriteAllText(MainFile + ".bak", "[");

        // Closed at the language question, and then over the notice itself.
        _game.Start().StepSeconds(1);
        _game.StepUntil(() => _game.CanClick("Spanish"));
        // Neither launch presses the notice's Ok, so each must show it again. The language
        // question is answered only if it is asked, since a launch that follows an accepted choice
        // need not ask it.
        for (int launch = 0; launch < 2; launch++)
        {
            _game.Relaunch();
            _game.Start().StepSeconds(1);
            if (_game.CanClick("Spanish"))
            {
                _game.Click("Spanish");
                _game.ClickWhenReady("Language/Frame/Buttons/Ok");
            }

            _game.StepUntil(() => Notices == 1, seconds: 2);
        }

        string files = $"{SettingsFile.FileName}.unreadable-1\n{SettingsFile.FileName}.bak.unreadable-1";
        var notice = _game.Engine.FindComponent<ProgressKeptNotice>()!;
        // The names still end in 1, so the launches in between have not set the files aside anew
        // under higher numbers.
        Assert.EndsWith(files, notice.message.Text);
        _game.Click(notice.Owner.Find("Ok")!);
        _game.StepSeconds(1);

        _game.Relaunch();
        _game.Start().StepSeconds(3);
        Assert.Equal(0, Notices);
    }

    [Fact]
    public void ProgressReadFromTheBackupIsToldAsAnEarlierCopyNamingWhatWasSetAside()
    {
        // A folder in place of the settings file cannot be read as a file, which makes the game
        // turn to the backup.
        Directory.CreateDirectory(MainFile);
        File.WriteAllText(MainFile + ".bak", """{ "toSync_coin_count": 12, "current_language_index": 1 }""");

        _game.Start().StepSeconds(1);
        _game.ClickWhenReady("Spanish");
        _game.ClickWhenReady("Language/Frame/Buttons/Ok");
        _game.StepUntil(() => Notices == 1, seconds: 0.5f);

        var notice = _game.Engine.FindComponent<ProgressKeptNotice>()!;
        int message = StringCatalog.of(_game.Engine.Content).idOf("progress-kept.from-backup")!.Value;
        string expected = string.Format(
            _game.App.Strings[message, Spanish].Replace("\\n", "\n"), $"{SettingsFile.FileName}.unreadable-1");
        Assert.Equal(expected, notice.message.Text);
        // The 12 coins stand only in the backup, so this proves that it was really loaded and not
        // merely mentioned.
        Assert.Equal(12, CoinStore.Count);

        // Its article does not end a line apart from the word it goes with.
        var lines = notice.message.Layout.Lines.ToArray().Select(line => notice.message.Text[line.Start..line.End]);
        // The lines are cut from the text by the layout's own offsets, so this checks the wrapping
        // as drawn. U+00A0 is the no-break space that holds the two words together.
        Assert.Contains(lines, line => line.Contains("lo\u00A0ilegible", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Words))]
    public void EachWordNamesItsFilesInTheirNumberAndIsDrawnAtTheNoticesFullSize(int language, string? backup)
    {
        File.WriteAllText(MainFile, Broken);
        if (backup != null)
            File.WriteAllText(MainFile + ".bak", backup);

        _game.Start().StepSeconds(1);
        // The position in this array must match the language index used to look up the expected
        // text, English being 0 and German 3.
        _game.ClickWhenReady(((string[])["English", "Spanish", "French", "German"])[language]);
        _game.ClickWhenReady("Language/Frame/Buttons/Ok");
        _game.StepUntil(() => Notices == 1, seconds: 0.5f);

        // An unreadable backup is set aside beside the progress; a readable one is the earlier copy.
        var (word, files) = backup switch
        {
            null => ("progress-kept.message", $"{SettingsFile.FileName}.unreadable-1"),
            "[" => ("progress-kept.message-many",
                $"{SettingsFile.FileName}.unreadable-1\n{SettingsFile.FileName}.bak.unreadable-1"),
            _ => ("progress-kept.from-backup", $"{SettingsFile.FileName}.unreadable-1"),
        };
        var message = _game.Engine.FindComponent<ProgressKeptNotice>()!.message;
        int id = StringCatalog.of(_game.Engine.Content).idOf(word)!.Value;
        string text = _game.App.Strings[id, language].Replace("\\n", "\n");
        Assert.Equal(string.Format(text, files), message.Text);
        Assert.True(message.Fits);
        // The font size of the layout must equal the size asked for, so a long translation may not
        // be made to fit by shrinking it.
        Assert.Equal(message.Size, message.Layout.FontSize);
    }

    /// <summary>
    /// Names owed from an earlier launch are told before those kept now, as the fourth row shows.
    /// An owed name counts only if it is a settings file name or its backup followed by
    /// .unreadable- and digits: of the four in the last row, the path, the one without a number and
    /// the one ending in 4x are dropped.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "", "settings.json")]
    [InlineData("settings.json\nsettings.json.bak", "", "settings.json\nsettings.json.bak")]
    [InlineData("settings.json.unreadable-1\nsettings.json.bak", "", "settings.json.unreadable-1\nsettings.json.bak")]
    [InlineData("settings.json", "settings.json.unreadable-2", "settings.json.unreadable-2\nsettings.json")]
    [InlineData("", "settings.json\nsettings.json.unreadable-3", "settings.json.unreadable-3")]
    [InlineData("", "/etc/passwd\nsettings.json.unreadable-\nsettings.json.bak.unreadable-4x\nsettings.json.bak.unreadable-4",
        "settings.json.bak.unreadable-4")]
    public void WhatCouldNotBeMovedAsideIsToldWhereItLiesAndNoOtherNameIsTold(string kept, string owed, string told)
    {
        // A folder that cannot be changed keeps the file at its own name; an earlier launch may have owed any names.
        using var game = new GameDriver { ToleratesProblems = true };
        // Removing empty entries turns an empty string into no names at all, where a plain split
        // would give one empty name.
        game.Store.KeptUnreadable = kept.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (owed.Length > 0)
            game.Store.Values[RegKeys.ProgressKeptFiles] = owed;

        game.Start().StepSeconds(1);
        game.ClickWhenReady("Spanish");
        game.ClickWhenReady("Language/Frame/Buttons/Ok");
        game.StepUntil(() => game.Engine.FindComponent<ProgressKeptNotice>() != null, seconds: 0.5f);

        // A line break means more than one name, which calls for the plural message.
        string word = told.Contains('\n') ? "progress-kept.message-many" : "progress-kept.message";
        int message = StringCatalog.of(game.Engine.Content).idOf(word)!.Value;
        Assert.Equal(
            string.Format(game.App.Strings[message, Spanish].Replace("\\n", "\n"), told),
            game.Engine.FindComponent<ProgressKeptNotice>()!.message.Text);
    }
}
