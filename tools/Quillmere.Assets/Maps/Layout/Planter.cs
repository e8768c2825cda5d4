/*
 * Works out where each figure of a map stands and gathers the resulting elements in Planted.
 * SetLandmark tests nothing before it plants, so it belongs before Furnish, whose figures keep off
 * taken cells unless they are loose. Furnish sends each scatter to Follow, Strew or Rank; these
 * make figures through the studio, test them against the site and pass the fitting ones to Plant,
 * which takes their cells. The site and the dice are shared by all steps, so a change in their
 * order or in the number of dice draws changes everything planted afterwards.
 */
namespace Quillmere.Assets;

/// <summary>Sets figures down on the site: landmarks first, then what follows lines, then what fills the districts.</summary>
public sealed class Planter(Studio studio, Site site, Dice dice)
{
    private const int MostTries = 9000;
    private const float Nudge = 20;
    private const float LevelSlope = 0.42f;
    private const float SmallestHider = 40;
    private const float BesideHider = 30;
    private const float SmallestTwin = 110;
    private const float SmallestStory = 150;
    private const float StoriesApart = 720;
    private const float RaritiesApart = 1700;
    private const float Thronging = 1.5f;
    private static readonly SKRect SpareFoot = new(-20, -12, 20, 0);
    /// <summary>
    /// Spots that Strew has used, by name. They are kept across regions, so twins hold their
    /// distance over district borders too.
    /// </summary>
    private readonly Dictionary<string, List<SKPoint>> _places = [];

    public List<Element> Planted { get; } = [];

    /// <returns>The box it shows in.</returns>
    public SKRect SetLandmark(string landmark)
    {
        var part = studio.Read(landmark);
        var figure =
            studio.Make(part with { At = default }, dice)
            ?? throw new InvalidDataException($"The landmark \"{landmark}\" needs a picture that is an item here.");
        var at = part.At.Times(ThemeRecipe.Unit);
        // With an empty crown the site records the landmark as on show, and HasRoom then refuses
        // later figures whose crowns would cover it.
        Plant(figure with { Crown = default }, at);
        return figure.Bounds.Moved(at);
    }

    public void Furnish(IReadOnlyList<Region> regions, IEnumerable<Scatter> rows)
    {
        foreach (var row in rows)
        {
            var stops = ThemeRecipe.Points(
                row.Through ?? throw new InvalidDataException($"The row of \"{row.Of}\" has no line.")
            );
            Follow(row, Geometry.Spline(stops, closed: false), null);
        }
        // Later regions are drawn over earlier ones, so the reversal lets the topmost district
        // claim its ground first. Scatters along an outline all go before the fillers, which can
        // search for other spots while a line cannot.
        var steps = regions.Reverse().SelectMany(region => region.Fill.Select(scatter => (region, scatter))).ToList();
        foreach (var (region, scatter) in steps.Where(step => step.scatter.Along is not null))
            Follow(scatter, region.Outline.Line, region);
        foreach (var (region, scatter) in steps.Where(step => step.scatter.Along is null))
        {
            if (scatter.Grid is null)
                Strew(scatter, region);
            else
                Rank(scatter, region, Part.Point(scatter.Grid));
        }
    }

    private void Strew(Scatter scatter, Region region)
    {
        var spots = dice.Shuffled(site.FreeSpots(region));
        // The area still to be filled: 100 free cells of 15 by 15 with a share of 0.4 give 9000
        // square units.
        float room = spots.Count * Site.Cell * Site.Cell * scatter.Share;
        var part = studio.Read(scatter.Of);
        var names = studio.Choices(part.Names);
        // A name is given up after two misses, and the loop ends once that has happened to all of
        // them.
        var misses = names.Distinct().ToDictionary(name => name, _ => 0);
        int next = 0;
        int left = scatter.Most;
        foreach (string name in dice.Deal(names))
        {
            if (room <= 0 || left == 0 || misses.Values.All(count => count > 1))
                return;
            if (misses[name] > 1)
                continue;
            var figure = Varied(studio.Make(part with { Names = name }, dice));
            // Zero tries, for want of a figure, count as a miss below and keep Suits from seeing a
            // null figure.
            int tries = figure is null ? 0 : Math.Min(spots.Count, MostTries);
            var twins = _places.TryGetValue(name, out var places) ? places : _places[name] = [];
            float apart = Apart(name, figure?.Claim.Size ?? default, scatter);
            bool Suits(SKPoint at) =>
                Fits(figure!, at, scatter, region) && twins.TrueForAll(twin => SKPoint.Distance(twin, at) >= apart);
            // The index runs on from one figure to the next and wraps around, so a search starts
            // behind the last spot tried instead of at the crowded beginning.
            while (tries > 0 && !Suits(spots[++next % spots.Count]))
                tries--;
            if (tries == 0)
            {
                misses[name]++;
                continue;
            }
            // The spot is stored and tested before the jitter, which then shifts the figure by up
            // to 7.5 units each way.
            twins.Add(spots[next % spots.Count]);
            Plant(figure!, spots[next % spots.Count] + Jitter(Site.Cell / 2f), scatter.Loose);
            // At least one cell is charged even for a tiny or empty claim, so the room shrinks
            // with each figure planted.
            room -= Math.Max(figure!.Claim.Grown(scatter.Gap / 2).Area(), Site.Cell * Site.Cell);
            left--;
        }
    }

    /// <summary>How far two of a name keep from each other. The eye catches a scene told twice sooner than a second tree.</summary>
    private float Apart(string name, SKSize size, Scatter scatter)
    {
        // The fixed minimum counts only from a factor of 1.5 upwards. With a factor of 2, a scene
        // 200 wide and 100 high gets max(720, 2 * 200) = 720, and a plain figure of 40 by 60 gets
        // 2 * 110 = 220.
        float least =
            scatter.Apart < Thronging ? 0
            : studio.Choices("$rarities").Contains(name) ? RaritiesApart
            : studio.Library.Scene(name) is not null && size.Width >= SmallestStory ? StoriesApart
            : 0;
        return Math.Max(least, scatter.Apart * Math.Max(Math.Max(size.Width, size.Height), SmallestTwin));
    }

    private void Rank(Scatter scatter, Region region, SKPoint step)
    {
        var field = SKRect.Intersect(region.Outline.Area.TightBounds, Geometry.WholeMap.Grown(step.X));
        List<(Figure Figure, SKPoint At)> ranks = [];
        for (int row = 1; row * step.Y < field.Height; row++)
        {
            // Odd rows start a whole step from the left edge and even rows half a step, which
            // staggers them like bricks.
            for (float x = field.Left + step.X * (row % 2 + 1) / 2; x < field.Right; x += step.X)
            {
                var at = new SKPoint(x, field.Top + row * step.Y) + Jitter(step.X / 18);
                if (
                    dice.Chance(scatter.Share)
                    && Varied(studio.Make(scatter.Of, dice)) is { } figure
                    && Fits(figure, at, scatter, region)
                )
                    ranks.Add((figure, at));
            }
        }

        // Planted only now, so that they may stand closer to each other than to anything else.
        foreach (var (figure, at) in ranks.Take(scatter.Most))
            Plant(figure, at, scatter.Loose);
    }

    private void Follow(Scatter scatter, SKPath line, Region? region)
    {
        using var measure = new SKPathMeasure(line);
        // A point moved sideways off the line. For a line heading right, a positive Along lies
        // below it, as y grows downwards.
        SKPoint Beside(float distance)
        {
            var heading = measure.GetTangent(distance);
            return measure.GetPosition(distance) + new SKPoint(-heading.Y, heading.X).Times(scatter.Along ?? 0);
        }

        var part = studio.Read(scatter.Of);
        using var names = dice.Deal(studio.Choices(part.Names)).GetEnumerator();
        List<(Figure Figure, SKPoint At)> row = [];
        float gone = scatter.Joined || region is null ? 0 : dice.Between(0, scatter.Every);
        while (gone < measure.Length && row.Count < scatter.Most && names.MoveNext())
        {
            // A joined piece reaches from this post to the next, and the last one is cut short at
            // the line's end. Rounding to even numbers can leave an empty span, which is refused
            // below.
            var span = scatter.Joined ? Beside(Math.Min(gone + scatter.Every, measure.Length)) - Beside(gone) : default;
            span = new(MathF.Round(span.X / 2) * 2, MathF.Round(span.Y / 2) * 2);
            var figure = studio.Make(part with { Names = names.Current, Span = span }, dice) ?? Figure.Nothing;
            if (!scatter.Joined && !scatter.Level)
                figure = Varied(figure)!;
            bool packed = scatter.Every == 0;
            // Packed figures touch by their bases: one whose base starts at -40 is centred 40
            // further on, so its left edge meets the current distance.
            var at = Beside(gone + (packed ? -figure.Base.Left : 0));
            bool fits =
                (!scatter.Level || Math.Abs(measure.GetTangent(gone).Y) < LevelSlope)
                && (!scatter.Joined || !span.IsEmpty)
                && Geometry.WholeMap.Grown(250).Contains(at)
                && ((scatter.Loose && region is null) || site.IsBeside(figure.Base.Moved(at), region))
                && (scatter.Loose || site.IsFree((scatter.Joined ? figure.Base : figure.Claim).Moved(at)));
            if (fits && dice.Chance(scatter.Share))
                row.Add((figure, at));
            // Each branch moves forward by its own measure. A spot that fails is retried 40 units
            // on, but one that fits and loses the chance draw is passed at full distance and
            // leaves a gap.
            gone +=
                scatter.Joined ? scatter.Every
                : !fits ? Nudge * 2
                : packed ? Math.Max(figure.Base.Width + scatter.Gap, Nudge)
                : scatter.Every * dice.Between(0.85f, 1.15f);
        }

        // Planted after the walk, so that members of one row do not block each other.
        foreach (var (figure, at) in row)
            Plant(figure, at, scatter.Loose);
    }

    /// <summary>
    /// Loose figures may overlap others, yet their base must still lie within the region.
    /// </summary>
    private bool Fits(Figure figure, SKPoint at, Scatter scatter, Region region) =>
        (scatter.Loose || (site.IsFree(at) && site.HasRoom(figure, at, scatter.Gap)))
        && site.IsWithin(figure.Base.Moved(at), region);

    private Figure? Varied(Figure? figure) =>
        figure is { Mirrors: true } && dice.Chance(0.5f) ? figure.Placed(default, flip: true) : figure;

    private SKPoint Jitter(float reach) => new(dice.Between(-reach, reach), dice.Between(-reach, reach));

    private void Plant(Figure figure, SKPoint at, bool loose = false)
    {
        var placed = figure.Placed(at);
        Planted.AddRange(placed.Elements);
        // Loose figures and those without a claim take no cells and get no hiding places beside
        // them.
        if (loose || figure.Claim.IsEmpty)
            return;
        site.Take(placed);
        if (placed.Base.Width < SmallestHider)
            return;
        // Wide figures offer a spare pin on either side, where the ground is quiet. The pins take
        // no cells, so later figures may still stand there.
        foreach (float x in new[] { placed.Base.Left - BesideHider, placed.Base.Right + BesideHider })
        {
            var foot = new SKPoint(x, at.Y - 4);
            if (site.IsQuiet(SpareFoot.Moved(foot)))
                Planted.Add(Element.PinAt(foot) with { GroundY = foot.Y, IsSpare = true });
        }
    }
}
