/*
 * Tells the kinds of map button apart through MapViewButton's Type property.
 */
namespace Tavrin.Jubo2.UI;

public enum MapViewButtonType
{
    Level,
    MasterPan,
    CatSkin,
    Treasure,
}
