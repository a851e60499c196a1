namespace Tavrin.Jubo2.Services;

/// <summary>Opens the game's own store page, where the player can rate it.</summary>
public static class RateApp
{
    public const string URL_TEMPLATE = StoreLink.APP_PAGE;

    public static string ANDROID_APP_ID => BuildSettings.Current.AppId;

    public static void openRatingPage() => StoreLink.open(URL_TEMPLATE, ANDROID_APP_ID);
}
