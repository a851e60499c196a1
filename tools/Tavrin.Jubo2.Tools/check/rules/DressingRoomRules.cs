/*
 * Checks the dressing room on the map scene, then the badges and slot machines of the same scene.
 * The room's manager is the way in: its tabs lead to the cat's model and the backgrounds, which
 * CheckSpin and CheckBackgrounds compare with the interface and the database. Several lists here
 * run in parallel, so their order counts as much as their content.
 */
using Tavrin.Engine.UI;
using Tavrin.Jubo2.Data;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>What the code and the tutorials take for granted about the map's dressing room and slot machine.</summary>
internal sealed class DressingRoomRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        if (!check.Scenes.TryGetValue(ConstValues.LevelSelectSceneIdx, out var map))
            return;

        // An inactive manager is not found, so it ends in the same report as wrong tabs.
        var room = map.GetInChildren<DressMenuManager>(includeInactive: false);
        // The pattern asks for exactly three tabs in this order and names the two that are needed
        // later. Without them the method has to stop.
        if (room?.tabs is not [SkinTab skins, AccessoriesTab, DressRoomBackgroundTab backgrounds])
        {
            check.That(false, "dressing room: it must be active, with tabs of skins, accessories and backgrounds");
            return;
        }

        // Holds only what is active, parents included, so a tab under an inactive parent is
        // missing from it.
        var shown = map.SelfAndDescendants(includeInactive: false);
        check.That(room.autoOpenTabs, "dressing room: it must open a tab by itself");
        check.That(
            room.tabs.All(tab => shown.Contains(tab.Owner)) && shown.Contains(skins.model.Owner),
            "dressing room: its tabs and its cat must be active at load");
        check.That(skins.model.Owner.Get<CatTrailEffectControl>() == null, "dressing room: its cat leaves no trail");
        CheckSpin(check, room);
        CheckBackgrounds(check, room, backgrounds);

        foreach (var badge in map.GetAllInChildren<NewItemsBadge>(includeInactive: true))
        {
            // The two arrays run in parallel: the first count belongs to the first watched type. A
            // new skin or accessory in the database therefore calls for a new count on the badge.
            check.That(
                badge.maxCounts.SequenceEqual(badge.watchingTypes.Select(type => ItemCount(check.Db, type))),
                $"{badge}: it must count all items of the kinds that it watches");
        }

        foreach (var machine in map.GetAllInChildren<SlotMachine>(includeInactive: true))
            check.That(machine.Owner.GetInChildren<Button>() == null, $"{machine}: it has no button during a spin");
    }

    private static void CheckSpin(ContentCheck check, DressMenuManager room)
    {
        var spin = room.spinCat;
        check.That(
            spin is { Enabled: false, angularSpeedMultiplier: not 0, rotatingObjs.Length: > 0 },
            $"{spin}: it must start switched off, and turn something");
        // Otherwise a drag along the shelf would turn the cat too.
        check.That(spin.ignoreRegions.Contains(room.Transform), $"{spin}: it must ignore the shelf");
        foreach (var button in room.showHideCanvas.Owner.GetAllInChildren<Button>(includeInactive: false))
        {
            // It is enough that one ignored region contains the button's centre; the edges may
            // stick out.
            check.That(
                spin.ignoreRegions.Any(region => region.ScreenBounds.Contains(button.UiRect().ScreenBounds.Center)),
                $"{spin}: it must ignore {button}");
        }
    }

    private static void CheckBackgrounds(ContentCheck check, DressMenuManager room, DressRoomBackgroundTab tab)
    {
        var sets = check.Db.bgSets;
        // SequenceEqual compares length and order, so background 2, its icon and its level must
        // all belong to set 2. The room and the tab keep lists of their own, which have to agree
        // with each other too.
        check.That(
            room.bgList.Select(background => background.setIdx).SequenceEqual(sets.Select(set => set.id))
            && tab.bgList.SequenceEqual(room.bgList)
            && tab.backgrounds.SequenceEqual(room.bgList.Select(background => background.Owner))
            && tab.icons.SequenceEqual(sets.Select(set => set.iconImg))
            && tab.levelsToUnlock.SequenceEqual(sets.Select(set => set.unlockingLevelIdx)),
            "dressing room: its backgrounds, icons and levels must follow the database's sets");
        foreach (var background in room.bgList)
        {
            // Shards, smoke and pop-ups are matched by index, so the first pop-up must sit on the
            // first shard. The pop-ups must not start by themselves, and must rest at full size.
            check.That(
                background is { shardObjs.Length: DressingRoomBGSet.SHARD_COUNT }
                && background.smokeObjs.Length == background.shardObjs.Length
                && background.shardPopUps.Select(popUp => popUp.Owner).SequenceEqual(background.shardObjs)
                && background.shardPopUps.All(popUp => !popUp.autoPopUp && popUp.Transform.LocalScale == Vector3.One),
                $"{background}: it needs three shards at scale 1, each with smoke and a pop-up that waits to be asked");
        }
    }

    /// <summary>
    /// Pieces are counted by the shard, so five sets of three make 15, while the last case counts
    /// whole sets.
    /// </summary>
    private static int ItemCount(GameDB db, UnlockedFlagType type) => type switch
    {
        UnlockedFlagType.CatSkin => db.catSkins.Length,
        UnlockedFlagType.Accessory => db.accessories.Length,
        UnlockedFlagType.BackgroundPiece => db.bgSets.Length * DressingRoomBGSet.SHARD_COUNT,
        _ => db.bgSets.Length,
    };
}
