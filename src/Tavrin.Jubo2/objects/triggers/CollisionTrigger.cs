/*
 * Filters physical contacts by tag and posts each matching begin or end on the bus, then sets the
 * collider's enabled state from the inherited flags. One message, built on the first frame with
 * this trigger as sender, is refilled for each report.
 */
namespace Tavrin.Jubo2;

/// <summary>Reports when the cat begins and ceases to touch a solid surface.</summary>
public sealed class CollisionTrigger : TriggerBase
{
    public CollisionObjectTypes type;
    public string targetTag = Tags.Cat;

    private EventManager _events = null!;
    private Message? _msg;

    protected override void OnFirstFrame()
    {
        _events = Jubo.Bus;
        _msg = new Message { sender = this };
    }

    protected override void OnContactBegin(Contact contact) =>
        _report(contact.Object, LevelEvents.CollideObjectBegin, turnOffOnEnter);

    protected override void OnContactEnd(Contact contact) =>
        _report(contact.Object, LevelEvents.CollideObjectEnd, turnOffOnExit);

    private void _report(SceneObject touched, int id, bool turnOff)
    {
        // Contacts that come before the first frame has built the message are ignored.
        if (_msg is null || touched.Tag != targetTag)
            return;
        _msg.id = id;
        _msg.data.ov1 = touched;
        _events.trigger(_msg);
        trigger.Enabled = !turnOff;
    }
}
