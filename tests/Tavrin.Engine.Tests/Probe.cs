/*
 * Records its lifecycle hooks as words such as Cat.frame in a list kept by the current engine. A
 * test steps the engine and then calls TakeDiary, which empties the list, to check which hooks ran
 * and in what order.
 */
namespace Tavrin.Engine.Tests;

/// <summary>Writes the hooks that it gets into its engine's diary.</summary>
public class Probe : Component
{
    public static List<string> Diary => GameEngine.Current.State<List<string>>();

    public bool HidesItself { get; set; }
    public bool Throws { get; set; }

    /// <summary>What has been written since the last time.</summary>
    public static string TakeDiary()
    {
        string text = string.Join(' ', Diary);
        Diary.Clear();
        return text;
    }

    public void Note(string what) => Diary.Add($"{Owner.Name}.{what}");

    protected override void OnCreate() => Note("create");

    protected override void OnFirstFrame()
    {
        Note("first");
        Owner.Active = !HidesItself;
    }

    protected override void OnFrame()
    {
        Note("frame");
        // Thrown after the note, so the diary still shows that the frame was reached.
        if (Throws)
            throw new InvalidOperationException();
    }

    protected override void OnDestroy() => Note("destroy");
}

public sealed class LeadingProbe : Probe, ILeadsScene;
