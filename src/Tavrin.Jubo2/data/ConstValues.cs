/*
 * Holds fixed numbers and names for other code to read, such as the build indices that
 * SceneCatalog maps to scenes and from which LoadingScene picks the scene to preload.
 */
namespace Tavrin.Jubo2;

/// <summary>Tuning constants that several areas of the game share. Times are in seconds.</summary>
public static class ConstValues
{
    public const string SaveFileName = "Jubo2Save";
    /// <summary>
    /// Floor for the divisor in LoadingScene._weighSteps, so it has to stay above 0.
    /// </summary>
    public const float PseudoEpsilon = 0.005f;

    public const int LoadingSceneIdx = 0;
    public const int LevelSelectSceneIdx = 1;
    public const int IntermediateLevelSceneIdx = 2;
    /// <summary>
    /// Must stay outside the level range of 3 to 62, because SceneCatalog tests it first and would
    /// hide the level with the same index.
    /// </summary>
    public const int BonusModeSceneIdx = 65;
    public const int TutorialSceneIdx = 3;
    /// <summary>
    /// Inclusive, so with TutorialSceneIdx at 3 the range covers 60 scenes; a level scene added at
    /// the end needs this raised.
    /// </summary>
    public const int LastLevelSceneIdx = 62;

    public const int MaxHearts = 3;
    public const float SlingshotSensitivityMax = 0.3f;
    public const float SlingshotSensitivityMin = 0.1f;
    public const float DeepFrozenPlatformDynamicFriction = 0.15f;
    public const float DeepFrozenPlatformStaticFriction = 0.5f;
    public const float GooedPlatformDynamicFriction = 0.75f;
    public const float GooedPlatformStaticFriction = 2.0f;
    public const float CollectedStarAlpha = 0.45f;

    public const int RoughSurfaceEffectPoolingTypeIdx = 0;
    public const int FreezingAirEffectPoolingTypeIdx = 1;
    public const int RoughAirEffectPoolingTypeIdx = 2;

    public const int TotalStarsPerLevel = 3;
    public const int MaxFruitPerLevel = 8;
    public const int MinRetryToSkipLevel = 3;
    public const int ContinueCharges = 2;
    public const int RewindCoinCost = 25;
    public const int RewindCostBase = 15;
    public const int RewindCostStep = 5;
    public const int RewindCostCap = 50;

    public const long DailyGiftCooldown = 180;
    /// <summary>
    /// 10800 seconds are 3 hours, against 3 minutes for the 180 of DailyGiftCooldown.
    /// </summary>
    public const long BonusModeCooldown = 10800;
    public const int MinLotterySlotSize = 8;
    public const int SlotMachineSlotCount = 16;
    public const int SardineFruitValue = 10;
    public const long SardineFlagRechargeSeconds = 86400;
    public const long ActivateSardineFlagInterval = 0;

    public const string OverrideClipName1 = "Win01";
    public const string OverrideClipName2 = "Win02";

    /// <summary>A scene's build index, not a level's number.</summary>
    public const int NoInterstitialMinLevel = 8;
    public const int NoInterstitialRetryCount = 3;
    public const int EarliestRateAppLevel = 12;
}
