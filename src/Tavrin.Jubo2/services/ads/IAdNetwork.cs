namespace Tavrin.Jubo2.Services;

/// <summary>The platform's source of advertisements.</summary>
public interface IAdNetwork
{
    /// <summary>The one rewarded video, which is loaded and shown again and again.</summary>
    IAdvertisement RewardedVideo { get; }

    /// <summary>A full-screen advertisement, good for one showing.</summary>
    IAdvertisement createInterstitial();
}
