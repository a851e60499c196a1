/*
 * Tells listeners which kind of surface a CollisionTrigger stands for.
 */
namespace Tavrin.Jubo2;

public enum CollisionObjectTypes
{
    Regular,
    Icy,
}
