/*
 * Walks the scenes in check.Scenes and reports broken rules through check.That, which does not
 * stop the run, so one pass can list several problems. The searches take in inactive objects, so a
 * hidden button is held to the same rule as a visible one. CheckTitle then compares the title's
 * animation graph, language dialog and labels with what the code expects of them.
 */
using Tavrin.Engine.Animation;
using Tavrin.Engine.UI;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>Every scene loads, with one controller and working buttons, and the title gets as far as Start.</summary>
public sealed class SceneRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var (index, root) in check.Scenes)
        {
            check.That(
                root.GetAllInChildren<GameScene>(true).Length == 1, $"scene {index}: needs exactly one GameScene");
            check.That(root.GetInChildren<Jubo>(true) is null, $"scene {index}: the game makes its Jubo itself");
            foreach (var button in root.GetAllInChildren<Button>(includeInactive: true))
            {
                check.That(
                    button.OnClick.IsBound || button.OnPress.IsBound || button.OnRelease.IsBound,
                    $"scene {index}: the button {button.Owner} calls nothing");
            }
        }

        if (check.Scenes.TryGetValue(ConstValues.LoadingSceneIdx, out var title))
            CheckTitle(check, title.Require<LoadingScene>());
    }

    private static void CheckTitle(ContentCheck check, LoadingScene title)
    {
        AnimatorGraph completion = title.completionAnim.Graph;
        // The event names are matched as text, and nameof ties them to the methods, so renaming a
        // method without changing the animation's events fails here.
        check.That(
            completion.ParameterNames.Contains(title.completionTriggerName)
            && completion.EventCalls.Contains(nameof(LoadingSceneShowStartButton.show))
            && completion.EventCalls.Contains(nameof(LoadingSceneShowStartButton.startTitleHover)),
            "title: the completion animation must call show and startTitleHover, or Start never appears");
        // Three translations, for example, need exactly three frames; a spare one fails too.
        check.That(
            title.languageDlg.buttonFrames.Length == check.Db.translations.Length,
            "title: the language dialog needs a button for each language");
        foreach (var label in title.localizedLabels)
            check.ThatFitsOneLine(label.textIdx);
    }
}
