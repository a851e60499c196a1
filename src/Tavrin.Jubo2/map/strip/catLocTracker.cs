/*
 * Shows a button at the left or right edge while the cat's level is off screen, and scrolls back
 * when asked. OnFrame compares the level's screen position with the screen's width and sets both
 * buttons each frame. returnToCat raises scrolling, which keeps them hidden until the level is in
 * view again.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Points to the cat from the edge of the screen while it is out of view, and scrolls back to it.</summary>
public sealed class catLocTracker : Component
{
    private const float SecondsPerScreen = 0.375f;
    private const float LongestReturn = 0.5625f;

    public int lastLevelIdx;
    public UiRect? lastLevel;
    public SceneObject buttonL = null!;
    public SceneObject buttonR = null!;
    public Image buttonIconL = null!;
    public Image buttonIconR = null!;
    public MapViewAutoscroller mapScrollScript = null!;
    public bool scrolling;

    private float CatScreenX => lastLevel!.Position.X;

    public void updateButtonTransform(UiRect newTr) => lastLevel = newTr;

    public void returnToCat(bool right)
    {
        scrolling = true;
        (right ? buttonR : buttonL).Active = false;
        // Distance past the near edge, in screens. On a 1000 wide screen, x = 2000 going right is
        // 1 screen and takes 0.375 seconds; from 1.5 screens on, LongestReturn caps the time.
        float screensAway = (right ? CatScreenX - Screen.Width : -CatScreenX) / Screen.Width;
        mapScrollScript.scrollTo(lastLevel!, MathF.Min(LongestReturn, screensAway * SecondsPerScreen));
    }

    protected override void OnFirstFrame()
    {
        lastLevelIdx = Stored.getLevelIndex(RegKeys.MostRecentlyPlayedLevel);
        // Must be set before OnFrame, which reads its position without a null check.
        lastLevel = mapScrollScript.rectOfLevel(lastLevelIdx);
        buttonL.Active = false;
        buttonR.Active = false;
        _showIcon(Jubo.Instance.DBManager.getCatSkinRecord(Stored.CatSkinIndex).iconIdx);
        Jubo.Bus.registerNoResult(LevelEvents.CatSkinEquipped, _onEquippedNewCatSkin);
    }

    protected override void OnFrame()
    {
        float x = CatScreenX;
        buttonL.Active = x < 0 && !scrolling;
        buttonR.Active = x > Screen.Width && !scrolling;
        if (x >= 0 && x <= Screen.Width)
            scrolling = false;
    }

    private void _onEquippedNewCatSkin(Message msg) => _showIcon(msg.data.iv);

    private void _showIcon(int spriteIdx) =>
        buttonIconL.Sprite = buttonIconR.Sprite = Jubo.Instance.DBManager.getSprite(spriteIdx);
}
