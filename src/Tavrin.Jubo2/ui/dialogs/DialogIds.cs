/*
 * Supplies the numbers by which a listener tells which dialog has answered. SyncDataDialog, for
 * one, matches ConfirmSyncData in a pattern, which only a constant allows. Each number must stay
 * distinct, or iv alone could not separate two dialogs.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>The ids that dialogs report in <c>iv</c> of <c>DialogShown</c> and <c>DialogClosed</c>.</summary>
public static class DialogIds
{
    public const int LevelBriefing = 1;
    public const int NoConnection = 3;
    public const int PurchaseLockedItem = 5;
    public const int DressRoomSettingLocked = 7;
    public const int ConfirmContinue = 8;
    public const int UnlockCatSkinPrompt = 9;
    public const int UnlockAccessoryPrompt = 10;
    public const int LotteryRewardDialog = 12;
    public const int ScreenshotPreview = 13;
    public const int SlotMachine = 14;
    public const int NotEnoughCoin = 15;
    public const int ConfirmExit = 16;
    public const int SardineRewardSummary = 17;
    public const int ItemLocked = 18;
    public const int ConfirmDailyNotification = 20;
    public const int FetchCloudDataError = 21;
    /// <summary>
    /// Shared by the two sign-in prompts, so telling them apart takes the sender as well as iv.
    /// </summary>
    public const int PromptForSignIn = 22;
    public const int SyncDataDialog = 23;
    public const int ConfirmSyncData = 24;
    public const int ConfirmReturnToMap = 25;
    public const int SelectLanguage = 26;
    public const int ConfirmFreeGift = 27;
    public const int PhotoNotice = 28;
}
