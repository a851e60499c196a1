namespace Tavrin.Jubo2.UI;

/// <summary>The turning shine behind the newest box on the map.</summary>
public class boxShineFXCtrl : StripeBurst
{
    /// <summary>Degrees a frame.</summary>
    private const float _rotateSpeed = -0.8f;

    public UiRect rotateTr = null!;

    protected override void OnFirstFrame() => turnAtRandom(rotateTr);

    protected override void OnFrame()
    {
        growStripes();
        rotateTr.Turn(_rotateSpeed);
    }
}
