/*
 * Names the settings that the game stores under text keys. Plain constants are used as they stand,
 * while those ending in Template hold numbered slots that a format overload fills before the key
 * reaches Stored, which does the reading, writing and range checks. VectorKeys groups three such
 * names to keep one vector. The keys carry no type, so a key must be read with the Stored method
 * that matches the one that wrote it.
 */
namespace Tavrin.Jubo2;

/// <summary>
/// Every key of the stored settings. Players' saves depend on the exact spelling, slips included. Most keys that
/// begin with "toSync_" are mirrored in the saved-game record.
/// </summary>
public static class RegKeys
{
    // Start-up and scene flow
    public const string VersionNumber = "version_number";
    public const string TargetVersionNumber = "toSync_target_version";
    public const string ShownFirstLanguageDialog = "shown_first_language_dialog";
    public const string PreviouslySignedIn = "previously_signed_in";
    public const string IntermediateLoadingTarget = "async_target_scene_index";
    public const string AsyncIntermediateScene = "load_next_scene_async";
    public const string JustTransitFromLoading = "just_transit_fromLoading";
    public const string PendingTitleAction = "pending_title_action";
    /// <summary>
    /// Read through Stored.LanguageIndex, which accepts only a place in the translations table.
    /// With 5 translations, a stored 5 or -1 reads as 0, the first language.
    /// </summary>
    public const string CurrentLanguageIndex = "current_language_index";
    public const string ProgressKeptFiles = "progress_kept_files";
    public const string ProgressKeptFromBackup = "progress_kept_from_backup";

    // Level progress
    public const string LevelUnlockedTemplate = "toSync_level_{0}_unlocked";
    public const string LevelCompletionTemplate = "toSync_level_{0}_completed";
    /// <summary>
    /// Holds one level's stars as a single number, filled in by the level's index.
    /// Stored.getStarFlags accepts 0 up to StarFlagsHelper.ALL_STARS and reads anything else as 0,
    /// so a damaged value costs the level its stars instead of reaching the star logic.
    /// </summary>
    public const string StarUnlockedTemplate = "toSync_star_{0}_unlocked";
    public const string LastPlayedLevel = "toSync_last_played_level_index";
    /// <summary>
    /// Holds a record index, not a place in the play order. WorldManager.unlockLevel compares the
    /// places of the old and new levels and writes only when the new one lies further on, so
    /// unlocking an earlier level leaves it alone.
    /// </summary>
    public const string LastUnlockedLevel = "toSync_last_unloked_level_index";
    public const string MostRecentlyPlayedLevel = "toSync_most_recently_played_level_index";
    /// <summary>
    /// LoadNextLevelFlags fills this with the same index that it uses for its loadNextDirectly
    /// table. It writes the key and the matching entry of the local save together, and does neither
    /// when the flag is already set.
    /// </summary>
    public const string LoadNextLevelFlagTemplate = "toSync_load_next_level_{0}";
    public const string StoryBoardPlayedTemplate = "toSync_story_board_{0}_played";
    public const string LevelInProgress = "toSync_level_in_progress";
    public const string LevelRetryCount = "level_retry_count";
    public const string LevelRewindCount = "level_rewind_count";
    public const string RewindByCoinsCount = "rewind_by_coins_count";
    public const string FreshLevelStartTemplate = "fresh_level_start_{0}";
    public const string SardineFlagged = "sardine_flagged";
    public const string CompletedTutorial = "toSync_completed_tutorial";
    public const string TutorialSceneIndex = "toSync_tutorial_scene_index";

    // Rewind snapshot of the level in progress
    public const string RewindPendingFlags = "rewind_pending";
    public const string RewindPendingSceneIdx = "scene_idx_to_rewind";
    /// <summary>
    /// A vector takes three float keys, one for each axis. These have no slot, and string.Format
    /// returns text without slots unchanged, so they also work in VectorKeys, which passes every
    /// name through format with index 0 by default.
    /// </summary>
    public const string SavedCatPositionX = "saved_cat_position_x";
    public const string SavedCatPositionY = "saved_cat_position_y";
    public const string SavedCatPositionZ = "saved_cat_position_z";
    public const string SavedCatOrientationX = "saved_cat_orientation_x";
    public const string SavedCatOrientationY = "saved_cat_orientation_y";
    public const string SavedCatOrientationZ = "saved_cat_orientation_z";
    public const string SavedTotalBoxEntered = "saved_total_box_entered";
    public const string SavedBoxStateTemplate = "saved_box_enabled_{0}";
    public const string SavedBoxPositionXTemplate = "saved_box_pos_x_{0}";
    public const string SavedBoxPositionYTemplate = "saved_box_pos_y_{0}";
    public const string SavedBoxPositionZTemplate = "saved_box_pos_z_{0}";
    public const string SavedRoundCount = "saved_round_count";
    public const string SavedMovingPlatformTicksTemplate = "moving_platform_{0}_ticks";
    public const string SavedMovingPlatformDirectTemplate = "moving_platform_{0}_direct_coeff";
    public const string SavedMovingPlatformStageTemplate = "moving_platform_{0}_stage";
    /// <summary>
    /// Here the slot is the platform's index and the axis is part of the name, so index 2 gives
    /// "moving_platform_2_start_pos_x". The three axes need the same index to describe one point.
    /// </summary>
    public const string SavedMovingPlatformStartXTemplate = "moving_platform_{0}_start_pos_x";
    public const string SavedMovingPlatformStartYTemplate = "moving_platform_{0}_start_pos_y";
    public const string SavedMovingPlatformStartZTemplate = "moving_platform_{0}_start_pos_z";
    public const string SavedMovingPlatformEndXTemplate = "moving_platform_{0}_end_pos_x";
    public const string SavedMovingPlatformEndYTemplate = "moving_platform_{0}_end_pos_y";
    public const string SavedMovingPlatformEndZTemplate = "moving_platform_{0}_end_pos_z";
    public const string SavedMovingPlatformXTemplate = "moving_platform_{0}_x";
    public const string SavedMovingPlatformYTemplate = "moving_platform_{0}_y";
    public const string SavedMovingPlatformZTemplate = "moving_platform_{0}_z";
    public const string MovingPlatformSavedFlagsTemplate = "moving_platform_{0}_daved";
    public const string SavedBoxEntered = "saved_boxes_entered";
    public const string SavedTouchedBottomFlags = "saved_touched_bottom";

    // Unlockables, dressing room and coins
    public const string AccessoryUnlockedTemplate = "toSync_accessory_{0}_unlocked";
    /// <summary>
    /// One key for each anchor slot, holding the accessory's record index.
    /// Stored.getEquippedAccessory returns -1 for a missing or out-of-range value, because 0 is a
    /// real accessory and can't mean that nothing is worn.
    /// </summary>
    public const string EquippedAccessoryIdxTemplate = "toSync_equippedAccessoryIdx_{0}";
    public const string AchievementUnlockedTemplate = "toSync_achievement_{0}_unlocked";
    public const string CatSkinUnlockedTemplate = "toSync_cat_skin_{0}_unlocked";
    public const string EquippedCatSkinIndex = "toSync_equipped_cat_skin_idx";
    /// <summary>
    /// Stored.BackgroundIndex checks this against the number of background sets and falls back to
    /// 0, so the first background must remain usable as the default.
    /// </summary>
    public const string SelectedBackgroundIndex = "toSync_selected_background_idx";
    public const string BackgroundUnlockedTemplate = "toSync_background_{0}_unlocked";
    /// <summary>
    /// Needs two indices, so it goes with the three-argument format: 4 and 1 give
    /// "toSync_shard_4_1_unlocked". Swapping them names a different setting without any error.
    /// </summary>
    public const string BackgroundShardUnlockedTemplate = "toSync_shard_{0}_{1}_unlocked";
    public const string BackgroundShardJustUnlockedTemplate = "just_unlocked_shard_{0}_{1}";
    public const string NewlyUnlockedFlagTemplate = "newly_unlocked_{0}_{1}";
    public const string CoinCount = "toSync_coin_count";
    public const string CoinProductPurchasedTemplate = "toSync_coin_product_{0}_purchased";

    // Map features, rewards and tutorials
    public const string PromptedForDailyGiftNotification = "toSync_prompted_for_daily_notification";
    public const string UseDailyGiftNotification = "toSync_use_daily_notification";
    public const string LastDailyGiftTime = "toSync_last_daily_gift_time";
    public const string LastBonusModeTime = "toSync_last_bonus_mode_time";
    public const string TurnOnGiftButton = "toSync_turn_on_gift_button";
    public const string TurnOnDojoButton = "toSync_turn_on_dojo_button";
    public const string FirstGiftFlags = "toSync_first_gift_flags";
    public const string GiftTutorialShown = "toSync_gift_tutorial_shown";
    public const string BonusModeTutorialShown = "toSync_bonus_mode_tutorial_shown";
    public const string CatSkinTutorialShown = "toSync_cat_skin_tutorial_shown";
    public const string TrophyPieceTutorialShown = "toSync_trophy_piece_tutorial_shown";
    public const string SardineModeTutorialShown = "toSync_sardine_mode_tutorial_shown";
    public const string TreasureBoxClaimedTemplate = "toSync_claimed_treasure_{0}";
    /// <summary>
    /// Kept as decimal text, since ticks need 64 bits. Stored.getRechargeTicks lets -1 through as
    /// NotRecharging before the date check, which would otherwise turn it into 0, the value for an
    /// absent time.
    /// </summary>
    public const string RechargingTicksTemplate = "toSync_recharge_ticks_{0}";
    public const string SardineFlaggedLevelTemplate = "toSync_sardine_flagged_level_{0}";
    public const string LastSardineFlagTicks = "toSync_last_sardine_flag_ticks";
    public const string PreviousPickedLevelIdx = "toSync_previous_picked_level";

    // Power-up charges
    public const string BrakeTotalCharge = "total_brakes";
    public const string BrakeRechargeStartTime = "brake_recharge_start_time";

    // Options
    public const string SoundEnabledFlag = "toSync_sound_enabled";
    public const string MusicEnabledFlag = "toSync_music_enabled";
    public const string SlingshotSensitivity = "toSync_slingshot_sensitivity";

    // Advertisements and rating
    public const string LastPopUpAdsTimestamp = "last_pop_up_ads";
    public const string PopUpAdsTimerDisabled = "pop_up_ads_timer_disabled";
    public const string AppRatedFlag = "toSync_app_rated";
    public const string PromptRateDialogCounter = "counter_for_rate_dialog";
    public const string JustClearedAnyLevel = "just_cleared_any_level";
    public const string JustWatchedInterstitial = "just_watched_interstitial";

    // Reserved: nothing is stored under these
    public const string StarIdTemplate = "toSync_{0}_{1}";
    public const string SavedStarTrackerStateTemplate = "saved_star_tracker_state_{0}";
    public const string SavedTouchedIcyFlags = "saved_touched_ice";
    public const string VideoEnabledFlag = "toSync_video_enabled";
    public const string LayoutRatingIncreaseCount = "toSync_layout_rating_increase_count";

    /// <summary>
    /// Fills slot {0}: StarUnlockedTemplate with 7 gives "toSync_star_7_unlocked". A key without
    /// slots comes back unchanged. A template that also has {1} makes string.Format throw a
    /// FormatException, so shard and newly-unlocked keys need the other overload.
    /// </summary>
    public static string format(string template, int index) => string.Format(template, index);

    /// <summary>
    /// Fills {0} with the first number and {1} with the second. On a template with one slot the
    /// second number is silently ignored, so different second values would all share one key.
    /// </summary>
    public static string format(string template, int first, int second) => string.Format(template, first, second);
}
