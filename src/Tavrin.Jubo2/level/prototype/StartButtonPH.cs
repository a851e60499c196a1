namespace Tavrin.Jubo2.Prototype;

/// <summary>A placeholder start button that loads a scene at once.</summary>
public sealed class StartButtonPH : Component
{
    public int sceneIdx = ConstValues.LevelSelectSceneIdx;

    public void onPressed() => Jubo.Instance.transitToScene(sceneIdx);
}
