namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>The named pictures of the gallery, and how a fresh game is brought to each.</summary>
public sealed class ShotList
{
    private readonly List<(string Name, Action<Studio> Arrange)> _shots = [];

    internal IEnumerable<(string Name, Action<Studio> Arrange)> All => _shots;

    /// <summary>
    /// The name may hold folders. The picture is taken at the end, unless the arrangement took its own.
    /// </summary>
    public void Add(string name, Action<Studio> arrange) => _shots.Add((name, arrange));

    /// <summary>One sheet of a fresh game arranged in each language and left for a second to settle.</summary>
    public void AddInEveryLanguage(string name, Action<Studio> arrange) => Add(name, studio =>
    {
        for (int language = 0; language < GameDriver.Database.translations.Length; language++)
        {
            studio.Relaunch();
            studio.Preset(RegKeys.CurrentLanguageIndex, language);
            arrange(studio);
            studio.StepSeconds(1);
            studio.AddToSheet();
        }
    });

    internal static ShotList Collect()
    {
        var shots = new ShotList();
        var areas = typeof(ShotList).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)));
        foreach (var area in areas.OrderBy(type => type.Name))
            ((IShots)Activator.CreateInstance(area)!).AddTo(shots);
        return shots;
    }
}
