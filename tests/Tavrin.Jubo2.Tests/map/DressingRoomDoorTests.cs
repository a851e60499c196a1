/*
 * Goes in and out of the dressing room from the map, by its button, the owl's invitation or the
 * cat's wish. The two share one screen, so the tests check that the room is drawn and the map
 * takes taps only when each should, even if a prize or a key press comes in between. Leaving
 * counts as done when the map's canvas is active and the fading mask is gone.
 */
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests.Map;

public sealed class DressingRoomDoorTests : MapTest
{
    /// <summary>
    /// The map draws no meshes of its own, so any mesh in the picture belongs to the room.
    /// </summary>
    private bool DrawsTheRoom => Game.Engine.Rendering.BuildPicture().Meshes.Count > 0;

    [Fact]
    public void TheRoomIsDrawnOnlyWhileOpenAndTheFadingMapTakesNoTaps()
    {
        Visit(25);
        Assert.False(DrawsTheRoom);

        Game.ClickWhenReady("Hud/DressUp");
        // Five frames in, the map is still fading while the room is already drawn, and a tap must
        // not reach the level underneath.
        Game.Step(5);
        Assert.True(DrawsTheRoom);
        Assert.False(Game.CanClick("Buttons/Level25"));
        LeaveTheRoom();

        Assert.False(DrawsTheRoom);
        Assert.True(Scrolls());
    }

    [Fact]
    public void APrizeThatLandsWhileTheRoomIsOpenLeavesTheMapOff()
    {
        Visit(8);
        Game.ClickOnMap("Chest6");
        Answer("Prize", "Ok");

        // Clicked with no wait after the prize, which is still on its way and lands during the
        // next two seconds. If that switched the map back on, Escape would ask about leaving the
        // game.
        Game.Click("Hud/DressUp");
        Game.StepSeconds(2);
        Game.Press(Key.Escape);

        Assert.False(Shows("ConfirmExit"));
    }

    [Fact]
    public void TheOwlsInvitationOpensTheRoomOnTheWayToTheNextWorld()
    {
        ArriveAfterWinning(10, PendingTitleAction.NextLevel);

        Answer("Mascot", "Yes");
        Game.StepSeconds(5);
        // Even after five seconds the briefing must wait for the player to come out of the room.
        Assert.False(Map.briefingDlg.Owner.Active);
        LeaveTheRoom();

        Assert.Equal("11", WaitForBriefing());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void TheCatWishesForWhatThePlayerCanAfford(int coins)
    {
        Game.Preset(RegKeys.CoinCount, coins);
        Visit(5);
        var opened = Game.Record(GameCommand.ShowDressingRoom);
        Game.StepSeconds(1);
        // A wish needs something that the player can pay for, so no coins means no bubble and
        // nothing more to test.
        Assert.Equal(coins > 0, Map.levelIndicator.IsShowingBubble);
        if (coins == 0)
            return;

        Game.Click("Marker/Wish");

        Assert.Same(Game.Find<PromptBubbleButton>().Product, Assert.Single(opened).data.ov1);
        Assert.False(Map.levelIndicator.IsShowingBubble);
    }

    [Fact]
    public void AWishThatIsLeftAtOnceLeavesNothingInTheBasket()
    {
        Game.Preset(RegKeys.CoinCount, 500);
        Visit(5);
        Game.StepSeconds(1);

        Game.Click("Marker/Wish");
        // Pressed in the same moment as the wish, before the room has opened, so the wished
        // product must not stay selected.
        Game.Press(Key.Escape);
        Game.StepUntil(() => Map.showHideCanvas.Owner.Active && !Map.fadingMask.Owner.Active);

        Assert.Equal(0, Game.Find<DressRoomPurchaseButton>().SelectedCount);
    }

    private void LeaveTheRoom()
    {
        Game.ClickWhenReady("Interface/Back");
        // The map takes taps again only when the fade back is over, so callers may go on at once.
        Game.StepUntil(() => Map.showHideCanvas.Owner.Active && !Map.fadingMask.Owner.Active);
    }
}
