using Tavrin.Engine.UI;

namespace Tavrin.Jubo2.Tools;

public partial class GameDriver
{
    public LevelSelectionScene Map => (LevelSelectionScene)App.Scene!;

    /// <summary>The map coordinate at the left edge of the screen.</summary>
    public float MapOffset => -Map.mapView.mapAnchorTr.AnchoredPosition.X;

    /// <summary>Arrives on the map as a level's end screen would send the player, with advertisements loaded.</summary>
    public GameDriver StartMap(PendingTitleAction action = PendingTitleAction.Home)
    {
        StartWith();
        App.Ads.loadFirstAds();
        Step();
        Stored.setInt(RegKeys.PendingTitleAction, (int)action);
        return Start(ConstValues.LevelSelectSceneIdx);
    }

    /// <summary>Steps until the map has stopped moving by itself and its buttons are free.</summary>
    public GameDriver WaitForMap()
    {
        StepUntil(() =>
            App.Scene is LevelSelectionScene { preventButtonObj.Active: false, fadingMask.Owner.Active: false });
        return this;
    }

    /// <summary>Scrolls a button of the strip into view and clicks it.</summary>
    public void ClickOnMap(string name)
    {
        WaitForMap();
        Map.mapView.stopScrolling();
        Map.scroller.scrollTo(Map.mapViewButtons.buttonContainerTr.Owner.Find(name)!.UiRect(), 0);
        ClickWhenReady($"Buttons/{name}");
    }
}
