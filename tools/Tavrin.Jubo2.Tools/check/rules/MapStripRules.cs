/*
 * Checks the row of buttons on the map, where level buttons alternate with optional items such as
 * chests and borders. The public Check finds the map in the level selection scene and passes it to
 * the static overload, which first makes sure that the strip has one button a place and its levels
 * in record order. The later rules index the database by those records, so it stops if either
 * fails. Then each button is checked with its neighbours, and last come the prizes over the whole
 * strip.
 */
using Tavrin.Engine.UI;
using Tavrin.Jubo2.Data;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>The strip's buttons can neither lock the player out nor let them past a border.</summary>
public sealed class MapStripRules : IContentRules
{
    /// <summary>
    /// The number of chests in each world that must give a shard of that world's own set.
    /// </summary>
    private const int ShardsPerWorld = 3;

    /// <summary>The fixed buttons lie within this distance of the top and the bottom of the screen.</summary>
    private const float HudDepth = 124;

    /// <summary>The two tutorial levels, and those after which the gift and the bonus mode are taught.</summary>
    private static readonly int[] LevelsWithoutItems = [0, 1, 2, 11];

    public void Check(ContentCheck check)
    {
        if (check.Scenes.GetValueOrDefault(ConstValues.LevelSelectSceneIdx)?.Get<LevelSelectionScene>() is { } map)
            Check(check, map);
    }

    /// <summary>
    /// Takes the map directly, so a map that is not in check.Scenes can be checked by the same
    /// rules.
    /// </summary>
    public static void Check(ContentCheck check, LevelSelectionScene map)
    {
        // The order of the children is the order of the strip, and all talk of before and after
        // rests on it.
        var places = map.mapViewButtons.buttonContainerTr.Children.Select(child => child.Owner).ToList();
        // All stops at the first bad place. Going on would make no sense, as the next step
        // requires a map button on every place.
        if (!places.All(item => check.That(item.GetAll<MapViewButton>().Length == 1, $"{item} must be one map button")))
            return;

        var buttons = places.ConvertAll(item => item.Require<MapViewButton>());
        var levels = buttons.OfType<LevelButton>().ToList();
        // With three levels the records must read 0, 1, 2. Past this point the button after a
        // level's item is known to be the next record.
        if (!check.That(
            levels.Select(level => level.levelRecordIdx).SequenceEqual(Enumerable.Range(0, check.Db.levels.Length)),
            "the map needs one button for each level, in play order"))
        {
            return;
        }

        check.That(
            map.scroller.buttonTransforms.SequenceEqual(levels.Select(level => level.RectTr)),
            "the map's buttonTransforms must list its level buttons in order");
        foreach (var (i, button) in buttons.Index())
        {
            // For the first button the index is -1, which gives null rather than an error.
            var before = buttons.ElementAtOrDefault(i - 1);
            CheckPlace(check, map, button, before);
            if (button is MapItemButton item)
                CheckItem(check, item, before, buttons.ElementAtOrDefault(i + 1));
            else if (before is LevelButton level)
                CheckGap(check, level.levelRecordIdx);
        }

        CheckPrizes(check, map, buttons);
    }

    private static void CheckPlace(
        ContentCheck check, LevelSelectionScene map, MapViewButton button, MapViewButton? before)
    {
        var bounds = button.RectTr.ScreenBounds;
        // The segments lie side by side, so the map ends at their number times their width.
        float end = map.mapView.segmentWidth * map.mapView.segmentPrefabs.Length;
        // Centres must strictly increase, so two buttons at the same x fail even if they differ in
        // height.
        check.That(
            before == null || before.Center.X < button.Center.X,
            $"{button.Owner} must stand right of {before?.Owner}");
        check.That(bounds.Min.X >= 0 && bounds.Max.X <= end, $"{button.Owner} is beyond the ends of the map");
        check.That(
            bounds.Min.Y >= HudDepth && bounds.Max.Y <= Screen.Height - HudDepth,
            $"{button.Owner} would scroll under the fixed buttons");
        check.That(
            button.RectTr.Anchor == map.levelIndicator.rectTr.Anchor
                && button.RectTr.Anchor == map.boxShineFX.UiRect().Anchor,
            $"{button.Owner} must share its anchor with the cat and the shine");
        // Looks for the handlers by name in each event, so a button that has other handlers as
        // well still passes.
        check.That(
            button.Owner.Get<Button>() is { } touch
                && touch.OnPress.MethodNames.Contains(nameof(button.onPressed))
                && touch.OnRelease.MethodNames.Contains(nameof(button.onReleased))
                && touch.OnClick.MethodNames.Contains(nameof(button.onTapped)),
            $"{button.Owner} must be bound to press, release and tap");
    }

    /// <summary>
    /// The counterpart of CheckItem. Without an item, a level must stay within its world and lead
    /// straight on, unless it is listed: record 11 passes with its flag off, record 5 does not.
    /// </summary>
    private static void CheckGap(ContentCheck check, int level)
    {
        check.That(!EndsWorld(check, level), $"a border must follow level record {level}");
        check.That(
            LeadsStraightOn(check, level) || LevelsWithoutItems.Contains(level),
            $"level record {level} sends the player to the map, where no item follows it");
    }

    // A used item lets its level lead straight on, past any star check. So a second item would open a border.
    private static void CheckItem(ContentCheck check, MapItemButton item, MapViewButton? before, MapViewButton? after)
    {
        // Two items in a row fail, as does an item at either end of the strip. Returning here also
        // means that a next level exists when EndsWorld is called below.
        if (before is not LevelButton { levelRecordIdx: var level } || after is not LevelButton)
        {
            check.That(false, $"{item.Owner} must stand alone between two levels");
            return;
        }

        check.That(item.dependentLevelIdx == level, $"{item.Owner} must depend on level record {level}");
        check.That(!LevelsWithoutItems.Contains(level), $"no item may follow level record {level}");
        check.That(!LeadsStraightOn(check, level), $"level record {level} leads straight on, past {item.Owner}");
        // Reads as (item is MasterPanButton) == EndsWorld, so it catches both a border inside a
        // world and a world's end with some other item.
        check.That(
            item is MasterPanButton == EndsWorld(check, level),
            $"{item.Owner}: borders, and only they, end a world");
        if (item is MasterPanButton border)
        {
            // When record 9 ends a world, its border must unlock record 10.
            check.That(
                border.unlockType == MasterPanButton.UnlockType.ByBorder && border.unlockingLevelIdx == level + 1,
                $"{item.Owner} must be a border before level record {level + 1}");
        }
    }

    private static void CheckPrizes(ContentCheck check, LevelSelectionScene map, List<MapViewButton> buttons)
    {
        var chests = buttons.OfType<MapTreasureButton>().ToList();
        check.That(chests.Count == Jubo2SavedData.TOTAL_TREASURES, "the map must hold as many chests as a save does");
        foreach (var chest in chests)
        {
            // The kind of chest decides which field must be filled: a single lottery needs a
            // picker the map knows, any other chest a slot gift.
            check.That(
                chest.useSingleLottery
                    ? map.mapViewButtons.lotteryList.Contains(chest.giftPicker)
                    : chest.slotGift != null,
                $"{chest.Owner} needs a slotGift, or a giftPicker that is in the lotteryList");
        }

        var worldOf = check.Db.levels.Index().ToDictionary(level => level.Index, level => level.Item.worldIdx);
        for (int world = 0; world < check.Db.worlds.Length; world++)
        {
            // A chest counts for the world of the level it depends on, and only if its picker
            // holds one prize, a shard of that same world. An unknown level gives -1, which
            // matches no world.
            int shards = chests.Count(chest => worldOf.GetValueOrDefault(chest.dependentLevelIdx, -1) == world
                && chest is { useSingleLottery: true, giftPicker.prizeList: [BackgroundLotteryItem shard] }
                && shard.setIdx == world);
            check.That(shards == ShardsPerWorld, $"world {world + 1} needs {ShardsPerWorld} chests of its shards");
        }

        // Skin 0 is left out. With five skins in a save the strip must offer 1, 2, 3, 4.
        check.That(
            buttons.OfType<CatSkinButton>().Select(skin => skin.catSkinIdx)
                .SequenceEqual(Enumerable.Range(1, Jubo2SavedData.TOTAL_CATSKINS - 1)),
            "the map must offer each skin but the first, in order");
    }

    /// <summary>
    /// Reads the record after this one, so it must not be asked about the last level.
    /// </summary>
    private static bool EndsWorld(ContentCheck check, int level) =>
        check.Db.levels[level].worldIdx != check.Db.levels[level + 1].worldIdx;

    /// <summary>
    /// A level beyond the end of the flag list counts as not leading straight on.
    /// </summary>
    private static bool LeadsStraightOn(ContentCheck check, int level) =>
        check.Db.loadNextLevelFlags.loadNextDirectly.ElementAtOrDefault(level);
}
