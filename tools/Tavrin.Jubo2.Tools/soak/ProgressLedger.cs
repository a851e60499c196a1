using Tavrin.Engine.Headless;

namespace Tavrin.Jubo2.Tools.Soak;

/// <summary>Watches the stored settings for anything that was earned and is gone again.</summary>
public sealed class ProgressLedger
{
    private const int MostRecords = 64;

    // All of these hold flags or sets of flags that only ever gain bits.
    private static readonly string[] Templates =
    [
        RegKeys.LevelUnlockedTemplate, RegKeys.LevelCompletionTemplate, RegKeys.StarUnlockedTemplate,
        RegKeys.AccessoryUnlockedTemplate, RegKeys.CatSkinUnlockedTemplate, RegKeys.AchievementUnlockedTemplate,
    ];

    private readonly Dictionary<string, int> _earned = Templates
        .SelectMany(template => Enumerable.Range(0, MostRecords).Select(index => RegKeys.format(template, index)))
        .Append(RegKeys.CompletedTutorial)
        .ToDictionary(key => key, _ => 0);

    public void Audit(IReadOnlyDictionary<string, object> stored)
    {
        foreach (var (key, before) in _earned)
        {
            int now = stored.GetValueOrDefault(key) as int? ?? 0;
            _earned[key] = (before & ~now) == 0 ? now : throw new HeadlessException($"{key} went from {before} to {now}");
        }

        if (stored.GetValueOrDefault(RegKeys.CoinCount) is int coins and < 0)
            throw new HeadlessException($"the wallet holds {coins} coins");
    }
}
