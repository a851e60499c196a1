namespace Tavrin.Jubo2;

/// <summary>Pays as many coins as its parameter says.</summary>
public sealed class CoinRewardHandler : RewardHandlerBase
{
    public override void process(int intParam) => CoinStore.add(intParam);
}
