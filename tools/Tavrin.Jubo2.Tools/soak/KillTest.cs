using Tavrin.Jubo2.Desktop;

namespace Tavrin.Jubo2.Tools.Soak;

/// <summary>Kills the real game again and again while it saves in every frame, and sees what it restarts with.</summary>
internal static class KillTest
{
    public const string ChildOption = "--victim-in";

    private const string Count = "kill_test_count";
    private const string Copy = "kill_test_copy";
    private const string Greeting = "restarted with ";

    public static int Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("jubo2-kills-");
        var random = new RandomStream(kills);
        int survived = -1, before = 0;
        for (; survived < kills; survived++)
        {
            var (count, copy) = LaunchAndKill(folder.FullName, TimeSpan.FromMilliseconds(random.Range(100f, 300f)));
            Console.WriteLine($"{Greeting}{count} and {copy}");
            if (count != copy || count < before || folder.GetFiles("*unreadable*").Length > 0)
                break;
            before = count;
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"soak: the settings survived {survived} of {kills} kills, after {before} saves");
        return survived == kills && before > 0 ? 0 : 1;
    }

    /// <summary>The child's side: the two values are equal in every file that was written whole.</summary>
    public static int WriteUntilKilled(string dataFolder)
    {
        bool greeted = false;
        return DesktopGame.Play(dataFolder, afterPicture: engine =>
        {
            var settings = engine.Settings;
            if (!greeted)
                Console.WriteLine($"{Greeting}{settings.GetInt(Count)} {settings.GetInt(Copy)}");
            greeted = true;
            settings.SetInt(Count, settings.GetInt(Count) + 1);
            settings.SetInt(Copy, settings.GetInt(Copy) + 1);
        });
    }

    private static (int Count, int Copy) LaunchAndKill(string folder, TimeSpan after)
    {
        using var game = OwnProcess.Start("soak", ChildOption, folder);
        string? line;
        do
            line = game.StandardOutput.ReadLine();
        while (line?.StartsWith(Greeting) == false);

        // The sibling file exists only during a write, so waiting for it aims the kill at one.
        Thread.Sleep(after);
        string sibling = Path.Combine(folder, $"{SettingsFile.FileName}.new");
        SpinWait.SpinUntil(() => File.Exists(sibling), TimeSpan.FromSeconds(2));
        game.Kill();
        game.WaitForExit();
        return line?[Greeting.Length..].Split(' ') is [var count, var copy] ? (int.Parse(count), int.Parse(copy)) : (-1, -1);
    }
}
