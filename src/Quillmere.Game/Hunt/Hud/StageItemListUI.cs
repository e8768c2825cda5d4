/*
 * InitView fills a horizontal scroll list with tiles, unfinished types ahead of finished ones, and
 * indexes them by type id; the other methods find a tile through that index. When a new count
 * completes a type, the tile's face first slides towards the end of the row, and only then does
 * MoveItemToEnd reorder the node itself. Focus highlights one type at a time and scrolls to it.
 * MoveScroll and MoveItemToEnd need a type that InitView has listed, while highlights and count
 * changes skip an unknown one.
 */
namespace Quillmere;

/// <summary>The scrolling row of tiles, one per type of target. Completed types go to its end.</summary>
public sealed class StageItemListUI : Component
{
    private const float Spacing = 16;
    private const float ScrollDuration = 0.3f;

    private readonly ScrollView _scroll;
    private readonly Dictionary<int, ItemUI> _typedItems = [];
    private int _focusedType = -1;

    public StageItemListUI(Node node)
        : base(node) => _scroll = Ui.List(node, "Tiles", Axis.Horizontal, Spacing, padding: 28).Fill();

    public void InitView(IEnumerable<ItemViewSet> sets)
    {
        _scroll.Content.KillTweens().DestroyChildren();
        _scroll.Offset = 0;
        _typedItems.Clear();
        foreach (var set in sets.OrderBy(set => set.Hunted >= set.Total))
        {
            var tile = _typedItems[set.TypeID] = new ItemUI(_scroll.Content.Child($"Type{set.TypeID}"));
            tile.SetImage(set.Icon);
            tile.SetTotalCount(set.Total);
            tile.SetHuntedCount(set.Hunted);
        }
    }

    public ItemUI? GetItemUI(int type) => _typedItems.GetValueOrDefault(type);

    /// <summary>Scrolls a type's tile into view and returns the world point where it will come to rest.</summary>
    public Vector2 MoveScroll(int type)
    {
        var tile = _typedItems[type].Node;
        float offset = _scroll.OffsetToCentre(tile);
        // Scrolling shifts the tile by the change in offset: going from 100 to 300 brings it to
        // rest 200 left of where it is now.
        var goal = tile.WorldCenter + new Vector2(_scroll.Offset - offset, 0);
        _scroll.ScrollTo(offset, ScrollDuration);
        return goal;
    }

    public void Focus(int type)
    {
        Unfocus(_focusedType);
        Highlight(_focusedType = type, true);
        MoveScroll(type);
    }

    public void Unfocus(int type)
    {
        Highlight(type, false);
        _focusedType = -1;
    }

    public void SetItemHuntedCount(int type, int count, bool completed)
    {
        // An unchanged count stops here, so a repeated report does not start the slide again.
        if (GetItemUI(type) is not { } tile || tile.Hunted == count)
            return;
        tile.SetHuntedCount(count);
        if (!completed)
            return;
        // The face slides, so that the list may be laid out anew meanwhile for another completed type.
        float distance = MathF.Min(GetLastItemLocalX() - tile.Node.X, Node.Width);
        tile.Delay(0.3f).On(tile.Face).MoveXTo(distance, 0.5f, Ease.OutCirc).OnComplete(() => MoveItemToEnd(type));
    }

    public void MoveItemToEnd(int type)
    {
        // The slide left the face displaced within its tile; without this reset the shift would
        // count twice once the tile itself is last.
        _typedItems[type].Face.X = 0;
        _typedItems[type].Node.BringToFront();
    }

    public float GetLastItemLocalX() => _scroll.Content.Children[^1].X;

    public float GetItemLocalPosition(float normalized, int index)
    {
        float pitch = Spacing + ItemUI.TileSize.X;
        // At 0 the result depends on the index alone; at 1 the width left over by the tiles is
        // added, which is negative when they overflow the list.
        return pitch * (index + 1) + (Node.Width - pitch * _typedItems.Count) * normalized;
    }

    private void Highlight(int type, bool isOn)
    {
        GetItemUI(type)?.SetOutline(isOn);
        GetItemUI(type)?.SetAnimation(isOn);
    }

    public readonly record struct ItemViewSet(int TypeID, Sprite Icon, int Total, int Hunted);
}
