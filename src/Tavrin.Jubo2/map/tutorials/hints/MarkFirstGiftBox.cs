namespace Tavrin.Jubo2;

/// <summary>Clearing the level that carries this turns the gifts on, and the map then owes the first one.</summary>
public sealed class MarkFirstGiftBox : Component
{
    protected override void OnFirstFrame() => Jubo.Bus.registerNoResult(LevelEvents.LevelCleared, _onLevelCleared);

    private static void _onLevelCleared(Message msg)
    {
        Jubo2SavedData save = Jubo.Instance.LocalSave.edit();
        if (Stored.getInt(RegKeys.TurnOnGiftButton) == 0)
        {
            Stored.setFlag(RegKeys.FirstGiftFlags);
            save.firstGiftFlag = true;
        }

        Stored.setFlag(RegKeys.TurnOnGiftButton);
        save.turnOnGiftButton = true;
    }
}
