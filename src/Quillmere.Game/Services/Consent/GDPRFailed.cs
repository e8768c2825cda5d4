/*
 * Shows a small panel with a retry button whenever AdsConcent raises OnFailed. The button calls
 * Request again, and a further failure brings the panel back by the same signal.
 */
namespace Quillmere;

/// <summary>Offers to ask for consent again after a failure. The game loads on behind it.</summary>
public sealed class GDPRFailed : Component
{
    private readonly Node _panel;

    public GDPRFailed(Node node, AdsConcent consent)
        : base(node)
    {
        _panel = Ui.Panel(node, nameof(GDPRFailed), Ui.CardRadius)
            .Sized(980, 170)
            .Pin(Anchor.Bottom, 0, 340)
            .Hide()
            .Node;
        Ui.Icon(_panel, "shield", 90).At(Anchor.Left, 80, 0);
        Ui.Paragraph(_panel, "consent_failed", 2, 38).Aligned(TextAlign.Left).Fill(150, 16, 340, 16);
        Ui.Button(
                _panel,
                "Retry",
                "try_again",
                Palette.Blue,
                () =>
                {
                    // Hidden before the request: if that failed at once, OnFailed would open the
                    // panel, and hiding it afterwards would take the new offer away.
                    _panel.Hide();
                    consent.Request();
                }
            )
            .Small(290)
            .Pin(Anchor.Right, -30);
        UntilDestroyed(consent.OnFailed.Add(Open));
    }

    public void Open() => _panel.Show().PopIn();
}
