/*
 * start fetches the worlds, and the first frame then builds a button for each level index from
 * zero. start must have run by then, because the level count comes from _worlds.
 */
namespace Tavrin.Jubo2;

/// <summary>The controller of a test scene that lays out one button for each level.</summary>
public sealed class TestLevelSelectionUI : GameScene
{
    private const int BusSize = 16;

    public UiRect rectTr = null!;
    public Template btnPrefab = null!;

    private WorldManager _worlds = null!;
    private TestLevelButton[] _btns = [];
    private bool _loadedContents;

    protected override void OnCreate() => enterScene(BusSize);

    protected override void OnFirstFrame() => _loadButtons();

    public override void start() => _worlds = _app.Worlds;

    public override void cleanUp() { }

    private void _loadButtons()
    {
        if (_loadedContents)
            return;

        _loadedContents = true;
        _btns = new TestLevelButton[_worlds.LevelCount];
        // One buffer serves all levels: it is refilled before each assignLevel, which reads it
        // only during the call.
        var stars = new bool[ConstValues.TotalStarsPerLevel];
        for (var i = 0; i < _btns.Length; i++)
        {
            _btns[i] = Engine.Instantiate(btnPrefab, rectTr).Require<TestLevelButton>();
            StarFlagsHelper.unlocked(_worlds[i].unlockedFlags, ref stars);
            _btns[i].assignLevel(_worlds[i], stars);
        }
    }
}
