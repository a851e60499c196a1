using Tavrin.Engine.UI;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tools;

public partial class GameDriver
{
    private static readonly string[] PrizeButtons =
        ["Dialogs/Prize/Frame/Buttons/Ok", "NewSkin/Frame/Buttons/Ok", "photo-notice/Frame/Buttons/Ok"];

    /// <summary>The button that accepts the prize on show, or the word after a photo, if there is one.</summary>
    public string? PrizeButton => PrizeButtons.FirstOrDefault(CanClick);

    /// <summary>What a click at the tip of a tutorial's hand would reach, if a hand is on show.</summary>
    public Widget? Indicated => Fingertip is { } spot ? Engine.UI.Hit(spot)?.Owner.GetInParents<Widget>() : null;

    private Vector2? Fingertip => Engine.Find("Guide/Tutorials")?.GetAllInChildren<GuidedTutorial>()
        .FirstOrDefault(tutorial => tutorial.pointerObj.Active)?.pointerTr.Position.AsVector2();

    /// <summary>Arrives on the map after the win that makes a tutorial due, and plays up to its first prompt.</summary>
    /// <param name="shownKey">The key that marks the tutorial as shown.</param>
    public void StartTutorial(string shownKey)
    {
        const int FlaggedLevel = 2;
        int wins = shownKey switch
        {
            RegKeys.GiftTutorialShown => 3,
            RegKeys.TrophyPieceTutorialShown => 4,
            RegKeys.BonusModeTutorialShown => 12,
            RegKeys.CatSkinTutorialShown => 17,
            _ => 21,
        };
        if (shownKey == RegKeys.SardineModeTutorialShown)
            Preset(RegKeys.SardineFlaggedLevelTemplate, 0, FlaggedLevel);
        WithoutInterruptions().WithLevelsCleared(wins)
            .Preset(shownKey, false)
            .Preset(RegKeys.LevelUnlockedTemplate, wins, false)
            .Preset(RegKeys.FirstGiftFlags, shownKey == RegKeys.GiftTutorialShown)
            .StartMap(PendingTitleAction.NextLevel);
        WaitForPointer();
    }

    /// <summary>Accepts prizes until a hand points at something that can be clicked, and returns that.</summary>
    public Widget WaitForPointer()
    {
        StepUntil(() => Indicated != null || PrizeButton != null);
        if (PrizeButton is not { } accept)
            return Indicated!;

        ClickWhenReady(accept);
        return WaitForPointer();
    }

    /// <summary>Clicks exactly where the hand points, and returns what was there.</summary>
    public Widget FollowPointer()
    {
        var target = WaitForPointer();
        ClickAt(Fingertip!.Value);
        return target;
    }
}
