namespace Tavrin.Jubo2;

/// <summary>Something that a trail can stream from.</summary>
public interface ITrailEffectAnchor
{
    Transform AnchorTr { get; }
}
