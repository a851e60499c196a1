/*
 * Finds border mascots by world number and ties the others to the lock state that WorldManager
 * holds for their levels. Opening a mascot through unlock also sends MasterPanButtonUnlocked,
 * while setLockedState sends nothing.
 */
namespace Tavrin.Jubo2;

/// <summary>Holds mascot buttons by role. The buttons set themselves up, so none of this runs by itself.</summary>
public sealed class MasterPanButtonManager : Component
{
    public MasterPanButton[] unlockedButtons = [];

    /// <summary>Entry n guards the world after world n.</summary>
    public MasterPanButton[] borderButtons = [];
    public PathButtonDef[] pathButtons = [];

    private static WorldManager Worlds => Jubo.Instance.Worlds;

    public void registerEvents()
    {
    }

    /// <summary>
    /// World 1 is guarded by entry 0. World 0 has no border, and asking for it throws.
    /// </summary>
    public MasterPanButton getBorderButton(int worldIdx) => borderButtons[worldIdx - 1];

    public void unlockBorderButton(int worldIdx) => getBorderButton(worldIdx).unlock();

    private void _setUpUnlockedButtons()
    {
        foreach (MasterPanButton button in unlockedButtons)
            button.setLockedState(false);
    }

    private void _setUpBorderButtons()
    {
        for (int world = 1; world < Worlds.WorldCount; world++)
        {
            LevelRecord first = Worlds.levelOfWorld(world, 0);
            MasterPanButton border = getBorderButton(world);
            // The lock is set before the price, since setLockedState hides the stars and
            // assignUnlockingStars shows them again by the lock state.
            border.setLockedState(!first.unlocked);
            border.StarsRequired = Worlds.getWorld(world).starsToUnlock;
            border.UnlockingLevel = Worlds.levelRecord2SetIdx(first.idx);
            border.IsBorderButton = true;
            border.assignUnlockingStars(border.StarsRequired);
        }
    }

    private void _setUpPathButtons()
    {
        foreach (PathButtonDef path in pathButtons)
            path.button.setLockedState(!Worlds[path.unlockingLevelSetIdx].unlocked);
    }

    private void _onLevelUnlocked(Message msg)
    {
        // The message carries a record index but paths are keyed by play order. A level that no
        // path waits for opens nothing.
        int setIdx = Worlds.levelRecord2SetIdx(msg.data.iv);
        Array.Find(pathButtons, path => path.unlockingLevelSetIdx == setIdx)?.button.unlock();
    }
}
