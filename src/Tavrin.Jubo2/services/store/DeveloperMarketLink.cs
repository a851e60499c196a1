namespace Tavrin.Jubo2.Services;

/// <summary>A link to the maker's page in the store. With no id set, it is the build's publisher.</summary>
public sealed class DeveloperMarketLink : Component
{
    public const string URL_TEMPLATE = "market://search?q=pub:{0}";

    public string appleId = "";
    public string appleId2 = "";
    public string androidId = "";
    public string amazonId = "";

    public void open() => StoreLink.open(URL_TEMPLATE, androidId);

    protected override void OnCreate()
    {
        if (androidId.Length == 0)
            androidId = BuildSettings.Current.Publisher;
    }
}
