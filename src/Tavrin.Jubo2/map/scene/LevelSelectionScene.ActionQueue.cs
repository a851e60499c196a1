namespace Tavrin.Jubo2;

public sealed partial class LevelSelectionScene
{
    private const int ACTION_QUEUE_CAPACITY = 32;

    /// <summary>Highest value first; equals in the order they came.</summary>
    private readonly List<StartingActions> _actionQueue = new(ACTION_QUEUE_CAPACITY);

    /// <summary>The steps that the map takes by itself on arrival. A step's value is its priority.</summary>
    public enum StartingActions
    {
        PlaceCatAtLastButton = 999,
        CheckUnlockNextButton = 800,
        FocusNextButton = 10,
        UnlockNextButton = 5,
        SelectNextButton = 1,
        MoveBoxShineFX = 700,
        Tutorial = 200,
        PromptRateAppDialog = 100,
        OtherPreceedingView = 30,
        NoAction = 0,
    }

    /// <summary>Keeps the sequence from moving or tapping the map under a tutorial's pointer.</summary>
    public void clearRemainingBlockingStartingActions() =>
        _actionQueue.RemoveAll(action => action is StartingActions.FocusNextButton or StartingActions.SelectNextButton);

    private void _enqueueAction(StartingActions action) =>
        _actionQueue.Insert(_actionQueue.FindLastIndex(queued => queued >= action) + 1, action);

    private StartingActions _nextStartingAction()
    {
        if (_actionQueue is not [var first, ..])
            return StartingActions.NoAction;

        _actionQueue.RemoveAt(0);
        return first;
    }
}
