/*
 * Animates a coin label from the amount last at rest to a new target. onCoinChanged moves the
 * target and sets the speed, OnFrame advances _t from 0 to 1 and redraws, and _restAt ends the
 * count and disables the component until the next change. The shown amount is a blend of
 * _fromAmount and _targetAmount by _t, so these three must be changed together.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>The coin counter. It counts towards each new balance, pulsing while it runs.</summary>
public sealed class CoinDisplay : Component
{
    public Label countLabel = null!;
    public UiRect labelTr = null!;
    public float minCountTime = 0.2f;
    public float maxCountTime = 5;

    /// <summary>The number of coins that take one second to count.</summary>
    public float countRateCoeff = 250;

    public float easeRange = 0.5f;
    public float easeTime = 0.3f;
    public bool autoRegisterChangeHandler = true;

    /// <summary>Shows the balance; otherwise only what was gained since the counter appeared.</summary>
    public bool showTotalAmount = true;

    private bool _registeredChangeHandler;
    private float _currentAmount;
    private float _minRate;
    private float _maxRate;
    private bool _counting;
    private float _fromAmount;
    private float _targetAmount;
    private float _t;
    private float _rate;
    private bool _popping;
    private float _poppingTicks;
    private Vector3 _easeFromScale;
    private Vector3 _easeToScale;

    public void registerChangeHandler()
    {
        // A second subscription would run the handler twice for each change, and a gain-only
        // counter would add it twice.
        if (_registeredChangeHandler)
            return;

        CoinStore.OnChanged += onCoinChanged;
        _registeredChangeHandler = true;
    }

    public void onCoinChanged(int newAmount, int change)
    {
        _targetAmount = showTotalAmount ? newAmount : _targetAmount + change;
        float span = Math.Abs(_targetAmount - _fromAmount);
        if (span > ConstValues.PseudoEpsilon)
        {
            // Keeps the label from jumping when the target moves during a count. Going from 100 to
            // 200 and showing 150, a further 100 makes the span 200 and _t 0.25, which still gives
            // 150.
            _t = Math.Abs(_currentAmount - _fromAmount) / span;
            // With the default settings a change of 250 coins takes 1 second; 25 coins would take
            // 0.1 but is held to 0.2, and 2500 would take 10 but is held to 5.
            _rate = Math.Clamp(Math.Abs(countRateCoeff / change), _minRate, _maxRate);
            _counting = true;
            Enabled = true;
        }
        else if (!_counting)
            countLabel.Text = newAmount.ToString();

        if (!_popping)
            _playPopUpEffect();
    }

    public void forceShowTotal()
    {
        showTotalAmount = true;
        _restAt(CoinStore.Count);
        _playPopUpEffect();
    }

    protected override void OnCreate()
    {
        // The longest time gives the lowest rate. Both are worked out once, so later edits to the
        // times have no effect.
        _minRate = 1 / maxCountTime;
        _maxRate = 1 / minCountTime;
        _easeFromScale = new Vector3(1 - easeRange);
        _easeToScale = Vector3.One;
    }

    protected override void OnFirstFrame()
    {
        if (autoRegisterChangeHandler)
            registerChangeHandler();

        _restAt(showTotalAmount ? CoinStore.Count : 0);
    }

    protected override void OnFrame()
    {
        if (_popping)
        {
            _poppingTicks += Clock.Delta;
            _popping = _poppingTicks < easeTime;
        }

        _t += Clock.Delta * _rate;
        _show(Maths.Lerp(_fromAmount, _targetAmount, _t));
        // The last step can carry _t past 1, so the count ends by resting on the exact target.
        if (_t >= 1)
            _restAt(_targetAmount);
        else if (!_popping)
            _playPopUpEffect();
    }

    private void _restAt(float amount)
    {
        _fromAmount = _targetAmount = amount;
        _counting = false;
        Enabled = false;
        _show(amount);
    }

    private void _show(float amount)
    {
        _currentAmount = amount;
        countLabel.Text = ((long)MathF.Round(amount)).ToString();
    }

    private void _playPopUpEffect()
    {
        _poppingTicks = 0;
        _popping = true;
        labelTr.LocalScale = _easeFromScale;
        Engine.Tweens.Scale(labelTr, _easeToScale, easeTime, Ease.OutElastic);
    }
}
