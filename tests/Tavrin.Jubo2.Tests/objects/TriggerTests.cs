/*
 * Checks which level events the trigger components send, and how often, when the real cat jumps
 * twice into something overhead. Each case puts one trigger into a fresh Yard, records the
 * messages of both shots and compares their ids in order, so a missing, extra or misplaced event
 * fails it.
 */
namespace Tavrin.Jubo2.Tests.Objects;

public sealed class TriggerTests : IDisposable
{
    private const int In = LevelEvents.EnteredRegion;
    private const int Out = LevelEvents.ExitedRegion;
    private const int Touch = LevelEvents.CollideObjectBegin;
    private const int Part = LevelEvents.CollideObjectEnd;
    private const int Box = LevelEvents.CatEnteredBox;

    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Theory]
    [InlineData("RegionTrigger: { trigger: . }", true, new[] { In })]
    [InlineData("RegionTrigger: { trigger: ., turnOffOnEnter: false }", true, new[] { In, Out, In, Out })]
    [InlineData("RegionTrigger: { trigger: ., turnOffOnEnter: false, turnOffOnExit: true }", true, new[] { In, Out })]
    [InlineData("RegionTrigger: { trigger: ., triggerTag: Bird }", true, new int[0])]
    [InlineData("EnterBoxTrigger: { trigger: ., host: Thing2 }", true, new[] { Box })]
    [InlineData("EnterBoxTrigger: { trigger: ., host: Thing2, turnOffOnEnter: false }", true, new[] { Box, Box })]
    [InlineData("CollisionTrigger: { trigger: . }", false, new[] { Touch })]
    [InlineData("CollisionTrigger: { trigger: ., turnOffOnEnter: false }", false, new[] { Touch, Part, Touch, Part })]
    public void TwoJumpsAtACeilingAreReportedAsTheTriggerIsSet(string trigger, bool isVolume, int[] expected)
    {
        // Yard names things by their index, so the open box, third in this list, is the Thing2
        // that the EnterBoxTrigger cases name as host. Moving it would break them.
        _yard.With(Yard.LongGround,
            $"{{ position: [0, 3], BoxCollider: {{ size: [4, 2, 1], isTrigger: {isVolume} }}, {trigger} }}",
            "{ use: boxes/open, position: [9, 0] }");
        List<Message> heard = _yard.Game.Record(In, Out, Touch, Part, Box);
        // Shoot returns once the cat is ready again or dead, so the second jump starts after the
        // first has ended.
        _yard.Shoot(90, 6.5f);
        _yard.Shoot(90, 6.5f);
        Assert.Equal(expected, heard.Select(message => message.id));
        // Box messages are left out of the check on who set off the trigger.
        Assert.All(heard.Where(message => message.id != Box),
            message => Assert.Same(_yard.Cat.Owner, message.data.ov1));
    }
}
