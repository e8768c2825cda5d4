namespace Quillmere;

/// <summary>A scrolling grid of tiles on a sheet, two to a row, and the tile that continues the theme played last.</summary>
public class ThemeTileList : Component
{
    private const float ColumnOffset = 265;
    private const float TopOffset = 26;
    private const float SheetRim = 8;

    /// <summary>The sheet runs on behind the footer.</summary>
    private const float SheetSkirt = 80;

    public ThemeTileList(Node node, PlayMode mode)
        : base(node)
    {
        Mode = mode;
        Ui.Box(node, "Sheet", Palette.Cream, Ui.PanelRadius).WithRim(Color.White, SheetRim).Fill(0, 0, 0, -SheetSkirt);
        Scroll = new ScrollView(node.Child("List").Fill(0, SheetRim, 0, 0), Axis.Vertical);
    }

    public PlayMode Mode { get; }
    public ScrollView Scroll { get; }
    public List<ThemeTileListItem> Items { get; } = [];
    public Signal<int> OnClicked { get; } = new();
    public Signal<ThemeTileListItem> OnLockClicked { get; } = new();

    /// <summary>The panel that has room for the continue tile; null for a list that never shows one.</summary>
    public ModeView? ModeView { get; init; }
    public ThemeTileListItem? ItemContinue { get; private set; }
    protected virtual float RowHeight => 530;

    public LevelOrderSettings GetLevelOrder() =>
        Injector.LevelOrderSettingsList.LevelOrders.Last(order => order.Mode == Mode);

    public virtual void GenerateListItems()
    {
        var order = GetLevelOrder();
        foreach (
            var level in order
                .GetPattern()
                .Take(order.LimitTheme)
                .Select(slot => slot.Values[0])
                .Where(level => !level.IsHideTheme)
        )
        {
            var tile = Add(NewTile(Scroll.Content.Child($"Theme{level.ThemeID}")));
            (tile.Theme, tile.ID, tile.IsFourceReleased) = (level.ThemeID, level.LevelID, IsAllOpen(Mode));
        }
        AddComingSoon();
    }

    /// <summary>Whether every theme of the mode's list can be played, whatever the level data says.</summary>
    public static bool IsAllOpen(PlayMode mode) => mode is PlayMode.Find or PlayMode.Score;

    public void SetEnableContinueTheme(bool enable)
    {
        if (ModeView is null)
            return;
        ModeView.SetContinueActive(enable);
        if (!enable)
            return;
        var tile = ItemContinue = NewTile(ModeView.ContinueRect.Child("Continue"));
        tile.Sized(720, 0).Node.Height = ModeView.ContinueRect.Height - 30;
        tile.Title.Aligned(TextAlign.Left).Fill(40, tile.Node.Height - 94, 340, 22);
        var button = Ui.Button(tile.Face, "Resume", "menu_continue", Palette.Green, tile.TouchNormal)
            .Small(300, 112)
            .Pin(Anchor.BottomRight, -26, 26);
        _ = new ContinueFinger(button.Node);
    }

    /// <summary>Scrolls a number of rows down, as far as the list goes.</summary>
    public void ScrollToRow(int row) => Scroll.Offset = Math.Clamp(row * RowHeight, 0, Scroll.Range);

    /// <summary>Gives a tile the next cell, and passes its clicks on.</summary>
    protected T Add<T>(T tile)
        where T : ThemeTileListItem
    {
        PlaceNext(tile.Node);
        Items.Add(tile);
        tile.Mode = Mode;
        tile.OnClicked.Add(SoundManager.PlayUITap);
        tile.OnClicked.Add(OnClicked.Raise);
        tile.OnLockClicked.Add(SoundManager.PlayUITap);
        tile.OnLockClicked.Add(OnLockClicked.Raise);
        return tile;
    }

    protected void AddComingSoon()
    {
        var card = Ui.Well(Scroll.Content, "ComingSoon", 48).Sized(496, 484).Node;
        Ui.Icon(card, "world-map", 190).At(0, 50).Faded(0.8f);
        Ui.Text(card, "menu_coming_soon", 46, Palette.SoftInk).Sized(440, 64).At(0, -110);
        PlaceNext(card);
    }

    private ThemeTileListItem NewTile(Node node) =>
        Mode == PlayMode.Score ? new ThemeTileListItemScore(node) : new ThemeTileListItem(node);

    private void PlaceNext(Node cell)
    {
        var (row, column) = Math.DivRem(Items.Count, 2);
        cell.Pin(Anchor.Top, column == 0 ? -ColumnOffset : ColumnOffset, -TopOffset - row * RowHeight);
        Scroll.Content.Height = TopOffset + (row + 1) * RowHeight;
    }
}
