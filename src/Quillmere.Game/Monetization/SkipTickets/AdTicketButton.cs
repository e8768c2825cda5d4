namespace Quillmere;

/// <summary>Makes a button earn one entry ticket of the season event with a rewarded ad.</summary>
public sealed class AdTicketButton(Button adButton) : Component(adButton.Node)
{
    protected override void Start() => adButton.OnClick.Add(Watch);

    private static void Watch()
    {
        AdSkipTicketCheck.Instance.OnAdSkipTicketOffer();
        Injector.HelpItemShop.BuyWithAd(HelpItemType.Ticket, 1);
    }
}
