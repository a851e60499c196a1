namespace Tavrin.Jubo2;

/// <summary>Makes the box on its object the one that clears the level.</summary>
public sealed class GoalBoxTrait : IBoxTrait
{
    private Box? _host;

    public override Box? Host => _host;

    protected override void OnSwitchOn()
    {
        if (_host is not null)
            return;
        _host = Owner.Require<Box>();
        _host.IsGoalBox = true;
        _host.model.setGoalTexture();
    }
}
