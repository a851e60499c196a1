/*
 * Takes the player out of the bonus scene or restarts it. onBackToTitle only starts a fade; when
 * that ends, _onFadeOutEnd runs _cmdBackToTitle, which the BackToTitle command also reaches
 * without a fade. _onDialogClosed leads there from the summary and from the reminder question.
 */
namespace Tavrin.Jubo2.BonusMode;

// Every way out starts the clock first: stopped, it would never finish the fade, and would freeze the next scene.
public sealed partial class BonusMode
{
    private const float FADE_TIME = 0.3f;
    private const string REMINDER_SOUND = "notification.wav";

    public void onBackToTitle()
    {
        _app.Time.resume();
        fadingMask.fadeOut(FADE_TIME, FadingMessages.BackToTitle, false);
    }

    private void _cmdRestartLevel(Message? cmd)
    {
        _app.Time.resume();
        // Otherwise a start routine still waiting could open the input during the transition.
        StopAllRoutines();
        _app.transitToScene(Engine.Scenes.Active.Index);
    }

    private void _cmdBackToTitle(Message cmd)
    {
        _app.Time.resume();
        StopAllRoutines();
        Stored.setInt(RegKeys.PendingTitleAction, (int)PendingTitleAction.Home);
        _app.transitViaLoadingScene(ConstValues.LevelSelectSceneIdx);
    }

    private void _onFadeOutEnd(Message msg)
    {
        if (msg.data.iv == FadingMessages.BackToTitle)
            _cmdBackToTitle(msg);
    }

    private void _onDialogClosed(Message msg)
    {
        switch (msg.data)
        {
            case { iv: DialogIds.ConfirmDailyNotification, bv: true }:
                Stored.setFlag(RegKeys.UseDailyGiftNotification);
                _createNotification();
                onBackToTitle();
                break;
            // For the reminder, only a refusal gets here, as the case above has taken the yes. A
            // summary closed with bv false matches nothing, and the scene stays.
            case { iv: DialogIds.ConfirmDailyNotification } or { iv: DialogIds.SardineRewardSummary, bv: true }:
                onBackToTitle();
                break;
        }
    }

    private void _createNotification()
    {
        var reminder = new NotificationDesc
        {
            action = "",
            body = _app.Strings[StringIds.LocalNotificationBody],
            soundName = REMINDER_SOUND,
        };
        _app.Notification.initialize();
        // Older reminders go first, so just the newest is pending.
        _app.Notification.clearAll();
        _app.Notification.schedule(Engine.LocalNow.AddSeconds(ConstValues.BonusModeCooldown), reminder);
    }
}
