/*
 * Drives whole screens through the game driver, clicking by button path and stepping frames, to
 * check the pause menu, the photo notice, the end screen and the continue offer. A test first sets
 * saved values and services, then starts a level or one lone interface, since these are read once
 * the game runs. Recorders are attached after that setup, so the lists they return hold just the
 * messages of the step under test. One driver serves a test and is disposed after it.
 */
using Tavrin.Jubo2.Desktop.Services;
using Tavrin.Jubo2.UI;
using static Tavrin.Jubo2.GameCommand;

namespace Tavrin.Jubo2.Tests.Level;

public sealed class LevelScreenTests : IDisposable
{
    /// <summary>
    /// Counts from zero: the end screen test clears Record + 1 = 3 levels so that this one, the
    /// third, already has a saved result.
    /// </summary>
    private const int Record = 2;

    private readonly GameDriver _game = new GameDriver().WithoutInterruptions();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_pause_menu_slides_out_while_paused_and_resumes_before_the_sensitivity_is_read()
    {
        _game.StartLevel(Record).ClickWhenReady("Pause");
        // Recording starts after the pause has begun, so the list can hold only what closing the
        // menu sends. The order in it matters: the level resumes first and the sensitivity is read
        // second.
        var heard = _game.Record(ResumeGame, UpdateSlingshotSensitivity);
        string[] row = ["Row/Restart", "Row/Home", "Row/Screenshot", "Row/Music", "Row/Sound", "Sensitivity"];
        // Gives the row time to slide out; its buttons take clicks only once they are in place.
        // The same wait after Resume lets them slide back.
        _game.StepSeconds(0.3f);
        Assert.True(_game.App.Time.Paused);
        Assert.All(row, button => Assert.True(_game.CanClick(button), button));

        _game.Click("Row/Screenshot");
        _game.ClickWhenReady("Close");
        _game.Click("Resume");
        _game.StepSeconds(0.3f);
        Assert.Equal([ResumeGame, UpdateSlingshotSensitivity], heard.Select(msg => msg.id));
        Assert.All(row, button => Assert.False(_game.CanClick(button), button));
    }

    [Fact]
    public void A_photo_shared_while_paused_is_told_of_and_Escape_closes_only_that_word()
    {
        _game.StartLevel(Record).ClickWhenReady("Pause");
        _game.StepSeconds(0.3f);
        _game.Click("Row/Screenshot");
        _game.ClickWhenReady("Share");
        Assert.True(_game.CanClick("photo-notice/Frame/Buttons/Ok"));

        // The notice lies over the pause menu, so one press must take away the notice alone and
        // leave the level paused beneath it.
        _game.Press(Key.Escape);
        _game.StepSeconds(0.3f);

        Assert.False(_game.CanClick("photo-notice/Frame/Buttons/Ok"));
        Assert.True(_game.App.Time.Paused && _game.CanClick("Row/Screenshot"));
        Assert.Single(_game.Services.SharedPictures);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "My Pictures/Summer by the sea")]
    [InlineData(2, ".local/share/Jubo2")]
    [InlineData(3, ".local/share/Jubo2")]
    [InlineData(3, "a folder with a long name/and another such folder/and one more/and yet another/Pictures")]
    public void A_photos_place_breaks_only_after_a_folder_and_keeps_the_files_name_whole(int language, string folder)
    {
        string pictures = Directory.CreateTempSubdirectory("jubo2-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(pictures, folder));
            List<string> kept = [];
            // The override must be in place before the level starts. Its last argument collects
            // the path of the saved file, which is compared below with the place that the notice
            // shows.
            _game.Services.Overrides.Add(new PictureFolder(Path.Combine(pictures, folder), pictures, kept.Add));
            _game.Preset(RegKeys.CurrentLanguageIndex, language).StartLevel(Record).ClickWhenReady("Pause");
            _game.StepSeconds(0.3f);
            _game.Click("Row/Screenshot");
            _game.ClickWhenReady("Share");

            var message = _game.Find<PhotoNotice>().message;
            // Cuts the text as the layout broke it, by the start and end of the laid-out lines,
            // because the text itself does not show where it wraps.
            string[] lines = [.. message.Layout.Lines.ToArray().Select(line => message.Text[line.Start..line.End])];
            // The first line is the message proper, so the place starts at the second. No-break
            // spaces and zero-width spaces steer the wrapping but are not in the real path, so
            // they are turned back or dropped before comparing.
            string[] place = [.. lines.Skip(1).Select(line => line.Replace('\u00A0', ' ').Replace("\u200B", ""))];
            string name = Path.GetFileName(Assert.Single(kept));
            // The name must contain a space, or the check that it stays whole on the last line
            // would prove nothing about breaking at spaces.
            Assert.True(File.Exists(kept[0]) && name.Contains(' ', StringComparison.Ordinal) && message.Fits);
            Assert.EndsWith(name, place[^1], StringComparison.Ordinal);
            Assert.All(place[..^1], line => Assert.EndsWith("/", line, StringComparison.Ordinal));
            // A long place may be cut at the front and begin with an ellipsis, so the joined lines
            // need only match the end of the real path.
            Assert.EndsWith(string.Concat(place).TrimStart('…'), kept[0], StringComparison.Ordinal);
        }
        finally
        {
            // Runs after a failed assertion too, so no pictures stay behind in the temporary
            // directory.
            Directory.Delete(pictures, recursive: true);
        }
    }

    [Fact]
    public void Without_a_level_controller_the_pause_button_still_works()
    {
        // Loads the menu's interface alone, with no level around it. The button must still send
        // its message when nothing is there to answer it.
        _game.StartWithInterface("screens/pause-menu");
        var heard = _game.Record(PauseGame);

        _game.Click("Pause");

        Assert.Single(heard);
    }

    [Theory]
    [InlineData(LevelControl.State.EndOfLevel, "Home Restart Next")]
    [InlineData(LevelControl.State.GameOver, "Home Retry")]
    public void The_end_screen_reveals_its_buttons_and_stars(LevelControl.State state, string buttons)
    {
        // A bit mask, in which 1 is the first star. The award below takes an index instead, so 2
        // is the third star.
        const int FirstStar = 1;
        bool cleared = state == LevelControl.State.EndOfLevel;
        _game.WithLevelsCleared(Record + 1, FirstStar).StartLevel(Record).StepSeconds(1);
        _game.App.Stars.awardStar(2);
        var shown = _game.Record(LevelEvents.EndGameUIFullyShown);

        _game.Bus.send(ShowEndOfLevelMenu, null, ov1: state);

        // StepUntil returns the number of frames stepped, at 60 to the second, so the reveal must
        // take between 162 and 171 frames.
        Assert.InRange(_game.StepUntil(() => shown.Count > 0) / 60f, 2.7f, 2.85f);
        string[] all = ["Home", "Video", "Restart", "Retry", "Next"];
        // Filtering keeps the order of the full list, so the expected names in the test data must
        // be in that order as well.
        Assert.Equal(buttons.Split(' '), all.Where(name => _game.CanClick($"Buttons/{name}")));
        var stars = _game.Find<TestInGameStarList>();
        // After a cleared level the star from the save shows as old, and checks mark the first and
        // the third, the one just won. After a game over none of them shows.
        Assert.Equal([cleared, false, false], stars.oldStars.Select(star => star.Enabled));
        Assert.Equal([cleared, false, cleared], stars.checks.Select(star => star.Enabled));
        Assert.All(_game.Find<EndGameBloomEffect>().flowerTrs, flower =>
            Assert.Equal((cleared, Vector3.One), (flower.Owner.Active, flower.LocalScale)));
    }

    [Theory]
    [InlineData(2, 15, "Pay", PlayerChoice.Continue, ContinueSource.Coins)]
    [InlineData(1.9f, 0, "Nap", PlayerChoice.Continue, ContinueSource.Ads)]
    [InlineData(0, 99, "Skip", PlayerChoice.SkipLevel, ContinueSource.Ads)]
    [InlineData(2, 99, "Close", PlayerChoice.Cancel, ContinueSource.Ads)]
    public void The_continue_offer_answers_with_the_choice(
        float charges, int coins, string button, PlayerChoice choice, ContinueSource source)
    {
        var (offer, closed) = Offer(charges, coins);
        _game.StepSeconds(1);
        Assert.Equal(charges >= 1, _game.CanClick("Pay"));
        // Only whole charges count: 1.9 fills one mark and still allows paying, while 0 fills none
        // and leaves Pay closed.
        Assert.Equal((int)charges, offer.chargeFillers.Count(mark => mark.Enabled && mark.Transform.LocalScale.X > 0));

        _game.Click(button);

        var answer = Assert.Single(closed).data;
        Assert.Equal((choice, source), (offer.Choice, offer.Source));
        // The closing message carries the choice too: its flag is false only for a cancel, and its
        // number is 1 only for a skipped level.
        Assert.Equal(choice != PlayerChoice.Cancel, answer.bv);
        Assert.Equal(choice == PlayerChoice.SkipLevel ? 1 : 0, answer.fv1);
    }

    [Fact]
    public void An_offer_with_nothing_to_offer_cancels_itself_at_once()
    {
        // Must come before Offer, which loads the ads. With no charge and no ads, even 99 coins
        // leave nothing to choose, so the dialog closes without a click.
        _game.Services.HasAds = false;

        var (offer, closed) = Offer(charges: 0, coins: 99);

        Assert.False(Assert.Single(closed).data.bv);
        Assert.False(offer.Owner.Active);
    }

    [Fact]
    public void The_countdown_waits_while_the_player_is_told_that_coins_are_short()
    {
        // One coin too few: the offer test pays with 15.
        var (offer, closed) = Offer(charges: 2, coins: 14);
        _game.StepSeconds(1);
        _game.Click("Pay");
        _game.StepSeconds(10);
        // Checked before the next message, which is itself a DialogClosed and would land in this
        // list.
        Assert.Empty(closed);

        _game.Bus.send(LevelEvents.DialogClosed, null, iv: DialogIds.NotEnoughCoin);

        // The second before the click is spent and the ten seconds under the notice are not, so
        // timer - 1 seconds must remain. The tolerance is a tenth of a second.
        Assert.Equal(offer.timer - 1, _game.StepUntil(() => !offer.Owner.Active) / 60f, 0.1f);
        Assert.Equal(PlayerChoice.Cancel, offer.Choice);
    }

    /// <summary>
    /// Opens the continue dialog by message, with coins saved beforehand and ads loaded and given
    /// two frames. The recorder is attached before the message goes out, because an offer with
    /// nothing in it closes at once and would otherwise be missed.
    /// </summary>
    private (ConfirmContinueDialog, List<Message> Closed) Offer(float charges, int coins)
    {
        var offer = _game.Preset(RegKeys.CoinCount, coins).StartWithInterface("screens/continue-offer");
        _game.App.Ads.loadFirstAds();
        _game.Step(2);
        var closed = _game.Record(LevelEvents.DialogClosed);
        _game.Bus.send(ShowContinueDialog, null, iv: 15, fv1: charges);
        return (offer.Require<ConfirmContinueDialog>(), closed);
    }
}
