/*
 * Lists the kinds of box that Box.type can tell apart.
 */
namespace Tavrin.Jubo2;

public enum BoxType
{
    Sliding,
    Open,
    HalfOpen,
}
