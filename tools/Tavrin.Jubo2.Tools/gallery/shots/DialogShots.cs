/*
 * Registers a shot for each dialog, nearly all through AddInEveryLanguage, which reruns the
 * arrangement in a relaunched game per language and adds a cell a second later. Dialogs built on
 * DialogBase go through the local Add, which loads the template, fills it and opens it. The others
 * have arrangements of their own, as they are opened by other calls or need clicks first.
 */
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>Every dialog, as one sheet of its four languages.</summary>
internal sealed class DialogShots : IShots
{
    /// <summary>
    /// These open without being filled. Each name serves both as the template under dialogs/ and as
    /// the shot's name, so renaming a template means renaming it here.
    /// </summary>
    private static readonly string[] ReadyMade =
    [
        "confirm-exit", "confirm-return", "not-enough-coins", "no-connection", "cloud-error", "sign-in",
        "sign-in-notice", "language", "unlock-accessory",
    ];

    public void AddTo(ShotList shots)
    {
        foreach (string name in ReadyMade)
            Add<DialogBase>(shots, name, (_, _) => { });

        Add<PurchaseLockedItemDialog>(shots, "purchase-locked-item", (_, dialog) => dialog.priceLabel.Text = "x450");
        Add<UnlockCatSkinDialog>(shots, "unlock-skin", (_, dialog) => dialog.CatSkinIndex = 3);
        Add<ConfirmSyncDataDialog>(
            shots, "confirm-sync", (_, dialog) => dialog.actionToConfirm = ConfirmedSyncAction.SyncDown);
        // The text is built inside the arrangement, so it is looked up anew in each language's run
        // instead of once at registration.
        Add<ItemLockedDialog>(shots, "item-locked", (app, dialog) =>
            dialog.ConditionText = app.Strings.format(Localization.StringIds.UnlockMapViewItemCondition, 17));
        Add<DressRoomSettingLockedDialog>(shots, "background-locked", (app, dialog) =>
            dialog.WorldName = app.Strings[app.Worlds.getWorld(4).nameStringIdx]);
        Add<LevelBriefingDialog>(shots, "level-briefing", (_, dialog) =>
        {
            dialog.levelLabel.Text = "12";
            // Indices start at 0, so this hides the third star's fill and shows a level with two
            // stars.
            dialog.starFills[2].Active = false;
        });
        // This sets a flag on the app's local save rather than on the dialog, and does so before
        // the dialog opens.
        Add<SyncDataDialog>(shots, "sync-data", (app, _) => app.LocalSave.hasValidData = true);
        shots.AddInEveryLanguage("dialogs/not-saved", studio => studio.StartWithInterface("dialogs/not-saved"));
        foreach (bool fromBackup in (bool[])[false, true])
        {
            // Arrangements run long after this loop has ended; each one keeps its own fromBackup,
            // since foreach makes a new variable for every turn.
            shots.AddInEveryLanguage(fromBackup ? "dialogs/progress-kept-from-backup" : "dialogs/progress-kept", studio =>
                studio.StartWithInterface(ProgressKeptNotice.TEMPLATE).Require<ProgressKeptNotice>()
                    .tell(Check.TextFitRules.KeptFiles, fromBackup));
        }
        // A null place selects the shot of the failed save and is passed on to show, so both
        // outcomes share one template.
        foreach (string? place in (string?[])["/home/someone/Pictures/Jubo2 2026-12-29 18.42.07.png", null])
        {
            shots.AddInEveryLanguage(place == null ? "dialogs/photo-not-kept" : "dialogs/photo-kept", studio =>
                studio.StartWithInterface(PhotoNotice.TEMPLATE).Require<PhotoNotice>().show(place));
        }

        shots.AddInEveryLanguage("dialogs/bonus-summary", studio =>
        {
            var summary = studio.StartWithInterface("bonus/summary").Require<BonusMode.BonusModeSummary>();
            summary.initialize();
            // The count has to be in place before doModal. With the second below and the one added
            // for every language, the cell is taken about two seconds after opening.
            summary.baseCount = 30;
            summary.doModal();
            studio.StepSeconds(1);
        });
        shots.AddInEveryLanguage("dialogs/settings", studio =>
        {
            // The click below turns sound off, and the settings outlive the relaunch between languages.
            studio.Preset(RegKeys.SoundEnabledFlag, true);
            studio.StartWithInterface("dialogs/settings").Require<SettingsPopUp>().open();
            studio.ClickWhenReady("Sound");
            studio.ClickWhenReady("Language");
        });
        shots.AddInEveryLanguage("dialogs/extras", studio =>
        {
            // Needed for the same reason as in the settings: the click on Sound flips a stored
            // flag, and without the reset the languages would alternate between on and off.
            studio.Preset(RegKeys.SoundEnabledFlag, true);
            var extras = studio.StartWithInterface("dialogs/extras");
            extras.Active = true;
            // Gives the activated panel its first frame before parts of it are switched on by
            // hand.
            studio.Step();
            extras.Find("Services")!.Active = extras.Find("Broadcast")!.Active = true;
            extras.GetInChildren<ProgressDisplay>()!.updateProgress(0.6f);
            studio.Click("Sound");
            studio.StepSeconds(1);
        });
    }

    /// <summary>
    /// T must be a component of the template dialogs/name, or Require finds nothing to fill. The
    /// fill runs after the interface has started, when the app exists, and before doModal, so the
    /// dialog opens with its content in place.
    /// </summary>
    private static void Add<T>(ShotList shots, string name, Action<Jubo, T> fill)
        where T : DialogBase => shots.AddInEveryLanguage($"dialogs/{name}", studio =>
        {
            var dialog = studio.StartWithInterface($"dialogs/{name}").Require<T>();
            fill(studio.App, dialog);
            dialog.doModal();
        });
}
