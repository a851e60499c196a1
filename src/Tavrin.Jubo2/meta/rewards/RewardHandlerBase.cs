namespace Tavrin.Jubo2;

/// <summary>A way to reward the player, which achievements and products pair with a number.</summary>
public abstract class RewardHandlerBase
{
    public abstract void process(int intParam);
}
