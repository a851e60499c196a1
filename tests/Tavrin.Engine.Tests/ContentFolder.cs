/*
 * Writes the given files into a fresh temporary folder, serves them through a library built on
 * first use and deletes them all on Dispose.
 */
using Tavrin.Engine.Content;

namespace Tavrin.Engine.Tests;

/// <summary>A temporary folder of files.</summary>
public sealed class ContentFolder : IDisposable
{
    public ContentFolder(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
        {
            // A name may include folders, and WriteAllText doesn't create them.
            Directory.CreateDirectory(Path.GetDirectoryName(this[name])!);
            File.WriteAllText(this[name], text);
        }
    }

    public static ContentLibrary Empty { get; } = new("nowhere", typeof(ContentFolder).Assembly);

    /// <summary>
    /// Initialised before the constructor body runs, which writes into this folder.
    /// </summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("jubo2-").FullName;

    public ContentLibrary Library => field ??= new(Root, typeof(ContentFolder).Assembly);

    public string this[string name] => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
