namespace Tavrin.Jubo2;

/// <summary>A placeholder for the database's table of reward handlers, which pays nothing.</summary>
public sealed class DummyRewardHandler : Component, IHandleReward
{
    public void process(int intParam)
    {
    }
}
