namespace Tavrin.Jubo2;

/// <summary>Rides whichever platform its body last bumped into, for as long as the two touch.</summary>
public sealed class MoveWithPlatform : PlatformRider
{
    public Transform tr = null!;

    protected override Transform Carried => tr;

    protected override void OnFirstFrame() => HostTr = defaultTrParent;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Object.Tag == PLATFORM_TAG && contact.Object.Transform != HostTr)
            linkTo(contact.Object.Transform);
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Object.Transform == HostTr)
            unlink();
    }
}
