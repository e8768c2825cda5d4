/*
 * Sells one kind of help item for trophies, at a price looked up by how many have been exchanged.
 * SetCount sets that number and redraws; changes in trophies or owned items also redraw through
 * Refresh. Exchange takes the price, adds the item, then reports the new count to the owning
 * ExchangeTrophy and to EventSender.
 */
namespace Quillmere;

/// <summary>One help item of the exchange. Its price rises with each one bought the same day.</summary>
public sealed class ExchangeItem : Component
{
    private readonly ExchangeTrophy _exchangeTrophy;
    private readonly int[] _costs;
    private readonly Image _icon;
    private readonly Label _owned;
    private readonly TextButton _button;
    private int _count;

    public ExchangeItem(Node node, HelpItemType itemType, int[] costs, ExchangeTrophy exchangeTrophy)
        : base(node.Sized(214, 310))
    {
        (ItemType, _costs, _exchangeTrophy) = (itemType, costs, exchangeTrophy);
        Ui.Card(node, "Card").Fill();
        _icon = Ui.Icon(node, ItemCountData.SpriteOf(itemType), 124).At(0, 72);
        _owned = Ui.Label(node, "Owned", "", 28, Palette.SoftInk).Sized(190, 40).At(0, -20);
        _button = Ui.Button(node, $"Exchange{itemType}", "", Palette.Green, Exchange)
            .Small(190, 88)
            .WithIcon(TrophyNumView.Sprite, 46)
            .Pin(Anchor.Bottom, 0, 16);
    }

    public HelpItemType ItemType { get; }
    /// <summary>
    /// Past the end of the list the last price stays: with costs 5, 10 and 20, counts 0, 2 and 7
    /// give 5, 20 and 20. The list must not be empty, or Math.Clamp throws.
    /// </summary>
    public int Cost => _costs[Math.Clamp(_count, 0, _costs.Length - 1)];

    public void SetCount(int count)
    {
        _count = count;
        Refresh();
    }

    protected override void OnEnable()
    {
        Listen(TrophyNumView.OnValueChange, Refresh);
        Listen(OwnedHelpItemsState.OnAdded, Refresh);
    }

    private void Refresh()
    {
        _button.Label.Text = $"{Cost}";
        // Trophies can change elsewhere, so this is worked out anew at each refresh.
        _button.Interactable = TrophyNumView.GetTrophyNum() >= Cost;
        _owned.Text = Localizer.Text("exchange_owned", Injector.OwnedHelpItems.GetItemCount(ItemType));
    }

    private void Exchange()
    {
        if (TrophyNumView.GetTrophyNum() < Cost)
            return;
        // The price must be taken before the count rises, because Cost follows _count: with costs
        // 5 and 10, the first exchange takes 5 and only then shows 10.
        TrophyNumView.AddTrophyNum(-Cost);
        Injector.OwnedHelpItems.Add(ItemType, 1);
        SetCount(_count + 1);
        // _count already includes this exchange, so the first one is passed on as 1.
        _exchangeTrophy.SetCount($"{ItemType}", _count);
        EventSender.PostTrophyExchanged($"{ItemType}", _count);

        SoundManager.Play("reward");
        _icon.Bump(0.3f);
        Effects.Burst(Node, _icon.Node.WorldCenter);
    }
}
