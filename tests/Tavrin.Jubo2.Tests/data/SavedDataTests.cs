/*
 * Checks the save record in its three forms: the 728-byte image, the merge of two records, and the
 * stored settings. The Fields table drives nearly all of it: RandomRecord fills the fields it
 * names, ImageOf builds the expected image from its offsets, and the merge test looks up its
 * rules. Reflection ties the names to Jubo2SavedData, so a renamed field breaks the tests at run
 * time, and a new one goes untested until it is listed.
 */
using System.Buffers.Binary;
using System.Reflection;

namespace Tavrin.Jubo2.Tests;

public sealed class SavedDataTests : IDisposable
{
    /// <summary>
    /// How a merge treats the record's own value and the other one: either true, take the other,
    /// the larger, or leave its own.
    /// </summary>
    private const string Or = "or", Copy = "copy", Max = "max", Keep = "keep";

    /// <summary>Each field's offset in the image, and how it merges on the way up and on the way down.</summary>
    private static readonly (string Name, int Offset, string Up, string Down)[] Fields =
    [
        ("saveTimestamp", 4, Copy, Keep), ("levelUnlockedList", 12, Or, Or), ("levelCompletedList", 74, Or, Or),
        ("starUnlockedFlags", 136, Or, Or), ("lastPlayedLevelIdx", 384, Copy, Copy),
        ("lastUnlockedLevelIdx", 388, Copy, Copy), ("mostRecentlyPlayedLevelIdx", 392, Copy, Copy),
        ("loadNextLevelList", 396, Or, Or), ("storyBoardPlayed", 458, Or, Or), ("accessoryUnlockedList", 460, Or, Copy),
        ("catSkinUnlockedList", 487, Or, Or), ("backgroundUnlockedList", 493, Or, Or),
        ("shardUnlockedList", 499, Or, Or),
        ("equippedAccessoryIndices", 517, Copy, ""), ("equippedCatSkinIdx", 529, Copy, Copy),
        ("selectedBackgroundIdx", 533, Copy, Copy), ("lastDailyGiftTicks", 537, Max, Max),
        ("turnOnGiftButton", 545, Or, Or), ("firstGiftFlag", 546, Or, Or), ("useNotification", 547, Or, Or),
        ("claimedTreasureList", 548, Or, Or), ("rechargeTicksList", 572, Copy, Copy),
        ("sardineFlaggedLevelList", 628, Copy, Copy), ("lastSardineFlagTicks", 656, Copy, Copy),
        ("previousSardineLevelIdx", 664, Copy, Copy), ("completedTutorial", 668, Or, Or),
        ("tutorialSceneIdx", 669, Max, Max), ("giftTutorialShown", 673, Or, Or), ("catSkinTutorialShown", 674, Or, Or),
        ("trophyPieceTutorialShown", 675, Or, Or), ("sardineModeTutorialShown", 676, Or, Or),
        ("coinCount", 677, Copy, Copy), ("coinProductPurchasedList", 681, Or, Copy), ("soundEnabled", 709, Keep, Keep),
        ("musicEnabled", 710, Keep, Keep), ("appRated", 711, Or, Or), ("currentLanguageIdx", 713, Copy, Copy),
        ("bonusModeTutorialShown", 717, Or, Or), ("turnOnBonusModeButton", 718, Or, Or),
        ("lastBonusModeTicks", 719, Max, Max),
    ];

    private readonly GameDriver _game = new GameDriver().StartWith();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheImageIsRightByteForByteBothWays()
    {
        for (int seed = 0; seed < 20; seed++)
        {
            // The full range of long also fills the sign and the high bytes, which small numbers
            // would leave at zero.
            var record = RandomRecord(seed, long.MinValue, long.MaxValue);
            byte[] expected = ImageOf(record);
            var read = new Jubo2SavedData();
            read.fromBytes(expected, 728);

            // Writing and reading are each compared with ImageOf and not with each other, so the
            // same wrong offset in both cannot go unnoticed.
            Assert.Equal(expected, record.toBytes());
            Assert.Equal(expected, ImageOf(read));
        }
    }

    [Fact]
    public void AnOldImageLeavesTheBonusModeAloneAndOnlyAOneIsTrue()
    {
        // An image of version 10000 ends at 720 bytes, which still includes offset 717, where the
        // bonus mode fields begin.
        byte[] old = ImageOf(new Jubo2SavedData { coinCount = 77 })[..720];
        BinaryPrimitives.WriteInt32LittleEndian(old, 10000);
        (old[668], old[708], old[717]) = (2, 9, 1);
        var record = new Jubo2SavedData { turnOnBonusModeButton = true, lastBonusModeTicks = 5 };

        Assert.True(record.isCompatible(old) && record.fromBytes(old, 720));

        // The two bonus mode values come from the record itself; toBytes then writes the current
        // version and full length.
        var expected = new Jubo2SavedData { coinCount = 77, turnOnBonusModeButton = true, lastBonusModeTicks = 5 };
        Assert.Equal(ImageOf(expected), record.toBytes());
    }

    /// <summary>
    /// Version 10100 goes with 728 bytes and 10000 with 720. 10200 is unknown, and three bytes
    /// cannot even hold the version.
    /// </summary>
    [Theory]
    [InlineData(10100, 720)]
    [InlineData(10000, 728)]
    [InlineData(10200, 728)]
    [InlineData(10100, 3)]
    public void OtherImagesAreRefused(int version, int length)
    {
        byte[] image = new byte[728];
        BinaryPrimitives.WriteInt32LittleEndian(image, version);

        Assert.False(new Jubo2SavedData().isCompatible(image[..length]));
    }

    [Theory]
    [InlineData(10100, 728, 727)]
    [InlineData(10100, 720, 720)]
    [InlineData(10000, 719, 719)]
    [InlineData(10100, 728, 3)]
    [InlineData(10100, 728, 0)]
    public void AShortBufferIsRefusedAndTheRecordLeftAsItWas(int version, int length, uint bufSize)
    {
        byte[] image = ImageOf(RandomRecord(3, long.MinValue, long.MaxValue))[..length];
        BinaryPrimitives.WriteInt32LittleEndian(image, version);
        // Made from another seed than the image, so that even a partly read image would show as a
        // difference.
        var record = RandomRecord(4, long.MinValue, long.MaxValue);
        byte[] before = ImageOf(record);

        Assert.False(record.fromBytes(image, bufSize));
        Assert.Equal(before, ImageOf(record));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryFieldMergesByItsRule(bool up)
    {
        // Steps of two keep the pairs apart: 0 with 1, 2 with 3, and so on.
        for (int seed = 0; seed < 40; seed += 2)
        {
            // The first two share a seed and start equal; apply changes merged, and before keeps
            // the old values for the comparison.
            Jubo2SavedData before = RandomRecord(seed), merged = RandomRecord(seed), source = RandomRecord(seed + 1);
            merged.apply(source, up);

            // Left out on the way down is equippedAccessoryIndices, whose result also depends on
            // what is unlocked; the next test covers it.
            Assert.All(Fields.Where(field => up || field.Down != ""), field => Assert.Equal(
                Values(before, field.Name).Zip(Values(source, field.Name), Rule(up ? field.Up : field.Down)),
                Values(merged, field.Name)));
        }
    }

    [Fact]
    public void SyncingDownTakesOffWhatIsLockedOrUnknownAndKeepsPlacedFlags()
    {
        Jubo2SavedData local = new(), cloud = new();
        // On the way down the cloud's unlocked list replaces the local one, so 5 becomes locked
        // and only 6 stays equipped. 27 is past the last accessory, 26.
        local.accessoryUnlockedList[5] = cloud.accessoryUnlockedList[6] = true;
        new[] { 5, 6, 27 }.CopyTo(cloud.equippedAccessoryIndices, 0);
        (local.sardineFlaggedLevelList[0], cloud.sardineFlaggedLevelList[0]) = (8, -1);

        local.apply(cloud, forSyncUp: false);

        Assert.Equal([-1, 6, -1], local.equippedAccessoryIndices);
        Assert.Equal(8, local.sardineFlaggedLevelList[0]);
    }

    [Fact]
    public void AllButTheDevicesOwnChoicesSurviveTheStoredSettings()
    {
        string[] notWritten = ["saveTimestamp", "useNotification", "soundEnabled", "musicEnabled", "appRated"];
        for (int seed = 0; seed < 10; seed++)
        {
            // Numbers run from 0 to 3, small enough to be valid indices, since reading the
            // settings back replaces those out of range. All seeds share one store, so a false
            // must also replace an earlier true.
            Jubo2SavedData written = RandomRecord(seed, 0, 4), read = new();
            written.writeDisk();
            read.reset();

            Assert.All(Fields.Select(field => field.Name).Except(notWritten), name =>
                Assert.Equal(Values(written, name), Values(read, name)));
            // The choices that were not written come back as their defaults, whatever the written
            // record held.
            Assert.True(read is { soundEnabled: true, musicEnabled: true, appRated: false, useNotification: false });
        }
    }

    private static Func<long, long, long> Rule(string rule) => (own, other) => rule switch
    {
        Or => own | other,
        Max => Math.Max(own, other),
        Copy => other,
        _ => own,
    };

    private static FieldInfo FieldOf(string name) => typeof(Jubo2SavedData).GetField(name)!;

    /// <summary>
    /// GetElementType is null for a field that is no array, which then counts as its own single
    /// entry.
    /// </summary>
    private static Type EntryType(string name) => FieldOf(name).FieldType.GetElementType() ?? FieldOf(name).FieldType;

    /// <summary>
    /// Turns flags into 0 or 1 and numbers into long, so that one comparison, one merge rule and
    /// one byte loop serve every field.
    /// </summary>
    private static long[] Values(Jubo2SavedData record, string name) => FieldOf(name).GetValue(record) switch
    {
        Array list => [.. list.Cast<object>().Select(Convert.ToInt64)],
        var single => [Convert.ToInt64(single)],
    };

    /// <summary>
    /// The same seed gives the same record, because fields are filled in table order from one
    /// generator. Arrays are filled in place and keep the length the record gave them; limit itself
    /// is not reached.
    /// </summary>
    private static Jubo2SavedData RandomRecord(int seed, long least = 0, long limit = 1000)
    {
        var random = new Random(seed);
        var record = new Jubo2SavedData();
        foreach (string name in Fields.Select(field => field.Name))
        {
            if (FieldOf(name).GetValue(record) is Array list)
            {
                for (int i = 0; i < list.Length; i++)
                    list.SetValue(Next(EntryType(name)), i);
            }
            else
            {
                FieldOf(name).SetValue(record, Next(EntryType(name)));
            }
        }

        return record;

        // The cast to object keeps the int boxed as an int. Without it the expression would widen
        // to long, which reflection refuses to store in an int field. The unchecked cast keeps the
        // low 32 bits of larger numbers.
        object Next(Type type) => type == typeof(bool) ? random.Next(2) == 1
            : type == typeof(int) ? (object)unchecked((int)random.NextInt64(least, limit))
            : random.NextInt64(least, limit);
    }

    private static byte[] ImageOf(Jubo2SavedData record)
    {
        byte[] image = new byte[728];
        BinaryPrimitives.WriteInt32LittleEndian(image, 10100);
        // Bytes that no field covers, such as 712, stay zero and are thus expected to be zero in
        // toBytes as well.
        foreach (var (name, offset, _, _) in Fields)
        {
            int size = EntryType(name) == typeof(bool) ? 1 : EntryType(name) == typeof(int) ? 4 : 8;
            long[] values = Values(record, name);
            // Writes the lowest byte first. In a list of ints, i = 5 is entry 5 / 4 = 1, shifted
            // by 5 % 4 * 8 = 8 bits, its second byte.
            for (int i = 0; i < values.Length * size; i++)
                image[offset + i] = (byte)(values[i / size] >> (i % size * 8));
        }

        return image;
    }
}
