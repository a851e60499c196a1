/*
 * Grades what could draw a window; with None, none is opened.
 */
namespace Tavrin.Jubo2.Desktop.Window;

internal enum GraphicsKind
{
    None,
    Software,
    Accelerated,
}
