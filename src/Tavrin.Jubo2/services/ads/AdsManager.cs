/*
 * Runs two parallel cycles of load, show, close and reload, driven by the advertisements' events.
 * Call initialize before any rewarded load, and updateEventManager before messages are expected,
 * then loadFirstAds to start both cycles. The show methods store the caller's message, and the
 * close handlers start the next load before they announce the close. The interstitial is created
 * anew for each load, while the rewarded video is one object that is reused. Both share the
 * pending message and IsShowing.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>
/// Keeps one interstitial and one rewarded video loaded. A caller hands over a message, which is sent when the
/// advertisement closes, watched to the end or not.
/// </summary>
public sealed partial class AdsManager : Component
{
    public const float INTERSTITIAL_RELOAD_WAIT = 30;
    public const float REWARD_BASED_RELOAD_WAIT = 30;

    /// <summary>
    /// Failures in a row at which retrying stops: the first nine each schedule a reload, the tenth
    /// does not. A successful load sets the count back to zero.
    /// </summary>
    private const int _interstitialFailThreshold = 10;
    private const int _rewardBasedFailThreshold = 10;

    private bool _initialized;
    private EventManager? _events;
    private IAdvertisement? _interstitial;
    private IAdvertisement _rewardBased = null!;
    private int _interstitialFailCount;
    private int _rewardBasedFailCount;
    private bool _interstitialLoaded;
    private bool _rewardBasedLoaded;
    /// <summary>
    /// One slot for both kinds of advertisement, filled by _show and emptied by _announceClose.
    /// </summary>
    private Message? _msgOnClose;

    public static string INTERSTITIAL_UNIT_ID => BuildSettings.Current.InterstitialUnitId;
    public static string REWARD_BASED_UNIT_ID => BuildSettings.Current.RewardedUnitId;

    public bool InterstitialReady => _interstitialLoaded && _interstitial is not null;
    public bool RewardBasedReady => _rewardBasedLoaded;

    /// <summary>While an advertisement covers the game, the game is not to read the pointer or the back key.</summary>
    public bool IsShowing { get; private set; }

    public void initialize()
    {
        // A second run would subscribe the handlers again, and each event would then be handled
        // twice.
        if (_initialized)
            return;

        _rewardBased = Engine.Service<IAdNetwork>().RewardedVideo;
        _rewardBased.Loaded += _onRewardBasedLoaded;
        _rewardBased.FailedToLoad += _onRewardBasedFailedToLoad;
        _rewardBased.Opening += _onRewardBasedOpened;
        _rewardBased.Closed += _onRewardBasedClosed;
        _initialized = true;
    }

    /// <summary>
    /// Has to be called again whenever Jubo.Bus becomes a different object, since the reference is
    /// kept. While it is null, no message is sent.
    /// </summary>
    public void updateEventManager() => _events = Jubo.Bus;

    public void loadFirstAds()
    {
        loadInterstitial(useTestDevice: false);
        loadRewardBased();
    }

    public void loadInterstitial(bool useTestDevice)
    {
        // Only a finished load stops a new one, so the close handler must clear the flag before it
        // calls this.
        if (_interstitialLoaded)
            return;

        // The local is captured by the Closed handler, which thus destroys the advertisement that
        // closed even if the field has moved on to a newer one.
        var interstitial = _interstitial = Engine.Service<IAdNetwork>().createInterstitial();
        interstitial.Loaded += _onInterstitialLoaded;
        interstitial.FailedToLoad += _onInterstitialFailedToLoad;
        interstitial.Opening += _onInterstitialOpened;
        interstitial.Closed += () => _onInterstitialClosed(interstitial);
        string unitId = INTERSTITIAL_UNIT_ID;
        interstitial.load(useTestDevice ? _createTestRequest(unitId) : _createRequest(unitId));
    }

    public void loadRewardBased() => _rewardBased.load(_createRequest(REWARD_BASED_UNIT_ID));

    /// <summary>Returns whether it showed. If not, the message never comes.</summary>
    public bool showInterstitial(Message? msgOnClose)
    {
        // The flag remembers the Loaded event, while IsLoaded asks the advertisement itself at
        // this moment. Both must agree.
        if (!InterstitialReady || !_interstitial!.IsLoaded)
            return false;

        _show(_interstitial, msgOnClose);
        return true;
    }

    /// <inheritdoc cref="showInterstitial"/>
    public bool showRewardBased(RewardPlacementType placementType, Message? msgOnClose)
    {
        if (!_rewardBasedLoaded || !_rewardBased.IsLoaded)
            return false;

        // Comes after the readiness check, so a refused show leaves the video pending for
        // analytics.
        _reportShow(placementType);
        _show(_rewardBased, msgOnClose);
        return true;
    }

    private static AdRequest _createRequest(string unitId) => new(unitId);

    private static AdRequest _createTestRequest(string unitId) => new(unitId, BuildSettings.Current.TestDeviceId);

    /// <summary>
    /// The message and the flag are set before show, so they are in place when the Opening and
    /// Closed handlers run.
    /// </summary>
    private void _show(IAdvertisement advertisement, Message? msgOnClose)
    {
        _msgOnClose = msgOnClose;
        IsShowing = true;
        advertisement.show();
    }

    private void _onInterstitialLoaded()
    {
        _interstitialFailCount = 0;
        _interstitialLoaded = true;
        // Interstitials are reported when they load, not when they show, as they have just one
        // placement.
        _sendAdRequestAnalytics(INTERSTITIAL_UNIT_ID, PLACEMENT_INTERSTITIAL, true);
    }

    private void _onInterstitialFailedToLoad()
    {
        if (++_interstitialFailCount < _interstitialFailThreshold)
            StartRoutine(_reloadAfter(INTERSTITIAL_RELOAD_WAIT, () => loadInterstitial(useTestDevice: false)));
        _sendAdRequestAnalytics(INTERSTITIAL_UNIT_ID, PLACEMENT_INTERSTITIAL, false);
    }

    private void _onInterstitialOpened() => _events?.trigger(ServiceEvents.AdsInterstitialOpened, this);

    /// <summary>
    /// The reload comes before the announcement, so handlers of the close message find the next
    /// load already requested.
    /// </summary>
    private void _onInterstitialClosed(IAdvertisement interstitial)
    {
        interstitial.destroy();
        _interstitialLoaded = false;
        loadInterstitial(useTestDevice: false);
        _announceClose(ServiceEvents.AdsInterstitialClosed);
    }

    private void _onRewardBasedLoaded()
    {
        _rewardBasedFailCount = 0;
        _rewardBasedLoaded = true;
        _reportLoad(successful: true);
    }

    private void _onRewardBasedFailedToLoad()
    {
        if (++_rewardBasedFailCount < _rewardBasedFailThreshold)
            StartRoutine(_reloadAfter(REWARD_BASED_RELOAD_WAIT, loadRewardBased));
        _reportLoad(successful: false);
    }

    private void _onRewardBasedOpened() => _events?.trigger(ServiceEvents.AdsRewardBasedOpened, this);

    private void _onRewardBasedClosed()
    {
        // Makes RewardBasedReady false until the next Loaded event.
        _rewardBasedLoaded = false;
        loadRewardBased();
        _announceClose(ServiceEvents.AdsRewardBasedClosed);
    }

    /// <summary>
    /// Sends the general close message first and the caller's own message second, both after
    /// IsShowing has been cleared.
    /// </summary>
    private void _announceClose(int msgId)
    {
        // Taken first, because a handler may show the next advertisement and hand over another.
        var promised = _msgOnClose;
        _msgOnClose = null;
        IsShowing = false;
        _events?.trigger(msgId, this);
        if (promised is not null)
            _events?.trigger(promised);
    }

    /// <summary>
    /// Runs as a routine: it waits without blocking the game, then calls the given load once.
    /// </summary>
    private static IEnumerator<Wait> _reloadAfter(float seconds, Action load)
    {
        yield return Wait.Seconds(seconds);
        load();
    }
}
