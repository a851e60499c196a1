namespace Tavrin.Jubo2;

/// <summary>A reward that lives on a scene object, where a <see cref="RewardHandlerBase"/> is data.</summary>
public interface IHandleReward
{
    void process(int intParam);
}
