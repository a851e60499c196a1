namespace Tavrin.Jubo2.UI;

/// <summary>An icon that stays hidden, also after a relaunch, once the player has acted on it.</summary>
public sealed class OneOffIconBadge : Component
{
    public string watchingKey = "Unknown";
    public int turnOffOnValue = 1;

    public void turnOn()
    {
        Owner.Active = true;
        Stored.delete(watchingKey);
    }

    public void turnOff()
    {
        if (!Owner.Active)
            return;

        Stored.setInt(watchingKey, turnOffOnValue);
        Owner.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (Stored.getInt(watchingKey) == turnOffOnValue)
            Owner.Active = false;
    }
}
