namespace Tavrin.Jubo2.Services;

/// <summary>Where a remote service would be started. No platform of ours has one.</summary>
public static class FirebaseInitializer
{
    public static void initialize() { }

    internal static void _initializeAndroidFirebase() { }
}
