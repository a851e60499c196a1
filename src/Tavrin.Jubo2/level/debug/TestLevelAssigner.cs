namespace Tavrin.Jubo2;

/// <summary>A controller that starts the app and a bus and no more, as a stage for trying out controls.</summary>
public sealed class TestLevelAssigner : GameScene
{
    private const int BusSize = 16;

    public TestLevelButton[] testLevelButtons = [];
    public int[] testLevelButtonsSceneID = [];

    protected override void OnCreate() => enterScene(BusSize);

    public override void start() { }

    public override void cleanUp() { }
}
