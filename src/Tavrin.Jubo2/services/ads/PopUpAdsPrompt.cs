/*
 * Shows a countdown ring and asks for the pop-up advertisement when time runs out or the pointer
 * is released. A ShowPopUpAdsPrompt command, registered by initialize, starts it through show, and
 * OnFrame then counts down while the component is enabled.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>A ring that counts down to a pop-up advertisement. A tap skips the wait.</summary>
public sealed class PopUpAdsPrompt : Component
{
    private const float COUNTDOWN_SECONDS = 3;

    public Image ring = null!;
    public Image catImg = null!;
    public SceneObject textObj = null!;
    public SceneObject ringObj = null!;

    private bool _initialized;
    private float _duration;
    private float _ticks;

    public void initialize()
    {
        // Keeps the command from being registered twice.
        if (_initialized)
            return;

        Jubo.Bus.registerNoResult(GameCommand.ShowPopUpAdsPrompt, _ => show(COUNTDOWN_SECONDS));
        var database = Jubo.Instance.DBManager;
        catImg.Sprite = database.getSprite(database.getCatSkinRecord(Stored.CatSkinIndex).iconIdx);
        _initialized = true;
    }

    public void show(float duration)
    {
        _duration = _ticks = duration;
        _setCounting(true);
        Owner.Active = true;
    }

    public void hide() => Owner.Active = Enabled = false;

    protected override void OnFrame()
    {
        _ticks -= Clock.Delta;
        // After 1 of 3 seconds the fill is 2/3. The lower bound on the divisor avoids dividing by
        // a zero duration.
        ring.Fill = _ticks / Math.Max(_duration, ConstValues.PseudoEpsilon);
        if (_ticks > 0 && !Engine.Input.WasButtonReleased(0))
            return;

        // Disabling the component ends the frame updates, so one countdown sends one command. The
        // owner stays active until hide.
        _setCounting(false);
        Jubo.Bus.trigger(GameCommand.ShowPopUpAds, null);
    }

    private void _setCounting(bool counting) => textObj.Active = ringObj.Active = Enabled = counting;
}
