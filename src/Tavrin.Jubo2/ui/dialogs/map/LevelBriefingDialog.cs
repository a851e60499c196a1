namespace Tavrin.Jubo2.UI;

/// <summary>Shows a level's number and stars, which the map fills in, before the level starts.</summary>
public class LevelBriefingDialog : DialogBase
{
    public UiRect frameTr = null!;
    public Label levelLabel = null!;
    public Image frameImg = null!;
    public SceneObject[] starItems = [];
    public SceneObject[] starFills = [];
    public float frameBGAlpha = 0.8f;

    public override int DialogId => DialogIds.LevelBriefing;

    public override void doModal() => showFrame(frameTr);

    public void onOk() => answer(true, clickEvent: LevelEvents.StartClicked);

    public void onCancel() => answer(false);
}
