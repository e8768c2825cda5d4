/*
 * Builds a tile for each challenge in the order's pattern, dresses it from the saved states and
 * scrolls to the last one played.
 */
namespace Quillmere;

/// <summary>The list of the challenges. It opens with the one played last in its second row.</summary>
public sealed partial class ThemeTileListSpecial(Node node, ThemeListStyle style)
    : ThemeTileList(node, PlayMode.Special)
{
    public override void GenerateListItems()
    {
        var states = LoadState();
        foreach (var (index, slot) in GetLevelOrder().GetPattern().Index())
        {
            var tile = Add(new ThemeTileListItemSpecial(Scroll.Content.Child($"Challenge{index + 1}")));
            tile.SetSettings(slot.Values[0]);
            tile.SetFrameColor(style.Color, style.Color2);
            tile.SetState(states.FindLast(state => state.Id == tile.ID)?.State ?? 0);
        }
        AddComingSoon();
        int played = CloudData.Instance.Load(PlayLevelKey, -1);
        // With two tiles to a row, index 7 is in row 3, so row 2 goes to the top. An unknown level
        // gives -1 / 2 - 1 = -1, which ScrollToRow clamps to the top.
        ScrollToRow(Items.FindIndex(tile => tile.ID == played) / 2 - 1);
    }
}
