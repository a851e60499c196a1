namespace Tavrin.Jubo2.UI;

/// <summary>A hint in a level that goes away at the first launch.</summary>
public sealed class TutorialClip : Component
{
    protected override void OnFirstFrame() => Jubo.Bus.registerNoResult(GameCommand.SlingCat, _onCatSlung);

    private void _onCatSlung(Message msg) => Owner.Active = false;
}
