namespace Tavrin.Jubo2.UI;

/// <summary>The cat's wish: something affordable from the dressing room. A tap goes straight there.</summary>
public sealed class PromptBubbleButton : Component
{
    public UiRect rectTr = null!;
    public Image iconImg = null!;

    private CoinBasedProduct? _product;

    [Transient]
    public CoinBasedProduct? Product
    {
        get => _product;
        set
        {
            _product = value;
            if (value != null)
                iconImg.Sprite = value.iconImg;
        }
    }

    public void onTapped() => Jubo.Bus.trigger(LevelEvents.PromptBubbleTapped, this);
}
