/*
 * Turns planted elements into the parts of a map file. The constructor does the sorting: it orders
 * elements from back to front, decides which may move, and hands each to the pieces, movers, spots
 * or taps. The pin, cover and tappable choosers then work from those lists, and ToMap takes a
 * snapshot with their results. Drawings are shared through NumberOf, whose numbers are indices
 * into the map's drawings, so it must be called before the ToMap that should contain them.
 */
namespace Quillmere.Assets;

/// <summary>Sorts what was planted by depth, and parts it into still pieces, movers, and places for pins and taps.</summary>
public sealed class Stage
{
    /// <summary>
    /// Spins are taken first. Movers beyond this limit become still pieces, except drifting ones,
    /// which are left out.
    /// </summary>
    private const int MostMoversInArea = 26;
    /// <summary>
    /// Counts for each effect separately, so an area with two effects can hold 48.
    /// </summary>
    private const int MostTapsInArea = 24;
    private const float SmallestItem = 70;
    private const float LargestItem = 86;
    private const float ToleratedOverlap = 0.06f;
    private readonly List<MapDrawing> _drawings = [];
    private readonly Dictionary<SKPicture, int> _numbers = [];
    private readonly List<MapPiece> _pieces = [];
    private readonly List<Element> _taps = [];

    public Stage(SKRect[] areas, IEnumerable<Element> ground, IReadOnlyList<Element> planted, Dice dice)
    {
        Areas = areas;
        // Growing by one keeps pins, whose boxes have no size, when they lie on the map's very
        // edge. Roles numbered above Standing share its rank, so they mix with standing things by
        // GroundY; flat ones keep their planted order.
        var sorted = planted
            .Where(element => element.Bounds.Grown(1).IntersectsWith(Geometry.WholeMap))
            .OrderBy(element => Math.Min((int)element.Role, (int)Role.Standing))
            .ThenBy(element => element.Role == Role.Flat ? 0 : element.GroundY)
            .ToList();
        // Holds an empty box for whatever is not a still, standing thing, so that indices match
        // those of sorted.
        SKRect[] solids =
        [
            .. sorted.Select(element => element is { Role: Role.Standing, Movement: null } ? element.Bounds : default),
        ];
        // Checks each later solid alone against the whole sweep. For a box of 100 by 50, one
        // overlap of 301 fails, while two of 250 pass.
        bool IsInFront(int index)
        {
            var box = sorted[index].Sweep;
            return !solids
                .Skip(index + 1)
                .Any(other => SKRect.Intersect(other, box).Area() > box.Area() * ToleratedOverlap);
        }

        // Movers are drawn over all scenery, so one that something stands in front of keeps still.
        var live = dice.Shuffled(Enumerable.Range(0, sorted.Count).Where(i => sorted[i].Movement is not null))
            .Where(i => sorted[i].Movement!.Motion is MapMotion.Spin or MapMotion.Drift || IsInFront(i))
            .OrderBy(i => sorted[i].Movement!.Motion != MapMotion.Spin)
            .GroupBy(i => AreaOf(sorted[i].Bounds.Centre()))
            .SelectMany(inArea => inArea.Take(MostMoversInArea))
            .ToHashSet();
        // The ground goes in first so that everything else lies above it.
        _pieces.AddRange(ground.Select(PieceOf));
        // Must run in sorted order, because SpotOf records how many pieces lie behind the pin. A
        // tap with a drawing is kept only if it is unmirrored and in front; one without a drawing
        // is always kept.
        foreach (var (i, element) in sorted.Index())
        {
            if (element.Role == Role.Pin)
                Spots.Add(SpotOf(element, dice));
            else if (element.Role == Role.Tap)
                _taps.AddRange(
                    element.Drawing is null || (element.Placement.ScaleX > 0 && IsInFront(i)) ? [element] : []
                );
            else if (live.Contains(i))
                Movers.Add(MoverOf(element));
            else if (element.Movement?.Motion != MapMotion.Drift)
                _pieces.Add(PieceOf(element));
        }
        // Makes the Take in ChooseTappables a random sample instead of the pieces furthest back.
        _taps = dice.Shuffled(_taps);
    }

    public SKRect[] Areas { get; }
    public List<PinSpot> Spots { get; } = [];
    public List<MapMover> Movers { get; } = [];

    public int NumberOf(MapDrawing drawing)
    {
        // A picture seen before keeps its number: pictures A, B, A give 0, 1, 0.
        if (_numbers.TryAdd(drawing.Picture, _drawings.Count))
            _drawings.Add(drawing);
        return _numbers[drawing.Picture];
    }

    /// <summary>Some of each sort of tappable in every area, clear of the pins and covers.</summary>
    public MapTappable[] ChooseTappables(IEnumerable<PinSpot> pins, IEnumerable<MapCover> covers)
    {
        SKRect[] taken = [.. pins.Select(spot => MapPainter.Reach(spot.Pin)), .. covers.Select(cover => cover.Bounds)];
        return
        [
            .. _taps
                .Where(tap => Geometry.WholeMap.Contains(tap.Bounds) && !taken.Any(tap.Bounds.IntersectsWith))
                .GroupBy(tap => (Area: AreaOf(tap.Bounds.Centre()), tap.Effect))
                .SelectMany(sort =>
                    sort.Take(MostTapsInArea)
                        .Select(tap => new MapTappable(
                            sort.Key.Area,
                            tap.Bounds,
                            tap.Effect,
                            After: tap.Drawing is null ? -1 : NumberOf(tap.Drawing)
                        ))
                ),
        ];
    }

    public MapFile ToMap(MapPin[] pins, MapCover[] covers, MapTappable[] tappables) =>
        new()
        {
            Drawings = [.. _drawings],
            Pieces = [.. _pieces],
            Areas = Areas,
            Pins = pins,
            Covers = covers,
            Movers = [.. Movers],
            Tappables = tappables,
        };

    private int AreaOf(SKPoint point)
    {
        // Points off the map count for the area at the nearest edge. The limit is one less than
        // the size because Contains leaves out the right and bottom edges.
        var inside = new SKPoint(Math.Clamp(point.X, 0, MapFile.Width - 1), Math.Clamp(point.Y, 0, MapFile.Height - 1));
        int area = Array.FindIndex(Areas, bounds => bounds.Contains(inside));
        return area >= 0 ? area : throw new InvalidDataException($"No area holds the point {inside.X},{inside.Y}.");
    }

    private MapPiece PieceOf(Element element) => new(NumberOf(element.Drawing!), element.Placement);

    private MapMover MoverOf(Element element)
    {
        var (motion, travel, seconds) = element.Movement!;
        // A mover carries a box instead of a matrix, so mirroring has to be passed on separately.
        int facing = element.Placement.ScaleX < 0 ? -1 : 1;
        return new(
            AreaOf(element.Bounds.Centre()),
            NumberOf(element.Drawing!),
            element.Bounds,
            motion,
            travel,
            seconds,
            facing
        );
    }

    private PinSpot SpotOf(Element element, Dice dice)
    {
        // A pin's frame is empty, so its box shrinks to the point where the item rests.
        var foot = element.Bounds.Location;
        float size = MathF.Round(dice.Between(SmallestItem, LargestItem));
        // With size 80 and a foot at y 500, the centre is at 500 - 34.4, rounded to 466.
        var centre = new SKPoint(MathF.Round(foot.X), MathF.Round(foot.Y - size * 0.43f));
        // The id stays 0 until PinChooser numbers the chosen pins from 1.
        var pin = new MapPin(0, AreaOf(centre), centre, size, MathF.Round(dice.Between(-12, 12)), _pieces.Count);
        return new(pin, element.IsSpare, IsGrounded: element.GroundY - foot.Y < 30);
    }
}
