namespace Tavrin.Jubo2;

/// <summary>Scenery that drifts along x and, once the camera has left it behind, turns up again far ahead.</summary>
public sealed class MovingObjects : Component
{
    private const float LeastScale = 0.9f;
    private const float GreatestScale = 1.2f;

    /// <summary>How far from the camera along x it turns up again.</summary>
    public float startline = 180;

    public float YRectStart;
    public float YRectEnd = -40;
    public float ZRectStart = 50;
    public float ZRectEnd = 20;

    /// <summary>How far from the camera along x it counts as left behind.</summary>
    public float deadline;

    public float speed = 3;

    private SceneObject? mainCamera;

    protected override void OnFirstFrame() => mainCamera = Engine.Find("Main Camera");

    protected override void OnFrame()
    {
        Transform.Position += Vectors.Right * (speed * Clock.Delta);
        if (mainCamera?.Transform.Position.X is { } cameraX && Transform.Position.X <= cameraX + deadline)
            _respawn(cameraX + startline);
    }

    private void _respawn(float x)
    {
        RandomStream random = Engine.CosmeticRandom;
        Transform.Position = new Vector3(x, random.Range(YRectStart, YRectEnd), random.Range(ZRectStart, ZRectEnd));
        Transform.LocalScale = new Vector3(scale(), scale(), scale());
        Transform.Rotation = Rotations.Euler(0, random.Range(0, 360f), 0) * Transform.Rotation;

        float scale() => random.Range(LeastScale, GreatestScale);
    }
}
