using static Tavrin.Jubo2.Services.SyncDataDelegateTypes;

namespace Tavrin.Jubo2.Services;

/// <summary>What the backends share: the sign-in service that gates their work, and handlers for its events.</summary>
public abstract class GamesBackend
{
    public event CallbackNoArg? OnAuthenticated;
    public event CallbackStatus? OnFailedToAuthenticate;

    public ISignInSyncService? PlayService { get; set; }

    protected bool SignedIn => PlayService is { SignedIn: true };

    internal void _onSignedIn() => OnAuthenticated?.Invoke();

    internal void _onFailedToSignIn(string error) =>
        OnFailedToAuthenticate?.Invoke(SyncDataRequestStatus.AuthenticationError);

    internal virtual void _onSignedOut()
    {
    }
}
