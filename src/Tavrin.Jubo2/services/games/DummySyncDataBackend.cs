using static Tavrin.Jubo2.Services.SyncDataDelegateTypes;

namespace Tavrin.Jubo2.Services;

/// <summary>A backend that needs no service: its cloud is always empty and takes whatever it is given.</summary>
public sealed class DummySyncDataBackend : GamesBackend, ISyncDataBackend
{
    public event CallbackData? OnPulledData;
    public event CallbackNoArg? OnPushedData;

    public event CallbackStatus? OnFailedToPullData
    {
        add { }
        remove { }
    }

    public event CallbackStatus? OnFailedToPushData
    {
        add { }
        remove { }
    }

    public void pull(string saveName, ISyncableData output)
    {
        output.reset();
        OnPulledData?.Invoke(output, false);
    }

    public void push(ISyncableData toPush) => OnPushedData?.Invoke();
}
