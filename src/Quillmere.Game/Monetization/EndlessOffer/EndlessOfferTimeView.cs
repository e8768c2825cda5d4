namespace Quillmere;

/// <summary>Shows the time that is left of the window, and ends the window when none is.</summary>
public sealed class EndlessOfferTimeView(Label text) : Component(text.Node)
{
    private const float RefreshSeconds = 0.5f;

    private float _timer;

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if ((_timer += Time.ClockDelta) > RefreshSeconds)
        {
            _timer -= RefreshSeconds;
            Refresh();
        }
        Injector.ModelEndlessOffer.CheckFinish();
    }

    private void Refresh() => text.Text = Injector.ModelEndlessOffer.GetTimer();
}
