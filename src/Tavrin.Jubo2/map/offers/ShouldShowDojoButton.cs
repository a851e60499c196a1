namespace Tavrin.Jubo2.UI;

/// <summary>Brings out the bonus mode's button, for good, once the player has got past its level.</summary>
public sealed class ShouldShowDojoButton : OfferButtonSwitch
{
    public int targetLevelIdx = 11;

    protected override void OnCreate()
    {
        if (MostRecentLevel >= targetLevelIdx
            && Stored.getFlag(RegKeys.format(RegKeys.LevelCompletionTemplate, targetLevelIdx)))
        {
            Stored.setFlag(RegKeys.TurnOnDojoButton);
            Jubo.Instance.LocalSave.edit().turnOnBonusModeButton = true;
        }

        show(Stored.getFlag(RegKeys.TurnOnDojoButton));
    }
}
