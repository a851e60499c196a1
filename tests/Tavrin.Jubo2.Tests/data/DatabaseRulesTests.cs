/*
 * Runs the content rules over data spoilt on purpose and looks for a problem that names the spot.
 * ProblemsAfter covers mistakes in the loaded tables; a missing language is a mistake in a file,
 * so that test edits a temporary copy of the content folder and opens it.
 */
using Tavrin.Jubo2.Tools.Check;

namespace Tavrin.Jubo2.Tests;

public sealed class DatabaseRulesTests
{
    /// <summary>
    /// Each mistake is paired with the start of the message it must cause. For example, iconIdx is
    /// set to sprites.Length, one past the last sprite, and must be reported under catSkins[1].
    /// </summary>
    [Fact]
    public void MistakesInTheTablesAreFoundAndNamed()
    {
        (Action<GameDB> Spoil, string Problem)[] mistakes =
        [
            (db => Array.Reverse(db.levels), "levels[0]"),
            (db => db.worlds[2].dressRoomBtnColor = default, "worlds[2]"),
            (db => db.catSkins[1].iconIdx = db.sprites.Length, "catSkins[1]"),
            (db => db.coinProducts[3].handlerIntParam = 4, "coinProducts[3]"),
            (db => db.accessorySets[1].items = [0], "accessorySets"),
            (db => db.objectPools = db.objectPools[..4], "objectPools"),
            (db => db.achievements = db.achievements[..^1], "achievements"),
            (db => db.translations[3].strings[113] = "Level {0} {1}", "strings"),
        ];

        // Unspoilt tables must give no problem at all, or the matches below could stem from
        // something else.
        Assert.Empty(ProblemsAfter(_ => { }));
        // Other problems may appear beside the expected one, since a single mistake can upset
        // several rules.
        Assert.All(mistakes, mistake =>
            Assert.Contains(ProblemsAfter(mistake.Spoil), problem => problem.StartsWith(mistake.Problem)));
    }

    [Fact]
    public void AStringWithoutOneOfTheLanguagesIsFound()
    {
        var copy = Directory.CreateTempSubdirectory("jubo2-");
        try
        {
            CopyFolder(GameDriver.Content.Root, copy.FullName);
            string file = Path.Combine(copy.FullName, "strings", "dialogs.yaml");
            // This relies on the exact spelling in dialogs.yaml: if the entry is written
            // differently, nothing is removed and the assertion below fails.
            File.WriteAllText(file, File.ReadAllText(file).Replace(", de: Offline }", " }"));

            var check = new ContentCheck(GameContent.open(copy.FullName, typeof(GameDriver).Assembly));
            new StringRules().Check(check);

            Assert.Contains(check.Problems, problem => problem.Contains("'offline.title' needs exactly"));
        }
        finally
        {
            copy.Delete(recursive: true);
        }

        static void CopyFolder(string from, string to)
        {
            foreach (string path in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                string target = Path.Combine(to, Path.GetRelativePath(from, path));
                // File.Copy creates no folders, and CreateDirectory accepts one that exists
                // already.
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(path, target);
            }
        }
    }

    private static IReadOnlyList<string> ProblemsAfter(Action<GameDB> spoil)
    {
        var check = new ContentCheck(GameDriver.Content);
        // The tables must be spoilt before the loop, as the rules read them through the check.
        spoil(check.Db);
        foreach (var rules in new IContentRules[] { new DatabaseRules(), new AchievementRules(), new StringRules() })
            rules.Check(check);
        return check.Problems;
    }
}
