/*
 * Collects the trail renderers under trailLoc once and switches them together: on at the SlingCat
 * command, off at CatStopped.
 */
namespace Tavrin.Jubo2;

/// <summary>Speed lines behind the cat, from its launch until it settles.</summary>
public sealed class trailVFXInit : Component, IValidated
{
    public SceneObject trailLoc = null!;

    private EventManager eventManager = null!;
    private TrailRenderer[] trails = [];

    /// <summary>
    /// Inactive children count too, so a trail that is merely switched off is not reported.
    /// </summary>
    public IEnumerable<string> FindProblems() =>
        trailLoc.GetAllInChildren<TrailRenderer>(includeInactive: true).Any() ? [] : ["trailLoc has no trail"];

    protected override void OnFirstFrame()
    {
        trails = [.. trailLoc.GetAllInChildren<TrailRenderer>()];
        // A trail may be enabled in the scene, and would otherwise draw before the first launch.
        trails.enableAll(false);
        eventManager = Jubo.Bus;
        eventManager.registerNoResult(LevelEvents.CatStopped, deactiveTrailFX);
        eventManager.registerNoResult(GameCommand.SlingCat, activeTrailFX);
    }

    private void activeTrailFX(Message cmd) => trails.enableAll(true);

    private void deactiveTrailFX(Message msg) => trails.enableAll(false);
}
