namespace Tavrin.Jubo2.Tools;

/// <summary>A controller that only starts the app, for trying a few objects on their own.</summary>
public sealed class BlankScene : GameScene
{
    /// <summary>A build index that the game does not use.</summary>
    public const int Index = 99;

    public override void start() => bindServices();

    protected override void OnCreate() => enterScene();
}
