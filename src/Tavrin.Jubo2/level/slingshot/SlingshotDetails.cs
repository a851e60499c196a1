namespace Tavrin.Jubo2;

/// <summary>The last shot. It outlives the reload after a failed attempt.</summary>
public sealed class SlingshotDetails
{
    public bool isRecorded;
    public Vector3 direction;
    public float power;
}
