namespace Quillmere;

/// <summary>The objects and tiles of a stage, and the searches over them. It knows nothing of views.</summary>
public sealed class MergeBoard(MergeGameStageObjectData?[][] objects, int[][] tiles)
{
    private const int Width = ModelMergeGame.StageWidth;
    private static readonly GridPos[] Directions = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    public MergeGameStageObjectData?[][] Objects => objects;
    public int[][] Tiles => tiles;
    public int Height => objects.Length;
    public IEnumerable<MergeGameStageObjectData> All =>
        objects.SelectMany(row => row).OfType<MergeGameStageObjectData>();
    public bool IsFull => NearestFree(default) is null;

    public MergeGameStageObjectData? this[GridPos pos]
    {
        get => objects[pos.Y][pos.X];
        set => objects[pos.Y][pos.X] = value;
    }

    /// <summary>Every cell of a board of that height, in reading order.</summary>
    public static IEnumerable<GridPos> Positions(int height) =>
        Enumerable.Range(0, height * Width).Select(index => new GridPos(index % Width, index / Width));

    public bool IsValid(GridPos pos) => pos.X is >= 0 and < Width && pos.Y >= 0 && pos.Y < Height;

    public MergeMapObj TileAt(GridPos pos) =>
        pos.Y < tiles.Length ? (MergeMapObj)tiles[pos.Y][pos.X] : MergeMapObj.None;

    public void SetTile(GridPos pos, MergeMapObj tile) => tiles[pos.Y][pos.X] = (int)tile;

    public bool IsPlaceable(GridPos pos) => TileAt(pos) is MergeMapObj.Ground or MergeMapObj.Deck;

    /// <summary>Whether a dragged object may change places with what is there.</summary>
    public bool TakesDrop(GridPos pos) => IsValid(pos) && IsPlaceable(pos) && this[pos] is null or { IsMove: true };

    public GridPos? NearestFree(GridPos from)
    {
        foreach (var pos in Walk(from, stackalloc GridPos[Height * Width]))
        {
            if (this[pos] is null && IsPlaceable(pos))
                return pos;
        }
        return null;
    }

    /// <summary>The farthest object that the one in this cell can take in. A copy takes in nothing, since it vanishes
    /// when its time runs out and would take the real object with it.</summary>
    /// <param name="isBusy">Whether a cell's object is in the air or in the player's hand.</param>
    public GridPos? FindPartner(GridPos from, Func<GridPos, bool> isBusy)
    {
        if (
            this[from] is not { Lv: > 0, IsLock: false, IsCopyObject: false } taker
            || ModelMergeObjectDatas.Instance.GetSetting(taker.Kind)?.HasLevel(taker.Lv + 1) != true
        )
            return null;
        GridPos? farthest = null;
        foreach (var pos in Walk(from, stackalloc GridPos[Height * Width])[1..])
        {
            if (
                this[pos] is { IsCopyObject: false, IsLock: false } other
                && other.Kind == taker.Kind
                && other.Lv == taker.Lv
                && !isBusy(pos)
            )
                farthest = pos;
        }
        return farthest;
    }

    /// <summary>Every cell, breadth first from this one.</summary>
    private Span<GridPos> Walk(GridPos from, Span<GridPos> order)
    {
        Span<bool> seen = stackalloc bool[order.Length];
        (order[0], seen[from.Y * Width + from.X]) = (from, true);
        for (int next = 0, count = 1; next < count; next++)
        {
            foreach (var step in Directions)
            {
                var pos = order[next] + step;
                if (IsValid(pos) && !seen[pos.Y * Width + pos.X])
                    (order[count++], seen[pos.Y * Width + pos.X]) = (pos, true);
            }
        }
        return order;
    }
}
