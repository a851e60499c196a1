namespace Tavrin.Jubo2;

/// <summary>The mascot's dialogs that the code opens by itself, by their place in the database.</summary>
public static class MasterPanDialogIds
{
    public const int PurchaseLockedItemPrompt = 0;
    public const int RateAppPrompt = 1;
    public const int CanNotProceedWithoutNetworkPrompt = 2;
    public const int DressRoomPrompt = 6;
    public const int UnlockWorldConditionPrompt = 15;
}
