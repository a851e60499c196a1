/*
 * Places the cat's icon on the map, moves it between boxes and shows its wish bubble beside it.
 * Positions come in as those of the boxes, and positionOffset is added here, so callers must not
 * add it themselves. A jump hides the bubble and replaces any running routine, and showBubble
 * brings the bubble back after a delay. The icon follows the equipped skin through the bus.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>The cat on the map. It hops from box to box and now and then wishes for an accessory.</summary>
public sealed class CurrentLevelIndicator : Component
{
    private const float BubbleDelay = 0.5f;
    private const float CrouchSeconds = 0.1f;
    private const float TakeOffScale = 0.8f;
    private const float LandingScale = 1.2f;

    public UiRect rectTr = null!;
    public Image iconImg = null!;
    public Vector2 positionOffset = new(0, 40);
    public BubbleAnim bubbleAnim = null!;
    public PromptBubbleButton bubbleBtn = null!;
    public bool useLeftBubbleSlot = true;
    public UiRect leftBubbleSlotTr = null!;
    public UiRect rightBubbleSlotTr = null!;

    public bool IsShowingBubble => bubbleAnim.Owner.Active && bubbleAnim.IsPlaying;

    public void placeAtLevel(UiRect levelTr) => rectTr.AnchoredPosition = levelTr.AnchoredPosition + positionOffset;

    public void jumpToLevel(UiRect targetTr, float duration) => jumpToPosition(targetTr.AnchoredPosition, duration);

    public void jumpToPosition(Vector2 anchoredPos, float duration)
    {
        bubbleAnim.hide();
        // A duration of about zero puts the cat there at once, with no crouch or arc.
        if (duration > ConstValues.PseudoEpsilon)
        {
            // This also cancels a bubble still waiting to appear, which would otherwise pop up in
            // mid-flight.
            StopAllRoutines();
            StartRoutine(_jumpToLocation(anchoredPos, duration));
        }
        else
        {
            rectTr.AnchoredPosition = anchoredPos + positionOffset;
        }
    }

    public void showBubble() => StartRoutine(_waitAndShowBubble(BubbleDelay));

    protected override void OnFirstFrame()
    {
        _showIcon(Jubo.Instance.DBManager.getCatSkinRecord(Stored.CatSkinIndex).mapIconIdx);
        bubbleAnim.hide();
        Jubo.Bus.registerNoResult(LevelEvents.CatSkinEquipped, _onEquippedNewCatSkin);
        Jubo.Bus.registerNoResult(GameCommand.ShowDressingRoom, _onShowDressingRoom);
    }

    private IEnumerator<Wait> _jumpToLocation(Vector2 anchoredPos, float duration)
    {
        Vector2 fromPos = rectTr.AnchoredPosition;
        Vector2 toPos = anchoredPos + positionOffset;
        Vector2 way = toPos - fromPos;

        // As long as the way and at right angles to it, on its upper side. The arc rises most in its first half.
        Vector2 lift = way.X > 0 ? new(-way.Y, way.X) : new(way.Y, -way.X);
        // The control points of the curve. For a way of (100, 0) the lift is (0, 100), so they lie
        // at (25, 25) and (75, 12.5) from the start; a way of (-100, 0) gives the same upward
        // lift.
        Vector2 pt0 = fromPos + 0.25f * way + 0.25f * lift;
        Vector2 pt1 = fromPos + 0.75f * way + 0.125f * lift;

        rectTr.LocalScale = new Vector3(TakeOffScale);
        // The crouch is not part of duration, so a hop lasts 0.1 seconds longer than the caller
        // asked for.
        yield return Wait.Seconds(CrouchSeconds);
        for (var ramp = new Ramp(duration); ramp.Running;)
        {
            yield return Wait.Frame;
            float t = ramp.advance(Clock);
            Vector2 middle = Vectors.Lerp(pt0, pt1, t);
            // Halfway in time on that (100, 0) way, early is at x 31.25 and late at 68.75.
            // Weighted by 0.25 instead of 0.5, the cat is at about 40.6, not 50.
            Vector2 early = Vectors.Lerp(Vectors.Lerp(fromPos, pt0, t), middle, t);
            Vector2 late = Vectors.Lerp(middle, Vectors.Lerp(pt1, toPos, t), t);

            // A cubic curve but for the square, which makes the cat hang back and then pounce.
            rectTr.AnchoredPosition = Vectors.Lerp(early, late, t * t);
            rectTr.LocalScale = new Vector3(Maths.Lerp(TakeOffScale, LandingScale, t));
        }

        rectTr.AnchoredPosition = toPos;
        // The ramp leaves the cat enlarged towards LandingScale, so its size is put back.
        rectTr.LocalScale = Vector3.One;
    }

    private IEnumerator<Wait> _waitAndShowBubble(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The side is chosen after the wait, so a change of useLeftBubbleSlot in the meantime
        // still counts.
        bubbleBtn.rectTr.AnchoredPosition = (useLeftBubbleSlot ? leftBubbleSlotTr : rightBubbleSlotTr).AnchoredPosition;
        bubbleAnim.fadeIn();
    }

    /// <summary>
    /// The message carries two icons: the map's in fv1, a float and hence the cast, and the one for
    /// catLocTracker's buttons in iv.
    /// </summary>
    private void _onEquippedNewCatSkin(Message msg) => _showIcon((int)msg.data.fv1);

    private void _onShowDressingRoom(Message msg) => bubbleAnim.hide();

    private void _showIcon(int spriteIdx) => iconImg.Sprite = Jubo.Instance.DBManager.getSprite(spriteIdx);
}
