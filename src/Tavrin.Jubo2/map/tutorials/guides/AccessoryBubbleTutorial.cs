namespace Tavrin.Jubo2.UI;

/// <summary>The place of a tutorial for the cat's wish bubble. It has no steps, and nothing starts it.</summary>
public sealed class AccessoryBubbleTutorial : ITutorialControl
{
    public LevelSelectionScene control = null!;

    private Stage _stage;

    public enum Stage
    {
        Completed,
    }

    public Stage CurrentStage => _stage;

    public override void start()
    {
    }

    public override void finalize() => _stage = Stage.Completed;
}
