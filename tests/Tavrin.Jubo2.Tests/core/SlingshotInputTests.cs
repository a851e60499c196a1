/*
 * Feeds pointer gestures to a running game and checks which slingshot commands come out. The
 * constructor starts recording before a test touches the pointer, and the list goes on filling, so
 * Commands shows what was sent up to the moment it is read. The last test polls a mouse detector
 * directly instead.
 */
using static Tavrin.Jubo2.GameCommand;

namespace Tavrin.Jubo2.Tests;

public sealed class SlingshotInputTests : IDisposable
{
    private static readonly Vector2 Low = new(400, 300), Left = new(300, 300), Top = new(400, 612);

    private readonly GameDriver _game = new GameDriver().StartWith("GameSessionInputHandler: { canHandleInput: true }");
    private readonly List<Message> _commands;

    public SlingshotInputTests() =>
        _commands = _game.Record(BeginSlingshot, HandleSlingshot, EndSlingshot, AbortSlingshot);

    private IEnumerable<(int, Vector2?)> Commands => _commands.Select(msg => (msg.id, (Vector2?)msg.data.ov1));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGestureFromTheTopFifthIsIgnoredWholeAndTheNextIsNot()
    {
        _game.Drag(Top, Low);
        _game.PointerDown(Low);
        _game.PointerMove(Left);
        _game.Step();
        _game.PointerUp();
        _game.Step(3);

        // The drag from Top leaves no trace. Left is handled twice because a held pointer is
        // reported again without moving, and PointerUp, which takes no position, ends the pull at
        // the last one.
        Assert.Equal(
            [(BeginSlingshot, Low), (HandleSlingshot, Left), (HandleSlingshot, Left), (EndSlingshot, Left)], Commands);
    }

    [Fact]
    public void LosingFocusAbortsThePull()
    {
        _game.PointerDown(Low);
        _game.LoseFocus();

        Assert.Equal([(BeginSlingshot, Low), (AbortSlingshot, null)], Commands);
    }

    [Fact]
    public void APauseStopsTheClockOnceAndForgetsThePull()
    {
        var announced = _game.Record(LevelEvents.GamePaused, LevelEvents.GameResumed);
        _game.PointerDown(Low);
        _game.App.Time.pause();
        _game.App.Time.pause();
        _game.PointerUp();
        Assert.Equal(0, _game.Engine.Clock.Scale);

        _game.App.Time.resume();
        _game.App.Time.resume();
        _game.Step(3);

        Assert.Equal(1, _game.Engine.Clock.Scale);
        // Four calls make two messages, as a repeated pause or resume is silent. The release fell
        // into the pause, so no EndSlingshot may follow, even three frames after resuming.
        Assert.Equal(2, announced.Count);
        Assert.Equal([(BeginSlingshot, Low)], Commands);
        Assert.True(_game.Find<GameSessionInputHandler>().CanHandleInput);
    }

    [Fact]
    public void TheMouseCountsAsMovingOnlyWhenItIsFast()
    {
        var mouse = _game.Engine.Create("Mouse").Add<MouseInputDetector>();
        Action[] gesture =
        [
            () => _game.PointerDown(Low), () => _game.PointerMove(Low + new Vector2(10, 0)),
            () => _game.PointerMove(Left), _game.PointerUp,
        ];

        // Select is lazy: each step runs, followed by its poll, when Assert.Equal asks for the
        // next phase. A move of 10 units is still Stationary, the next one of 110 is Moved.
        var phases = gesture.Select(step =>
        {
            step();
            return mouse.pollInputStates().data[0].phase;
        });

        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended], phases);
    }
}
