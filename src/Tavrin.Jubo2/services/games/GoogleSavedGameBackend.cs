/*
 * Runs one request at a time against a cloud save. pull and push both enter _request, which
 * refuses, transmits at once if a save is open, or opens one first and comes back through
 * _onOpenedGame. The record waits in _pendingData across these steps, and each answer takes it
 * from there through _acceptAnswer. The busy flags are cleared before an event is raised, so a
 * handler may start the next request straight away.
 */
using System.Globalization;
using static Tavrin.Jubo2.Services.SyncDataDelegateTypes;

namespace Tavrin.Jubo2.Services;

/// <summary>
/// Moves a record to and from a save of the games service, opening the save first if need be. A request that comes
/// while another runs is refused, not queued.
/// </summary>
public sealed class GoogleSavedGameBackend(IGamesService client) : GamesBackend, ISyncDataBackend
{
    private bool _inTransmission;
    private bool _openingSave;
    private string _saveName = "";
    /// <summary>
    /// Kept after a request so that later ones can skip opening. Its IsOpen is checked again each
    /// time, since the service may have closed it.
    /// </summary>
    private ISavedGame? _openedSave;
    private ISyncableData? _pendingData;
    /// <summary>
    /// With _saveName, remembers what was asked while the save is being opened, so that the request
    /// can be repeated afterwards.
    /// </summary>
    private OpenSavePurpose _openPurpose;

    public event CallbackData? OnPulledData;
    public event CallbackStatus? OnFailedToPullData;
    public event CallbackNoArg? OnPushedData;
    public event CallbackStatus? OnFailedToPushData;

    public enum OpenSavePurpose
    {
        Pull,
        Push,
    }

    public void pull(string saveName, ISyncableData output) => _request(OpenSavePurpose.Pull, saveName, output);

    public void push(ISyncableData toPush) => _request(OpenSavePurpose.Push, toPush.Name, toPush);

    internal override void _onSignedOut()
    {
        // An answer that arrives after this finds no pending record, so _acceptAnswer fails it and
        // the record is not touched.
        _inTransmission = _openingSave = false;
        _openedSave = null;
        _pendingData = null;
    }

    private void _request(OpenSavePurpose purpose, string saveName, ISyncableData data)
    {
        // A refusal is reported before any field changes, so the request already running keeps its
        // record and goes on.
        if (_refusal() is { } refusal)
        {
            _fail(purpose, refusal);
            return;
        }

        _pendingData = data;
        if (_openedSave is { IsOpen: true })
            _transmit(purpose, saveName, _openedSave, data);
        else
            _openSave(saveName, purpose);
    }

    /// <summary>
    /// Sign-in is checked first, so a signed-out caller gets AuthenticationError whatever the flags
    /// say. Null means the request may go ahead.
    /// </summary>
    private SyncDataRequestStatus? _refusal() =>
        !SignedIn ? SyncDataRequestStatus.AuthenticationError
        : _openingSave ? SyncDataRequestStatus.OpeningSave
        : _inTransmission ? SyncDataRequestStatus.InTransmission
        : null;

    private void _openSave(string saveName, OpenSavePurpose purpose)
    {
        _openedSave = null;
        _openPurpose = purpose;
        _saveName = saveName;
        // Set before the client is called, so that requests made until the answer comes are
        // refused with OpeningSave.
        _openingSave = true;
        client.openSave(_saveName, _onOpenedGame);
    }

    private void _transmit(OpenSavePurpose purpose, string saveName, ISavedGame save, ISyncableData data)
    {
        _inTransmission = true;
        if (purpose == OpenSavePurpose.Pull)
        {
            // The record takes the name it was asked for under. A push needs no such step, because
            // its save name comes from the record.
            data.Name = saveName;
            client.readSave(save, _onBinaryDataRead);
        }
        else
        {
            // The save's description is just the local time, written in the player's own format.
            string description = GameEngine.Current.LocalNow.ToString(CultureInfo.CurrentCulture);
            client.commitSave(save, description, data.toBytes(), _onBinaryDataWritten);
        }
    }

    private void _onOpenedGame(SavedGameStatus status, ISavedGame? handle)
    {
        // Must be cleared before _request below, which would otherwise refuse its own repeat with
        // OpeningSave.
        _openingSave = false;
        if (_acceptAnswer(_openPurpose, status) is not { } data)
            return;

        // Asking again with a save that is not open would go round for ever.
        if (handle is not { IsOpen: true })
        {
            _fail(_openPurpose, SyncDataRequestStatus.BrokenData);
            return;
        }

        _openedSave = handle;
        // Goes through all the checks again, now finds the save open, and transmits.
        _request(_openPurpose, _saveName, data);
    }

    private void _onBinaryDataRead(SavedGameStatus status, byte[]? bytes)
    {
        _inTransmission = false;
        if (_acceptAnswer(OpenSavePurpose.Pull, status) is not { } data)
            return;

        // Missing or incompatible bytes are not a failed pull: the record is reset and
        // OnPulledData still comes, with false. The same false comes when fromBytes rejects the
        // bytes, but then reset is not called.
        bool valid = false;
        if (bytes is not null && data.isCompatible(bytes))
            valid = data.fromBytes(bytes, (uint)bytes.Length);
        else
            data.reset();

        // Set after fromBytes or reset, so that the service's time is the one that stays.
        data.Timestamp = _openedSave!.LastModified;
        _pendingData = null;
        OnPulledData?.Invoke(data, valid);
    }

    private void _onBinaryDataWritten(SavedGameStatus status)
    {
        _inTransmission = false;
        if (_acceptAnswer(OpenSavePurpose.Push, status) is not { } data)
            return;

        // Cleared only once the service confirms the write. A failed push leaves the mark, so the
        // record still counts as unsaved.
        data.IsDirty = false;
        _pendingData = null;
        OnPushedData?.Invoke();
    }

    /// <summary>The record that waits for a successful answer. Anything else fails the request.</summary>
    private ISyncableData? _acceptAnswer(OpenSavePurpose purpose, SavedGameStatus status)
    {
        // Success with no pending record, as after a sign-out in between, is reported as
        // BrokenData.
        bool succeeded = status == SavedGameStatus.Success;
        if (succeeded && _pendingData is not null)
            return _pendingData;

        _fail(purpose, succeeded ? SyncDataRequestStatus.BrokenData : _translateSyncDataRequestStatus(status));
        return null;
    }

    private void _fail(OpenSavePurpose purpose, SyncDataRequestStatus status) =>
        (purpose == OpenSavePurpose.Pull ? OnFailedToPullData : OnFailedToPushData)?.Invoke(status);

    /// <summary>
    /// The two enums number their members differently, so a cast would not do: Timeout is -1 in
    /// SavedGameStatus and 1 in SyncDataRequestStatus. A value with no arm becomes UnknownError.
    /// </summary>
    private static SyncDataRequestStatus _translateSyncDataRequestStatus(SavedGameStatus status) => status switch
    {
        SavedGameStatus.Success => SyncDataRequestStatus.Success,
        SavedGameStatus.Timeout => SyncDataRequestStatus.Timeout,
        SavedGameStatus.InternalError => SyncDataRequestStatus.InternalError,
        SavedGameStatus.AuthenticationError => SyncDataRequestStatus.AuthenticationError,
        SavedGameStatus.BadInput => SyncDataRequestStatus.BadInput,
        _ => SyncDataRequestStatus.UnknownError,
    };
}
