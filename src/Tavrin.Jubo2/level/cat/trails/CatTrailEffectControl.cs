/*
 * Fetches the trail for the stored skin one frame after the first and hangs it on the anchor.
 * SlingCat then activates it and CatStopped deactivates it, while detaching is left to the store's
 * reclaimAll.
 */
namespace Tavrin.Jubo2;

/// <summary>Borrows the trail of the cat's skin, and lets it stream from a launch until the cat stops.</summary>
public sealed class CatTrailEffectControl : Component, ITrailEffectAnchor
{
    public Transform anchorTr = null!;

    /// <summary>
    /// Null until fetched, and afterwards if the store has none to lend; launches then show no
    /// trail.
    /// </summary>
    private TrailEffect? _trail;

    public Transform AnchorTr => anchorTr;

    protected override void OnFirstFrame()
    {
        Jubo.Bus.registerNoResult(LevelEvents.CatStopped, _deactivateTrail);
        Jubo.Bus.registerNoResult(GameCommand.SlingCat, _activateTrail);
        StartRoutine(_delayAndAttachTrailEffect());
    }

    private IEnumerator<Wait> _delayAndAttachTrailEffect()
    {
        yield return Wait.Frame;
        var skin = Jubo.Instance.DBManager.getCatSkinRecord(Stored.CatSkinIndex);
        _trail = Jubo.Instance.TrailStore.fetch(skin.trailIdx);
        _trail?.attachTo(this);
    }

    private void _activateTrail(Message cmd) => _trail?.activate();

    private void _deactivateTrail(Message msg) => _trail?.deactivate();
}
