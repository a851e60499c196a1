/*
 * Walks the interface trees and checks the components in them that depend on how a scene is set
 * up. Dialogs are checked wherever they occur, by CheckDialog. CheckShipped adds rules that make
 * sense only in a scene of the game, such as what lies in front of everything else.
 * BlocksTheScreen serves both.
 */
using Tavrin.Engine.UI;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>Dialogs, the fading mask and the screens of a level are set up as their code expects.</summary>
public sealed class DialogRules : IContentRules
{
    /// <summary>A pull never starts above this height, so a button there cannot be mistaken for one.</summary>
    private const float ButtonFloor = 0.8f * Screen.Height;

    /// <summary>
    /// Dialogs named here must start active and the others inactive. The name of the exact class is
    /// compared, so a subclass needs an entry of its own.
    /// </summary>
    private static readonly string[] HideThemselves = [nameof(ConfirmContinueDialog), nameof(SlotMachine)];

    private static readonly Type[] NeverShipped =
        [typeof(SignInPromptDialog), typeof(BroadcastDisplay), typeof(TestGameCenterButton)];

    public void Check(ContentCheck check)
    {
        // A tree is shipped if its root is also the root of a scene; other trees get only the
        // dialog checks.
        foreach (var tree in check.InterfaceTrees)
            CheckTree(check, tree.Root, isShipped: check.Scenes.Values.Contains(tree.Root));
    }

    public static void CheckTree(ContentCheck check, SceneObject root, bool isShipped)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is DialogBase dialog)
                CheckDialog(check, dialog);
            if (isShipped)
                CheckShipped(check, component, root);
        }
    }

    private static void CheckDialog(ContentCheck check, DialogBase dialog)
    {
        bool hidesItself = HideThemselves.Contains(dialog.GetType().Name);
        check.That(dialog.Owner.Active == hidesItself, $"{dialog} must start {(hidesItself ? "active" : "inactive")}");
        // Without such an image, a press beside the dialog would reach what lies behind it.
        check.That(
            dialog.Owner.GetAllInChildren<Image>(includeInactive: true).Any(BlocksTheScreen),
            $"{dialog} has no blocker over the whole screen");
        // The field is looked up by name because not every dialog has one. GetField finds only
        // public fields, and a dialog without a frameTr is passed over.
        if (dialog.GetType().GetField("frameTr")?.GetValue(dialog) is UiRect frame)
            check.That(frame.Pivot == new Vector2(0.5f), $"{dialog} pops in a frame whose pivot is off centre");

        // A face sinks by itself; anything else needs an effect on the press.
        foreach (var button in dialog.Owner.GetAllInChildren<Button>(includeInactive: true))
            check.That(button.Face != null || button.OnPress.IsBound, $"{button.Owner} does not show its press");
    }

    private static void CheckShipped(ContentCheck check, Component component, SceneObject root)
    {
        switch (component)
        {
            case FadingMask fade:
                // Sorts by canvas order, with graphics outside a canvas first. The sort is stable,
                // so among equal orders the one listed last in the tree counts as the front.
                var front = root.GetAllInChildren<Graphic>(includeInactive: true)
                    .OrderBy(graphic => graphic.Owner.GetInParents<Canvas>()?.Order).Last();
                check.That(front == fade.mask && BlocksTheScreen(fade.mask), $"{component} must cover everything");
                break;
            case ConfirmContinueDialog offer:
                // The check takes the text's index rather than the label, so it concerns the
                // wording itself.
                foreach (var label in offer.localizedLabels)
                    check.ThatFitsOneLine(label.textIdx);
                break;
            case pauseMenu menu:
                check.That(!menu.scrnshotPreviewDlg.animateShareBtn, $"{component}: a pause stops pop-ins");
                // A button whose Y is 0.8 of the screen's height or more is out of the way of a
                // pull.
                foreach (var button in menu.buttonGroupObj.GetAllInChildren<Widget>(includeInactive: true))
                    check.That(button.Rect.ScreenBounds.Y >= ButtonFloor, $"{button} lies too low");
                break;
            // Subclasses match as well. The mere presence of such a component is the problem, so
            // the check below fails outright.
            case var _ when NeverShipped.Any(type => type.IsInstanceOfType(component)):
                check.That(false, $"{component} belongs to a service that the desktop does not have");
                break;
        }
    }

    /// <summary>
    /// The image must catch the pointer as well as be large enough, since one that lets presses
    /// through blocks nothing.
    /// </summary>
    private static bool BlocksTheScreen(Image image) =>
        image.CatchesPointer && image.Rect.ScreenBounds is var bounds
        && bounds.Size.X >= Screen.Width && bounds.Size.Y >= Screen.Height;
}
