namespace Tavrin.Jubo2.UI;

/// <summary>
/// Starts each of the map's tutorials once per saved game, one at a time. A tutorial is marked as shown before it
/// starts, so one that is cut short does not come back.
/// </summary>
public sealed class TutorialManager : Component, ITutorialCompletionDelegate
{
    public GiftBoxTutorial giftBoxTutorial = null!;
    public BonusModeTutorial bonusModeTutorial = null!;
    public CatSkinTutorial catSkinTutorial = null!;
    public TrophyPieceTutorial trophyPieceTutorial = null!;
    public SardineModeTutorial sardineModeTutorial = null!;
    public AccessoryBubbleTutorial accessoryBubbleTutorial = null!;
    public UiRect? pointerTr;
    public SceneObject coinDisplayObj = null!;
    public SardineFlagsManager sardineFlagsMngr = null!;
    public LocalizedTextLabel[] localizedLabels = [];

    private bool _running;
    private bool _prevCoinState;

    private static Jubo2SavedData Save => Jubo.Instance.LocalSave.edit();

    public bool checkNShowGiftTutorial()
    {
        if (!Stored.getFlag(RegKeys.FirstGiftFlags) || !_takeTurn(RegKeys.GiftTutorialShown))
            return false;

        Stored.setFlag(RegKeys.FirstGiftFlags, false);
        Save.giftTutorialShown = true;
        Save.firstGiftFlag = false;
        _begin(giftBoxTutorial);
        return true;
    }

    public bool checkNShowBonusModeTutorial()
    {
        if (!Stored.getFlag(RegKeys.TurnOnDojoButton) || !_takeTurn(RegKeys.BonusModeTutorialShown))
            return false;

        Save.bonusModeTutorialShown = true;
        Save.turnOnBonusModeButton = true;
        _begin(bonusModeTutorial);
        return true;
    }

    public void checkNShowSardineModeTutorial()
    {
        if (_running || Stored.getFlag(RegKeys.SardineModeTutorialShown) || sardineFlagsMngr.SardineLevelCount == 0)
            return;

        Stored.setFlag(RegKeys.SardineModeTutorialShown);
        Save.sardineModeTutorialShown = true;
        _begin(sardineModeTutorial);
    }

    public void checkNShowSkinTutorial()
    {
        if (!_takeTurn(RegKeys.CatSkinTutorialShown))
            return;

        Save.catSkinTutorialShown = true;
        _begin(catSkinTutorial);
    }

    public void checkNShowTrophyPieceTutorial()
    {
        if (!_takeTurn(RegKeys.TrophyPieceTutorialShown))
            return;

        Save.trophyPieceTutorialShown = true;
        _begin(trophyPieceTutorial);
    }

    public void onTutorialCompleted(ITutorialControl tutorial)
    {
        tutorial.finalize();
        _running = false;
        coinDisplayObj.Active = _prevCoinState;
        Jubo.Bus.trigger(LevelEvents.TutorialEnd, this);
    }

    protected override void OnFirstFrame()
    {
        _initialize();
        _updateLocalizedLabels();
        StartRoutine(_checkNShowTutorial());
    }

    /// <summary>
    /// Marks a tutorial as shown, unless it already is. Two at once would cover each other's buttons, so one that falls
    /// due while another runs stays unshown and comes back on its next occasion.
    /// </summary>
    private bool _takeTurn(string shownKey)
    {
        if (_running || Stored.getInt(shownKey) != 0)
            return false;

        Stored.setFlag(shownKey);
        return true;
    }

    private void _initialize()
    {
        giftBoxTutorial.Delegate = this;
        bonusModeTutorial.Delegate = this;
        catSkinTutorial.Delegate = this;
        trophyPieceTutorial.Delegate = this;
        sardineModeTutorial.Delegate = this;
    }

    private void _updateLocalizedLabels()
    {
        foreach (LocalizedTextLabel label in localizedLabels)
            label.targetLabel.Text = Jubo.Instance.Strings[label.textIdx];
    }

    private IEnumerator<Wait> _checkNShowTutorial()
    {
        // By then the map has set itself up and begun its starting sequence.
        yield return Wait.Frame;
        if (!checkNShowGiftTutorial() && !checkNShowBonusModeTutorial())
            checkNShowSardineModeTutorial();
    }

    private void _begin(ITutorialControl tutorial)
    {
        _running = true;
        _prevCoinState = coinDisplayObj.Active;
        coinDisplayObj.Active = false;
        Jubo.Bus.trigger(LevelEvents.TutorialBegin, this);
        tutorial.start();
    }
}
