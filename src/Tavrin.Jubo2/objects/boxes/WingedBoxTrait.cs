namespace Tavrin.Jubo2;

/// <summary>Makes a box jump in a steady rhythm until the cat has entered it.</summary>
public sealed class WingedBoxTrait : IBoxTrait
{
    public float jumpInterval = 3;
    public float jumpForce = 5;
    public AxisLocks[] jumpConstraints = [];

    /// <summary>Plays one round of the wings from each jump to the next, so that a player sees it coming.</summary>
    public Animator? wings;

    private Box? _host;
    private RigidBody _rb = null!;
    private AxisLocks _jumpConstraints;
    private EventManager _events = null!;
    private bool _stopped;

    public override Box? Host => _host;

    protected override void OnSwitchOn()
    {
        if (_host is not null || Owner.GetInParents<Box>() is not { } host)
            return;
        _host = host;
        _rb = host.rb;
        _jumpConstraints = jumpConstraints.Combined();
        StartRoutine(_jump());
    }

    protected override void OnFirstFrame()
    {
        _events = Jubo.Bus;
        _events.registerNoResult(LevelEvents.CatEnteredBox, _onCatEnteredBox);
    }

    private IEnumerator<Wait> _jump()
    {
        while (true)
        {
            yield return Wait.Seconds(jumpInterval);
            if (_stopped)
                continue;
            _rb.Locks = _jumpConstraints;
            _rb.AddForce(Vector3.UnitY * jumpForce, ForceMode.Impulse);
            wings?.Play("Jump");
        }
    }

    private void _onCatEnteredBox(Message msg)
    {
        if (msg.sender is not Box box || box.index != _host?.index)
            return;
        _stopped = true;
        wings?.Play("Rest");
    }
}
