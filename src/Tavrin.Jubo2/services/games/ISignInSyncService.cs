namespace Tavrin.Jubo2.Services;

/// <summary>Signs the player in to the platform's games service.</summary>
public interface ISignInSyncService
{
    event Action? OnSignedIn;
    event Action<string>? OnFailedToSignIn;
    event Action? OnSignedOut;

    bool SignedIn { get; }

    void signIn();

    void signOut();
}
