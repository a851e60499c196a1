namespace Tavrin.Jubo2;

/// <summary>A picture story that holds up its level once per saved game. A press anywhere turns the page.</summary>
public sealed class StoryBoardControl : Component
{
    private const int PrimaryButton = 0;

    public Renderer storyImg = null!;
    public Texture[] pages = [];
    public SceneObject[] objsToDisable = [];
    public StoryBoardSession sessionId;

    /// <summary>The seconds to give <see cref="_autoFlipPages"/>.</summary>
    public float interval = 1;

    /// <summary>A press in one of these is left to the button there.</summary>
    public UiRect[] btnFrameTrs = [];
    public Label[] localizedLabels = [];
    public int[] stringIds = [];

    private readonly PropertyBlock _matBlk = new();
    private int _pageIdx;
    private bool _begun;

    public void onNextPageButton() => _flipPage();

    public void onSkipButton() => _endStoryBoard();

    /// <summary>Turns one page unasked. Both stories wait for the player instead.</summary>
    public IEnumerator<Wait> _autoFlipPages(float flipInterval)
    {
        yield return Wait.Seconds(flipInterval);
        _flipPage();
    }

    protected override void OnCreate() => _showPage();

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < localizedLabels.Length; i++)
            localizedLabels[i].Text = Jubo.Instance.Strings[stringIds[i]];

        string playedKey = RegKeys.format(RegKeys.StoryBoardPlayedTemplate, (int)sessionId);
        if (Stored.getFlag(playedKey))
        {
            Owner.Active = false;
            return;
        }

        Stored.setFlag(playedKey);
        Jubo.Instance.LocalSave.edit().storyBoardPlayed[(int)sessionId] = true;
        foreach (Texture page in pages)
            Engine.Rendering.Expect(page);
        StartRoutine(_startStoryBoard());
    }

    protected override void OnFrame()
    {
        // While the game is paused, a press is an answer to the back key's question.
        if (_begun && !Jubo.Instance.Time.Paused
            && Engine.Input.WasButtonPressed(PrimaryButton) && !_tappingAnyButton(Engine.Input.MousePosition))
        {
            _flipPage();
        }
    }

    private IEnumerator<Wait> _startStoryBoard()
    {
        yield return Wait.Frame;
        _begun = true;
        Jubo.Bus.trigger(LevelEvents.StoryBoardBegin, this);
        Jubo.Bus.trigger(GameCommand.PauseBirdSounds, null);
        _showOthers(false);
    }

    private bool _tappingAnyButton(Vector2 position) => btnFrameTrs.Any(frame => frame.Contains(position));

    private void _flipPage()
    {
        if (++_pageIdx < pages.Length)
            _showPage();
        else
            _endStoryBoard();
    }

    private void _showPage()
    {
        _matBlk.Texture = pages[_pageIdx];
        storyImg.SetProperties(_matBlk);
    }

    private void _endStoryBoard()
    {
        Owner.Active = false;
        _showOthers(true);
        Jubo.Bus.trigger(GameCommand.ResumeBirdSounds, null);
        Jubo.Bus.trigger(LevelEvents.StoryBoardEnd, this);
    }

    private void _showOthers(bool shown)
    {
        foreach (SceneObject other in objsToDisable)
            other.Active = shown;
    }
}
