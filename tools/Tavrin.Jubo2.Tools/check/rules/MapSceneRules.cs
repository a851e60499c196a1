/*
 * Checks the level selection scene against what the map's code relies on. Check does nothing when
 * that scene or its LevelSelectionScene is absent. Otherwise it goes through the layers that hide
 * or stay with the dressing room, the scenery's widths, and the mascot's overlay and dialogs. It
 * then walks all components, inactive ones too, and asks DrivenAnimators which animator parameters
 * each of them sets, so that every one can be looked up in the animator's graph.
 */
using Tavrin.Engine.Animation;
using Tavrin.Engine.UI;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>The map's layers, scenery, animators and mascot dialogs are what its code takes for granted.</summary>
internal sealed class MapSceneRules : IContentRules
{
    /// <summary>
    /// No mascot button on the map may carry one of these dialog indices; CheckMascot enforces it.
    /// </summary>
    private static readonly int[] ReservedDialogs =
    [
        MasterPanDialogIds.PurchaseLockedItemPrompt, MasterPanDialogIds.RateAppPrompt,
        MasterPanDialogIds.CanNotProceedWithoutNetworkPrompt, MasterPanDialogIds.UnlockWorldConditionPrompt,
    ];

    public void Check(ContentCheck check)
    {
        if (check.Scenes.GetValueOrDefault(ConstValues.LevelSelectSceneIdx)?.Get<LevelSelectionScene>() is not { } map)
            return;

        CheckLayers(check, map);
        CheckScenery(check, map.mapView);
        CheckMascot(check, map);
        foreach (var component in map.Owner.GetAllInChildren<Component>(includeInactive: true))
        {
            // A component without driven animators yields an empty list and passes.
            foreach (var (holder, parameter) in DrivenAnimators(component))
            {
                // A holder without an animator gives null here, which is not true, so it is
                // reported like a missing parameter.
                check.That(
                    holder.Get<Animator>()?.Graph.ParameterNames.Contains(parameter) == true,
                    $"{holder} needs an animator that listens to '{parameter}'");
            }
        }

        check.That(
            map.levelIndicator.bubbleAnim.animCtrl.Graph.StateNames.Order().SequenceEqual(["Hidden", "bubbleFadeIn"]),
            "the map cat's bubble needs the states Hidden and bubbleFadeIn");
    }

    private static void CheckLayers(ContentCheck check, LevelSelectionScene map)
    {
        check.That(map.Owner.GetInChildren<EscapeKeyDetector>() != null, "the map needs an EscapeKeyDetector");
        check.That(map.boxShineFX.Get<boxShineFXCtrl>() != null, "the map's boxShineFX needs its controller");

        // All under this canvas disappears while the dressing room is open, which splits the rules
        // below: the blocker must be inside it, the lasting components outside.
        var hidden = map.showHideCanvas.Owner;
        check.That(
            map.preventButtonObj.Transform.IsWithin(hidden.Transform),
            "the map's blocker must hide with the map, or it covers the dressing room");

        // Inactive objects are searched as well, since a component that is switched off at load is
        // one of the faults to report.
        var lasting = map.Owner.GetAllInChildren<Component>(includeInactive: true)
            .Where(component => component is GameScene or TutorialManager or ITutorialControl or EscapeKeyDetector);
        foreach (var component in lasting)
        {
            // Being active is not enough: under the hidden canvas the component would go away with
            // it.
            check.That(
                component.Owner.Active && !component.Transform.IsWithin(hidden.Transform),
                $"{component} must stay active while the dressing room is open");
        }

        // Widgets under the map's anchor move with the map. The rest of the canvas stays still,
        // and each of those widgets must be covered by an ignored region.
        var fixedButtons = hidden.GetAllInChildren<Widget>(includeInactive: true)
            .Where(widget => !widget.Transform.IsWithin(map.mapView.mapAnchorTr));
        // Listing an ancestor is enough, as a region covers what lies within it. The two dialogs
        // are added by hand, so they are checked wherever they sit in the scene.
        foreach (var still in fixedButtons.Concat<Component>([map.unlockCatSkinDlg, map.slotLotteryDlg]))
            check.That(map.ignoreRegions.Any(still.Transform.IsWithin), $"{still.Owner} must be an ignored region");
    }

    private static void CheckScenery(ContentCheck check, ScrollingMapView view)
    {
        foreach (var (i, segment) in view.segmentPrefabs.Select(template => template.Root).Index())
        {
            // The last segment must also fill the overscroll. With a segment width of 1000 and an
            // overscroll of 0.1, it needs 1100 where the others need 1000.
            float reach = i < view.segmentPrefabs.Length - 1 ? 1 : 1 + ScrollingMapView.Overscroll;
            // A segment without an image or sprite has a null width, and the comparison with null
            // fails.
            check.That(
                segment.UiRect().Pivot.X == 0 && segment.Get<Image>()?.Sprite?.Width >= reach * view.segmentWidth,
                $"map segment {segment} must pivot at its left edge and be {reach * view.segmentWidth} wide");
        }
    }

    private static void CheckMascot(ContentCheck check, LevelSelectionScene map)
    {
        // This search leaves out inactive objects, so an overlay that is switched off in the scene
        // comes back as null and fails.
        var overlay = map.Owner.GetInChildren<MasterPanDialog>();
        check.That(
            overlay != null
                && new[] { overlay.yesBtnObj, overlay.noBtnObj, overlay.nextBtnObj }
                    .All(button => overlay.ignoreRegions.Contains(button.Transform)),
            "the mascot's overlay must be active at load, with its three buttons among its ignoreRegions");

        // These two are checked by index because no mascot button may refer to them, so the loop
        // below cannot reach them.
        CheckDialog(check, MasterPanDialogIds.RateAppPrompt, asks: true);
        CheckDialog(check, MasterPanDialogIds.UnlockWorldConditionPrompt, asks: false);
        foreach (var mascot in map.Owner.GetAllInChildren<MasterPanButton>(includeInactive: true))
        {
            check.That(!ReservedDialogs.Contains(mascot.dialogIndex), $"{mascot.Owner} has a reserved dialog");
            // Only the dressing room prompt may ask a question; any other mascot on the map must
            // have a dialog without Yes and No.
            CheckDialog(check, mascot.dialogIndex, asks: mascot.dialogIndex == MasterPanDialogIds.DressRoomPrompt);
        }
    }

    private static void CheckDialog(ContentCheck check, int index, bool asks)
    {
        var dialog = check.Db.dialogs.ElementAtOrDefault(index);
        check.That(
            dialog is { endOfAnAction: true, lines: [_, ..] },
            $"mascot dialog {index} needs lines and endOfAnAction, or the map stays blocked");
        // Both buttons must agree with asks, so a dialog with just one of them fails either way.
        check.That(
            dialog.showYesButton == asks && dialog.showNoButton == asks,
            $"mascot dialog {index} must {(asks ? "" : "not ")}offer Yes and No");
        // A question, and the unlock condition, must be exactly one line that waits for input.
        // Other dialogs may have more lines.
        if (asks || index == MasterPanDialogIds.UnlockWorldConditionPrompt)
            check.That(dialog is { waitForInput: true, lines: [_] }, $"mascot dialog {index} needs one awaited line");
    }

    /// <summary>
    /// Pairs each animator's holder with the parameter its component drives. A component type that
    /// starts driving an animator needs an arm here, or its animator goes unchecked.
    /// </summary>
    private static IEnumerable<(SceneObject Holder, string Parameter)> DrivenAnimators(Component component)
    {
        const string Unlocked = MapViewButton.UnlockedParameter;
        return component switch
        {
            LevelButton box =>
                [(box.fishIcon.Owner, Unlocked), (box.boxIcon.Owner, Unlocked), (box.numberLabel.Owner, Unlocked)],
            CatSkinButton skin => [(skin.icon.Owner, Unlocked)],
            MapItemButton item => [(item.Owner, Unlocked)],
            SardineLevelInfo counter => [(counter.anim.Owner, Unlocked)],
            UI_AnimatorResetByTimer offer => [(offer.anim.Owner, UI_AnimatorResetByTimer.ActiveParameter)],
            BubbleAnim bubble => [(bubble.animCtrl.Owner, BubbleAnim.STATE_NAME)],
            MasterPanDialog mascot => [(mascot.panAnim.Owner, mascot.stateName)],
            _ => [],
        };
    }
}
