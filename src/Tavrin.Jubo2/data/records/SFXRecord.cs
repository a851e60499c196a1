namespace Tavrin.Jubo2.Data;

/// <summary>A sound effect and its variations.</summary>
public struct SFXRecord()
{
    public AudioClip[] clips = [];
    public bool looping;
    public float volume = 1;
    public int priority;
    public int mixerWrapperIdx;
    public string description = "";
}
