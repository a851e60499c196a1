/*
 * Defines the gallery command, which draws shots in a hidden window and saves them as PNG files.
 * Run either takes the single arrangement that Preview builds from the options or filters the
 * collected shots by name, then passes each to Shoot with a studio of its own. Shoot turns
 * exceptions and logged problems into a list of texts, so one failed shot does not stop the rest.
 * Run adds what the window's log recorded, prints it all and sets the exit code.
 */
using System.CommandLine;
using Tavrin.Engine.Content;
using Tavrin.Engine.Headless;
using Tavrin.Jubo2.Desktop.Window;

namespace Tavrin.Jubo2.Tools.Gallery;

internal static class GalleryCommand
{
    private static readonly Argument<string> Folder = new("dir") { Description = "Where the PNG files go." };

    private static readonly Argument<string> Prefix = new("name")
    {
        Description = "Only shots whose names start with this; for a preview, the name of its picture.",
        DefaultValueFactory = _ => "",
    };

    private static readonly Option<string[]> Templates =
        Many<string>("--template", "Preview templates side by side: names, YAML files or {YAML}.");

    private static readonly Option<string> Scene =
        new("--scene") { Description = "Preview a scene: its index, name or file." };
    private static readonly Option<string[]> Art =
        Many<string>("--art", "Preview the art whose names start like these.");
    private static readonly Option<float[]> Yaws = Many("--yaw", "Turn the templates by each of these angles.", 0f);
    private static readonly Option<int[]> States = Many("--state", "Put their animators in each of these states.", 0);
    private static readonly Option<float[]> Moments =
        Many("--at", "Picture the preview after each of these seconds.", 0.6f);
    private static readonly Option<float> Scale =
        new("--scale") { Description = "Enlarge the pictures.", DefaultValueFactory = _ => 1 };

    public static Command Create()
    {
        var command = new Command("gallery", "Draw screens, dialogs and levels to PNG with the real renderer.")
        {
            Folder, Prefix, Templates, Scene, Art, Yaws, States, Moments, Scale,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// The fallback values apply when the option is absent. Options declared without any get an
    /// empty array, which Preview takes as not requested.
    /// </summary>
    private static Option<T[]> Many<T>(string name, string description, params T[] otherwise) => new(name)
    {
        Description = description,
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => otherwise,
    };

    private static int Run(ParseResult options)
    {
        var log = new RecordedLog();
        using var window = GameWindow.TryOpen(log, hidden: true);
        if (window is null)
        {
            Console.Error.WriteLine($"{GameWindow.NoDisplay} Try xvfb-run.");
            return 1;
        }

        string prefix = options.GetRequiredValue(Prefix);
        // A preview replaces the shot list entirely, and the name argument then serves as its file
        // name instead of a filter.
        var shots = Preview(options) is { } preview
            ? [(prefix.Length > 0 ? prefix : "preview", preview)]
            : ShotList.Collect().All.Where(shot => shot.Name.StartsWith(prefix)).ToList();

        int failed = 0;
        foreach (var (name, arrange) in shots)
        {
            using var studio = new Studio(window.Display, options.GetValue(Scale));
            // Shoot runs before the window's log is emptied, so the problems taken belong to this
            // shot. Distinct drops a text that was reported in more than one place.
            var problems = Shoot(studio, arrange, Path.Combine(options.GetRequiredValue(Folder), name))
                .Concat(log.TakeProblems().Select(entry => entry.Text)).Distinct().ToList();
            problems.ForEach(problem => Console.Error.WriteLine($"{name}: {problem}"));
            // Sign makes a shot count once however many problems it had: three problems still add
            // 1.
            failed += Math.Sign(problems.Count);
        }

        Console.WriteLine($"gallery: {shots.Count - failed} shots drawn, {failed} failed");
        // A name that matches no shot also ends with exit code 1, although nothing failed.
        return failed == 0 && shots.Count > 0 ? 0 : 1;
    }

    private static Action<Studio>? Preview(ParseResult options)
    {
        float[] moments = options.GetRequiredValue(Moments);
        // If several kinds of preview are requested, templates win over a scene, and a scene over
        // art. Null means none was requested, and Run falls back to the shot list.
        if (options.GetValue(Templates) is [_, ..] templates)
            return studio => Previews.Templates(
                studio, templates, options.GetRequiredValue(Yaws), options.GetRequiredValue(States), moments);
        if (options.GetValue(Scene) is { } scene)
            return studio => Previews.Scene(studio, scene, moments);
        return options.GetValue(Art) is [_, ..] art ? studio => Previews.Art(studio, art) : null;
    }

    /// <summary>Saves the pictures also when the arrangement fails, since they often show why.</summary>
    private static List<string> Shoot(Studio studio, Action<Studio> arrange, string path)
    {
        var problems = new List<string>();
        // Two separate attempts, so an exception while arranging still lets the second one save
        // what was drawn.
        Attempt(() => arrange(studio));
        Attempt(() =>
        {
            // The shot's name is part of the path, so a name with a slash in it needs its
            // subfolder created first.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            foreach (var (suffix, image) in studio.Finish())
            {
                using var png = image.Encode();
                File.WriteAllBytes($"{path}{suffix}.png", png.AsSpan());
                image.Dispose();
                Console.WriteLine($"{path}{suffix}.png");
            }
        });
        studio.ToleratesProblems = true;
        // Exceptions come first, then what the studio logged; a shot can therefore fail even
        // though both steps ran through.
        return [.. problems, .. studio.Log.TakeProblems().Select(entry => entry.Text)];

        void Attempt(Action step)
        {
            try
            {
                step();
            }
            catch (Exception error)
            {
                // Content and headless errors are reported by message alone; other exceptions keep
                // their type and stack trace.
                problems.Add(error is ContentException or HeadlessException ? error.Message : error.ToString());
            }
        }
    }
}
