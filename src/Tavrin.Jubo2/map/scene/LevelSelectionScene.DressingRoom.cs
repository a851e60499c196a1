/*
 * Moves the player between the map and the dressing room, and advertises an affordable product in
 * the level indicator's bubble. Going in switches the map off, fades it away and triggers one
 * reused command message. Coming back shows the map again and either lets the starting sequence go
 * on or offers a product.
 */
namespace Tavrin.Jubo2;

public sealed partial class LevelSelectionScene
{
    private const float RoomFadeSeconds = 0.5f;
    private const int AccessoriesTabIdx = 1;

    /// <summary>The whole map, which fades away to reveal the dressing room behind it.</summary>
    public ShowHideCanvas showHideCanvas = null!;

    /// <summary>Keeps the map's buttons from being tapped while they fade.</summary>
    public SceneObject leavingBlockerObj = null!;
    public NewItemsBadge dressRoomBadge = null!;

    /// <summary>
    /// Reused from visit to visit. A tab or product waits in its data until the next entry sends
    /// it; the reset after that keeps it from turning up again on a later, plain visit.
    /// </summary>
    private readonly Message _dressRoomCmd = new(GameCommand.ShowDressingRoom);
    private bool _inDressingRoom;

    public void onDressingRoomBtnClicked()
    {
        leavingBlockerObj.Active = _inDressingRoom = true;
        turnOff();
        showHideCanvas.hide(RoomFadeSeconds);
        mapView.abort();
        _events.trigger(_dressRoomCmd);
        _dressRoomCmd.resetData();
    }

    private void _cmdSetTemporaryDefaultTab(Message cmd) => _dressRoomCmd.data.iv = cmd.data.iv;

    private void _onDressingRoomEnd(Message msg)
    {
        leavingBlockerObj.Active = _inDressingRoom = false;
        showHideCanvas.show(0);
        dressRoomBadge.check();
        fadingMask.fadeIn(RoomFadeSeconds, 0, true);
        turnOn();
        if (_playingStartingSequence)
        {
            // Touch stays off until the sequence ends, whatever turnOn has set.
            _canHandleTouch = false;
            _endActionUnlessInTutorial();
        }
        else if (!levelIndicator.IsShowingBubble)
        {
            _showAffordableProduct();
        }
    }

    private void _onBackgroundShardUnlocked(Message msg) =>
        dressRoomBadge.checkForNewItems(UnlockedFlagType.BackgroundPiece);

    private void _showAffordableProduct()
    {
        _app.CoinPurchase.searchAffordableProducts(CoinStore.Count, out int[] list, out int size);
        // Only the first size entries of the list are drawn from; with none, no bubble appears.
        if (size < 1)
            return;

        levelIndicator.showBubble();
        levelIndicator.bubbleBtn.Product = _app.CoinPurchase[list[Engine.Random.Range(0, size)]];
    }

    private void _onPromptBubbleTapped(Message msg)
    {
        if (msg.sender is not PromptBubbleButton { Product: { } product })
            return;

        // Must be filled before the entry below, which sends the command and then clears it.
        _dressRoomCmd.data.iv = AccessoriesTabIdx;
        _dressRoomCmd.data.ov1 = product;
        onDressingRoomBtnClicked();
        _sendAccessoryBubbleTappedAnalytics(product.handlerIntParam);
    }

    private void _sendAccessoryBubbleTappedAnalytics(int accessoryIdx) =>
        _app.Analytics.send(AnalyticsEvents.AccessoryBubbleTapped, (AnalyticsKeys.AccessoryIndex, accessoryIdx));
}
