namespace Tavrin.Jubo2;

/// <summary>Shows in the level where the current pull would send the cat.</summary>
public abstract class ISlingshotVisual : Component
{
    public bool isPrimaryGauge = true;

    public abstract void begin(Transform anchorTr, Vector3 initDirect);

    public abstract void updatePower(Vector3 direct, float speed, float percent);

    public abstract void onInvalidInput();

    public abstract void onValidInput(Vector3 direct);

    public abstract void end();

    /// <summary>The pull repeats the shot that failed last time.</summary>
    public virtual void showWarning() { }

    public virtual void hideWarning() { }
}
