/*
 * Loads the record from the stored settings and stores it back through one shared walk over the
 * keys. The cursor passed down that walk decides the direction, so a field added to a step is both
 * read and written. Fields that should be loaded but not stored are read in reset, outside the
 * walk. All the steps work directly on the record's fields and arrays.
 */
using static Tavrin.Jubo2.RegKeys;

namespace Tavrin.Jubo2.Data;

// The record as a mirror of the stored settings.
public sealed partial class Jubo2SavedData
{
    /// <summary>Loads every field from the stored settings.</summary>
    public void reset()
    {
        // The four flags below are read apart from the walk because whatever is in the walk is
        // also written by writeDisk.
        _moveSettings(new SettingsCursor(writes: false));
        useNotification = Stored.getFlag(UseDailyGiftNotification);
        soundEnabled = Stored.getFlag(SoundEnabledFlag);
        musicEnabled = Stored.getFlag(MusicEnabledFlag);
        appRated = Stored.getFlag(AppRatedFlag);
        // The setter puts these ticks into saveTimestamp, so a freshly loaded record is dated by
        // the moment of loading and not by when its values were stored.
        Timestamp = GameEngine.Current.LocalNow;
    }

    /// <summary>Stores the progress. Sound, music, rating and notifications stay as this device has them.</summary>
    public void writeDisk() => _moveSettings(new SettingsCursor(writes: true));

    private void _moveSettings(SettingsCursor settings)
    {
        _moveLevelProgress(settings);
        _moveUnlockables(settings);
        _moveRewards(settings);
        _moveTutorialProgress(settings);
        settings.number(CoinCount, ref coinCount);
        settings.flags(CoinProductPurchasedTemplate, coinProductPurchasedList);
        // The last argument is evaluated before the call in both directions. When writing, the
        // cursor ignores it and stores the field.
        settings.number(CurrentLanguageIndex, ref currentLanguageIdx, Stored.LanguageIndex);
    }

    private void _moveLevelProgress(SettingsCursor settings)
    {
        settings.flags(LevelUnlockedTemplate, levelUnlockedList);
        settings.flags(LevelCompletionTemplate, levelCompletedList);
        // The getter is called once per level with its index, and supplies the value when reading
        // in place of a plain integer read.
        settings.numbers(StarUnlockedTemplate, starUnlockedFlags, Stored.getStarFlags);
        settings.level(LastPlayedLevel, ref lastPlayedLevelIdx);
        settings.level(LastUnlockedLevel, ref lastUnlockedLevelIdx);
        settings.level(MostRecentlyPlayedLevel, ref mostRecentlyPlayedLevelIdx);
        settings.flags(LoadNextLevelFlagTemplate, loadNextLevelList);
        settings.flags(StoryBoardPlayedTemplate, storyBoardPlayed);
    }

    private void _moveUnlockables(SettingsCursor settings)
    {
        settings.flags(AccessoryUnlockedTemplate, accessoryUnlockedList);
        settings.flags(CatSkinUnlockedTemplate, catSkinUnlockedList);
        settings.flags(BackgroundUnlockedTemplate, backgroundUnlockedList);
        for (int i = 0; i < TOTAL_SHARDS; i++)
        {
            // Splits the flat index into the set and the shard within it, as the key needs both.
            // Index SHARD_COUNT - 1 is the last shard of set 0, and index SHARD_COUNT is shard 0
            // of set 1.
            var (set, shard) = Math.DivRem(i, DressingRoomBGSet.SHARD_COUNT);
            settings.flag(format(BackgroundShardUnlockedTemplate, set, shard), ref shardUnlockedList[i]);
        }

        settings.numbers(EquippedAccessoryIdxTemplate, equippedAccessoryIndices, Stored.getEquippedAccessory);
        settings.number(EquippedCatSkinIndex, ref equippedCatSkinIdx, Stored.CatSkinIndex);
        settings.number(SelectedBackgroundIndex, ref selectedBackgroundIdx, Stored.BackgroundIndex);
    }

    private void _moveRewards(SettingsCursor settings)
    {
        // With no time stored, the last gift counts as given now, so the wait starts from this
        // load and not from tick zero.
        settings.ticks(LastDailyGiftTime, ref lastDailyGiftTicks, GameEngine.Current.SteadyNow.Ticks);
        settings.flag(TurnOnGiftButton, ref turnOnGiftButton);
        settings.flag(FirstGiftFlags, ref firstGiftFlag);
        settings.flags(TreasureBoxClaimedTemplate, claimedTreasureList);
        for (int i = 0; i < MAX_SARDINE_LEVELS; i++)
        {
            settings.ticks(format(RechargingTicksTemplate, i), ref rechargeTicksList[i], Stored.getRechargeTicks(i));
            // Absent slots read as -1 because 0 is a real level index. Merging relies on the same
            // mark to skip empty slots.
            settings.level(format(SardineFlaggedLevelTemplate, i), ref sardineFlaggedLevelList[i], whenAbsent: -1);
        }

        settings.ticks(LastSardineFlagTicks, ref lastSardineFlagTicks, whenAbsent: 0);
        settings.level(PreviousPickedLevelIdx, ref previousSardineLevelIdx);
    }

    private void _moveTutorialProgress(SettingsCursor settings)
    {
        settings.flag(CompletedTutorial, ref completedTutorial);
        settings.number(TutorialSceneIndex, ref tutorialSceneIdx);
        settings.flag(GiftTutorialShown, ref giftTutorialShown);
        settings.flag(CatSkinTutorialShown, ref catSkinTutorialShown);
        settings.flag(TrophyPieceTutorialShown, ref trophyPieceTutorialShown);
        settings.flag(SardineModeTutorialShown, ref sardineModeTutorialShown);
        settings.flag(BonusModeTutorialShown, ref bonusModeTutorialShown);
        // The key's name differs from the field's. Renaming the key alone would lose the value
        // that players already have stored under it.
        settings.flag(TurnOnDojoButton, ref turnOnBonusModeButton);
        settings.ticks(LastBonusModeTime, ref lastBonusModeTicks, GameEngine.Current.SteadyNow.Ticks);
    }
}
