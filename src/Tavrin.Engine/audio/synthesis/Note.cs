namespace Tavrin.Engine.Audio;

/// <summary>A note of a score. Start and length are seconds; the pitch is in semitones, with 60 as middle C.</summary>
internal readonly record struct Note(double Start, double Length, int Pitch, float Strength);
