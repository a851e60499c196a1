namespace Tavrin.Jubo2.Services;

/// <summary>The platform's way to offer a picture to other programs.</summary>
public interface ISharingPlugin
{
    /// <summary>Says in whose name pictures are shared.</summary>
    void setParameters(string authority);

    /// <summary>The full path of a file for the caller to write a picture to.</summary>
    string reserveImagePath(string subfolder);

    /// <summary>Offers the picture that the caller has written, and says where the player will find it.</summary>
    string share(string path);
}
