/*
 * Tracks what became of the last rewarded video and turns it into analytics events. A successful
 * load marks the video as pending, a show names its placement and clears the mark, and the next
 * load result reports a video still pending. The other part of the class calls in from its load
 * handlers and from showRewardBased, and it uses the same sender for interstitials.
 */
namespace Tavrin.Jubo2.Services;

// Reports each loaded video once: with the placement that showed it, or as undetermined when none did.
public sealed partial class AdsManager
{
    public const string PLACEMENT_REWARD_CONTINUE = "Android_Rewarded_Level_Continue";
    public const string PLACEMENT_REWARD_SKIP = "Android_Rewarded_Level_Skip";
    public const string PLACEMENT_REWARD_DOUBLE_BONUS_COINS = "Android_Rewarded_Double_Bonus_Coins";
    public const string PLACEMENT_REWARD_DOUBLE_SARDINE_COINS = "Android_Rewarded_Double_Sardine_Coins";
    public const string PLACEMENT_REWARD_DAILY_GIFT = "Android_Rewarded_Free_Gift";
    public const string PLACEMENT_REWARD_EXTRA_GIFT = "Android_Rewarded_Extra_Gift";
    public const string PLACEMENT_REWARD_UNDETERMINED = "Android_Rewarded_Undetermined";
    public const string PLACEMENT_INTERSTITIAL = "Android_Interstitial_GameOver";

    /// <summary>
    /// Undetermined while a loaded video has not been shown, otherwise None.
    /// </summary>
    private RewardPlacementType _pendingPlacementType;

    public enum RewardPlacementType
    {
        None,
        Undetermined,
        Continue,
        Skip,
        DoubleBonusCoins,
        DoubleSardineCoins,
        FreeGift,
        ExtraGift,
    }

    /// <summary>
    /// None and Undetermined have no name here, so showing with either sends no placement event.
    /// </summary>
    private static string? _placementName(RewardPlacementType placementType) => placementType switch
    {
        RewardPlacementType.Continue => PLACEMENT_REWARD_CONTINUE,
        RewardPlacementType.Skip => PLACEMENT_REWARD_SKIP,
        RewardPlacementType.DoubleBonusCoins => PLACEMENT_REWARD_DOUBLE_BONUS_COINS,
        RewardPlacementType.DoubleSardineCoins => PLACEMENT_REWARD_DOUBLE_SARDINE_COINS,
        RewardPlacementType.FreeGift => PLACEMENT_REWARD_DAILY_GIFT,
        RewardPlacementType.ExtraGift => PLACEMENT_REWARD_EXTRA_GIFT,
        _ => null,
    };

    /// <summary>
    /// Clearing the mark keeps the next load from reporting this video a second time.
    /// </summary>
    private void _reportShow(RewardPlacementType placementType)
    {
        if (_placementName(placementType) is { } placement)
            _sendAdRequestAnalytics(REWARD_BASED_UNIT_ID, placement, true);
        _pendingPlacementType = RewardPlacementType.None;
    }

    /// <summary>
    /// Load, load, fail sends nothing at first, then one undetermined success for the first video,
    /// then a success for the second and a failure for the third.
    /// </summary>
    private void _reportLoad(bool successful)
    {
        bool earlierLoadWentUnused = _pendingPlacementType == RewardPlacementType.Undetermined;
        if (earlierLoadWentUnused)
            _sendAdRequestAnalytics(REWARD_BASED_UNIT_ID, PLACEMENT_REWARD_UNDETERMINED, true);
        if (!successful)
            _sendAdRequestAnalytics(REWARD_BASED_UNIT_ID, PLACEMENT_REWARD_UNDETERMINED, false);
        // Set last, because the check above needs the outcome of the previous load.
        _pendingPlacementType = successful ? RewardPlacementType.Undetermined : RewardPlacementType.None;
    }

    private static void _sendAdRequestAnalytics(string adUnit, string placement, bool successful) =>
        Jubo.Instance.Analytics.send(
            AnalyticsEvents.AdRequest,
            (AnalyticsKeys.AdType, adUnit),
            (AnalyticsKeys.AdPlacement, placement),
            (AnalyticsKeys.AdLoaded, successful));
}
