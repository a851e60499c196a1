namespace Tavrin.Jubo2;

/// <summary>A component that is borrowed from <see cref="ObjectPools"/> and given back.</summary>
public interface IPoolable
{
    int PoolTypeIndex { get; set; }
    bool InUse { get; }

    /// <summary>Returns the object to its idle state: hidden, stopped, detached and not in use.</summary>
    void resetPoolingState();
}
