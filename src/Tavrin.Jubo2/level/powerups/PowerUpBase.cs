namespace Tavrin.Jubo2;

/// <summary>Something the cat carries and can use a limited number of times.</summary>
public abstract class PowerUpBase : Component
{
    public int baseCharges = 1;
    public float rechargeTime = 1;

    protected int _totalCharges;
    protected int _charges = 1;

    public int Charges => _charges;

    public abstract void onEquipped(Cat cat);

    public abstract void use();

    public abstract void addCharges(int amount);

    public virtual void restoreCharges(int amount) => _charges = Math.Clamp(_charges + amount, 0, _totalCharges);

    public virtual void resetAllCharges() => _charges = _totalCharges;
}
