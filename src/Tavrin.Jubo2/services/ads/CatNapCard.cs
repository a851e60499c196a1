namespace Tavrin.Jubo2.Services;

/// <summary>A few seconds of sleeping cat, for a platform that has no rewarded videos. It can be cut short.</summary>
public sealed class CatNapCard : Component
{
    public const string TEMPLATE = "services/cat-nap";

    public float seconds = 5;
    public Image ring = null!;
    public Label secondsLabel = null!;
    public AudioSource snore = null!;

    private Action? _whenOver;
    private float _elapsed;
    private int _secondsShown;

    public static void show(Action whenOver)
    {
        var engine = GameEngine.Current;
        var card = engine.Instantiate(engine.Content.LoadTemplate(TEMPLATE));

        // Whoever asked waits for the end, so a scene change must not take the card with it.
        card.KeepAcrossScenes();
        card.Require<CatNapCard>()._whenOver = whenOver;
    }

    public void wakeUp()
    {
        Owner.Active = false;
        Owner.Destroy();
        _whenOver?.Invoke();
        _whenOver = null;
    }

    protected override void OnFirstFrame()
    {
        _showCountdown();
        if (SoundSwitch.read(RegKeys.SoundEnabledFlag))
            snore.Play();
    }

    protected override void OnFrame()
    {
        _elapsed += Clock.UnscaledDelta;
        if (_elapsed >= seconds || Engine.Input.WasPressed(Key.Escape))
            wakeUp();
        else
            _showCountdown();
    }

    private void _showCountdown()
    {
        ring.Fill = 1 - _elapsed / seconds;
        int left = (int)MathF.Ceiling(seconds - _elapsed);
        if (left != _secondsShown)
            secondsLabel.Text = $"{_secondsShown = left}";
    }
}
