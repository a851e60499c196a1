namespace Tavrin.Jubo2;

/// <summary>What a <see cref="GroundDetector"/> tells about the platforms that it touches.</summary>
public interface ITrackLandOnPlatform
{
    void onEnteredPlatform(SceneObject platformObj);

    void onLeftPlatform(SceneObject platformObj);
}
