/*
 * Writes the ticket count on a pill pinned to the button's corner, on enabling and at each change
 * of the wallet.
 */
namespace Quillmere;

/// <summary>A tag on a button that says how many gift tickets are left.</summary>
public sealed class GiftTicketImage : Component
{
    private readonly Label _numText;

    public GiftTicketImage(Node button)
        : base(
            Ui.Pill(button, "TicketsLeft", Palette.Violet)
                .WithRim(Color.White, 5)
                .Sized(190, 56)
                .At(Anchor.TopRight, -70, 0)
                .Node
        ) => _numText = Ui.Label(Node, "TicketCount", "", 32, Color.White).Fill(16, 6, 16, 6);

    protected override void OnEnable()
    {
        Refresh();
        Listen(MergePurse.Wallet.OnValueChanged, Refresh);
    }

    /// <summary>
    /// At zero tickets the tag turns transparent instead of inactive, so it keeps listening and
    /// reappears when tickets are added.
    /// </summary>
    private void Refresh() =>
        (_numText.Text, Node.Alpha) = (
            Localizer.Text("merge_left", MergePurse.Tickets),
            MergePurse.Tickets > 0 ? 1 : 0
        );
}
