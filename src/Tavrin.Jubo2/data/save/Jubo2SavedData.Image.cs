/*
 * Converts the saved record to and from a byte image of fixed size. toBytes and fromBytes both run
 * _moveFields, handing it a cursor that either writes or reads, so the two directions share one
 * field order. An image begins with its version, which decides the expected size and whether the
 * bonus mode fields follow at the end. Callers check a foreign buffer with isCompatible before
 * fromBytes.
 */
namespace Tavrin.Jubo2.Data;

// The record as the bytes that the cloud keeps.
public sealed partial class Jubo2SavedData
{
    public const int BUFFER_SIZE = 728;
    public const byte TRUE_BYTE = 1;
    public const byte FALSE_BYTE = 0;

    private const int FIRST_VERSION = 10000;
    private const int FIRST_VERSION_SIZE = 720;
    private const int BONUS_MODE_VERSION = 10100;

    private byte[]? _internalBuf;

    /// <summary>
    /// Accepts two exact pairs of length and version. A 728-byte buffer marked 10000 fails, though
    /// both values are known.
    /// </summary>
    public bool isCompatible(byte[] buffer)
    {
        if (buffer.Length < sizeof(int))
            return false;

        int version = 0;
        SaveImageCursor.reading(buffer).move(ref version);
        switch (buffer.Length, version)
        {
            case (BUFFER_SIZE, Jubo.Version):
                Log.Info("[LOG] already 1.1.0");
                return true;
            case (FIRST_VERSION_SIZE, FIRST_VERSION):
                Log.Info("[LOG] version 1.0.1 is compatible with 1.1.0");
                return true;
            default:
                return false;
        }
    }

    /// <summary>The image, in a buffer that the next call overwrites.</summary>
    public byte[] toBytes()
    {
        _internalBuf ??= new byte[BUFFER_SIZE];
        _moveFields(SaveImageCursor.writing(_internalBuf));
        return _internalBuf;
    }

    /// <summary>
    /// Reads an image that <see cref="isCompatible"/> has accepted. A buffer shorter than its version's image is
    /// refused before any field is touched, so a short read can never leave the record half overwritten.
    /// </summary>
    public bool fromBytes(byte[] buffer, uint bufSize)
    {
        // The smaller size counts: a 1024-byte buffer said to hold 720 bytes is treated as 720.
        long size = Math.Min(bufSize, buffer.Length);
        if (size < sizeof(int))
            return false;

        // Peeks at the version with a cursor of its own, so that the real read below starts again
        // at the first byte.
        int version = 0;
        SaveImageCursor.reading(buffer).move(ref version);
        if (size < (version >= BONUS_MODE_VERSION ? BUFFER_SIZE : FIRST_VERSION_SIZE))
            return false;

        if (_moveFields(SaveImageCursor.reading(buffer)) >= BONUS_MODE_VERSION)
            Log.Info("[LOG] version 1.1.0 or higher, read bonus mode info");
        return true;
    }

    /// <summary>The image's layout, for reading and writing alike. Returns the image's version.</summary>
    private int _moveFields(SaveImageCursor image)
    {
        // When writing, this value goes into the image. When reading, the image's version replaces
        // it, in the local only.
        int version = VersionCode;
        image.move(ref version);
        image.move(ref saveTimestamp);

        // The order of these calls is the format: moving, adding or removing one shifts every
        // later field and misreads existing images. Lists go in without ref, so reading fills the
        // ones the record already has.
        image.move(levelUnlockedList);
        image.move(levelCompletedList);
        image.move(starUnlockedFlags);
        image.move(ref lastPlayedLevelIdx);
        image.move(ref lastUnlockedLevelIdx);
        image.move(ref mostRecentlyPlayedLevelIdx);
        image.move(loadNextLevelList);
        image.move(storyBoardPlayed);

        image.move(accessoryUnlockedList);
        image.move(catSkinUnlockedList);
        image.move(backgroundUnlockedList);
        image.move(shardUnlockedList);
        image.move(equippedAccessoryIndices);
        image.move(ref equippedCatSkinIdx);
        image.move(ref selectedBackgroundIdx);

        image.move(ref lastDailyGiftTicks);
        image.move(ref turnOnGiftButton);
        image.move(ref firstGiftFlag);
        image.move(ref useNotification);
        image.move(claimedTreasureList);
        image.move(rechargeTicksList);
        image.move(sardineFlaggedLevelList);
        image.move(ref lastSardineFlagTicks);
        image.move(ref previousSardineLevelIdx);

        image.move(ref completedTutorial);
        image.move(ref tutorialSceneIdx);
        image.move(ref giftTutorialShown);
        image.move(ref catSkinTutorialShown);
        image.move(ref trophyPieceTutorialShown);
        image.move(ref sardineModeTutorialShown);

        image.move(ref coinCount);
        image.move(coinProductPurchasedList);
        // Steps over a byte that no field uses, which keeps soundEnabled and all after it in
        // position.
        image.skipReservedByte();
        image.move(ref soundEnabled);
        image.move(ref musicEnabled);
        image.move(ref appRated);
        image.skipReservedByte();
        image.move(ref currentLanguageIdx);

        // An image of version 10000 ends before these fields, so reading one leaves their present
        // values in the record. New fields belong after them, behind a version check of their own.
        if (version >= BONUS_MODE_VERSION)
        {
            image.move(ref bonusModeTutorialShown);
            image.move(ref turnOnBonusModeButton);
            image.move(ref lastBonusModeTicks);
        }

        return version;
    }
}
