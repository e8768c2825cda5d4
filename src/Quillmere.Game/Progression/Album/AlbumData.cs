/*
 * Lays out a category's cells in a three-column grid, scaled to the scroll view's width. The page
 * starts hidden, and Init must pass in the record of finds before the cells and HuntCount mean
 * anything.
 */
namespace Quillmere;

/// <summary>One category of the album: its tab and its page of cells.</summary>
public sealed class AlbumData
{
    public const int Columns = 3;

    /// <summary>
    /// OffsetOf divides whole numbers by this screenful of 3 × 3: cells 0 to 8 give offset 0, cells
    /// 9 to 17 give three rows.
    /// </summary>
    private const int RowsInView = 3;
    private const float FullWidth = 1060;
    private const float FullSpacing = 22;
    private static readonly Vector2 FullCellSize = new(316, 290);

    public AlbumData(ScrollView scroll, ItemKind kind, AlbumTab tab, Color color)
    {
        (Tab, Color) = (tab, color);
        // Shrinks but never enlarges: a width of 530 gives 0.5, and anything above 1060 gives 1.
        float scale = MathF.Min(scroll.Node.Width / FullWidth, 1);
        float spacing = FullSpacing * scale;
        RowPitch = FullCellSize.Y * scale + spacing;
        Grid = scroll.Content.Child($"{kind}Page").Fill().Hide();
        _ = new GridLayout(Grid, Columns, FullCellSize * scale) { Spacing = spacing };
        Cells =
        [
            .. ItemCatalog
                .AlbumTypes.ItemTypes.Where(type => type.Kind == kind)
                .Select((type, index) => new AlbumTarget(Grid, type, index)),
        ];
    }

    public AlbumTab Tab { get; }
    public Color Color { get; }
    public Node Grid { get; }
    public AlbumTarget[] Cells { get; }
    public int HuntCount { get; private set; }
    public float RowPitch { get; }
    /// <summary>
    /// Rounds up to whole rows: 7 cells give (7 + 2) / 3 = 3.
    /// </summary>
    public float Height => (Cells.Length + Columns - 1) / Columns * RowPitch;

    public void Init(Dictionary<int, int> huntData)
    {
        foreach (var cell in Cells)
            cell.SetState(huntData.GetValueOrDefault(cell.TypeID));
        HuntCount = Cells.Count(cell => huntData.ContainsKey(cell.TypeID));
    }

    /// <summary>Where the screenful that holds the cell begins.</summary>
    public float OffsetOf(AlbumTarget cell) => cell.Index / (Columns * RowsInView) * RowsInView * RowPitch;
}
