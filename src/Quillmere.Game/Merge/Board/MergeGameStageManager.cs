/*
 * Builds the grid of cells from the model and is the meeting point for actions that involve more
 * than one cell. Load makes a tile and a cell for each position and draws them once all exist.
 * After that, a touched cell calls Merge here to find a partner, and generators, chests and boxes
 * call Pop to find a free cell. The board in the model decides which cells match or are free,
 * while this class adds what only the screen knows, such as dragging and flight.
 */
namespace Quillmere;

/// <summary>The board on the screen: it builds the cells from the model, places new objects and starts merges.</summary>
public sealed class MergeGameStageManager : Component
{
    private const int Width = ModelMergeGame.StageWidth;
    private const float Shore = 34;
    private const int FirstTutorialRow = 6;

    private readonly Node _island;
    private readonly Node _mapParent;
    private readonly Node _gridParent;
    private readonly Func<GridPos, bool> _isBusy;
    /// <summary>
    /// Kept row by row, so that the indexer can compute a cell's place; only Load fills it.
    /// </summary>
    private readonly List<MergeGameStageGrid> _gridList = [];

    public MergeGameStageManager(Node node, MergeGamePopButton popButton)
        : base(node)
    {
        PopButton = popButton;
        Scroll = new ScrollView(node, Axis.Vertical);
        _island = Scroll.Content.Child("Island");
        _mapParent = _island.Child("Tiles").Fill();
        _gridParent = _island.Child("Cells").Fill();
        StageLock = new MergeGameStageLock(_island.Child("Locks").Fill(), this);
        // Gives the partner search the screen's knowledge of which cells are being dragged or
        // still have an object flying in.
        _isBusy = pos => this[pos].IsDraging || this[pos].IsAnimation;
    }

    /// <summary>A cell has been drawn anew.</summary>
    public Signal OnChanged { get; } = new();
    public ScrollView Scroll { get; }
    public MergeGameStageLock StageLock { get; }
    public MergeGamePopButton PopButton { get; }
    public bool IsCoinBoosted { get; private set; }

    /// <summary>Every cell, in reading order.</summary>
    public IReadOnlyList<MergeGameStageGrid> Cells => _gridList;

    private static MergeBoard Board => ModelMergeGame.Instance.Board;

    /// <summary>
    /// Position (2, 1) is entry Width + 2. Callers must pass a valid position: an X beyond the row
    /// would give a cell of another row.
    /// </summary>
    public MergeGameStageGrid this[GridPos pos] => _gridList[pos.Y * Width + pos.X];

    /// <summary>The middle of a cell, from the board's top left corner.</summary>
    public static Vector2 CentreOf(GridPos pos) => new Vector2(pos.X + 0.5f, -pos.Y - 0.5f) * MergeGameStageGrid.Side;

    public void Load()
    {
        // The nodes and the list are emptied together, so Load can run again for another board.
        _mapParent.DestroyChildren();
        _gridParent.DestroyChildren();
        _gridList.Clear();
        _island.Size = new Vector2(Width, Board.Height) * MergeGameStageGrid.Side;
        foreach (var pos in MergeBoard.Positions(Board.Height))
        {
            var tile = new MergeGameStageMapGrid(Square(_mapParent, "Tile", pos), pos);
            tile.SetData(Board.TileAt(pos));
            // Cells are appended as the positions come, so these must arrive in reading order for
            // the indexer to hold.
            _gridList.Add(new(Square(_gridParent, "Cell", pos), tile, this));
        }
        // The content's height must be set before the scroll range is read; the view then starts
        // at the far end of that range.
        FitContent();
        Scroll.Offset = Scroll.Range;
        StageLock.ViewState();
        // Drawing waits for the full list, because each UpdateView raises OnChanged and a listener
        // may look up any cell.
        _gridList.ForEach(cell => cell.UpdateView());
    }

    public void InitAnim() => _gridList.ForEach(cell => cell.ViewAnim());

    public void TutorialTap()
    {
        // Skips rows 0 to 5 and covers rows 6 and 7.
        foreach (var cell in _gridList.Skip(FirstTutorialRow * Width).Take(2 * Width))
            cell.SetTutorialTap();
    }

    public bool IsValid(int x, int y) => Board.IsValid(new(x, y));

    public bool IsHouse() => _gridList.Exists(cell => cell.Data is { IsHouse: true });

    /// <summary>The nearest cell that a new object can land on.</summary>
    public MergeGameStageGrid? GetPopPos(GridPos from) => Board.NearestFree(from) is { } pos ? this[pos] : null;

    /// <summary>
    /// Null when the cell itself is being dragged or when the board finds no partner that is free
    /// to merge.
    /// </summary>
    public MergeGameStageGrid? GetMergeGrid(MergeGameStageGrid cell) =>
        !cell.IsDraging && Board.FindPartner(cell.Pos, _isBusy) is { } pos ? this[pos] : null;

    public void Merge(MergeGameStageGrid cell)
    {
        // The given cell keeps the result; the partner's cell is emptied.
        if (GetMergeGrid(cell) is { } partner)
            cell.Merge(partner);
    }

    /// <summary>Flies an object from a world point to the free cell nearest to a place, and says whether its source pays for it.</summary>
    public bool Pop(MergeGameStageObjectData item, GridPos near, Vector2 start)
    {
        // Without a free cell nothing is placed, and false tells the caller to leave its source's
        // count alone.
        if (GetPopPos(near) is not { } target)
        {
            MergeGameEffect.Instance.EffectOutOfSpace();
            return false;
        }
        target.Pop(item, start);
        MergeGame.SendEvent(MergeGameEventKind.POP);
        // Checked after the object has landed in the model. During the tutorial, a pop that takes
        // the last free cell still places its object but returns false, so the source is not
        // charged.
        if (ModelMergeGame.Instance.TutorialEnd || !Board.IsFull)
            return true;
        MergeGame.SendEvent(MergeGameEventKind.SPACE_FULL);
        return false;
    }

    /// <summary>A worker's pop, which has none of the player's chances of a higher level.</summary>
    public void PopObject(MergeGameStageGrid cell)
    {
        SoundManager.Play("se2");
        // A chest with Count 0 is still closed and does not pop from here.
        if (cell.Data is { IsCashChest: true, Count: > 0 })
            cell.PopCashChest();
        else if (cell.Data is { IsMergeObject: true } generator)
            cell.PopObject(new() { Kind = generator.Kind });
    }

    public void Lock(GridPos pos) => this[pos].Lock();

    public void UnLock(int space, GridPos pos)
    {
        // The cell opens before the event, so listeners find it unlocked.
        this[pos].UnLock();
        MergeGame.SendEvent(MergeGameEventKind.UNLOCK, new() { [MergeGameEventKind.UnlockParam] = space });
    }

    protected override void OnEnable() =>
        Listen(
            Quillmere.Merge.GameEvents.OnEvent,
            news =>
            {
                // The flag follows the boost's start and finish events; cells pass it to each
                // house view they build.
                if (news.Name is MergeGameEventKind.BOOST_COIN_START or MergeGameEventKind.BOOST_COIN_FINISH)
                    IsCoinBoosted = news.Name == MergeGameEventKind.BOOST_COIN_START;
            }
        );

    /// <summary>
    /// Fitted again each frame, since the height of the viewport can change.
    /// </summary>
    protected override void Update() => FitContent();

    /// <summary>
    /// Cell (2, 1) has its centre at (340, -204) from the top left corner.
    /// </summary>
    private static Node Square(Node parent, string name, GridPos pos) =>
        parent
            .Child($"{name}{pos.X}_{pos.Y}")
            .Sized(MergeGameStageGrid.Side)
            .At(Anchor.TopLeft, CentreOf(pos).X, CentreOf(pos).Y);

    /// <summary>
    /// At least as tall as the viewport, otherwise the island with a shore of 34 above and below:
    /// ten rows give 1360 + 68 = 1428.
    /// </summary>
    private void FitContent() => Scroll.Content.Height = MathF.Max(Node.Height, _island.Height + 2 * Shore);
}
