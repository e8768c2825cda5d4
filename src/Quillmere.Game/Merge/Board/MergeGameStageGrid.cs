/*
 * Draws one cell from the model and changes what the cell holds. Data reads the board afresh each
 * time, SetData writes it, and UpdateView rebuilds the picture, count bar and special views from
 * it, so the two are called in that order. Pop stores a new object at once but hides the body
 * until a flying copy lands. Lock and UnLock cover and uncover the cell, and Clear and Delete
 * empty it.
 */
namespace Quillmere;

/// <summary>One cell of the board. This half shows its object; the other answers the player.</summary>
public sealed partial class MergeGameStageGrid : Component
{
    public const float Side = 136;
    private const float PictureSize = 106;
    private const float PopAnimTime = 0.3f;
    private const float LiftedAlpha = 0.3f;

    /// <summary>Small things look small, so that a level shows at a glance.</summary>
    private static readonly float[] LevelScales = [0.9f, 0.74f, 0.84f, 0.92f, 1, 1.1f];

    private readonly MergeGameStageManager _manager;
    private readonly LongTapButton _button;
    private readonly MergeGameDragItem _dragItem;
    private readonly Node _body;
    private readonly Node _pedestal;
    private readonly Node _shadow;
    private readonly Progressbar _countBar;
    private readonly Label _countText;
    /// <summary>
    /// The hint and the copy view are made when first needed, then kept and only shown or hidden.
    /// </summary>
    private Node? _tapHint;
    private MergeCopyObject? _copyObject;

    /// <summary>
    /// The picture starts empty. The manager calls UpdateView once its whole list of cells exists.
    /// </summary>
    public MergeGameStageGrid(Node node, MergeGameStageMapGrid tile, MergeGameStageManager manager)
        : base(node)
    {
        (Tile, _manager) = (tile, manager);
        _body = node.Child("Body").Fill();
        _shadow = Ui.Pill(_body, "Shadow", Palette.Ink.WithAlpha(0.12f)).Sized(76, 22).At(0, -44).Node;
        _pedestal = Ui.Box(_body, "Pedestal", Palette.Cream, 30)
            .WithRim(Palette.Gold, 6)
            .WithLip(Palette.Orange, 6)
            .Fill(7, 5, 7, 11)
            .Node;
        Ui.Icon(_pedestal, "high-voltage", 40).At(Anchor.TopRight, -14, -16);
        Image = Ui.Icon(_body, null, PictureSize, "Picture").At(0, 3);
        OtherParent = _body.Child("Other").Fill();
        _countBar = new Progressbar(_body.Child("Count")) { TrackColor = Color.White }
            .Sized(92, 30)
            .At(Anchor.Bottom, 0, 19);
        _countText = Ui.Label(_countBar.Node, "CountText", "", 28).Bold().Fill(0, -4, 0, -4);
        _button = new LongTapMergeButton(node);
        _button.OnClick.Add(OnGridTouch);
        _dragItem = new MergeGameDragItem(this);
    }

    public MergeGameStageMapGrid Tile { get; }
    public GridPos Pos => Tile.Pos;
    public Image Image { get; }

    /// <summary>Holds the view of a worker, a chest, the castle or a coin house.</summary>
    public Node OtherParent { get; }
    /// <summary>
    /// Null both for an empty cell and for a position that is not valid on the board.
    /// </summary>
    public MergeGameStageObjectData? Data => Model.Board.IsValid(Pos) ? Model.Board[Pos] : null;

    /// <summary>Its object is still flying in.</summary>
    public bool IsAnimation { get; private set; }
    public bool IsDraging => _dragItem.IsDragging;
    public bool IsEmpty => Data is null;

    /// <summary>It pops objects: an unlocked generator or an opened chest.</summary>
    public bool IsObjects => Data is { CanTouchMergeObject: true, Lv: 0, IsLock: false };

    private static ModelMergeGame Model => ModelMergeGame.Instance;
    private static MergeGameEffect Effect => MergeGameEffect.Instance;
    /// <summary>
    /// The count shown as the goal at the object's present level. It is null for an empty cell, an
    /// unknown kind or a level past the end of the array: with five entries, level 5 has none.
    /// </summary>
    private int? NeedCount =>
        Data is { } item
        && ModelMergeObjectDatas.Instance.GetSetting(item.Kind) is { } kind
        && item.Lv < kind.NeedCount.Length
            ? kind.NeedCount[item.Lv]
            : null;

    /// <summary>
    /// Changes the model and checks for a discovery, but draws nothing; the caller follows it with
    /// UpdateView.
    /// </summary>
    public void SetData(MergeGameStageObjectData? item)
    {
        Model.Board[Pos] = item;
        CheckNewItem();
    }

    public void UpdateView()
    {
        // A locked object is treated as absent, so the cell looks empty although the model still
        // holds it.
        var item = Data is { IsLock: false } ? Data : null;
        var kind = item is null ? null : ModelMergeObjectDatas.Instance.GetSetting(item.Kind);
        // Special views are rebuilt on each redraw, so they can't keep state of their own from one
        // redraw to the next.
        OtherParent.DestroyChildren();
        if (item is not null && kind is not null)
        {
            // Drawing also writes to the model: dragging relies on this flag to offer deletion,
            // and kinds marked IsOther are forced to level 0.
            item.IsDiscardable = !kind.IsOther;
            if (kind.IsOther)
                item.Lv = 0;
            AddOtherView(item);
        }

        Image.Sprite = item is null ? null : SpriteOf(item);
        // Level 2 gives 106 * 0.84, about 89. An empty cell uses the entry for level 0, and the
        // clamp holds the index between 0 and MaxLv.
        Image.Node.Size = new(PictureSize * LevelScales[Math.Clamp(item?.Lv ?? 0, 0, MergeGameStageObjectData.MaxLv)]);
        _pedestal.SetActive(IsObjects);
        _shadow.SetActive(Image.Sprite is not null && !IsObjects);
        // A single object shows no bar; it appears from Count 2 on, and only at a level that has a
        // goal.
        _countBar.Show(item is { Lv: > 0, Count: > 1 } && NeedCount is not null);
        // A Count of 3 with a need of 5 fills 0.6 of the bar and reads "3/5". Without the cast,
        // integer division would give 0.
        if (item is not null && NeedCount is { } need)
            (_countBar.FillAmount, _countText.Text) = ((float)item.Count / need, $"{item.Count}/{need}");
        if (item is { IsCopyObject: true })
            _copyObject ??= new MergeCopyObject(_body.Child("Copy").Fill(), this);
        _copyObject?.Show(item is { IsCopyObject: true });
        if (!IsObjects)
            _tapHint?.Hide();

        // A press on open water is for the tile below.
        Node.TakesPointer = Model.Board.TileAt(Pos) != MergeMapObj.Water;
        // Raised last, so listeners find the cell fully redrawn.
        _manager.OnChanged.Raise();
    }

    /// <summary>Takes a new object, which flies in from a world point.</summary>
    public void Pop(MergeGameStageObjectData item, Vector2 start)
    {
        // The board holds the object from the start of the flight, so no other object can be given
        // this cell as a free one meanwhile.
        SetData(item);
        UpdateView();
        (IsAnimation, _body.Alpha) = (true, 0);
        // Copied after UpdateView, since the copy takes its sprite, size and place from the
        // picture just drawn.
        var flier = CopyPicture();
        flier.WorldPosition = start;
        flier
            .Scaled(0)
            .ScaleTo(1, PopAnimTime)
            .ArcToWorld(Image.Node.WorldCenter, PopAnimTime, Ease.OutQuad, Ease.OutBack)
            .OnComplete(() =>
            {
                (IsAnimation, _body.Alpha) = (false, 1);
                flier.Hide().Destroy();
                _body.Bump();
                if (item.Lv > 1)
                    Effect.Lv2Effect(Node);
            });
    }

    /// <summary>A copy of the picture, in its place but above the board.</summary>
    public Node CopyPicture()
    {
        // When the cell shows no sprite, a worker flies as the construction icon and another
        // object flies without a picture.
        var copy = Ui.Icon(
            Effect.Node,
            Image.Sprite ?? (Data?.Kind == MergeGameObjctKind.Worker ? "construction" : (Sprite?)null),
            Image.Node.Width,
            "Flier"
        ).Node;
        copy.WorldPosition = Image.Node.WorldCenter;
        return copy;
    }

    /// <summary>The object goes up in smoke.</summary>
    public void Delete()
    {
        Effect.DesroyEffect(Node);
        Clear();
    }

    /// <summary>
    /// An existing object is kept and only flagged; an empty cell gets a placeholder of kind Lock
    /// to carry the flag.
    /// </summary>
    public void Lock()
    {
        (Model.Board[Pos] ??= new() { Kind = MergeGameObjctKind.Lock }).IsLock = true;
        UpdateView();
    }

    public void UnLock()
    {
        Data?.IsLock = false;
        // Only the placeholder is removed; an object that was covered by the lock stays and
        // becomes visible.
        if (Data?.Kind == MergeGameObjctKind.Lock)
            SetData(null);
        UpdateView();
        _body.PopIn();
    }

    public void SetMap(MergeMapObj tile)
    {
        // The model's tile is set first, because UpdateView reads it to decide whether the cell
        // takes presses.
        Model.Board.SetTile(Pos, tile);
        Tile.SetData(tile);
        UpdateView();
    }

    public void CheckNewItem()
    {
        // The order of the tests matters: SetCollectedItem runs before TutorialEnd is looked at,
        // so objects met during the tutorial are recorded too, but without the dialog.
        if (
            Data is { IsMergeObject: true, IsLock: false } item
            && Model.SetCollectedItem(item.Name)
            && Model.TutorialEnd
        )
            Quillmere
                .Merge.PopUpManager.Instance.Get<PopUpMargeGameNewDiscovery>(PopUpKeyMargeGame.NEW_DISCOVERY)!
                .Present(item);
    }

    public void SetTutorialTap()
    {
        // Only generators get the hint; an opened chest also counts as IsObjects and is left out
        // by the second test.
        if (IsObjects && !Data!.IsCashChest)
            (
                _tapHint ??= Ui.Icon(Node, "backhand-index-pointing-up", 62, "TapHint")
                    .At(34, -44)
                    .Bobbing(14, 0.45f)
                    .Node
            ).Show();
    }

    public void ViewAnim()
    {
        // A worker's cell sends the same event as a touch, though nobody pressed it; the others
        // only bump their bar.
        if (Data?.Kind == MergeGameObjctKind.Worker)
            AnnounceTouch();
        else
            _countBar.Bump();
    }

    private static Sprite? SpriteOf(MergeGameStageObjectData item) =>
        item is { IsCashChest: true, Count: 0 }
            ? CashChest.ClosedPicture
            : ModelMergeObjectDatas.Instance.GetSprite(item.Kind, item.Lv);

    private void AddOtherView(MergeGameStageObjectData item)
    {
        // This test is separate from the chain below, so an object that passes it can still get a
        // view there. It runs on each redraw, so AddWorker can be called again for the same cell.
        if (item is { IsMaxObject: true, IsCopyObject: false })
            MergeGameWorkerManager.Instance.AddWorker(this);
        if (item is { IsCashChest: true, Count: 0 })
            _ = new CashChest(this);
        else if (item.Kind == MergeGameObjctKind.Worker)
            _ = new WorkerGrid(this);
        else if (item.Kind == MergeGameObjctKind.Castle)
            _ = new MergeGameCastle(this);
        else if (item is { IsHouse: true, IsCopyObject: false })
            _ = new MergeGameCoinObject(this, item, _manager.IsCoinBoosted);
    }

    private void Clear()
    {
        SetData(null);
        UpdateView();
    }
}
