namespace Tavrin.Jubo2;

/// <summary>Holds one of each trail for the whole run, so that changing scenes makes none.</summary>
public sealed class TrailEffectStore : Component
{
    private Transform _storeTr = null!;
    private int _totalCount;
    private TrailEffect[] _trailEffects = [];

    public void initialize(DatabaseManager dbMngr)
    {
        _storeTr = Engine.Create("TrailEffects", Transform).Transform;
        var templates = dbMngr.getTrailEffects();
        _totalCount = templates.Length;
        _trailEffects = new TrailEffect[_totalCount];
        for (int i = 0; i < _totalCount; i++)
        {
            var effect = _trailEffects[i] = Engine.Instantiate(templates[i].prefab, _storeTr).Require<TrailEffect>();
            effect.initialize();
            effect.idx = i;
            effect.Owner.Active = false;
        }
    }

    /// <summary>None when there is no such trail, or a cat has it already.</summary>
    public TrailEffect? fetch(int idx) =>
        idx >= 0 && idx < _totalCount && _trailEffects[idx] is { IsDestroyed: false, Attached: false } effect
            ? effect
            : null;

    public void reclaimAll()
    {
        foreach (var effect in _trailEffects.Where(effect => effect is { IsDestroyed: false, Attached: true }))
        {
            effect.deactivate();
            effect.detach();
        }
    }
}
