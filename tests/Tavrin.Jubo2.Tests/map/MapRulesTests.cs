/*
 * Plants one mistake at a time in the level select scene or the game database and checks that
 * MapStripRules reports it. Each entry of Mistakes makes one theory case. Complaints hands its key
 * to the test, which applies the matching action to a new draft and then looks for that same key
 * in the reported problems.
 */
using Tavrin.Jubo2.Tools.Check;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests.Map;

public sealed class MapRulesTests
{
    /// <summary>
    /// Each key must be a literal part of the message its rule reports, so rewording that message
    /// means changing the key here too.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneObject, GameDB>> Mistakes = new()
    {
        ["must depend on level record 3"] =
            (map, _) => map.Find("Chest4")!.Require<MapItemButton>().dependentLevelIdx = 4,
        ["must be a border before level record 20"] =
            (map, _) => map.Find("Border2")!.Require<MasterPanButton>().unlockingLevelIdx = 19,
        ["a border must follow level record 9"] = (map, _) => map.Find("Border1")!.Transform.SetParent(map.Transform),
        ["one button for each level"] = (map, _) => map.Find("Level7")!.Require<LevelButton>().levelRecordIdx = 5,
        ["leads straight on, past"] = (_, db) => db.loadNextLevelFlags.loadNextDirectly[29] = true,
        ["in the lotteryList"] = (map, _) => map.GetInChildren<MapViewButtonManager>()!.lotteryList = [],
        ["under the fixed buttons"] = (map, _) => map.Find("Skin1")!.Transform.LocalPosition *= new Vector3(1, 0.1f, 1),
    };

    public static TheoryData<string> Complaints => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void AMistakeOnTheStripIsFound(string complaint)
    {
        var check = new ContentCheck(GameDriver.Content);
        var map = new SceneCatalog(check.Content).SceneAt(ConstValues.LevelSelectSceneIdx).CreateDraft();
        Mistakes[complaint](map, check.Db);

        MapStripRules.Check(check, map.Require<LevelSelectionScene>());

        Assert.Contains(check.Problems, problem => problem.Contains(complaint));
    }
}
