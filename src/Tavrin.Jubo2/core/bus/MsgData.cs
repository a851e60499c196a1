namespace Tavrin.Jubo2;

/// <summary>The payload of a message, or the answer to a query. What each field means depends on the id.</summary>
public struct MsgData
{
    public object? ov1;
    public object? ov2;
    public int iv;
    public float fv1;
    public float fv2;
    public bool bv;
}
