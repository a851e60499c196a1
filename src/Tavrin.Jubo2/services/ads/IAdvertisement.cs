namespace Tavrin.Jubo2.Services;

/// <summary>One advertisement. Its events come on the main thread, a frame or more after their cause.</summary>
public interface IAdvertisement
{
    event Action? Loaded;
    event Action? FailedToLoad;
    event Action? Opening;
    event Action? Closed;

    bool IsLoaded { get; }

    void load(AdRequest request);

    void show();

    void destroy();
}
