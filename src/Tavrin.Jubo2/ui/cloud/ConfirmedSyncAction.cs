/*
 * Gives the direction of a copy; None is what an unset field holds.
 */
namespace Tavrin.Jubo2.UI;

public enum ConfirmedSyncAction
{
    None,
    SyncDown,
    SyncUp,
}
