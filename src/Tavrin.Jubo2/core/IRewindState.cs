namespace Tavrin.Jubo2;

/// <summary>Something whose state is put back when a level is reloaded after a failed attempt.</summary>
public interface IRewindState
{
    void saveRewindState(int id);

    void rewindSavedState(int id);
}
