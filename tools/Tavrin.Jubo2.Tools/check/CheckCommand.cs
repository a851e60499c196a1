using System.CommandLine;

namespace Tavrin.Jubo2.Tools.Check;

internal static class CheckCommand
{
    public static Command Create()
    {
        var levels = new Option<string>(PropPictureRules.LevelsOption) { Hidden = true };
        var pictures = new Option<bool>("--pictures")
        {
            Description = "Also judge the props on the pictures the player sees, drawn with the real renderer.",
        };
        var command = new Command("check", "Load all content and enforce its rules.") { levels, pictures };
        command.SetAction(options => options.GetValue(levels) is { } records
            ? PropPictureRules.FindFor(records.Split(',').Select(int.Parse))
            : Run(options.GetValue(pictures)));
        return command;
    }

    private static int Run(bool pictures)
    {
        if (pictures)
            PropPictureRules.BeginEarly(GameDriver.Content);
        var check = new ContentCheck(GameDriver.Content);
        check.RunAll();
        if (pictures)
            new PropPictureRules().Check(check);

        foreach (string problem in check.Problems)
            Console.WriteLine(problem);
        Console.WriteLine($"check: {check.RulesApplied} rules applied, {check.Problems.Count} problems");
        return check.Problems.Count == 0 ? 0 : 1;
    }
}
