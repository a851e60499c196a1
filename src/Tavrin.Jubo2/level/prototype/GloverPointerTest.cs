namespace Tavrin.Jubo2.Prototype;

/// <summary>Tries out the tutorials' pointing hand: N moves it to the next target, and B to the button.</summary>
public sealed class GloverPointerTest : Component
{
    public UiRect gloveTr = null!;
    public UiRect[] targetTrs = [];
    public UiRect btnTr = null!;

    private int _idx;

    protected override void OnFrame()
    {
        if (Engine.Input.WasPressed(Key.N))
        {
            _idx = (_idx + 1) % targetTrs.Length;
            gloveTr.Position = targetTrs[_idx].Position;
        }
        else if (Engine.Input.WasPressed(Key.B))
        {
            gloveTr.Position = btnTr.Position;
        }
    }
}
