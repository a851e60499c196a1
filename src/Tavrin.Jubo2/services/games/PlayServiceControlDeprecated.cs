/*
 * Asks the games service to authenticate and announces the outcome on the bus, with this component
 * as sender.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>The sign-in before <see cref="PlayServiceControl"/>, which asks the games service directly.</summary>
public sealed class PlayServiceControlDeprecated : Component
{
    public bool Connected { get; private set; }

    public void login() => Engine.Service<IGamesService>().authenticate(_onAuthenticated);

    private void _onAuthenticated(bool successful)
    {
        // Set before the trigger, so that listeners already see the new value.
        Connected = successful;
        int answer = successful ? ServiceEvents.PlayServiceSignedIn : ServiceEvents.FailedToSignInPlayService;
        Jubo.Bus.trigger(answer, this);
        // The list that comes back is discarded.
        if (successful)
            Engine.Service<IGamesService>().loadAchievements(_ => { });
    }
}
