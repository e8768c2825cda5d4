/*
 * Builds a tappable card under the given parent and takes it away again in Start if its remote
 * switch is off.
 */
namespace Quillmere;

/// <summary>A promotion that the remote configuration switches on and gives an address.</summary>
public sealed class BookBanner : Component
{
    private const float Height = 170;

    public BookBanner(Node parent)
        : base(parent.Child(nameof(BookBanner)).Sized(StoreListComponent.RowWidth, Height))
    {
        new Box(Node, Palette.Pink, Ui.CardRadius).WithGradient(Palette.Violet).WithRim(Color.White, 6);
        Ui.Icon(Node, "open-book", 130).At(Anchor.Left, 110, 0).Swaying();
        Ui.Paragraph(Node, "store_book_banner").Bold().Fill(210, 20, 40, 20);
        // The address is read at each press, so it is the value applied at that moment.
        Ui.Pressable(this, () => Device.Current.Links.Open(RemoteValues.Text("play_book_store_url").AppliedValue));
    }

    protected override void Start()
    {
        // Checked at start only; once destroyed, this banner does not return if the switch
        // changes.
        if (!RemoteValues.Bool("enable_book_banner").AppliedValue)
            this.Hide().Node.Destroy();
    }
}
