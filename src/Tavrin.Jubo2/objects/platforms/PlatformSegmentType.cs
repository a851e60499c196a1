/*
 * Lists the surfaces for PlatformSegment.type, Regular being the default.
 */
namespace Tavrin.Jubo2;

public enum PlatformSegmentType
{
    Regular,
    Slippery,
    HighFriction,
}
