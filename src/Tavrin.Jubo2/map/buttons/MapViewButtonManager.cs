/*
 * Turns the children of one container into a numbered strip of map buttons and drives their
 * unlocking. Call initialize first: it collects the buttons, sorts them by kind and builds the
 * table from level record to level button on which the lookups rest. Three numberings meet here: a
 * button's place in the strip, its place among buttons of its kind, and a level's record index in
 * the database. The sardine methods reach the buttons of flagged levels through the same table.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Numbers the buttons of the strip, sets them up from the stored progress and finds them again.</summary>
public sealed class MapViewButtonManager : Component
{
    private const int NoButton = -1;

    /// <summary>Each of its children is one button, from left to right.</summary>
    public UiRect buttonContainerTr = null!;
    public MasterPanButton[] unlockedMasterBtns = [];
    public Lottery[] lotteryList = [];

    private MapViewButton[] _buttons = [];
    private LevelButton[] _levelButtons = [];
    private MasterPanButton[] _masterButtons = [];
    private CatSkinButton[] _catSkinButtons = [];
    private MapTreasureButton[] _treasureButtons = [];
    /// <summary>
    /// Indexed by record index; holds the place in _levelButtons, or NoButton for a record without
    /// a button on the strip.
    /// </summary>
    private int[] _record2BtnMap = [];

    public int ButtonCount => _buttons.Length;

    private static WorldManager Worlds => Jubo.Instance.Worlds;

    public MapViewButton this[int idx] => _buttons[idx];

    public void initialize()
    {
        _buttons = [.. buttonContainerTr.Children.Select(child => child.Owner.Require<MapViewButton>())];
        for (int i = 0; i < _buttons.Length; i++)
        {
            _buttons[i].Index = i;
            _buttons[i].Host = this;
        }

        _levelButtons = [.. _buttons.OfType<LevelButton>()];
        _masterButtons = [.. _buttons.OfType<MasterPanButton>()];
        _catSkinButtons = [.. _buttons.OfType<CatSkinButton>()];
        _treasureButtons = [.. _buttons.OfType<MapTreasureButton>()];

        _setUpLevels();
        foreach (MasterPanButton mascot in _masterButtons)
            mascot.initialize();
        foreach (CatSkinButton skin in _catSkinButtons)
            skin.initialize();
        _setUpTreasures();
        // This comes after the mascots' own initialize, which may lock them; done earlier, it
        // could be undone.
        foreach (MasterPanButton mascot in unlockedMasterBtns)
            mascot.setLockedState(false);
    }

    /// <summary>
    /// The cast turns a negative index into a very large number, so one comparison refuses both -1
    /// and anything past the table, and the answer is null.
    /// </summary>
    public LevelButton? getLevelButtonByRecordIdx(int recordIdx) =>
        (uint)recordIdx < _record2BtnMap.Length && _record2BtnMap[recordIdx] is var j and not NoButton
            ? _levelButtons[j]
            : null;

    public LevelButton getLevelButton(int levelNum) => _levelButtons[levelNum];

    public MasterPanButton getMasterPanButton(int masterNum) => _masterButtons[masterNum];

    public void tryUnlockButton(int buttonIdx)
    {
        if ((uint)buttonIdx < ButtonCount && _buttons[buttonIdx] is { IsReady: false } button && button.canMadeReady())
            button.tryMakeReady();
    }

    /// <summary>Opens the first locked level if the player has earned it. Later ones have to wait their turn.</summary>
    public void tryUnlockNextLevelButton()
    {
        // Starts at 1 because each candidate is judged by the level before it. With buttons 0 to 4
        // open and 5 and 6 locked, just 5 is looked at, and the record of 4 must be completed.
        for (int j = 1; j < _levelButtons.Length; j++)
        {
            if (_levelButtons[j] is not { Locked: true } locked)
                continue;

            LevelRecord previous = Worlds.getLevelByRecordIdx(_levelButtons[j - 1].levelRecordIdx);
            if (previous.completed && MapViewButton.hasStarsToEnter(locked.levelRecordIdx))
                locked.tryMakeReady();
            return;
        }
    }

    public void markSardineFlaggedLevels(SardineFlagsManager sardineFlagsMngr)
    {
        foreach (LevelButton button in _flaggedButtons(sardineFlagsMngr))
            button.flaggedWithSardine();
    }

    /// <summary>The next flagged level to the right; past the last one, the leftmost.</summary>
    public LevelButton? getNextSardineLevelButton(int currentBtnIdx, SardineFlagsManager sardineFlagsMngr) =>
        _flaggedButtons(sardineFlagsMngr).MinBy(button => (button.Index <= currentBtnIdx, button.Index));

    public LevelButton? getClosestSardineLevelButton(int mapViewBtnIdx, SardineFlagsManager sardineFlagsMngr)
    {
        float x = _buttons[mapViewBtnIdx].IndicatorAnchorPt.X;
        // With no flags MinBy gives null; of two buttons equally far away it takes the one met
        // first, in slot order.
        return _flaggedButtons(sardineFlagsMngr).MinBy(button => MathF.Abs(button.IndicatorAnchorPt.X - x));
    }

    /// <summary>
    /// Runs lazily over the one cursor that flags holds, so two of these walks must not be
    /// interleaved. Flagged levels without a button on the strip are passed over.
    /// </summary>
    private IEnumerable<LevelButton> _flaggedButtons(SardineFlagsManager flags)
    {
        flags.resetAppliedLevelPtr();
        while (flags.NextAppliedLevelIndex is var setIdx and not SardineFlagsManager.NoLevel)
        {
            // Flags name a level by its play order, the table by its record index, so the record
            // is fetched to change one into the other.
            if (getLevelButtonByRecordIdx(Worlds[setIdx].idx) is { } button)
                yield return button;
        }
    }

    private void _setUpLevels()
    {
        DatabaseManager database = Jubo.Instance.DBManager;
        bool[] stars = new bool[ConstValues.TotalStarsPerLevel];
        _record2BtnMap = new int[database.LevelCount];
        Array.Fill(_record2BtnMap, NoButton);
        foreach (var (j, button) in _levelButtons.Index())
        {
            LevelRecord record = Worlds.getLevelByRecordIdx(button.levelRecordIdx);
            button.initialize();
            button.assignLevel(record.sceneIdx, j + 1, !record.unlocked);
            database.getUnlockedStars(record.idx, ref stars);
            button.setStarStates(stars);
            _record2BtnMap[record.idx] = j;
        }
    }

    private void _setUpTreasures()
    {
        foreach (Lottery lottery in lotteryList)
            lottery.updateProbabilities();

        // From here on a chest's Index is its place among the chests, not in the strip: the first
        // chest gets 0 even if it stands tenth.
        foreach (var (number, chest) in _treasureButtons.Index())
        {
            // Saves know a chest by this number, so adding a level does not bring claimed chests back.
            chest.Index = number;
            chest.initialize();
            chest.setClaimedState(Stored.getFlag(chest.ClaimedKey));
        }
    }
}
