namespace Tavrin.Engine;

/// <summary>Marks a scene's controller, which is created and gets its first frame before all else in the scene.</summary>
public interface ILeadsScene;
