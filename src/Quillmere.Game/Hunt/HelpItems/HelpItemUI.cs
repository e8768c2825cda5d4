namespace Quillmere;

/// <summary>Keeps a button's badge showing the stock of its help item. It lives on another node, so it hears of the stock while the button is hidden.</summary>
public sealed class HelpItemUI : Component
{
    private readonly RoundButton _button;
    private readonly HelpItemType _type;
    private readonly Badge _badgeCount;
    private readonly Badge _badgePlus;
    private int _currentCnt;

    public HelpItemUI(Node host, RoundButton button, HelpItemType type)
        : base(host)
    {
        (_button, _type) = (button, type);
        _badgeCount = Ui.Badge(button.Disc.Node, name: $"{type}Count");
        _badgePlus = Ui.Badge(button.Disc.Node, Palette.Green, "Plus");
        _badgePlus.Text = "+";
    }

    protected override int StartOrder => 5;

    public void Apply(int count)
    {
        _badgeCount.SetCount(count);
        _badgePlus.Show(count <= 0);
        if (_type == HelpItemType.StickyHand)
            _button.Show(count > 0);
        if (count > _currentCnt)
            _badgeCount.PopIn();
        _currentCnt = count;
    }

    protected override void OnEnable()
    {
        Refresh();
        Listen(OwnedHelpItemsState.OnAdded, Refresh);
        Listen(OwnedHelpItemsState.OnSpended, Refresh);
    }

    private void Refresh() => Apply(Injector.OwnedHelpItems.GetItemCount(_type));
}
