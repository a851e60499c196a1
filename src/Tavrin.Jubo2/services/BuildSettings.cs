namespace Tavrin.Jubo2.Services;

/// <summary>The names by which stores and the advertising network know this build.</summary>
public sealed class BuildSettings
{
    public static BuildSettings Current => GameEngine.Current.Service<BuildSettings>();

    public string AppId { get; init; } = null!;
    public string Publisher { get; init; } = null!;
    public string InterstitialUnitId { get; init; } = null!;
    public string RewardedUnitId { get; init; } = null!;
    public string TestDeviceId { get; init; } = "";
}
