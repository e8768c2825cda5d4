/*
 * Builds an entry for each claimable help item inside one shared frame, with its picture and a
 * button that asks the shop for the item by ad. The base class's SetItem later reveals the
 * matching entry and fills in the title and description, which start empty.
 */
namespace Quillmere;

/// <summary>Offers one help item for a rewarded ad.</summary>
public sealed class PopUpClaimItemWithAd : PopUpClaimItemBase
{
    public PopUpClaimItemWithAd(Node parent)
        : base(parent, PopUpType.ClaimItemWithAd)
    {
        var frame = Frame("", 920).Tinted(Palette.Blue);
        Title = frame.Title;
        Description = Ui.Label(frame.Body, "Description", "", 42).Wrapped().DockTop(130, 340, 16);
        Ui.Text(frame.Body, "claim_ad_note", 40, Palette.Violet).Pin(Anchor.Bottom, 0, 180);
        AddItems(
            (name, type) =>
            {
                // Each entry fills the same body, so they lie on top of one another; AddItem hides
                // them and SetItem shows the one that matches.
                var entry = frame.Body.Child($"{type}Offer").Fill();
                var spot = entry.Child("Picture").Sized(260).At(Anchor.Top, 0, -160);
                Effects.Rays(spot, 440, Palette.Gold.WithAlpha(0.55f));
                Ui.Icon(spot, ItemCountData.SpriteOf(type), 230).Bobbing();
                Ui.Label(spot, "Count", "+1", 76).Bold().Sized(140, 100).At(140, -80);
                _ = new AdSkipButton(
                    Ui.Button(
                            entry,
                            "WatchAd",
                            "claim_ad_button",
                            Palette.Orange,
                            () => Injector.HelpItemShop.BuyWithAd(name)
                        )
                        .Sized(520, 136)
                        .Pin(Anchor.Bottom)
                );
                return entry;
            }
        );
    }

    protected override Label Title { get; }
    protected override Label Description { get; }
}
