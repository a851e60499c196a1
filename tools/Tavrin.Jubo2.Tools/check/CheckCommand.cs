/*
 * Builds the check command, which either applies all rules to the content or, given the hidden
 * option, passes only the listed records to the prop picture rules.
 */
using System.CommandLine;

namespace Tavrin.Jubo2.Tools.Check;

internal static class CheckCommand
{
    public static Command Create()
    {
        var levels = new Option<string>(PropPictureRules.LevelsOption) { Hidden = true };
        var command = new Command("check", "Load all content and enforce its rules.") { levels };
        // "3,7" becomes 3 and 7; a piece that is no integer throws.
        command.SetAction(options => options.GetValue(levels) is { } records
            ? PropPictureRules.FindFor(records.Split(',').Select(int.Parse))
            : Run());
        return command;
    }

    private static int Run()
    {
        PropPictureRules.BeginEarly(GameDriver.Content);
        var check = new ContentCheck(GameDriver.Content);
        check.RunAll();

        foreach (string problem in check.Problems)
            Console.WriteLine(problem);
        Console.WriteLine($"check: {check.RulesApplied} rules applied, {check.Problems.Count} problems");
        // The exit code is 1 however many problems there are.
        return check.Problems.Count == 0 ? 0 : 1;
    }
}
