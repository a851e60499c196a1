namespace Tavrin.Jubo2.Data;

/// <summary>A world: its gate, its sound and its colours.</summary>
public struct WorldRecord()
{
    public int idx;
    public bool disabled;
    public string name = "";
    public int nameStringIdx;

    /// <summary>The stars, over all levels, that the player needs to cross into this world.</summary>
    public int starsToUnlock;

    public int bgmIdx;
    public AudioClip? ambientClip;
    public Color gaugeColorRegular;
    public Color gaugeColorOcclusion;
    public Color gaugeGhostColorRegular;
    public Color gaugeGhostColorOcclusion;
    public Color endGameLensColor;
    public Color dressRoomBGColor;
    public Color dressRoomBtnColor;
}
