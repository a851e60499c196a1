using Microsoft.Extensions.Time.Testing;
using Tavrin.Engine.Content;
using Tavrin.Engine.Headless;
using Tavrin.Jubo2.Data;

namespace Tavrin.Jubo2.Tools;

/// <summary>
/// The real game without a window, for tests and tools. Preset its progress, start it at any scene, and step it.
/// Its clock moves with the frames, and it throws as soon as the game logs a problem.
/// </summary>
public partial class GameDriver : HeadlessHost
{
    private static readonly DateTimeOffset LaunchDay = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan FrameLength =
        TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FrameClock.FramesPerSecond + 1);

    private readonly TrialScenes _scenes;

    public GameDriver(int seed = 1) : this(new FakeServices(), new FakeTimeProvider(LaunchDay), new(Content), seed)
    {
    }

    private GameDriver(FakeServices services, FakeTimeProvider time, TrialScenes scenes, int seed)
        : base(platform => Jubo2Game.create(platform with { Services = services.All }, Content, scenes), time, seed) =>
        (Services, Time, _scenes) = (services, time, scenes);

    /// <summary>Read once and shared by every driver.</summary>
    public static ContentLibrary Content { get; } =
        GameContent.open(ContentLibrary.FindRoot(), typeof(GameDriver).Assembly);

    public FakeServices Services { get; }

    /// <summary>Advance it to let a cooldown pass.</summary>
    public FakeTimeProvider Time { get; }

    public Jubo App => Engine.FindComponent<Jubo>() ?? throw new HeadlessException("The game has not been started.");

    public EventManager Bus => App.Scene?.Events ?? throw new HeadlessException("No scene is current.");

    /// <summary>Launches the game at a scene, or leaves the current one for it, and runs its first frame.</summary>
    public GameDriver Start(int sceneIdx = ConstValues.LoadingSceneIdx)
    {
        if (Engine.FindComponent<Jubo>() is { } app)
            app.transitToScene(sceneIdx);
        else
            Engine.Scenes.Load(sceneIdx);
        Step(2);
        return this;
    }

    public GameDriver StartLevel(int recordIdx) => Start(ConstValues.TutorialSceneIdx + recordIdx);

    /// <summary>Starts a level file written on the spot, which stands in for a record's own in reloads too.</summary>
    public GameDriver StartLevel(string yaml, int recordIdx = 4)
    {
        _scenes.ReplaceLevel(recordIdx, yaml);
        return StartLevel(recordIdx);
    }

    /// <summary>Launches the game in a scene of the given YAML, under a controller that does nothing.</summary>
    public GameDriver StartWith(string yaml = "")
    {
        var scene = Content.Parse(yaml).Map;
        scene = scene.With(nameof(BlankScene), new MapNode([], scene.Origin));
        Engine.Scenes.Load(Content.BuildTemplate("Scene", scene), BlankScene.Index);
        Step(2);
        return this;
    }

    /// <summary>Steps until such a controller is the current one and its scene the only one.</summary>
    public T WaitForScene<T>(float seconds = 20)
        where T : GameScene
    {
        StepUntil(() => App.Scene is T && Engine.Scenes.Loaded.Count == 1, seconds, typeof(T).Name);
        return (T)App.Scene!;
    }

    /// <summary>The first such component, on an active object if there is one.</summary>
    public T Find<T>()
        where T : class => Engine.FindComponent<T>()
        ?? Engine.RootObjects.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true)).FirstOrDefault()
        ?? throw new HeadlessException($"There is no {typeof(T).Name}.");

    /// <summary>A list that gets a copy of every such message on the current scene's bus from now on.</summary>
    public List<Message> Record(params int[] msgIds)
    {
        List<Message> heard = [];
        foreach (int id in msgIds)
            Bus.registerNoResult(id, msg => heard.Add(new Message(msg.id) { sender = msg.sender, data = msg.data }));
        return heard;
    }

    protected override void BeforeFrame() => Time.Advance(FrameLength);
}
