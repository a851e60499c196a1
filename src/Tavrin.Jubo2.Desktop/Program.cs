/*
 * Parses the command line and passes the data folder, as a full path, and the developer switch to
 * DesktopGame.Play, whose result becomes the exit code.
 */
using System.CommandLine;
using Tavrin.Jubo2.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder that holds the saved game.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Jubo2"),
};
dataDir.Validators.Add(result =>
{
    // An empty path would make Path.GetFullPath throw; here a blank one ends as a parse error, and
    // the game is not started.
    if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
        result.AddError("--data-dir needs a folder.");
});

var developer = new Option<bool>("--developer")
{
    Description = "Turns on the developers' shortcuts: R restarts a bonus run.",
};

var root = new RootCommand("Jubo2: sling the cat into the box. Drag with the mouse and let go; Escape goes back.")
{
    dataDir, developer,
};
root.SetAction(options => DesktopGame.Play(
    Path.GetFullPath(options.GetRequiredValue(dataDir)), options.GetValue(developer)));
return root.Parse(args).Invoke();
