/*
 * Fills a store address template with an id and hands it to the platform's link opener.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>Opens pages of the platform's store.</summary>
internal static class StoreLink
{
    public const string APP_PAGE = "market://details?id={0}";

    /// <summary>
    /// Escaping keeps an id within its query value: "A &amp; B" becomes "A%20%26%20B".
    /// </summary>
    public static void open(string urlTemplate, string id) =>
        GameEngine.Current.Service<ILinkOpener>().open(string.Format(urlTemplate, Uri.EscapeDataString(id)));
}
