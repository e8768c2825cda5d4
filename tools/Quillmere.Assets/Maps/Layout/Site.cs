namespace Quillmere.Assets;

/// <summary>The map as a grid of cells: which region each belongs to, and which are taken.</summary>
public sealed class Site
{
    public const int Cell = 15;
    private const int Columns = MapFile.Width / Cell;
    private const int Rows = MapFile.Height / Cell;
    private const byte Flag = 255;
    private readonly IReadOnlyList<Region> _regions;

    // Red holds the region, green marks rims and cliffs, blue marks what is wet.
    private readonly SKColor[] _cells;
    private readonly bool[] _taken = new bool[Columns * Rows];
    private readonly bool[] _onShow = new bool[Columns * Rows];
    private readonly bool[] _underCrowns = new bool[Columns * Rows];

    public Site(IReadOnlyList<Region> regions)
    {
        _regions = regions;
        using var bitmap = new SKBitmap(Columns, Rows, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Scale(1f / Cell);
        foreach (var run in Terrain.Runs(regions))
        {
            foreach (var region in run)
            {
                using var rim = new SKPaint { Color = new((byte)region.Index, Flag, 0) };
                if (region.Ground?.Rise > 0)
                    canvas.DrawPath(region.Outline.Area.Moved(0, region.Ground.Rise + Cell), rim);
                rim.IsStroke = true;
                rim.StrokeWidth = 2 * (region.Ground?.Borders.Sum(border => border.Width) ?? 0);
                if (rim.StrokeWidth > 0)
                    canvas.DrawPath(region.Outline.Area, rim);
            }
            foreach (var region in run)
            {
                var middle = region.Outline.Area.Bounds.Centre();
                bool wet = region.Ground?.Wet ?? bitmap.GetPixel(Column(middle.X), Row(middle.Y)).Blue == Flag;
                using var paint = new SKPaint { Color = new((byte)region.Index, 0, wet ? Flag : (byte)0) };
                canvas.DrawPath(region.Outline.Area, paint);
            }
        }
        _cells = bitmap.Pixels;
    }

    public bool IsDry(SKPoint point) => _cells[Index(point)].Blue != Flag;

    /// <summary>Whether something could have been left lying there: on open ground or a way's verge, not on water, a way or a cliff.</summary>
    public bool IsQuiet(SKRect box) =>
        All(box, cell => cell.Blue != Flag && (cell.Green == Flag) == _regions[cell.Red].IsThoroughfare);

    public bool IsFree(SKPoint point) => !_taken[Index(point)];

    /// <summary>The middles of the region's cells that are still free.</summary>
    public IEnumerable<SKPoint> FreeSpots(Region region) =>
        Enumerable
            .Range(0, _cells.Length)
            .Where(i => _cells[i].Red == region.Index && _cells[i].Green != Flag && !_taken[i])
            .Select(i => new SKPoint((i % Columns + 0.5f) * Cell, (i / Columns + 0.5f) * Cell));

    /// <summary>Whether all of the box is on the region, off its rim.</summary>
    public bool IsWithin(SKRect box, Region region) => All(box, cell => cell.Red == region.Index && cell.Green != Flag);

    /// <summary>Whether the box keeps off all water and ways, except the region's own.</summary>
    public bool IsBeside(SKRect box, Region? region) =>
        All(
            box,
            cell =>
                cell.Red == region?.Index || (cell.Blue != Flag && (cell.Green == Flag || !_regions[cell.Red].IsWay))
        );

    /// <summary>Whether any of a run's ground may show in the box, and is not all painted over.</summary>
    public bool Shows(SKRect box, IReadOnlyList<Region> run) =>
        !All(
            box,
            cell => cell.Red > run[^1].Index && _regions[cell.Red].Ground is not null && !_regions[cell.Red].IsWay
        );

    public bool IsFree(SKRect box) => !Touches(_taken, box);

    public bool HasRoom(Figure figure, SKPoint at, float gap)
    {
        var claim = figure.Claim.Moved(at);
        return IsFree(claim.Grown(gap))
            && !(figure.Crown.IsEmpty ? Touches(_underCrowns, claim) : Touches(_onShow, figure.Crown.Moved(at)));
    }

    public void Take(Figure placed)
    {
        Fill(_taken, placed.Claim);
        if (placed.Crown.IsEmpty)
            Fill(_onShow, placed.Claim);
        else
            Fill(_underCrowns, placed.Crown);
    }

    private static int Column(float x) => Math.Clamp((int)(x / Cell), 0, Columns - 1);

    private static int Row(float y) => Math.Clamp((int)(y / Cell), 0, Rows - 1);

    private static int Index(SKPoint point) => Row(point.Y) * Columns + Column(point.X);

    private static Span<bool> Stretch(bool[] cells, SKRect box, int row) =>
        cells.AsSpan(row * Columns + Column(box.Left), Column(box.Right) - Column(box.Left) + 1);

    private static bool Touches(bool[] cells, SKRect box)
    {
        for (int row = Row(box.Top); row <= Row(box.Bottom); row++)
        {
            if (Stretch(cells, box, row).Contains(true))
                return true;
        }
        return false;
    }

    private static void Fill(bool[] cells, SKRect box)
    {
        for (int row = Row(box.Top); row <= Row(box.Bottom); row++)
            Stretch(cells, box, row).Fill(true);
    }

    private bool All(SKRect box, Func<SKColor, bool> suits)
    {
        for (int row = Row(box.Top); row <= Row(box.Bottom); row++)
        {
            for (int column = Column(box.Left); column <= Column(box.Right); column++)
            {
                if (!suits(_cells[row * Columns + column]))
                    return false;
            }
        }
        return true;
    }
}
