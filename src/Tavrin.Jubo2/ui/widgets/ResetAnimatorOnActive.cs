namespace Tavrin.Jubo2.UI;

/// <summary>Raises an animator flag again whenever its object is shown, since hiding resets the animator.</summary>
public class ResetAnimatorOnActive : Component
{
    public Animator anim = null!;
    public string stateName = "Active";

    protected override void OnSwitchOn() => anim.SetBool(stateName, true);
}
