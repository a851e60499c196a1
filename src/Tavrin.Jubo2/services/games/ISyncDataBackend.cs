using static Tavrin.Jubo2.Services.SyncDataDelegateTypes;

namespace Tavrin.Jubo2.Services;

/// <summary>Moves a record to and from the cloud. Each request ends in exactly one event, at once or later.</summary>
public interface ISyncDataBackend
{
    event CallbackNoArg? OnAuthenticated;
    event CallbackStatus? OnFailedToAuthenticate;
    event CallbackData? OnPulledData;
    event CallbackStatus? OnFailedToPullData;
    event CallbackNoArg? OnPushedData;
    event CallbackStatus? OnFailedToPushData;

    ISignInSyncService? PlayService { get; set; }

    void pull(string saveName, ISyncableData output);

    void push(ISyncableData toPush);
}
