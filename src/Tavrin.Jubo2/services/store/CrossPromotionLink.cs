/*
 * Sets up its look once, on creation, from whether androidId is empty, and plays an entrance each
 * time it is switched on. An id assigned after creation changes where open leads but not the look.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>A link to another game's store page, greyed out while that game has no id.</summary>
public sealed class CrossPromotionLink : Component
{
    public const string URL_TEMPLATE = StoreLink.APP_PAGE;

    private const float POP_SECONDS = 0.9f;

    public string appleId = "";
    public string androidId = "";
    public string amazonId = "";
    public bool animateOnEnabled = true;
    public Transform frameTr = null!;
    public Label statusLabel = null!;
    public Image hotZoneImg = null!;
    public Image frameImg = null!;
    public Image iconImg = null!;
    public Color inactiveColor = new(0.5f, 0.5f, 0.5f, 1);

    public void open() => StoreLink.open(URL_TEMPLATE, androidId);

    protected override void OnCreate()
    {
        bool published = androidId.Length > 0;
        statusLabel.Owner.Active = !published;
        // Without its hot zone an unpublished link takes no touches, so open is not called with an
        // empty id.
        hotZoneImg.Enabled = published;
        frameImg.Color = iconImg.Color = published ? Color.White : inactiveColor;
    }

    protected override void OnSwitchOn()
    {
        if (!animateOnEnabled)
            return;

        // Starts from nothing each time. With animateOnEnabled off, the frame keeps the scale it
        // has.
        frameTr.LocalScale = Vector3.Zero;
        Engine.Tweens.Scale(frameTr, Vector3.One, POP_SECONDS, Ease.OutBack);
    }
}
