/*
 * Checks the built map scene and level scenes for content mistakes that would leave a tutorial
 * unfinishable or a hint or story in the wrong level. Check takes the scenes already gathered in
 * the ContentCheck, sends the map to CheckMap and goes through the levels itself, passing their
 * stories to CheckStory. Findings are reported through check.That and check.ThatFitsOneLine, and
 * nothing is kept between calls. Components are looked up on inactive objects too.
 */
using Tavrin.Engine.UI;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>The map's tutorials cannot trap the player, and hints and stories are in their own levels.</summary>
internal sealed class TutorialRules : IContentRules
{
    /// <summary>
    /// Ties two checks together: the level that holds MarkFirstGiftBox and the level that the map's
    /// gift tutorial depends on. Moving the first gift means changing both pieces of content along
    /// with this number.
    /// </summary>
    private const int FirstGiftLevel = 2;

    public void Check(ContentCheck check)
    {
        if (check.Scenes.GetValueOrDefault(ConstValues.LevelSelectSceneIdx) is { } map)
            CheckMap(check, map);

        // Database levels without a gathered scene drop out here, so the rules below say nothing
        // about them. ToDictionary throws if two of the remaining levels share an idx.
        var levels = check.Db.levels.Where(level => check.Scenes.ContainsKey(level.sceneIdx))
            .ToDictionary(level => level.idx, level => check.Scenes[level.sceneIdx]);
        // Ordered by record, so the lowest one with a bird wins. If no level has a bird the result
        // is -1, which is meant to match no record.
        int firstBird = levels.Keys.Order().FirstOrDefault(record => All<Bird>(levels[record]).Length > 0, -1);
        foreach (var (record, level) in levels)
        {
            // Reads as "if this is record 0, it needs a clip": for other records the second half
            // is true and the check passes.
            check.That(All<TutorialClip>(level).Length > 0 || record != 0, "level record 0 needs a TutorialClip");
            check.That(
                All<TutorialShownWhenCatStopped>(level).Length > 0 || record != 1,
                "level record 1 needs a TutorialShownWhenCatStopped");
            check.That(
                All<MarkFirstGiftBox>(level).Length == (record == FirstGiftLevel ? 1 : 0),
                $"level record {FirstGiftLevel}, and no other, must mark the first gift");

            // Record 0 is tested first, so it is due the opening even if it also has the first
            // bird. If the first bird is in record 7, record 7 must hold exactly one story,
            // CutScene_Bird, and record 8 none.
            StoryBoardSession[] due = record == 0 ? [StoryBoardSession.Opening]
                : record == firstBird ? [StoryBoardSession.CutScene_Bird] : [];
            var stories = All<StoryBoardControl>(level);
            check.That(
                stories.Select(story => story.sessionId).SequenceEqual(due),
                $"level record {record}: the stories belong to record 0 and to the first level with a bird");
            foreach (var story in stories)
                CheckStory(check, story);
        }
    }

    private static void CheckMap(ContentCheck check, SceneObject root)
    {
        var map = root.Require<LevelSelectionScene>();
        foreach (var tutorial in All<GuidedTutorial>(root))
        {
            // A paced tutorial has a second blocker, which must be listed in ignoreRegions like
            // the first.
            SceneObject[] blockers = tutorial is PacedTutorial paced
                ? [paced.dragBlockObj, paced.tapPreventObj]
                : [tutorial.dragBlockObj];
            check.That(
                blockers.All(blocker => map.ignoreRegions.Contains(blocker.Transform)),
                $"the blockers of {tutorial} must be among the map's ignoreRegions");

            // A cover without the raycast mask counts as having no holes, so the check then fails
            // for a tutorial that has masks.
            var holes = tutorial.coverObj.Get<UIInversedRaycastMask>()?.maskTrList ?? [];
            check.That(
                MasksOf(tutorial).All(mask => holes.Contains(mask.Transform)),
                $"a mask of {tutorial} lets no tap through");
        }

        var manager = map.tutorialMngr!;
        check.That(
            manager.giftBoxTutorial.dependentLevelIdx == FirstGiftLevel,
            $"the gift tutorial follows level record {FirstGiftLevel}");
        check.That(manager.trophyPieceTutorial.demoBackground.setIdx == 0, "the trophy tutorial shows background 0");
        foreach (var prompt in manager.localizedLabels)
            check.ThatFitsOneLine(prompt.textIdx);
    }

    private static void CheckStory(ContentCheck check, StoryBoardControl story)
    {
        check.That(story.pages.Length >= 2, $"{story} needs two pages or more");
        check.That(story.stringIds.Length == story.localizedLabels.Length, $"{story} needs one string for each label");
        check.That(
            All<Button>(story.Owner).All(button => story.btnFrameTrs.Contains(button.Transform)),
            $"a click on a button of {story} would turn the page as well");
        foreach (int id in story.stringIds)
            check.ThatFitsOneLine(id);
    }

    /// <summary>
    /// A new tutorial type with more than one mask needs its own case, as the fallback checks only
    /// buttonMaskObj.
    /// </summary>
    private static SceneObject[] MasksOf(GuidedTutorial tutorial) => tutorial switch
    {
        GiftBoxTutorial gift => [gift.buttonMaskObj, gift.tabButtonMaskObj, gift.previewMaskObj],
        CatSkinTutorial skin => [skin.buttonMaskObj, skin.tabMaskObj],
        TrophyPieceTutorial trophy => [trophy.buttonMaskObj, trophy.tabButtonMaskObj],
        _ => [tutorial.buttonMaskObj],
    };

    private static T[] All<T>(SceneObject root)
        where T : Component => root.GetAllInChildren<T>(includeInactive: true);
}
