using Tavrin.Engine.Content;

namespace Tavrin.Engine.Audio;

/// <summary>The text of a clip, be it a tune or a single bump: parts that play for some bars in a room.</summary>
public sealed class Score
{
    /// <summary>The length of a bar in seconds.</summary>
    public float Bar { get; set; } = 1;

    public int Bars { get; set; } = 1;

    /// <summary>The share of a beat that its first half takes, in a bar of four. A half is straight.</summary>
    public float Swing { get; set; } = 0.5f;

    /// <summary>Whether what rings on past the last bar is heard over the first, so that there is no seam.</summary>
    public bool Loop { get; set; }

    /// <summary>Seconds left after the last bar for a clip to ring out.</summary>
    public float Tail { get; set; }

    /// <summary>What the clip is brought to, in the terms of <see cref="Pcm.Loudness"/>.</summary>
    public float Loudness { get; set; } = -16;

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Reverb { get; set; }

    /// <summary>The reverberation's length in seconds.</summary>
    public float Room { get; set; } = 0.8f;

    /// <summary>Bars of chord symbols, for the parts that follow them.</summary>
    public string Chords { get; set; } = "C";

    public Dictionary<string, Part> Parts { get; set; } = [];

    internal double Seconds => (double)Bar * Bars + Tail;

    /// <summary>Reads every note now, so that a slip is reported with its line and not during synthesis.</summary>
    internal static Score Parse(ContentNode node, ContentReader reader)
    {
        var score = reader.Read<Score>(node);
        if (Pcm.Frames(score.Seconds) <= 0)
            throw node.Error("a score must last some time");

        foreach (var (name, part) in score.Parts)
        {
            try
            {
                if (Notation.Read(score, part).Count == 0 || part.Patch.Layers.Length == 0)
                    throw new FormatException("there is nothing to hear");
            }
            catch (FormatException slip)
            {
                throw node.Map.Require("parts").Map.Require(name).Error($"{name}: {slip.Message}");
            }
        }

        return score;
    }
}
