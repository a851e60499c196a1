/*
 * Opens dialogs from their templates over an interface that has a button named Behind, clicks them
 * as a player would, and checks the messages they put on the bus. The large theory covers the
 * course the dialogs share: doModal shows and blocks, a click answers, and DialogClosed carries
 * the answer. The facts after it cover dialogs with behaviour of their own, namely the cloud
 * error, the return question, language, sync and broadcast. Messages must be recorded before
 * doModal, since a recorder hears only what is sent after it is set up.
 */
using Tavrin.Engine.UI;
using Tavrin.Jubo2.UI;
using static Tavrin.Jubo2.LevelEvents;

namespace Tavrin.Jubo2.Tests.UI;

public sealed class DialogTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The numbers are the iv, bv and fv1 of the closing message, and the last flag tells whether
    /// DialogShown is sent. For purchase-locked-item, bv is false for all three buttons, so fv1
    /// alone tells them apart: 0 for Yes, 1 for No, 2 for Close.
    /// </summary>
    [Theory]
    [InlineData("level-briefing", "Play", 1, true, 0, false)]
    [InlineData("level-briefing", "Close", 1, false, 0, false)]
    [InlineData("no-connection", "Ok", 3, false, 0, true)]
    [InlineData("purchase-locked-item", "Yes", 5, false, 0, true)]
    [InlineData("purchase-locked-item", "No", 5, false, 1, true)]
    [InlineData("purchase-locked-item", "Close", 5, false, 2, true)]
    [InlineData("background-locked", "Ok", 7, false, 0, true)]
    [InlineData("unlock-skin", "Ok", 9, true, 4, false)]
    [InlineData("unlock-skin", "Close", 9, false, 4, false)]
    [InlineData("unlock-accessory", "Ok", 10, true, 4, false)]
    [InlineData("screenshot-preview", "Share", 13, true, 0, true)]
    [InlineData("screenshot-preview", "Close", 13, false, 0, true)]
    [InlineData("not-enough-coins", "Ok", 15, true, 0, true)]
    [InlineData("not-enough-coins", "Close", 15, false, 0, true)]
    [InlineData("confirm-exit", "Yes", 16, true, 0, true)]
    [InlineData("confirm-exit", "No", 16, false, 0, true)]
    [InlineData("item-locked", "Ok", 18, false, 0, true)]
    [InlineData("sign-in", "Yes", 22, true, 0, false)]
    [InlineData("sign-in", "No", 22, false, 0, false)]
    [InlineData("sign-in-notice", "Ok", 22, false, 0, false)]
    [InlineData("sync-data", "Close", 23, true, 0, false)]
    [InlineData("confirm-sync", "Yes", 24, true, 0, false)]
    [InlineData("confirm-return", "Yes", 25, true, 0, false)]
    [InlineData("confirm-return", "No", 25, false, 0, false)]
    [InlineData("language", "Ok", 26, false, 0, false)]
    [InlineData("photo-notice", "Ok", 28, false, 0, true)]
    public void A_dialog_blocks_what_is_behind_it_then_clicks_hides_and_answers(
        string template, string button, int id, bool bv, float fv1, bool announces)
    {
        // For other templates the casts give null and the assignments are skipped. The 4 set here
        // is the fv1 that the unlock rows expect back, whichever button is clicked.
        var dialog = _game.StartWithInterface($"dialogs/{template}").Require<DialogBase>();
        (dialog as UnlockCatSkinDialog)?.ButtonIndex = 4;
        (dialog as UnlockAccessoryDialog)?.AccessoryIndex = 4;
        // Notes with each message whether the dialog was still active when it was sent, which a
        // check after the click could no longer tell.
        List<(int Id, bool Showing)> order = [];
        foreach (int msgId in (int[])[ButtonClicked, StartClicked, DialogClosed])
            _game.Bus.registerNoResult(msgId, msg => order.Add((msg.id, dialog.Owner.Active)));
        var (shown, closed) = (_game.Record(DialogShown), _game.Record(DialogClosed));
        // Without this check, the blocked click below could pass merely because Behind was never
        // clickable.
        Assert.True(_game.CanClick("Behind"));

        dialog.doModal();
        _game.Step(3);
        Assert.False(_game.CanClick("Behind"));
        _game.ClickWhenReady(button);

        // A dialog that announces itself does so exactly once and with the same id that it closes
        // with; the others must send no DialogShown at all.
        Assert.Equal(announces ? [id] : [], shown.Select(msg => msg.data.iv));
        // The click is told while the dialog is still showing and the closing only once it is
        // hidden, so a listener to DialogClosed can open another dialog over a free screen. Only
        // Play sends StartClicked in place of ButtonClicked.
        Assert.Equal([(button == "Play" ? StartClicked : ButtonClicked, true), (DialogClosed, false)], order);
        var answer = Assert.Single(closed);
        Assert.Equal((id, bv, fv1, dialog), (answer.data.iv, answer.data.bv, answer.data.fv1, answer.sender));
    }

    [Fact]
    public void The_cloud_error_closes_without_a_word()
    {
        var dialog = _game.StartWithInterface("dialogs/cloud-error").Require<DialogBase>();
        var heard = _game.Record(DialogShown, ButtonClicked, DialogClosed);

        dialog.doModal();
        _game.ClickWhenReady("Ok");

        Assert.False(dialog.Owner.Active);
        // Unlike the dialogs in the theory, this one hides without even a ButtonClicked, so no
        // listener can wait for its end.
        Assert.Empty(heard);
    }

    [Fact]
    public void The_back_key_that_opens_the_return_dialog_does_not_close_it_but_the_next_does()
    {
        var dialog = _game.StartWithInterface("dialogs/confirm-return").Require<DialogBase>();
        var closed = _game.Record(DialogClosed);

        dialog.doModal();
        // Sent in the same frame as doModal, as happens when one key press both opens the dialog
        // and reaches it as a listener.
        _game.Bus.trigger(EscapeButtonTapped, null);
        Assert.Empty(closed);

        // One frame is enough for the dialog to start heeding the key.
        _game.Step();
        // The second press finds the dialog already closed, so Single still holds. The key answers
        // with bv false, as No does.
        _game.Bus.trigger(EscapeButtonTapped, null);
        _game.Bus.trigger(EscapeButtonTapped, null);
        Assert.False(Assert.Single(closed).data.bv);
    }

    [Fact]
    public void The_language_dialog_switches_at_once_and_records_the_choice()
    {
        var dialog = _game.StartWithInterface("dialogs/language").Require<LanguageDialog>();

        dialog.doModal();
        _game.ClickWhenReady("German");

        Assert.Equal("Sprache", dialog.Owner.Find("Title")!.Require<Label>().Text);
        // Single demands that exactly one frame has the selected colour, and Same that it is
        // number 3, the index stored for German.
        Assert.Same(dialog.buttonFrames[3], dialog.buttonFrames.Single(frame => frame.Color == dialog.selectedColor));
        Assert.Equal(3, _game.App.LocalSave.currentLanguageIdx);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sync_dialog_offers_a_download_only_once_the_cloud_holds_a_save(bool pushSucceeds)
    {
        // Three cleared levels, nine stars and 42 coins are the figures the panel labels are
        // compared with below.
        _game.WithLevelsCleared(3).Preset(RegKeys.CoinCount, 42);
        _game.Services.Games.CommitStatus = pushSucceeds ? SavedGameStatus.Success : SavedGameStatus.InternalError;
        var dialog = _game.StartWithInterface("dialogs/sync-data").Require<SyncDataDialog>();
        FakeGamesService.SignIn(_game.App);

        dialog.doModal();
        _game.ClickWhenReady("Upload");
        // Declining the confirmation must leave the cloud empty, so Download stays out of reach.
        _game.ClickWhenReady("No");
        Assert.Null(_game.Services.Games.Cloud);
        Assert.False(_game.CanClick("Download"));

        _game.Click("Upload");
        _game.ClickWhenReady("Yes");
        // Close becoming clickable marks the end of the upload whether the commit succeeds or
        // fails, so one wait serves both cases.
        _game.StepUntil(() => _game.CanClick("Close"));

        // After a success the remote panel must repeat what was pushed. After a failure its info
        // group stays hidden, so the local panel is read instead.
        var panel = pushSucceeds ? dialog.remoteSavePanel : dialog.localSavePanel;
        Assert.Equal(pushSucceeds, _game.CanClick("Download"));
        Assert.Equal(pushSucceeds, dialog.remoteSavePanel.infoGroup.Active);
        Assert.Equal(
            ("42", "9", "3"), (panel.sardineCountLabel.Text, panel.starCountLabel.Text, panel.levelLabel.Text));
        Assert.Equal("6/1/2030", dialog.localSavePanel.dateLabel.Text);
    }

    [Fact]
    public void A_failed_broadcast_says_why_and_frees_its_button()
    {
        _game.StartWithInterface("dialogs/extras").Active = true;
        _game.Step();
        var display = _game.Find<BroadcastDisplay>();
        display.Owner.Active = true;
        // The broadcast handlers are called directly, in the order a real attempt would bring
        // them: service picked, button clicked, start failed.
        display._onPickedBroadcastService(new Message());

        _game.Click("Broadcast");
        // The button stays blocked while the attempt is under way, so a second one cannot begin
        // before the first is answered.
        Assert.False(_game.CanClick("Broadcast"));
        display._onFailedToStartBroadcasting(new Message { sender = new BroadcastEventHandler { errorMsg = "Nope" } });
        _game.ClickWhenReady("Ok");

        Assert.Equal(("Nope", BroadcastDisplay.State.Ready), (display.errorDlg.reasonLabel.Text, display.state));
        Assert.True(_game.CanClick("Broadcast"));
    }
}
