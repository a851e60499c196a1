/*
 * Folds a second record into this one, group by group, and changes only this one. Unlock,
 * completion and tutorial flags are united, the gift and bonus-mode times keep the later value,
 * and current choices such as language or cat skin come from the other record. The direction
 * matters in two places: syncing up unites the purchases and takes over the timestamp, while
 * syncing down replaces the purchases and leaves the timestamp alone.
 */
namespace Tavrin.Jubo2.Data;

// How two records become one.
public sealed partial class Jubo2SavedData
{
    /// <summary>Merges <paramref name="other"/> into this record: what either has won stays won.</summary>
    public void apply(Jubo2SavedData other, bool forSyncUp)
    {
        _mergeLevels(other);
        _mergePurchases(other, forSyncUp);
        _mergeRewards(other);
        _mergeTutorials(other);
        useNotification |= other.useNotification;
        appRated |= other.appRated;
        // The language follows the other record, while soundEnabled and musicEnabled are not
        // merged and stay as they are here.
        currentLanguageIdx = other.currentLanguageIdx;
        if (forSyncUp)
            saveTimestamp = other.saveTimestamp;
    }

    private void _mergeLevels(Jubo2SavedData other)
    {
        _unite(levelUnlockedList, other.levelUnlockedList);
        _unite(levelCompletedList, other.levelCompletedList);
        // Each int is a set of bits, so the union is bitwise: 1 here and 4 there give 5, where a
        // maximum would lose a star flag.
        for (int i = 0; i < TOTAL_LEVELS; i++)
            starUnlockedFlags[i] |= other.starUnlockedFlags[i];
        lastPlayedLevelIdx = other.lastPlayedLevelIdx;
        lastUnlockedLevelIdx = other.lastUnlockedLevelIdx;
        mostRecentlyPlayedLevelIdx = other.mostRecentlyPlayedLevelIdx;
        _unite(loadNextLevelList, other.loadNextLevelList);
        _unite(storyBoardPlayed, other.storyBoardPlayed);
    }

    private void _mergePurchases(Jubo2SavedData other, bool forSyncUp)
    {
        // The balance is replaced, not added up or maximised: 50 here and 30 there give 30.
        coinCount = other.coinCount;
        other.equippedAccessoryIndices.CopyTo(equippedAccessoryIndices, 0);
        if (forSyncUp)
        {
            _unite(accessoryUnlockedList, other.accessoryUnlockedList);
            _unite(coinProductPurchasedList, other.coinProductPurchasedList);
            return;
        }

        // The cloud's coins come with the cloud's purchases, or syncing down would refund whatever was bought since.
        other.accessoryUnlockedList.CopyTo(accessoryUnlockedList, 0);
        other.coinProductPurchasedList.CopyTo(coinProductPurchasedList, 0);
        // Runs after the ownership list has been replaced, since an accessory owned only here may
        // still be worn. The range test comes first because it guards the index: valid values are
        // 0 to 26, and anything else, or an accessory not owned, becomes -1. The loop is by
        // reference, so it edits the array itself.
        foreach (ref int worn in equippedAccessoryIndices.AsSpan())
        {
            if (worn is < 0 or >= TOTAL_ACCESSORIES || !accessoryUnlockedList[worn])
                worn = -1;
        }
    }

    private void _mergeRewards(Jubo2SavedData other)
    {
        _unite(catSkinUnlockedList, other.catSkinUnlockedList);
        _unite(backgroundUnlockedList, other.backgroundUnlockedList);
        _unite(shardUnlockedList, other.shardUnlockedList);
        _unite(claimedTreasureList, other.claimedTreasureList);
        equippedCatSkinIdx = other.equippedCatSkinIdx;
        selectedBackgroundIdx = other.selectedBackgroundIdx;

        lastDailyGiftTicks = Math.Max(lastDailyGiftTicks, other.lastDailyGiftTicks);
        lastBonusModeTicks = Math.Max(lastBonusModeTicks, other.lastBonusModeTicks);
        turnOnGiftButton |= other.turnOnGiftButton;
        turnOnBonusModeButton |= other.turnOnBonusModeButton;
        firstGiftFlag |= other.firstGiftFlag;

        other.rechargeTicksList.CopyTo(rechargeTicksList, 0);
        // A slot of -1 in the other record flags no level and must not erase one flagged here: 12
        // against -1 stays 12, 12 against 30 becomes 30.
        for (int i = 0; i < MAX_SARDINE_LEVELS; i++)
        {
            if (other.sardineFlaggedLevelList[i] != -1)
                sardineFlaggedLevelList[i] = other.sardineFlaggedLevelList[i];
        }

        lastSardineFlagTicks = other.lastSardineFlagTicks;
        previousSardineLevelIdx = other.previousSardineLevelIdx;
    }

    private void _mergeTutorials(Jubo2SavedData other)
    {
        completedTutorial |= other.completedTutorial;
        tutorialSceneIdx = Math.Max(tutorialSceneIdx, other.tutorialSceneIdx);
        giftTutorialShown |= other.giftTutorialShown;
        catSkinTutorialShown |= other.catSkinTutorialShown;
        trophyPieceTutorialShown |= other.trophyPieceTutorialShown;
        sardineModeTutorialShown |= other.sardineModeTutorialShown;
        bonusModeTutorialShown |= other.bonusModeTutorialShown;
    }

    /// <summary>
    /// The loop runs to the length of the first list, so the second must be at least as long.
    /// Callers pass the same field of two records, whose lengths are fixed by the constants.
    /// </summary>
    private static void _unite(bool[] into, bool[] from)
    {
        for (int i = 0; i < into.Length; i++)
            into[i] |= from[i];
    }
}
