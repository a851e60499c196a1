/*
 * Builds one BackgroundButton for each background and keeps track of which worlds are open.
 * OnFirstFrame sizes and fills _unlocked and starts listening for unlocked levels, so it must run
 * before the menu is built. Levels unlocked later wait in a queue, which BuildBackgroundMenu
 * merges into _unlocked before it makes the cells.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>The tab of backgrounds. Each can be chosen once the first level of its world is unlocked.</summary>
public sealed class DressRoomBackgroundTab : ItemTab<BackgroundButton>
{
    /// <summary>
    /// bgList, backgrounds, icons and levelsToUnlock are matched by position. The length of
    /// backgrounds drives the loops, so the others need at least as many entries.
    /// </summary>
    public DressingRoomBackground[] bgList = [];
    public SceneObject[] backgrounds = [];
    public Sprite[] icons = [];
    public int[] levelsToUnlock = [];
    public Image[] themedBGs = [];
    public Image[] themedBtns = [];

    private readonly List<int> _unlockedLevelQueue = [];
    private bool[] _unlocked = [];

    public override void Open(object? additionalData)
    {
        BuildBackgroundMenu();
        presentButtons(backgrounds.Length);
        newItemsBadge.check();
        Jubo.Bus.trigger(LevelEvents.DressingRoomBackgroundTabOpened, this);
    }

    public void BuildBackgroundMenu()
    {
        _applyUnlockedLevelQueue();
        for (int i = 0; i < backgrounds.Length; i++)
        {
            var cell = addButton();
            string worldName = Jubo.Instance.Strings[bgList[i].metadata.nameStringIdx];
            cell.SetupBackgroundIndex(i, backgrounds[i], _unlocked[i], worldName, icons[i]);
            cell.bgShards = bgList[i];
            cell.unlockStateCheck();
            cell.checkNewlyUnlockedPieces();
        }
    }

    public void updateThemeColor(int worldIdx)
    {
        var world = Jubo.Instance.Worlds.getWorld(worldIdx);
        foreach (var image in themedBGs)
            image.Color = world.dressRoomBGColor;
        foreach (var image in themedBtns)
            image.Color = world.dressRoomBtnColor;
    }

    protected override void OnFirstFrame()
    {
        _unlocked = new bool[backgrounds.Length];
        for (int i = 0; i < backgrounds.Length; i++)
        {
            backgrounds[i].Active = i == Stored.BackgroundIndex;
            // The first background is open from the start, and its entry in levelsToUnlock is not
            // looked up here.
            _unlocked[i] = i == 0 || Jubo.Instance.Worlds.getLevelByRecordIdx(levelsToUnlock[i]).unlocked;
        }

        Jubo.Bus.registerNoResult(LevelEvents.LevelUnlocked, _onLevelUnlocked);
    }

    protected override void onButtonTapped()
    {
        base.onButtonTapped();
        newItemsBadge.check();
    }

    private void _onLevelUnlocked(Message msg) => _unlockedLevelQueue.Add(msg.data.iv);

    private void _applyUnlockedLevelQueue()
    {
        foreach (int levelIdx in _unlockedLevelQueue)
        {
            // With levelsToUnlock of 5, 12 and 24, level 24 opens position 2, while level 7 gives
            // -1 and is passed over. Levels should differ, since the search stops at the first
            // match.
            if (Array.IndexOf(levelsToUnlock, levelIdx) is >= 0 and var background)
                _unlocked[background] = true;
        }

        _unlockedLevelQueue.Clear();
    }
}
