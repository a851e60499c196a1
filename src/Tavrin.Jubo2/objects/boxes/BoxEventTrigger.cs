/*
 * Listens to the trigger sensors below its object and raises CatEnteredBox on the bus with the box
 * as sender. OnCreate sorts the sensors into sides and centre, and the switch methods subscribe
 * and unsubscribe the two handlers. A side handler sets isEdgeTriggered, which the centre handler
 * then checks.
 */
namespace Tavrin.Jubo2;

/// <summary>
/// Reports, once, that the cat has come through an opening of the box and on to its centre. A cat that gets to the
/// centre any other way uses the box up.
/// </summary>
public sealed class BoxEventTrigger : Component
{
    public string targetTag = Tags.Cat;
    public Box? host;
    public string[] edgeTriggerNames = ["Front", "Back"];
    public string centerTriggerName = "Center";

    private readonly HashSet<string> edgeNames = [];
    private readonly List<TriggerSensor> sideSensors = [];
    private TriggerSensor? centerSensor;
    private bool isEdgeTriggered;

    protected override void OnCreate()
    {
        edgeNames.UnionWith(edgeTriggerNames);
        foreach (TriggerSensor sensor in Owner.GetAllInChildren<TriggerSensor>())
        {
            // A sensor whose name is not among the edges is taken for the centre, and the last
            // such sensor found is kept.
            if (edgeNames.Contains(sensor.triggerName))
                sideSensors.Add(sensor);
            else
                centerSensor = sensor;
        }

        host ??= Owner.Get<Box>();
    }

    protected override void OnSwitchOn()
    {
        foreach (TriggerSensor sensor in sideSensors)
            sensor.OnBoxEntered += HandleEdgeTriggerEnter;
        centerSensor?.OnBoxEntered += HandleCenterTriggerEnter;
    }

    protected override void OnSwitchOff()
    {
        foreach (TriggerSensor sensor in sideSensors)
            sensor.OnBoxEntered -= HandleEdgeTriggerEnter;
        centerSensor?.OnBoxEntered -= HandleCenterTriggerEnter;
    }

    private void HandleEdgeTriggerEnter(Collider other, TriggerSensor sensor)
    {
        if (other.BodyWithTag(targetTag) is null)
            return;
        isEdgeTriggered = true;
        // A sensor's collider goes off after its first cat, so each side reports once.
        sensor.TriggerCollider.Enabled = false;
    }

    private void HandleCenterTriggerEnter(Collider other, TriggerSensor sensor)
    {
        if (other.BodyWithTag(targetTag) is null)
            return;
        if (isEdgeTriggered)
            Jubo.Bus.trigger(LevelEvents.CatEnteredBox, host);
        // Switched off whether or not a side came first, so centre before front raises no event,
        // even if the cat comes back.
        sensor.TriggerCollider.Enabled = false;
    }
}
