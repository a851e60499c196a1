namespace Tavrin.Jubo2;

/// <summary>A sparkle where the cat lands hard.</summary>
public sealed class collideVFXInit : Component
{
    public Template sparkleFX = null!;

    /// <summary>The landing speed above which there is a sparkle.</summary>
    public float _speedTres = 4;

    private EventManager eventManager = null!;

    protected override void OnFirstFrame()
    {
        eventManager = Jubo.Bus;
        eventManager.registerNoResult(LevelEvents.CatLandedOnGround, initCollisionFX);
    }

    private void initCollisionFX(Message msg)
    {
        if (msg.sender is Cat cat && cat.rb.Velocity.Length() > _speedTres)
            Engine.Instantiate(sparkleFX, cat.tr.Position, Rotations.Look(Vectors.Up));
    }
}
