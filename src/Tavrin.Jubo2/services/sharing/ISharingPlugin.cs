namespace Tavrin.Jubo2.Services;

/// <summary>The platform's way to offer a picture to other programs.</summary>
public interface ISharingPlugin
{
    /// <summary>Says in whose name pictures are shared.</summary>
    void setParameters(string authority);

    /// <summary>
    /// Makes a new file for the caller to write a picture to, and gives its full path. The picture goes through the
    /// file given, never by the name, which anything may have taken since.
    /// </summary>
    Stream reserveImage(string subfolder, out string path);

    /// <summary>Offers the picture that the caller has written, and says where the player will find it.</summary>
    string share(string path);
}
