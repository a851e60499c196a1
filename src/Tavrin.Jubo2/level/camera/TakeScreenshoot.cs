namespace Tavrin.Jubo2;

/// <summary>Renders one camera into the app's shared picture, and keeps it as a PNG until it is shared.</summary>
public sealed class TakeScreenshoot : Component
{
    private const int FirstFileNumber = 10000;
    private const int FileNumberLimit = 99999;

    public Camera scrnshotCam = null!;

    private RenderTexture? _targetTex;
    private byte[]? _pngStream;
    private PhotoNotice? _notice;

    public void capture()
    {
        var app = Jubo.Instance;
        scrnshotCam.Target = _targetTex ??= app.ScreenshotTexture;
        scrnshotCam.Render();
        app.CapturedImage.ReadFrom(_targetTex);
        _pngStream = app.CapturedImage.EncodePng();
    }

    public void share()
    {
        if (_pngStream is null)
            return;

        string? place = SharingForMobile.shareImageFromData(_pngStream);
        _pngStream = null;
        (_notice ??= PhotoNotice.create()).show(place);
    }

    /// <summary>Writes the last capture beside the program's folder. {0} in the name becomes a random number.</summary>
    public void save(string nameTemplate)
    {
        if (_pngStream is null)
            return;

        var name = string.Format(nameTemplate, Engine.CosmeticRandom.Range(FirstFileNumber, FileNumberLimit));
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "..", "temp_files"));
        File.WriteAllBytes(Path.Combine(folder.FullName, Path.GetFileName(name)), _pngStream);
    }
}
