/*
 * Builds a hidden strip once and reuses it: each locked-visit signal sets its text, shows it in
 * front and hides it again after three seconds.
 */
namespace Quillmere;

/// <summary>Says, over any screen and any ad, what opens the place that a tapped house ad shows.</summary>
public sealed class HouseAdNote : Component
{
    private const float Seconds = 3;

    private readonly Node _strip;
    private readonly Label _text;

    public HouseAdNote(Node node)
        : base(node)
    {
        _strip = Ui.Box(node, "HouseAdNote", Palette.Blue, Ui.CardRadius)
            .WithRim(Color.White, 6)
            .Sized(760, 150)
            .Pin(Anchor.Top, 0, -Ui.BelowHeaders)
            .Hide()
            .Node;
        Ui.Icon(_strip, "locked", 84).At(Anchor.Left, 76, 0);
        _text = Ui.Label(_strip, "Note", "", 36, Color.White).Wrapped().Aligned(TextAlign.Left).Fill(140, 12, 24, 12);
    }

    protected override void OnEnable() => Listen(HouseAdVisit.OnLocked, Flash);

    private void Flash(string note)
    {
        // Drops the hide still pending from an earlier note, which would otherwise cut this one
        // short.
        StopRoutines();
        _text.Text = note;
        _strip.Show().PopIn();
        // An ad screen added later to the same parent node would otherwise cover it.
        _strip.BringToFront();
        After(Seconds, () => _strip.Hide());
    }
}
