namespace Tavrin.Jubo2.Services;

/// <summary>Hands an address to whatever the platform has for it.</summary>
public interface ILinkOpener
{
    void open(string url);
}
