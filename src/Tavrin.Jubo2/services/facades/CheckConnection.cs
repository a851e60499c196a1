namespace Tavrin.Jubo2.Services;

/// <summary>The network check. The game opens no connection, so it never finds one missing.</summary>
public sealed class CheckConnection : Component
{
    public bool Connected => true;
    public float ElapsedPercent => 0;

    public void check(string ip, float timeout) { }
}
