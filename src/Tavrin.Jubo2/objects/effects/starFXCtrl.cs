namespace Tavrin.Jubo2;

/// <summary>The flash, sparks and chime of a star being given on the end screen.</summary>
public class starFXCtrl : StripeBurst
{
    public Animator[] starParticles = [];

    public override void playStripes()
    {
        base.playStripes();
        for (int i = 0; i < starParticles.Length; i++)
            starParticles[i].Play($"starParticle{i}Anim");
        Jubo.Bus.trigger(GameCommand.PlayUnlockStarSFX, null);
    }

    protected override void OnFirstFrame()
    {
        hideStripes();
        turnAtRandom(this.UiRect());
    }

    protected override void OnFrame()
    {
        if (growStripes())
            hideStripes();
    }
}
