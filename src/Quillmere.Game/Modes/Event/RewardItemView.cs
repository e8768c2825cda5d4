namespace Quillmere;

/// <summary>The help items of an event chest, side by side with their counts.</summary>
public sealed class RewardItemView(Node node) : Component(LineLayout.Row(node, 24).Node)
{
    /// <summary>What a chest of that kind holds in the event being played.</summary>
    public static ItemCountData[] RewardsOf(int kind) =>
        CurrentStates.PlayingLevel?.LevelSettings is LevelEventModeSettings { IsSeasonEvent: true }
            ? Injector.HelpItemShop.GetEventSeasonRewardItems(kind)
            : Injector.HelpItemShop.GetEventRewardItems(kind);

    public ItemCountData[] SetState(int kind)
    {
        Node.DestroyChildren();
        foreach (var (index, reward) in RewardsOf(kind).Index())
        {
            var slot = Ui.Card(Node, $"{reward.ItemType}Reward").Sized(180, 210);
            Ui.Icon(slot.Node, reward.GetSprite(), 120).At(0, 30);
            Ui.Label(slot.Node, "Count", $"{reward.Count}", 52).DockBottom(64, 6);
            slot.Looping(() => slot.PopIn(0.05f + 0.12f * index));
        }
        return RewardsOf(kind);
    }
}
