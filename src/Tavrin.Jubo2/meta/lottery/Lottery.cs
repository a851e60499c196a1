/*
 * Draws one prize by weight from a cumulative table. With several prizes, updateProbabilities must
 * run before pickPrize, and again whenever the list or a weight changes.
 */
namespace Tavrin.Jubo2;

/// <summary>A chest's prizes, of which one is drawn by weight.</summary>
[AssetFolder("lotteries")]
public sealed class Lottery : Asset
{
    public LotteryItem[] prizeList = [];

    private float[] _probList = [];

    public void updateProbabilities()
    {
        if (prizeList.Length > 1)
            _probList = Odds.cumulative(prizeList, prize => prize.probWeight);
    }

    public LotteryItem? pickPrize()
    {
        if (prizeList is [var only])
            return only;

        float draw = GameEngine.Current.Random.Value;
        // Weights 1 and 3 give entries 0.25 and 1, so a draw of 0.25 picks the second prize.
        int won = Array.FindIndex(_probList, entry => entry > draw);
        return won < 0 ? null : prizeList[won];
    }
}
