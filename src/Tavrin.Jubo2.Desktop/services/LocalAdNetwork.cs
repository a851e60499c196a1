using Tavrin.Jubo2.Services;

namespace Tavrin.Jubo2.Desktop.Services;

/// <summary>
/// An advertising network without advertisements. The gift, the free continue and the level skip all hang on a
/// rewarded video, so something plays in its place; an interstitial shows nothing at all.
/// </summary>
/// <param name="playVideo">Shows the stand-in, and calls back when it is over.</param>
/// <param name="hasStock">Whether a load succeeds.</param>
public sealed class LocalAdNetwork(Action<Action> playVideo, Func<bool> hasStock) : IAdNetwork
{
    public IAdvertisement RewardedVideo => field ??= new Advertisement(hasStock, playVideo);

    public IAdvertisement createInterstitial() => new Advertisement(hasStock, play: whenDone => whenDone());

    private sealed class Advertisement(Func<bool> hasStock, Action<Action> play) : IAdvertisement
    {
        public event Action? Loaded;
        public event Action? FailedToLoad;
        public event Action? Opening;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void load(AdRequest request) => NextFrame.Run(() =>
        {
            IsLoaded |= hasStock();
            (hasStock() ? Loaded : FailedToLoad)?.Invoke();
        });

        public void show()
        {
            IsLoaded = false;
            NextFrame.Run(() =>
            {
                Opening?.Invoke();
                play(() => NextFrame.Run(() => Closed?.Invoke()));
            });
        }

        public void destroy() => Loaded = FailedToLoad = Opening = Closed = null;
    }
}
