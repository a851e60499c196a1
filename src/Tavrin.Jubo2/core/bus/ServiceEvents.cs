/*
 * Numbers the announcements about services, such as sign-in, adverts, purchases, broadcasting and
 * cloud data. A handler chain is found by this number alone, so a new id must differ from the
 * others sent on the same bus, including those in TitleEvents, which start at 2001.
 */
namespace Tavrin.Jubo2;

/// <summary>Ids of the messages that carry a service's result.</summary>
public static class ServiceEvents
{
    public const int PendingRecordReady = 1101;
    public const int PlayServiceSignedIn = 1102;
    public const int FailedToSignInPlayService = 1103;
    public const int PlayServiceSignedOut = 1104;
    public const int ConnectionCheckResult = 1105;
    /// <summary>
    /// The values jump from 1105 to 1112 here and have later gaps too, so an id cannot be worked
    /// out from its place in the list.
    /// </summary>
    public const int CatSkinUnlocked = 1112;
    public const int AccessoryUnlocked = 1113;
    public const int DressingRoomUnlocked = 1114;
    public const int AdsInterstitialOpened = 1115;
    public const int AdsInterstitialClosed = 1116;
    public const int AdsRewardBasedOpened = 1117;
    public const int AdsRewardBasedClosed = 1118;
    public const int CoinPurchaseCompleted = 1120;
    public const int PickedBroadcastService = 1121;
    public const int BroadcastBegin = 1122;
    public const int BroadcastEnd = 1123;
    public const int BroadcastPaused = 1124;
    public const int BroadcastResumed = 1125;
    public const int FailedToPickBroadcastService = 1126;
    public const int FailedToStartBroadcasting = 1127;
    public const int FailedToStopBroadcasting = 1128;
    public const int ErrorDuringBroadcasting = 1129;
    public const int CloudDataPulled = 1130;
    public const int FailedToFetchCloudData = 1131;
    public const int AchievementsLoaded = 1132;
    public const int SyncDataCompleted = 1133;
}
