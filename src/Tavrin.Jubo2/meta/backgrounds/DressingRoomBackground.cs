/*
 * Shows a background's shards and animates their arrival. A shard counts as new while its
 * BackgroundPiece flag is set, and as seen once it is unlocked and the flag is gone.
 * BackgroundButton calls popUpStatics, popUpPreviouslyUnlocked and popUpNewlyUnlocked in that
 * order, because the last one turns new shards into seen ones. Each new shard gets its own
 * routine, and a later call first brings unfinished entrances to their end state.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>One of the dressing room's backgrounds, and the entrances of its three shards.</summary>
public sealed class DressingRoomBackground : Component
{
    private const float SHARD_STAGGER = 0.5f;
    private const float SHORTEST_WAIT = 0.0005f;
    private const float OVERSHOOT = 1.2f;
    private const float GROW_TIME = 0.25f;
    private const float SETTLE_TIME = 0.125f;

    /// <summary>Which of the database's background sets this shows.</summary>
    public int setIdx;

    public SceneObject[] shardObjs = [];
    public SceneObject?[] smokeObjs = [];
    public PopUpGameObjectAnimation[] staticPopUps = [];
    public PopUpGameObjectAnimation[] shardPopUps = [];
    public SceneObject unlockPromptObj = null!;

    public DressingRoomBGSet metadata => Jubo.Instance.BackgroundManager[setIdx];

    public bool HasNewShards => Enumerable.Range(0, shardObjs.Length).Any(_isNew);

    /// <summary>
    /// Sets visibility straight from the unlocked list, without animation and without regard to the
    /// new flags. The list must cover every shard object.
    /// </summary>
    public void checkShards()
    {
        for (int i = 0; i < shardObjs.Length; i++)
            shardObjs[i].Active = metadata.unlockedList[i];
    }

    public void hideAllShards()
    {
        foreach (var shardObj in shardObjs)
            shardObj.Active = false;
    }

    public void popUpStatics()
    {
        foreach (var decoration in staticPopUps)
            decoration.popUp();
    }

    public void popUpPreviouslyUnlocked()
    {
        _finishEntrances();
        for (int i = 0; i < shardPopUps.Length; i++)
        {
            if (_isSeen(i))
                shardPopUps[i].popUp();
        }
    }

    public void popUpNewlyUnlocked(float wait)
    {
        _finishEntrances();
        unlockPromptObj.Active = false;
        for (int i = 0; i < shardObjs.Length; i++)
        {
            if (!_isNew(i))
                continue;

            // The flag goes before the routine starts, so if the entrance is interrupted the shard
            // already counts as seen and _finishEntrances restores it.
            UnlockedFlag.clear(UnlockedFlagType.BackgroundPiece, _flagIndex(i));
            // The delay follows the shard's position, not its rank among the new ones: with a wait
            // of 1, shards 0 and 2 start after 1 and 2 seconds.
            StartRoutine(_popUpShard(shardObjs[i], wait + SHARD_STAGGER * i, smokeObjs[i]));
        }
    }

    // An entrance that is cut short has spent its flag, and would leave its shard hidden or shrunk for good.
    private void _finishEntrances()
    {
        StopAllRoutines();
        for (int i = 0; i < shardObjs.Length; i++)
        {
            smokeObjs[i]?.Active = false;
            // Locked shards and those still flagged as new keep their state; the latter have their
            // entrance ahead of them.
            if (!_isSeen(i))
                continue;

            shardObjs[i].Active = true;
            shardObjs[i].Transform.LocalScale = Vector3.One;
        }
    }

    private IEnumerator<Wait> _popUpShard(SceneObject shardObj, float wait, SceneObject? smokeObj)
    {
        shardObj.Active = false;
        if (wait >= SHORTEST_WAIT)
            yield return Wait.Seconds(wait);

        shardObj.Active = true;
        if (smokeObj is not null)
        {
            smokeObj.Active = true;
            Jubo.Instance.SFXs.playMultiType(SFXManager.SFX_IDX_UNLOCK_STAR);
        }

        var shardTr = shardObj.Transform;
        // Read before the scale is zeroed, as it is the size to return to. From a scale of 1 the
        // shard grows to 1.2 in 0.25 seconds and settles at 1 in another 0.125.
        var target = shardTr.LocalScale;
        shardTr.LocalScale = Vector3.Zero;
        yield return Wait.For(StartRoutine(_scale(shardTr, target * OVERSHOOT, GROW_TIME)));
        yield return Wait.For(StartRoutine(_scale(shardTr, target, SETTLE_TIME)));
        unlockPromptObj.Active = true;
    }

    private IEnumerator<Wait> _scale(Transform shardTr, Vector3 target, float duration)
    {
        var origin = shardTr.LocalScale;
        for (var ramp = new Ramp(duration); ramp.Running;)
        {
            yield return Wait.Frame;
            shardTr.LocalScale = Vector3.Lerp(origin, target, ramp.advance(Clock));
        }
    }

    /// <summary>
    /// Gives each shard its own flag number: set id 2 with three shards uses 6, 7 and 8. Sets with
    /// differing shard counts could collide.
    /// </summary>
    private int _flagIndex(int shard) => metadata.id * shardObjs.Length + shard;

    private bool _isNew(int shard) => UnlockedFlag.check(UnlockedFlagType.BackgroundPiece, _flagIndex(shard));

    private bool _isSeen(int shard) => metadata.unlockedList[shard] && !_isNew(shard);
}
