/*
 * Follows the pointing hand through each tutorial on the map and checks that the map works again
 * afterwards, whether the tutorial is finished, escaped or cut off by a relaunch. Routes lists the
 * expected targets, and the test data for steps and moments is derived from it, so a new route is
 * picked up by those tests. Follow brings a tutorial to a given step, and the two assertion
 * helpers at the end define what a restored map means.
 */
using Tavrin.Engine.UI;
using Tavrin.Jubo2.Tests.Map;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests.Tutorials;

public sealed class GuidedTutorialTests : MapTest
{
    private const string StayButton = "ConfirmExit/Frame/Buttons/No";

    /// <summary>What each tutorial's hand points at, step by step.</summary>
    private static readonly Dictionary<string, string[]> Routes = new()
    {
        [RegKeys.GiftTutorialShown] =
            ["FirstGift/Key", "DressUp/Key", "AccessoriesTab", "Button", "Interface/Photo", "Share", "Interface/Back"],
        [RegKeys.TrophyPieceTutorialShown] = ["DressUp/Key", "Interface/Back"],
        [RegKeys.BonusModeTutorialShown] = ["Bonus/Key"],
        [RegKeys.CatSkinTutorialShown] = ["DressUp/Key", "Button", "Interface/Back"],
        [RegKeys.SardineModeTutorialShown] = ["Sardines/Key", "Level3"],
    };

    public static TheoryData<string> Tutorials => [.. Routes.Keys];

    public static IEnumerable<object[]> Steps =>
        Routes.SelectMany(route => route.Value.Select((_, step) => (object[])[route.Key, step]));

    /// <summary>Each prompt, and the wait before each but the first.</summary>
    public static IEnumerable<object[]> Moments =>
        from route in Routes
        from step in Enumerable.Range(0, route.Value.Length)
        from atThePrompt in (bool[])[true, false]
        where atThePrompt || step > 0
        select (object[])[route.Key, step, atThePrompt];

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void TheHandLeadsThroughEveryStepAndNothingElseAnswers(string tutorial)
    {
        Game.StartTutorial(tutorial);
        var (coins, ends) = (Map.tutorialMngr!.coinDisplayObj, Game.Record(LevelEvents.TutorialEnd));

        foreach (string step in Routes[tutorial])
        {
            var target = Game.WaitForPointer();
            Game.StepSeconds(0.5f);
            // The hand's target should be the one button that answers. While it points at Share,
            // the Close button of the same view may be used too.
            string[] allowed = [target.Owner.Name, .. step == "Share" ? (string[])["Close"] : []];
            var reachable = Game.Engine.ActiveObjects.Where(item => item.Get<Button>() != null && Game.CanClick(item));
            Assert.Equal(allowed, reachable.Select(item => item.Name));
            Assert.False(Scrolls() || coins.Active);
            // Following the hand clicks its target, so this comes after the checks of the screen
            // as the player finds it.
            Assert.EndsWith(step, Game.FollowPointer().Owner.ToString());
        }

        Game.StepUntil(() => ends.Count == 1, seconds: 1);
        Assert.True(coins.Active);
        AssertNoOverlayIsUp();
    }

    [Theory]
    [InlineData(RegKeys.GiftTutorialShown, "4")]
    [InlineData(RegKeys.TrophyPieceTutorialShown, "5")]
    [InlineData(RegKeys.CatSkinTutorialShown, "18")]
    public void AfterTheDressingRoomTheMapGoesOnToTheNextLevel(string tutorial, string level)
    {
        Follow(tutorial, Routes[tutorial].Length);

        Assert.Equal(level, WaitForBriefing());
        // The gift tutorial ends with accessory 0 on the head, and the skin tutorial with skin 1
        // chosen; neither may happen in the other tutorials.
        bool wearsTheHat = Stored.getEquippedAccessory((int)AccessoryAnchorPt.Head) == 0;
        Assert.Equal(tutorial == RegKeys.GiftTutorialShown, wearsTheHat);
        Assert.Equal(tutorial == RegKeys.CatSkinTutorialShown, Stored.CatSkinIndex == 1);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void EscapeAtAnyMomentLeavesAUsableMap(string tutorial, int step, bool atThePrompt)
    {
        Follow(tutorial, step);
        if (atThePrompt)
            Game.WaitForPointer();
        // Recording starts after the followed steps, and the step is below the length of the
        // route, so the end that is counted comes after Escape.
        var ends = Game.Record(LevelEvents.TutorialEnd);

        Game.Press(Key.Escape);
        GoOnUntil(() => ends.Count > 0);

        Assert.Single(ends);
        AssertNoOverlayIsUp();
        // The gift tutorial's settings for the accessory list have to be undone too, or the room
        // would keep hiding items or refuse to scroll.
        Assert.False(Game.Find<AccessoriesTab>().showUnlockedOnly);
        Assert.True(Map.tutorialMngr!.giftBoxTutorial.accessoryScrollView.Horizontal);
        // This tutorial leads into another scene, so there is no briefing to close and no map to
        // check.
        if (tutorial == RegKeys.BonusModeTutorialShown)
        {
            Game.WaitForScene<BonusMode.BonusMode>();
            return;
        }

        Answer("Briefing", "Close");
        AssertTheMapIsUsable();
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void ARelaunchAtAnyStepLeavesAUsableMapWithoutTheTutorial(string tutorial, int step)
    {
        Follow(tutorial, step);
        Game.WaitForPointer();

        ComeBackAfter(10);

        AssertNoOverlayIsUp();
        AssertTheMapIsUsable();
    }

    [Fact]
    public void APlayerWhoEntersTheRoomWhileTheShardFliesIsNotShownItsDoor()
    {
        Game.Preset(RegKeys.TrophyPieceTutorialShown, false);
        Visit(4);
        Game.ClickOnMap("Chest4");
        Answer("Prize", "Ok");

        Game.ClickThrough("DressUp/Key");
        Game.StepSeconds(2);

        AssertNoOverlayIsUp();
        // The flag stays unset because the tutorial was not shown.
        Assert.False(Stored.getFlag(RegKeys.TrophyPieceTutorialShown));
    }

    [Fact]
    public void ASkinWonWhileAnotherTutorialRunsWaitsForItsOwnTurn()
    {
        Game.Preset(RegKeys.TrophyPieceTutorialShown, false).Preset(RegKeys.CatSkinTutorialShown, false);
        Visit(17);
        var begins = Game.Record(LevelEvents.TutorialBegin);
        Game.ClickOnMap("Chest16");
        Answer("Prize", "Ok");

        // The shard is still in flight, and the skin beside the chest is one tap away.
        Game.Click("Buttons/Skin1");
        Answer("NewSkin", "Ok");
        // The hand has to keep to the route of the tutorial that began first, although the skin
        // has been won meanwhile. The second one neither begins nor is marked as shown.
        foreach (string step in Routes[RegKeys.TrophyPieceTutorialShown])
            Assert.EndsWith(step, Game.FollowPointer().Owner.ToString());
        Game.StepSeconds(1);

        Assert.Single(begins);
        Assert.False(Stored.getFlag(RegKeys.CatSkinTutorialShown));
        AssertNoOverlayIsUp();
        AssertTheMapIsUsable();
    }

    private void Follow(string tutorial, int steps)
    {
        Game.StartTutorial(tutorial);
        for (int step = 0; step < steps; step++)
            Game.FollowPointer();
    }

    /// <summary>Declines to leave the game, accepts prizes and follows the hand.</summary>
    private void GoOnUntil(Func<bool> done) => Game.StepUntil(() =>
    {
        // The question about leaving is answered before anything else, and one action is taken per
        // step. The end also waits until that question has gone, since it could otherwise still
        // cover the map.
        if (Game.CanClick(StayButton))
            Game.ClickWhenReady(StayButton);
        else if (Game.PrizeButton is { } accept)
            Game.ClickWhenReady(accept);
        else if (Game.Indicated != null)
            Game.FollowPointer();
        return done() && !Shows("ConfirmExit");
    });

    /// <summary>
    /// The tutorial manager's overlays are drawn by graphics below its own object, so none may be
    /// left there.
    /// </summary>
    private void AssertNoOverlayIsUp() => Assert.Empty(Map.tutorialMngr!.Owner.GetAllInChildren<Graphic>());

    private void AssertTheMapIsUsable()
    {
        Game.WaitForMap();
        Assert.True(Game.CanClick("Hud/DressUp") && Shows("Hud/Coins"));
        Assert.True(Scrolls());
    }
}
