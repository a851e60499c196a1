/*
 * Gives the backends and their interfaces one set of event signatures to share.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>The callbacks of the games-service backends.</summary>
public static class SyncDataDelegateTypes
{
    public delegate void CallbackNoArg();

    public delegate void CallbackStatus(SyncDataRequestStatus status);

    /// <summary>
    /// When isValidData is false, the record does not hold usable cloud content.
    /// </summary>
    public delegate void CallbackData(ISyncableData data, bool isValidData);
}
