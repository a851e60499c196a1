/*
 * saveRewindState writes the cat, boxes, platforms, fruit and counts to Stored, since the objects
 * themselves do not outlive the reload. _cmdRewindState raises a flag and reloads the same scene.
 * There start calls _takePendingRewind, and if that accepts the request, _resumeRun puts the
 * snapshot back and sets Rewinding, from which OnFrame begins play. Saving and restoring must use
 * the same keys and the same array order.
 */
namespace Tavrin.Jubo2;

// The snapshot: the level as it was when the cat last came to rest. A failed attempt reloads the scene and restores it.
public sealed partial class LevelControl
{
    private static readonly VectorKeys SavedCatPosition =
        new(RegKeys.SavedCatPositionX, RegKeys.SavedCatPositionY, RegKeys.SavedCatPositionZ);

    private static readonly VectorKeys SavedCatOrientation =
        new(RegKeys.SavedCatOrientationX, RegKeys.SavedCatOrientationY, RegKeys.SavedCatOrientationZ);

    private static readonly VectorKeys SavedBoxPosition =
        new(RegKeys.SavedBoxPositionXTemplate, RegKeys.SavedBoxPositionYTemplate, RegKeys.SavedBoxPositionZTemplate);

    private readonly Message _rewindCmd = new(GameCommand.RewindState);

    /// <summary>
    /// Parallel to movingPlatformObjs, with null for a platform that has no rewind state. The gaps
    /// are kept so that an index names the same platform when saving and loading.
    /// </summary>
    private IRewindState?[] _rewindMovingPlatforms = [];

    public void saveRewindState(int id)
    {
        SavedCatPosition.save(cat.tr.Position);
        SavedCatOrientation.save(cat.tr.EulerAngles);
        // Boxes are keyed by their place in the array, and the active flag is kept apart from the
        // position because a box that was used up stays in the list.
        for (var i = 0; i < boxes.Length; i++)
        {
            Stored.setFlag(RegKeys.format(RegKeys.SavedBoxStateTemplate, i), boxes[i].Owner.Active);
            SavedBoxPosition.save(boxes[i].tr.Position, i);
        }

        Stored.setInt(RegKeys.SavedRoundCount, _roundCount);
        fruitSet.saveRewindState(0);
        for (var i = 0; i < _rewindMovingPlatforms.Length; i++)
            _rewindMovingPlatforms[i]?.saveRewindState(i);
        Stored.setInt(RegKeys.SavedTotalBoxEntered, _totalBoxesEntered);
        // Ties the snapshot to its scene, so that _takePendingRewind can refuse one taken
        // elsewhere.
        Stored.setInt(RegKeys.RewindPendingSceneIdx, _sceneIdx);
    }

    public void rewindSavedState(int id)
    {
        for (var i = 0; i < _rewindMovingPlatforms.Length; i++)
            _rewindMovingPlatforms[i]?.rewindSavedState(i);
        _rewindCat();
        for (var i = 0; i < boxes.Length; i++)
            _rewindBox(i);
        // Undoes the count of the failed launch: a snapshot taken at 2 rounds gives 2 again,
        // although the launch had raised it to 3.
        _roundCount = Stored.getInt(RegKeys.SavedRoundCount);
        fruitSet.rewindSavedState(0);
    }

    private void _cmdRewindState(Message? cmd = null)
    {
        Stored.setFlag(RegKeys.RewindPendingFlags);
        _recordingCtrl.stop();
        _transitToScene(_record.sceneIdx);
    }

    // The cat is only set down by the next physics step.
    private IEnumerator<Wait> _delayedSaveRewindState() => _waitThen(Wait.PhysicsStep, () => saveRewindState(0));

    private bool _takePendingRewind()
    {
        var pending = Stored.getFlag(RegKeys.RewindPendingFlags);
        // Lowered whether or not the snapshot fits, so one request leads to one restore at most.
        Stored.setFlag(RegKeys.RewindPendingFlags, false);
        return pending && Stored.getInt(RegKeys.RewindPendingSceneIdx) == _record.sceneIdx;
    }

    private void _resumeRun()
    {
        _app.SFXs.stopExceptAmbient();
        rewindSavedState(0);
        // Restored here and not in rewindSavedState, which brings back the round count but not
        // this total.
        _totalBoxesEntered = Stored.getInt(RegKeys.SavedTotalBoxEntered);
        state = State.Rewinding;
    }

    private void _rewindCat()
    {
        // The ground detector is ignored until the next physics step, so moving the cat is not
        // taken for a landing. The body turns kinematic before it is moved, which keeps forces off
        // it.
        cat.state.ignoreGroundDetector = true;
        cat.rb.IsKinematic = true;
        cat.tr.Position = SavedCatPosition.load();
        cat.tr.EulerAngles = SavedCatOrientation.load();
        _after(Wait.PhysicsStep, () => cat.state.ignoreGroundDetector = false);
    }

    private void _rewindBox(int index)
    {
        var stateKey = RegKeys.format(RegKeys.SavedBoxStateTemplate, index);
        // Nothing stored for this index leaves the box as the scene has it.
        if (!Stored.has(stateKey))
            return;

        var box = boxes[index];
        box.Owner.Active = Stored.getFlag(stateKey);
        if (!box.Owner.Active)
        {
            // A box that was gone stays gone, and so does its bird. The list may be shorter than
            // boxes or hold null, and then there is nothing to hide.
            boxRelatedEnemies.ElementAtOrDefault(index)?.Active = false;
            return;
        }

        // Held kinematic while it is moved and through one physics step. It is then released and
        // put to sleep, so that it rests at the saved spot instead of being set moving at once.
        box.rb.IsKinematic = true;
        box.tr.Position = SavedBoxPosition.load(index);
        _after(Wait.PhysicsStep, () =>
        {
            box.rb.IsKinematic = false;
            box.rb.Sleep();
        });
    }
}
