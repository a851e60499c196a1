using Tavrin.Engine.Content;

namespace Tavrin.Engine.Audio;

/// <summary>
/// A sound, named by the path of its <see cref="Score"/>; <c>cat/bump@-2</c> is that score two semitones lower. Its
/// length is known from the text alone, so a game that nobody hears synthesises nothing.
/// </summary>
public sealed class AudioClip(Score score, int semitones = 0) : Asset, IContentValue<AudioClip>
{
    public const string Folder = "sound";

    public Score Score => score;
    public int Semitones => semitones;

    /// <summary>In seconds.</summary>
    public float Length => (float)score.Seconds;

    public static AudioClip Read(ContentNode node, ContentReader reader)
    {
        if (node is not TextNode { Value: var name })
            return new AudioClip(Score.Parse(node, reader));

        return reader.Library.Cached(name, () =>
        {
            string[] halves = name.Split('@', 2);
            int shift = halves is [_, var number] ? reader.Read<int>(new TextNode(number, node.Origin)) : 0;
            string path = $"{Folder}/{halves[0]}";
            var text = reader.Library.Cached(path, () => Score.Parse(reader.Library.ReadFile(path, node), reader));
            return new AudioClip(text, shift) { Name = name };
        });
    }

    /// <summary>Makes the samples, in the format of <see cref="Pcm"/>. A tune takes a good part of a second.</summary>
    public short[] Synthesise() => ScoreSynthesiser.Render(score, semitones);
}
