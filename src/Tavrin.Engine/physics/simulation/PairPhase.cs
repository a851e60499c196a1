/*
 * Labels touch events; a pair still touching at EndStep gets Stay, even just after Begin.
 */
namespace Tavrin.Engine.Physics;

internal enum PairPhase
{
    Begin,
    Stay,
    End,
}
