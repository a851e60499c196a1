namespace Tavrin.Jubo2.UI;

/// <summary>Decides, once a visit, whether the map offers a gift.</summary>
public sealed class ShouldShowDailyGift : OfferButtonSwitch
{
    public int targetLevelIdx = 3;

    /// <summary>There is no gift while the level played last is one of these.</summary>
    public int[] excludedLevels = [];

    public void hide() => show(false);

    protected override void OnCreate()
    {
        if (MostRecentLevel >= targetLevelIdx)
            Stored.setFlag(RegKeys.TurnOnGiftButton);
    }

    protected override void OnFirstFrame() => _check();

    private void _check() => show(!excludedLevels.Contains(MostRecentLevel)
        && Stored.getFlag(RegKeys.TurnOnGiftButton)
        && Cooldowns._getDailyGiftCooldownSeconds() == 0
        && Jubo.Instance.Ads.RewardBasedReady);
}
