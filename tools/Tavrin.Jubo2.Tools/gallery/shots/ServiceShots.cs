/*
 * Adds pictures of service screens to a shot list. The nap card opens over a running level, while
 * the prompt and the promotions come from Show, which starts a small scene holding the title's
 * garden and the wanted template, and returns the template's object.
 */
using Tavrin.Jubo2.Services;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>What stands in for a phone's services, and the service screens that no scene opens.</summary>
public sealed class ServiceShots : IShots
{
    public void AddTo(ShotList shots)
    {
        shots.Add("services/cat-nap", studio =>
        {
            studio.WithoutInterruptions().StartLevel(2).StepSeconds(1);
            CatNapCard.show(() => { });
            studio.StepSeconds(1.5f);
        });
        shots.AddInEveryLanguage("services/pop-up-prompt", studio =>
        {
            var prompt = Show(studio, "services/pop-up-prompt").Require<PopUpAdsPrompt>();
            prompt.initialize();
            studio.Bus.trigger(GameCommand.ShowPopUpAdsPrompt, null);
            studio.StepSeconds(1);
        });
        shots.AddInEveryLanguage("services/promotions", studio =>
        {
            Show(studio, "services/promotions").Require<CrossPromotionList>().open();
            studio.StepSeconds(1);
        });
    }

    private static SceneObject Show(Studio studio, string template)
    {
        // Doubled braces come out single, so only the template name is filled in. The key Shown
        // must match the name that Find looks for below.
        studio.StartWith(
            $"{{ Canvas: {{}}, children: {{ Garden: {{ use: title/garden }}, Shown: {{ use: {template} }} }} }}");
        return studio.Find<BlankScene>().Owner.Find("Shown")!;
    }
}
