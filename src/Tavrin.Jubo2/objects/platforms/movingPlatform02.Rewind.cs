/*
 * Stores the platform's motion under a snapshot id and restores it, so that it carries on in the
 * middle of a leg or a rest. Timer, direction, stage, both ends of the leg and the position are
 * kept together, since OnFrame works from them all. A flag for each id tells whether there is
 * anything to restore.
 */
using static Tavrin.Jubo2.RegKeys;

namespace Tavrin.Jubo2;

public sealed partial class movingPlatform02 : IRewindState
{
    private static readonly VectorKeys StartKeys =
        new(SavedMovingPlatformStartXTemplate, SavedMovingPlatformStartYTemplate, SavedMovingPlatformStartZTemplate);

    private static readonly VectorKeys EndKeys =
        new(SavedMovingPlatformEndXTemplate, SavedMovingPlatformEndYTemplate, SavedMovingPlatformEndZTemplate);

    private static readonly VectorKeys PositionKeys =
        new(SavedMovingPlatformXTemplate, SavedMovingPlatformYTemplate, SavedMovingPlatformZTemplate);

    public void saveRewindState(int id)
    {
        Stored.setFloat(format(SavedMovingPlatformTicksTemplate, id), _ticks);
        // The coefficient is 1 or -1, so the cast to int loses nothing.
        Stored.setInt(format(SavedMovingPlatformDirectTemplate, id), (int)_directCoeff);
        Stored.setInt(format(SavedMovingPlatformStageTemplate, id), (int)_stage);
        StartKeys.save(_startPos, id);
        EndKeys.save(_endPos, id);
        PositionKeys.save(Transform.LocalPosition, id);
        Stored.setFlag(format(MovingPlatformSavedFlagsTemplate, id));
    }

    public void rewindSavedState(int id)
    {
        // Without a snapshot for this id, the platform keeps its present motion.
        if (!Stored.getFlag(format(MovingPlatformSavedFlagsTemplate, id)))
            return;
        _ticks = Stored.getFloat(format(SavedMovingPlatformTicksTemplate, id));
        _directCoeff = Stored.getInt(format(SavedMovingPlatformDirectTemplate, id));
        _stage = (Stage)Stored.getIndex(format(SavedMovingPlatformStageTemplate, id), Enum.GetValues<Stage>().Length);
        _startPos = StartKeys.load(id);
        _endPos = EndKeys.load(id);
        Transform.LocalPosition = PositionKeys.load(id);
        // Should OnFirstFrame run after this, it must not plan a new first leg from the restored
        // position.
        _savedEndPoints = true;
    }
}
