/*
 * Covers a rectangle of cells with mist, clouds and a lock sign, and takes the taps on it. It
 * holds no rule about levels itself: its owner compares NeedLv with the player's level and calls
 * ChangeButton when the space is due. From then on a tap runs the action passed to the
 * constructor, while before that it only shakes the sign.
 */
namespace Quillmere;

/// <summary>The mist over a rectangle of cells, with the level that lifts it.</summary>
public sealed class MergeGameLockSpace : Component
{
    private static readonly Color Mist = Color.Hex(0xD9D6F8);
    private static readonly Color DueMist = Color.Hex(0xFFF3C9);

    private readonly Box _mist;
    private readonly Image _castleImage;
    private readonly Node _sign;
    private readonly Node _closed;
    private readonly Node _unlockObj;

    /// <param name="cells">In reading order.</param>
    public MergeGameLockSpace(Node node, GridPos[] cells, int needLv, Action open)
        : base(node)
    {
        NeedLv = needLv;
        // In reading order the first and last cells are opposite corners, so these two centres
        // define the whole rectangle. The array must not be empty.
        var (first, last) = (MergeGameStageManager.CentreOf(cells[0]), MergeGameStageManager.CentreOf(cells[^1]));
        // The centres lie half a cell inside the edges at both ends, so one side is added; a
        // single cell comes out at exactly one side.
        node.Size = Vector2.Abs(last - first) + new Vector2(MergeGameStageGrid.Side);
        node.At(Anchor.TopLeft, (first.X + last.X) / 2, (first.Y + last.Y) / 2);
        _mist = Ui.Box(node, "Mist", Mist.WithAlpha(0.96f), 30).WithRim(Color.White, 5).Fill(4);
        foreach (var cell in cells)
        {
            // Children are placed from the middle of the node, so the cell's centre is taken
            // relative to the rectangle's.
            var spot = MergeGameStageManager.CentreOf(cell) - (first + last) / 2;
            // Shifts neighbouring clouds opposite ways, by 8 across and 24 along the height, to
            // break up the grid.
            float drift = (cell.X + cell.Y) % 2 == 0 ? 1 : -1;
            Ui.Icon(node, "ui-cloud", 96, "Cloud").At(spot.X + 8 * drift, spot.Y + 24 * drift);
        }
        _castleImage = Ui.Icon(node, null, 190, "Castle").At(0, 22);
        _sign = node.Child("Sign");
        _closed = _sign.Child("Closed");
        Ui.Icon(_closed, "locked", 62).At(0, 22);
        var plate = Ui.Pill(_closed, "Plate", Palette.Violet).WithRim(Color.White, 4).Sized(116, 46).At(0, -32).Node;
        Ui.Text(plate, "merge_lv", 28, Color.White, needLv).Fill(10, 4, 10, 4);
        _unlockObj = _sign.Child("Due").Pulsing(1.14f, 0.5f).Hide();
        Effects.Rays(_unlockObj, 190, Palette.Gold);
        Ui.Icon(_unlockObj, "unlocked", 88);
        Ui.Hotspot(
            node,
            () =>
            {
                // The visibility of the due sign is the only record of whether the space can be
                // opened.
                if (_unlockObj.ActiveSelf)
                    open();
                else
                    _closed.Shake();
            }
        );
    }

    public int NeedLv { get; }

    /// <summary>Shows that the space can be opened.</summary>
    public void ChangeButton()
    {
        // Safe to repeat: the owner calls it again at each level change for spaces that are
        // already due.
        _closed.Hide();
        _unlockObj.Show();
        _mist.WithRim(Palette.Gold, 7).Color = DueMist.WithAlpha(0.92f);
    }

    public void SetCastle(Sprite goal)
    {
        _castleImage.Sprite = goal;
        // Moves the sign down from the centre, where the landmark now stands.
        _sign.At(0, -66);
    }
}
