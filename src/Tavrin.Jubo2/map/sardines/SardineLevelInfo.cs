namespace Tavrin.Jubo2.UI;

/// <summary>Counts the levels that carry a sardine flag, and hides while there are none.</summary>
public sealed class SardineLevelInfo : Component
{
    public Label countLabel = null!;
    public Animator anim = null!;

    public void initialize(SardineFlagsManager mngr)
    {
        countLabel.Text = $"x{mngr.SardineLevelCount}";
        Owner.Active = mngr.SardineLevelCount > 0;
        _animate();
    }

    protected override void OnSwitchOn() => _animate();

    private void _animate() => anim.SetBool(MapViewButton.UnlockedParameter, true);
}
