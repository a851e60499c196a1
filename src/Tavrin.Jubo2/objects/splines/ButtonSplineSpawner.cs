/*
 * Fills SpawnedButtons on the first frame with copies of the prefab's owner, each parented to this
 * object and placed on the spline in array order.
 */
namespace Tavrin.Jubo2;

/// <summary>Lays out copies of a button along a spline.</summary>
public sealed class ButtonSplineSpawner : Component
{
    public Button buttonPrefab = null!;
    public int spawnAmount = 10;
    public BezierSpline spline = null!;

    [Transient]
    public Button[] SpawnedButtons { get; set; } = [];

    public Button[] SpawnButtons()
    {
        var buttons = new Button[spawnAmount];
        for (int i = 0; i < spawnAmount; i++)
        {
            SceneObject copy = Engine.Instantiate(buttonPrefab.Owner, Transform);
            // The cast keeps the fraction: with 10 copies, t runs 0, 0.1 up to 0.9, where integer
            // division would give 0 each time.
            copy.Transform.Position = spline.GetPoint((float)i / spawnAmount);
            copy.Transform.LocalScale = Vector3.One;
            buttons[i] = copy.Require<Button>();
        }

        return buttons;
    }

    protected override void OnFirstFrame() => SpawnedButtons = SpawnButtons();
}
