namespace Quillmere;

/// <summary>Dresses a button that asks for a rewarded ad: with the mark of an ad, or with the ticket it would spend instead.</summary>
public sealed class AdSkipButton : Component
{
    public const string AdPicture = "clapper-board";

    private readonly TextButton _button;
    private readonly Badge _count;

    public AdSkipButton(TextButton button)
        : base(button.Node)
    {
        _button = button.WithIcon(AdPicture, IconSize(button));
        _count = Ui.Badge(button.Node, Palette.Violet, "SkipTickets").Hide();
        _ = new AdSkipView(_count);
    }

    protected override void OnEnable()
    {
        Listen(OwnedHelpItemsState.OnAdded, Refresh);
        Listen(OwnedHelpItemsState.OnSpended, Refresh);
        Refresh();
        // After the dialog that holds the button has opened, so that the gift lies on top of it.
        Run(OfferFirstTicket());
    }

    private static float IconSize(TextButton button) => button.Node.Height * 0.6f;

    private static Routine OfferFirstTicket()
    {
        yield return Wait.Frame;
        AdSkipTicketCheck.Instance.OnAdSkipTicketFirst();
    }

    private void Refresh()
    {
        bool hasTicket = AdSkipTicketCheck.Tickets > 0;
        _button.WithIcon(hasTicket ? ItemCountData.SpriteOf(HelpItemType.AdSkipTicket) : AdPicture, IconSize(_button));
        _count.Show(hasTicket);
    }
}
