/*
 * Describes one row of GameDB.musics, starting at volume 1 under new().
 */
namespace Tavrin.Jubo2.Data;

/// <summary>A music track.</summary>
public struct BGMRecord()
{
    public AudioClip clip = null!;
    public bool looping;
    public float volume = 1;
    public string description = "";
}
