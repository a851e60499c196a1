/*
 * Moves the player about the level map and through the screens opened from it. Each errand starts
 * with GoToTheMap, which goes along with whatever the game offers until the map stays free, and
 * then clicks its way by button paths. Level buttons out of reach are first dragged towards the
 * middle.
 */
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests.Playthrough;

internal sealed partial class Player
{
    private const string PlayButton = "Briefing/Frame/Buttons/Play";
    private const string CloseBriefing = "Briefing/Frame/Close";
    private const float LongestDrag = 500;

    private static readonly Vector2 InTheSky = new(640, 560);

    private bool IsFreeOnTheMap => Game.App.Scene is LevelSelectionScene { preventButtonObj.Active: false }
        && Game.CanClick("Hud/Options")
        && !Game.Map.collectRewardEffect.Owner.Active;

    public void GoToTheMap()
    {
        // The map is free for a moment before it starts to move by itself.
        int calmLooks = 0;
        // The errand runs at most every tenth frame, and only when there was nothing to go along
        // with, so the two free looks are at least ten frames apart.
        CarryOnUntil(() => calmLooks == 2, "the map", () =>
        {
            calmLooks = IsFreeOnTheMap ? calmLooks + 1 : 0;
            if (Game.CanClick(CloseBriefing))
                Game.ClickWhenReady(CloseBriefing);
            else if (Run.CanAim)
                LeaveLevel();
        });
    }

    public void NapForAGift()
    {
        GoToTheMap();
        Game.ClickThrough("Hud/Gift/Key", "FreeGift/Frame/Buttons/Yes");
        // Without this wait the map could pass for calm before the prize appears. The second
        // GoToTheMap then clicks the prize on its way.
        Game.StepUntil(() => Game.PrizeButton != null);
        GoToTheMap();
    }

    public void GoFishing()
    {
        GoToTheMap();
        Game.ClickThrough("Hud/Bonus/Key");
        // The bonus run itself is played on this way back, by GoAlong, once bonus mode is ready.
        GoToTheMap();
    }

    /// <summary>Buys the first accessory on the shelf that is not owned yet.</summary>
    public AccessoryButton BuySomething()
    {
        GoToTheMap();
        Game.ClickThrough("DressUp/Key", "AccessoriesTab");
        var wanted = Game.Shelf.Cast<AccessoryButton>().First(cell => !cell.Unlocked);
        Game.Click(wanted.button.Owner);
        Game.ClickThrough("Basket/Buy");
        Game.Press(Key.Escape);
        return wanted;
    }

    /// <summary>Lets the locator find a flagged level, and returns its record.</summary>
    public int FindSardines()
    {
        GoToTheMap();
        Game.ClickThrough("Sardines/Key");
        return ((LevelButton)Game.Map.mapViewButtons[Game.Map.CurrentSardineButtonIndex]).levelRecordIdx;
    }

    private LevelButton ButtonOf(int record) => Game.Map.mapViewButtons.getLevelButtonByRecordIdx(record)!;

    /// <summary>
    /// Each drag covers at most 500. For a button at x = 1500 the way is 640 - 1500 = -860, cut to
    /// -500, so the pointer goes from 640 to 140 and the button is looked at again.
    /// </summary>
    private void ScrollToAndClick(MapViewButton button)
    {
        for (int drags = 0; !Game.CanClick(button.Owner); drags++)
        {
            Assert.True(drags < 40, $"{button.Owner} cannot be scrolled into reach");
            float way = Math.Clamp(InTheSky.X - button.RectTr.Position.X, -LongestDrag, LongestDrag);
            Game.Drag(InTheSky, InTheSky + new Vector2(way, 0), frames: 30);
            Game.StepSeconds(1);
        }

        Game.Click(button.Owner);
    }
}
