/*
 * Sets depth, blending and culling in a single call that covers them all, so no switch keeps what
 * the draw before left in it.
 */
using Raylib_cs;

namespace Tavrin.Jubo2.Desktop.Graphics;

internal enum Culling
{
    None,
    Clockwise,
    Anticlockwise,
}

/// <summary>The graphics card's switches that change from draw to draw.</summary>
internal static class DrawState
{
    private const int Front = 0;
    private const int Back = 1;

    public static void Set(bool testsDepth, bool writesDepth, bool blends, Culling culling)
    {
        Switch(testsDepth, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(writesDepth, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(blends, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(culling != Culling.None, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        // Front faces wind anticlockwise by OpenGL's default, so culling the back drops the
        // clockwise ones. With None the face has no effect.
        Rlgl.SetCullFace(culling == Culling.Clockwise ? Back : Front);
    }

    private static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
