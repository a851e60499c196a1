/*
 * Opens and closes the panel through one animator parameter. The animator alone holds the state,
 * so there is no field here to keep in step.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>The panel that holds the links to other games.</summary>
public sealed class CrossPromotionList : Component
{
    public const string STATE_PARAM_NAME = "Opened";

    public Animator anim = null!;

    /// <summary>
    /// Hashed once, so that calls need not look the name up.
    /// </summary>
    private readonly int _stateHash = Animator.Hash(STATE_PARAM_NAME);

    public void open() => anim.SetBool(_stateHash, true);

    public void close() => anim.SetBool(_stateHash, false);

    public void toggle() => anim.SetBool(_stateHash, anim.GetInt(_stateHash) == 0);
}
