/*
 * Shows a month's prize with one icon size for items and trophies. The constructor builds the
 * empty well, and SetItems fills it.
 */
namespace Quillmere;

/// <summary>A month's prize in a well: its help items and its trophies.</summary>
public sealed class MonthPrizeView : IHasNode
{
    private const float IconSize = 112;
    private readonly ItemNumView _itemNumView;
    private readonly RewardIcon _trophies;

    public MonthPrizeView(Node parent)
    {
        Node = Ui.Well(parent, "Prize").DockBottom(180, 160).Node;
        _itemNumView = new ItemNumView(Node.Child("Items").Fill(), IconSize);
        // Hangs on the item view's own node, beside the help items, and counts 0 until SetItems.
        _trophies = new RewardIcon(_itemNumView.Node, TrophyNumView.Sprite, 0, IconSize).Named("TrophyReward");
    }

    public Node Node { get; }

    public void SetItems(DailyChallengeReward.RewardData prize)
    {
        // Init must come before the loop, which sets a count only for the types that this prize
        // names.
        _itemNumView.Init();
        foreach (var (type, count) in prize.ItemDataList)
            _itemNumView.SetItemNum(type, count);
        _trophies.SetCount(prize.TrophyCount);
    }
}
