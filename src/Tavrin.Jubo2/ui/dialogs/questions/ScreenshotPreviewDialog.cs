/*
 * Fits its frame to the captured picture, then reports itself shown and brings up the share
 * button. Either button goes through answer, which calls the close override here before
 * DialogClosed is sent, so the share button is already hidden when listeners hear the choice.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Shows the picture captured last and asks whether to share it.</summary>
public class ScreenshotPreviewDialog : DialogBase
{
    public UiRect frameRectTr = null!;
    public UiRect shareBtnTr = null!;
    public Image previewImg = null!;
    public bool animateShareBtn;

    public override int DialogId => DialogIds.ScreenshotPreview;

    public override void doModal()
    {
        Owner.Active = true;
        _showPreview(Jubo.Instance.CapturedImage);
        sendShown();
        shareBtnTr.Owner.Active = true;
        if (animateShareBtn)
            shareBtnTr.popIn();
    }

    public override void close()
    {
        shareBtnTr.Owner.Active = false;
        base.close();
    }

    public void onOk() => _closeDialog(true);

    public void onCancel() => _closeDialog(false);

    private void _closeDialog(bool okBtnPressed) => answer(okBtnPressed);

    private void _showPreview(Texture img)
    {
        // Keeps the height and derives the width from the picture's proportions: a height of 300
        // with a 1600 by 800 picture gives 300 * 1600 / 800 = 600.
        frameRectTr.Size = frameRectTr.Size with { X = frameRectTr.Height * img.Size.X / img.Size.Y };
        previewImg.Texture = img;
    }
}
