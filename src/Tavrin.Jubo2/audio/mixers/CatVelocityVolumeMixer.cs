namespace Tavrin.Jubo2.Audio;

/// <summary>Makes a knock as loud as the cat is fast at that moment.</summary>
public sealed class CatVelocityVolumeMixer : VelocityVolumeMixer
{
    private readonly Message _query = new(GeneralQueries.GetCatRigidbody);

    public override void updateParams()
    {
        var result = default(MsgData);
        Jubo.Bus.trigger(_query, ref result);
        follow(result.ov1 as RigidBody);
    }
}
