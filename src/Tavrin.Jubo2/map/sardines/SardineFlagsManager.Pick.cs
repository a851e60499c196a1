namespace Tavrin.Jubo2;

public sealed partial class SardineFlagsManager
{
    /// <summary>How far the walk jumps before it starts, so that flags do not bunch.</summary>
    public int levelJumpStep = 5;
    public float baseProb = 0.01f;
    public float baseProbStep = 0.5f;

    private int _prevPickedIdx;

    /// <summary>Walks once round the eligible levels, with odds that grow with every star it passes.</summary>
    private int _pickTargetLevel()
    {
        _prevPickedIdx = (_prevPickedIdx + levelJumpStep) % _eligibleLevelCount;
        float odds = baseProb;
        float oddsPerStar = baseProbStep / (_eligibleLevelCount - _activeFlagCount);
        for (int i = 0; i < _eligibleLevelCount; i++)
        {
            _prevPickedIdx = (_prevPickedIdx + 1) % _eligibleLevelCount;
            int level = _eligibleLevelIndices[_prevPickedIdx];
            if (!_levelIsAvailable(level))
                continue;

            if (Engine.Random.Value < odds)
            {
                Stored.setInt(RegKeys.PreviousPickedLevelIdx, level);
                Jubo.Instance.LocalSave.edit().previousSardineLevelIdx = level;
                return level;
            }

            odds += oddsPerStar * _worlds[level].unlockedStars;
        }

        return NoLevel;
    }

    private bool _levelIsAvailable(int levelSetIdx) => !Enumerable.Range(0, _flagCap)
        .Any(slot => _appliedLevelIndices[slot] == levelSetIdx && _rechargingTicks[slot] == Stored.NotRecharging);
}
