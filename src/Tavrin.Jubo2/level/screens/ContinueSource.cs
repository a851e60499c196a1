namespace Tavrin.Jubo2.UI;

/// <summary>How a continue or a skip is paid for.</summary>
public enum ContinueSource
{
    Ads,
    Coins,
}
