/*
 * Gathers the tools into one command line: each Create supplies a command with its action, and the
 * result of the one invoked becomes the exit code.
 */
using System.CommandLine;
using Tavrin.Jubo2.Tools.Bench;
using Tavrin.Jubo2.Tools.Check;
using Tavrin.Jubo2.Tools.Gallery;
using Tavrin.Jubo2.Tools.Levels;
using Tavrin.Jubo2.Tools.Soak;

var root = new RootCommand("Tools for making and proving Jubo2. None of this is part of the game.")
{
    CheckCommand.Create(),
    SolveCommand.Create(),
    ReplayCommand.Create(),
    TraceCommand.Create(),
    GalleryCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
};

return root.Parse(args).Invoke();
