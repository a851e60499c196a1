namespace Tavrin.Jubo2;

/// <summary>The power-up of a cat that has none.</summary>
public sealed class DummyPowerUp : PowerUpBase
{
    public override void onEquipped(Cat cat) { }

    public override void use() { }

    public override void addCharges(int amount) { }
}
