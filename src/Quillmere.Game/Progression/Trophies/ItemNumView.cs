/*
 * Shows the help items of a reward as a row of icons, one built in advance for each listed type.
 * Init has to run before another reward is filled in with SetItemNum, or icons of the last one
 * stay visible.
 */
namespace Quillmere;

/// <summary>The help items of a reward, side by side with their counts. All start hidden.</summary>
public sealed class ItemNumView : Component
{
    private static readonly HelpItemType[] Types =
    [
        HelpItemType.Magnifier,
        HelpItemType.Compass,
        HelpItemType.Clock,
        HelpItemType.StickyHand,
    ];

    private readonly Dictionary<HelpItemType, RewardIcon> _rows;

    public ItemNumView(Node node, float iconSize = 110)
        : base(node)
    {
        LineLayout.Row(node, iconSize * 0.25f);
        _rows = Types.ToDictionary(
            type => type,
            type => new RewardIcon(node, ItemCountData.SpriteOf(type), 0, iconSize).Named($"{type}Reward").Hide()
        );
    }

    public void Init()
    {
        foreach (var row in _rows.Values)
            row.Hide();
    }

    /// <summary>
    /// A type outside Types has no row and is passed over without an error.
    /// </summary>
    public void SetItemNum(HelpItemType type, int count) => _rows.GetValueOrDefault(type)?.Show().SetCount(count);
}
