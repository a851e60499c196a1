/*
 * Offers the full surface of a broadcasting service while its commands do nothing and its state
 * queries answer false. Subscriptions are kept in a session object held by the current engine, and
 * the internal callbacks raise them. The callbacks also maintain a readiness flag, which IsReady
 * masks for as long as broadcasting is unsupported.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>Live broadcasting, which no platform of ours offers: it is never ready and never running.</summary>
public static class BroadcastController
{
    public delegate void EventHandlerNoArgs();

    public delegate void EventHandlerWithMessage(string errorMsg);

    /// <summary>
    /// The events have custom accessors because their handlers live in the engine's session and not
    /// in static fields. Adding to an empty delegate works, and removing an unknown handler does
    /// nothing.
    /// </summary>
    public static event EventHandlerNoArgs OnPickedService
    {
        add => Session.picked += value;
        remove => Session.picked -= value;
    }

    public static event EventHandlerWithMessage OnPickServiceFailed
    {
        add => Session.pickFailed += value;
        remove => Session.pickFailed -= value;
    }

    public static event EventHandlerNoArgs OnBroadcastStarted
    {
        add => Session.started += value;
        remove => Session.started -= value;
    }

    public static event EventHandlerWithMessage OnBroadcastStartFailed
    {
        add => Session.startFailed += value;
        remove => Session.startFailed -= value;
    }

    public static event EventHandlerNoArgs OnBroadcastStopped
    {
        add => Session.stopped += value;
        remove => Session.stopped -= value;
    }

    public static event EventHandlerWithMessage OnBroadcastStopFailed
    {
        add => Session.stopFailed += value;
        remove => Session.stopFailed -= value;
    }

    public static event EventHandlerWithMessage OnBroadcastStopFromError
    {
        add => Session.stoppedFromError += value;
        remove => Session.stoppedFromError -= value;
    }

    public static bool SupportBroadcasting => false;
    /// <summary>
    /// Support is tested first, so with it false the session is not even looked up and the answer
    /// stays false whatever the callbacks have set.
    /// </summary>
    public static bool IsReady => SupportBroadcasting && Session._readyToStart;
    public static bool IsBroadcasting => false;
    public static bool IsPaused => false;

    private static BroadcastSession Session => GameEngine.Current.State<BroadcastSession>();

    /// <summary>
    /// The commands are empty and raise no event, so a caller must not wait for a started, stopped
    /// or failed report after calling one.
    /// </summary>
    public static void initialize() { }
    public static void pickService() { }
    public static void startBroadcasting() { }
    public static void stopBroadcasting() { }
    public static void pauseBroadcasting() { }
    public static void resumeBroadcasting() { }

    [NativeCallback(typeof(EventHandlerNoArgs))]
    internal static void _onPickedService()
    {
        // Set before the event is raised, so handlers already see the new state in the session.
        Session._readyToStart = true;
        Session.picked?.Invoke();
    }

    /// <summary>
    /// Passes the error on and leaves the readiness flag as it was, as do the failed start and
    /// failed stop callbacks.
    /// </summary>
    [NativeCallback(typeof(EventHandlerWithMessage))]
    internal static void _onPickServiceFailed(string errorMsg) => Session.pickFailed?.Invoke(errorMsg);

    [NativeCallback(typeof(EventHandlerNoArgs))]
    internal static void _onBroadcastStarted() => Session.started?.Invoke();

    [NativeCallback(typeof(EventHandlerWithMessage))]
    internal static void _onBroadcastStartFailed(string errorMsg) => Session.startFailed?.Invoke(errorMsg);

    [NativeCallback(typeof(EventHandlerNoArgs))]
    internal static void _onBroadcastStopped()
    {
        // A stop, whether normal or from an error, ends readiness, and a service has to be picked
        // again to restore it.
        Session._readyToStart = false;
        Session.stopped?.Invoke();
    }

    [NativeCallback(typeof(EventHandlerWithMessage))]
    internal static void _onBroadcastStopFailed(string errorMsg) => Session.stopFailed?.Invoke(errorMsg);

    [NativeCallback(typeof(EventHandlerWithMessage))]
    internal static void _onBroadcastStopFromError(string errorMsg)
    {
        Session._readyToStart = false;
        Session.stoppedFromError?.Invoke(errorMsg);
    }

    private sealed class BroadcastSession
    {
        public bool _readyToStart;
        /// <summary>
        /// Null until someone subscribes, which is why the callbacks invoke them conditionally.
        /// </summary>
        public EventHandlerNoArgs? picked, started, stopped;
        public EventHandlerWithMessage? pickFailed, startFailed, stopFailed, stoppedFromError;
    }
}
