/*
 * Describes one row of GameDB.catSkins; the equipped skin is stored as an index into that table.
 */
namespace Tavrin.Jubo2.Data;

/// <summary>One of the cat's coats.</summary>
public struct CatSkinRecord()
{
    public int idx;
    public bool disabled;
    public bool unlocked;
    public string name = "";
    public int nameId;
    public Texture skinTex = null!;
    public int iconIdx;
    public int mapIconIdx;
    public int trailIdx;
}
