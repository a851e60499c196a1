namespace Tavrin.Jubo2.UI;

/// <summary>A guided tutorial of the map. It tells its delegate when its last step is done.</summary>
public abstract class ITutorialControl : Component
{
    public int dependentLevelIdx = -1;

    [Transient]
    public virtual ITutorialCompletionDelegate? Delegate { get; set; }

    /// <summary>Subscribes to the bus and shows the first prompt.</summary>
    public abstract void start();

    /// <summary>Takes down whatever is left of the overlay and unsubscribes.</summary>
    public abstract void finalize();
}
