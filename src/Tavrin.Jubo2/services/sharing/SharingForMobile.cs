namespace Tavrin.Jubo2.Services;

/// <summary>Shares a screenshot through the platform's plug-in.</summary>
public static class SharingForMobile
{
    public const string PROVIDER_SUBFOLDER_SEGMENT = "temp";

    public static string PROVIDER_AUTHORITY_NAME => BuildSettings.Current.AppId;

    /// <summary>
    /// Takes a PNG, and returns where the player will find it, or null when it could not be kept. A failure is only
    /// logged, because a tutorial waits behind this call.
    /// </summary>
    public static string? shareImageFromData(byte[] dataStream)
    {
        try
        {
            var plugin = GameEngine.Current.Service<ISharingPlugin>();
            plugin.setParameters(PROVIDER_AUTHORITY_NAME);
            string path;
            using (var file = plugin.reserveImage(PROVIDER_SUBFOLDER_SEGMENT, out path))
                file.Write(dataStream);
            return plugin.share(path);
        }
        catch (Exception error)
        {
            Log.Error($"[ERROR] Could not share the picture: {error.Message}");
            return null;
        }
    }
}
