namespace Quillmere;

/// <summary>The help items of an event chest, side by side with their counts.</summary>
public sealed class RewardItemView(Node node) : Component(LineLayout.Row(node, 24).Node)
{
    /// <summary>What a chest of that kind holds in the event being played.</summary>
    public static ItemCountData[] RewardsOf(int kind) =>
        CurrentStates.PlayingLevel?.LevelSettings is LevelEventModeSettings { IsSeasonEvent: true }
            ? Injector.HelpItemShop.GetEventSeasonRewardItems(kind)
            : Injector.HelpItemShop.GetEventRewardItems(kind);

    /// <summary>The slots, in their order. A reward of another type has no slot, so it is not shown.</summary>
    private static readonly HelpItemType[] ItemList =
    [
        HelpItemType.Magnifier,
        HelpItemType.Compass,
        HelpItemType.Clock,
        HelpItemType.StickyHand,
    ];

    public ItemCountData[] SetState(int kind)
    {
        Show(RewardsOf(kind));
        return RewardsOf(kind);
    }

    /// <summary>Shows the rewards that have a slot, and returns how many of them have a count.</summary>
    public int Show(IEnumerable<ItemCountData> rewards)
    {
        Node.DestroyChildren();
        var shown = rewards.Where(reward => ItemList.Contains(reward.ItemType)).ToList();
        foreach (var (index, reward) in shown.Index())
        {
            var slot = Ui.Card(Node, $"{reward.ItemType}Reward").Sized(180, 210);
            Ui.Icon(slot.Node, reward.GetSprite(), 120).At(0, 30);
            Ui.Label(slot.Node, "Count", $"{reward.Count}", 52).DockBottom(64, 6);
            slot.Looping(() => slot.PopIn(0.05f + 0.12f * index));
        }
        return shown.Count(reward => reward.Count != 0);
    }
}
