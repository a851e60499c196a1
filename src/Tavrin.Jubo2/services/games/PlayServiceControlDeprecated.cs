namespace Tavrin.Jubo2.Services;

/// <summary>The earlier sign-in, which asks the games service directly. <see cref="PlayServiceControl"/> replaces it.</summary>
public sealed class PlayServiceControlDeprecated : Component
{
    public bool Connected { get; private set; }

    public void login() => Engine.Service<IGamesService>().authenticate(_onAuthenticated);

    private void _onAuthenticated(bool successful)
    {
        Connected = successful;
        Jubo.Bus.trigger(successful ? ServiceEvents.PlayServiceSignedIn : ServiceEvents.FailedToSignInPlayService, this);
        if (successful)
            Engine.Service<IGamesService>().loadAchievements(_ => { });
    }
}
