/*
 * Turns the plan's regions into flat elements, in the order in which they must be drawn. Paint
 * handles one run at a time: bridge supports, surface, pattern, bank and then bridge decks, each
 * appended to _painted. Meanwhile _water tracks the water still visible, which decides where later
 * ways need bridges. Both fields outlive a call, so an instance serves for one map. The site must
 * be built from the same regions, because its cells are compared with their indices.
 */
namespace Quillmere.Assets;

/// <summary>Paints the ground: each region with its rims, cliff or bank and pattern, and bridges over water.</summary>
public sealed class Terrain(Studio studio, Site site, Dice dice)
{
    /// <summary>
    /// Allowance for pattern marks that reach out of their square, and for ground beyond the map's
    /// edge.
    /// </summary>
    private const float PatternOverhang = 130;
    private const float LowestPlateau = 60;
    private readonly List<Element> _painted = [];
    private SKPath _water = new();

    /// <summary>Neighbours in the plan with the same ground, which flow into each other without a rim between.</summary>
    public static IEnumerable<List<Region>> Runs(IReadOnlyList<Region> regions)
    {
        // The run holds at least its first region, so the index always moves on. Regions without
        // ground form runs as well, which Paint skips.
        for (int first = 0; first < regions.Count; )
        {
            var run = regions.Skip(first).TakeWhile(region => region.Ground == regions[first].Ground).ToList();
            first += run.Count;
            yield return run;
        }
    }

    public List<Element> Paint(IReadOnlyList<Region> regions)
    {
        foreach (var run in Runs(regions))
        {
            if (run[0].Ground is not { } ground)
                continue;
            var shape = run.Select(region => region.Outline.Area)
                .Aggregate((all, next) => all.Op(next, SKPathOp.Union));
            var ways = run.Where(region => region.IsWay).ToList();
            // Listed at once, because the bridges are needed twice, before and after the surface.
            var crossings = ways.SelectMany(way => Bridge.Over(_water, way.Outline)).ToList();
            foreach (var bridge in crossings)
                Add(bridge.Supports(studio.Palette, ground.Paved));
            // An unpaved way is cut out over the water, so only the bridge shows there; a paved
            // one runs on across it.
            bool onPlanks = crossings.Count > 0 && !ground.Paved;
            PaintSurface(
                onPlanks ? shape.Op(_water, SKPathOp.Difference) : shape,
                ground,
                run,
                Approaches(ways, regions)
            );
            foreach (var bridge in crossings)
                Add(bridge.Deck(studio.Palette, ground.Paved));
            // Wet ground adds to the water and dry land covers it. A run with ways leaves it
            // unchanged, so that a later way crossing the same river still finds it.
            if (ground.Wet)
                _water = _water.Op(shape, SKPathOp.Union);
            else if (ways.Count == 0)
                _water = _water.Op(shape, SKPathOp.Difference);
        }
        return _painted;
    }

    /// <summary>The map without the districts that these ways lead to, so that they open into them and leave no stub.</summary>
    private SKPath? Approaches(List<Region> ways, IReadOnlyList<Region> regions)
    {
        // Of the regions before the way in the plan, the last that contains its end is the one
        // seen there. This relies on Index being the position in the list. Ends outside the map
        // are ignored, as are wet goals and the region at index 0.
        var goals = ways.SelectMany(way =>
                way.Outline.Ends.Where(Geometry.WholeMap.Contains)
                    .Select(end =>
                        regions
                            .Take(way.Index)
                            .LastOrDefault(region =>
                                region is { Ground: not null, IsWay: false }
                                && region.Outline.Area.Contains(end.X, end.Y)
                            )
                    )
            )
            .Where(goal => goal is { Index: > 0, Ground.Wet: false })
            .Select(goal => goal!.Outline.Area.Op(_water, SKPathOp.Difference))
            .ToList();
        return goals.Count == 0
            ? null
            : goals.Aggregate(
                Geometry.Path(path => path.AddRect(Geometry.WholeMap.Grown(PatternOverhang))),
                (rest, goal) => rest.Op(goal, SKPathOp.Difference)
            );
    }

    private void PaintSurface(SKPath shape, Ground ground, List<Region> run, SKPath? within)
    {
        var (colour, side) = (studio.Palette[ground.Colour], studio.Palette[ground.Side]);
        List<Mark> marks = [];
        float reach = ground.Borders.Sum(border => border.Width);
        if (ground.Rise > 0)
            marks.AddRange(Cliff(shape, ground.Rise, reach, side));
        foreach (var (rim, width) in ground.Borders)
        {
            // A stroke lies half inside the shape, where the fill covers it, hence the doubled
            // width. Borders of 10 and 6 give strokes of 32 and 12: the first shows from 6 to 16
            // units outside the edge, the second from 0 to 6.
            marks.Add(new(shape, studio.Palette[rim], reach * 2));
            reach -= width;
        }

        // High ground is lighter, or a plateau would be a mere line on the plain around it.
        marks.Add(new(shape, ground.Rise >= LowestPlateau ? colour.Light(0.16f) : colour));
        if (ground.Wet)
        {
            var shallows = colour.Light(0.6f).Alpha(0.16f);
            // Clipped to the shape, the strokes reach 95, 50 and 15 units inwards. Their tints add
            // up where they overlap, so the water is lightest at the shore.
            marks.AddRange(new float[] { 190, 100, 30 }.Select(width => new Mark(shape, shallows, width, shape)));
        }
        Add(marks.Select(mark => mark with { Clip = mark.Clip ?? within }));
        if (ground.Pattern is not null)
            PaintPattern(within is null ? shape : shape.Op(within, SKPathOp.Intersect), ground, run);
        if (ground.Rise < 0)
        {
            // What remains of the shape after taking away its copy moved down is a strip along its
            // upper edges. At a rise of -20 the shade is 38 high and the bank drawn over it 20,
            // which leaves 18 of shade below.
            Mark Bank(float height, Ink ink) => new(shape.Op(shape.Moved(0, height), SKPathOp.Difference), ink);
            Add([Bank(18 - ground.Rise, Ink.Shade.Alpha(0.14f)), Bank(-ground.Rise, side.Dark())]);
        }
    }

    private static IEnumerable<Mark> Cliff(SKPath shape, float height, float rim, Ink rock)
    {
        yield return new(shape.Moved(10, height + rim + 16), Ink.Shade.Alpha(0.16f));
        int strata = (int)MathF.Ceiling(height / 22);
        // Layers go from the lowest up, each covering all but a strip of the one before. A height
        // of 60 gives three, moved down by 60, 40 and 20, darkened by about 0.31, 0.21 and 0.20.
        for (int i = strata; i > 0; i--)
        {
            var layer = shape.Moved(0, height * i / strata);
            var ink = rock.Dark(0.1f + 0.16f * i / strata + i % 2 * 0.05f);
            yield return new(layer, ink);
            // The stroke widens the layer as the borders widen the top, so the rock meets the
            // outer rim.
            if (rim > 0)
                yield return new(layer, ink, rim * 2);
        }
    }

    /// <summary>Lays the pattern in squares, so that a tile of the map draws only those that it touches.</summary>
    private void PaintPattern(SKPath shape, Ground ground, List<Region> run)
    {
        var pattern = new Part(ground.Pattern!) { Tint = ground.Colour };
        for (float top = 0; top < MapFile.Height; top += Patterns.Side)
        {
            for (float left = 0; left < MapFile.Width; left += Patterns.Side)
            {
                var square = SKRect.Create(left, top, Patterns.Side, Patterns.Side);
                // Squares near the shape count too, since their marks may overhang into it. Those
                // wholly painted over by later ground are left out and draw no dice.
                if (!square.IntersectsWith(shape.Bounds.Grown(PatternOverhang)) || !site.Shows(square, run))
                    continue;
                var marks = studio.Make(pattern, dice)!.Placed(new(left, square.Bottom));
                using var frame = Geometry.Path(path => path.AddRect(marks.Bounds));
                var within = frame.Op(shape, SKPathOp.Intersect);
                if (within is null || within.IsEmpty)
                    continue;
                // Marks that lie wholly inside go in as they are; only those cut by the edge need
                // a recording of their own.
                if (within.IsRect && within.Bounds.Grown(1).Contains(marks.Bounds))
                    _painted.AddRange(marks.Visible.Select(element => element with { Role = Role.Flat }));
                else
                    _painted.Add(Element.Of(Role.Flat, Clipped(marks, within)));
            }
        }
    }

    private static MapDrawing Clipped(Figure figure, SKPath shape) =>
        Mark.Record(
            shape.TightBounds.Grown(1),
            canvas =>
            {
                canvas.ClipPath(shape, antialias: true);
                foreach (var element in figure.Visible)
                    canvas.DrawPicture(element.Drawing!.Picture, element.Placement);
            }
        );

    /// <summary>
    /// Each call makes a single element, so the marks passed together keep their order within one
    /// recording.
    /// </summary>
    private void Add(IEnumerable<Mark> marks) =>
        _painted.Add(
            Element.Of(
                Role.Flat,
                Mark.Record([.. marks.Select(mark => mark with { Ink = mark.Ink.Under(studio.Palette.Light) })])
            )
        );
}
