/*
 * Instantiates each reward record's prefab under one parent object and keeps its handler at the
 * record's position, so the indexer takes the record's index. The list stays empty until
 * initialize has run.
 */
namespace Tavrin.Jubo2;

/// <summary>Keeps one instance of each of the database's reward-handler templates.</summary>
public sealed class RewardManager : Component
{
    private bool _initialized;
    private DatabaseManager _dbMngr = null!;
    private IHandleReward?[] _handlers = [];

    public IHandleReward? this[int idx] => _handlers[idx];

    public void initialize(DatabaseManager dbMngr)
    {
        // A repeated call would create a second set of handler objects.
        if (_initialized)
            return;

        _dbMngr = dbMngr;
        var home = Engine.Create("RewardHandlers", Transform).Transform;
        _handlers = Array.ConvertAll(
            _dbMngr.getRewardHandlers(), record => Engine.Instantiate(record.handlerPrefab, home).Get<IHandleReward>());
        _initialized = true;
    }
}
