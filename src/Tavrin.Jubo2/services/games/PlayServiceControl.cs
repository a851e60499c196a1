namespace Tavrin.Jubo2.Services;

/// <summary>The games service's sign-in. The game has no account system, so every attempt fails at once.</summary>
public sealed class PlayServiceControl : Component, ISignInSyncService
{
    public event Action? OnSignedIn;
    public event Action<string>? OnFailedToSignIn;

    // Nobody is ever signed in, so nobody is ever signed out.
    public event Action? OnSignedOut
    {
        add { }
        remove { }
    }

    public bool Initialized { get; private set; }
    public bool SigningIn { get; private set; }
    public bool SignedIn { get; private set; }

    public void initialize() => Initialized = true;

    public void signIn() => _processAuthentication(false, "");

    public void signOut()
    {
    }

    /// <summary>Where the answer of a real games service would come in.</summary>
    internal void _processAuthentication(bool successful, string errorMsg)
    {
        SignedIn = successful;
        SigningIn = false;
        if (successful)
            OnSignedIn?.Invoke();
        else
            OnFailedToSignIn?.Invoke(errorMsg);
    }
}
