/*
 * Labels a RegionTrigger so that listeners can tell regions apart.
 */
namespace Tavrin.Jubo2;

public enum RegionType
{
    Regular,
    Bottom,
    Icy,
}
