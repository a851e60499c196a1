namespace Tavrin.Jubo2.UI;

/// <summary>A badge that shows while an item of a watched kind is unlocked but not yet seen.</summary>
public sealed class NewItemsBadge : Component
{
    public Image badgeImg = null!;
    public UnlockedFlagType[] watchingTypes = [];

    /// <summary>How many items there are of each watched kind.</summary>
    public int[] maxCounts = [];

    private bool _shouldShowBadge;

    public void check()
    {
        _hideBadge();
        foreach (var type in watchingTypes)
            checkForNewItems(type);
    }

    /// <summary>Looks at one kind only, so it never takes down a badge that is up.</summary>
    public void checkForNewItems(UnlockedFlagType type)
    {
        if (_shouldShowBadge)
            return;

        int watched = Array.IndexOf(watchingTypes, type);
        if (watched >= 0 && UnlockedFlag.getUnlockedCount(type, maxCounts[watched]) > 0)
            _showBadge();
        else
            _hideBadge();
    }

    private void _showBadge() => badgeImg.Enabled = _shouldShowBadge = true;

    private void _hideBadge() => badgeImg.Enabled = _shouldShowBadge = false;
}
