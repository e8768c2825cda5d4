/*
 * Finds where a path crosses water and draws the bridge there. Over samples the path at even steps
 * and yields one Bridge per wet stretch; Supports gives the marks for what lies below the deck,
 * and Deck those for the floor and rails. Both build on the same stations through Edge, and list
 * their marks from back to front. Map coordinates have y pointing down, so raising something means
 * subtracting from y.
 */
namespace Quillmere.Assets;

/// <summary>A stretch of a path that is over water: a bridge, or a jetty if the path ends there.</summary>
/// <param name="Stations">Points along its middle, each with the step from there to its side.</param>
public sealed record Bridge(IReadOnlyList<(SKPoint Middle, SKPoint Across)> Stations)
{
    private const float Plank = 22;
    private const int Landing = 3;
    private const float RailHeight = 34;
    private const float Clearance = 30;

    /// <summary>
    /// Runs lazily: the path must stay usable until the result has been enumerated.
    /// </summary>
    public static IEnumerable<Bridge> Over(SKPath water, Outline way)
    {
        using var measure = new SKPathMeasure(way.Line);
        (SKPoint Middle, SKPoint Heading) At(float distance)
        {
            // Past either end the point continues straight along the end's tangent.
            float within = Math.Clamp(distance, 0, measure.Length);
            var heading = measure.GetTangent(within);
            return (measure.GetPosition(within) + heading.Times(distance - within), heading);
        }

        // A way reaches half its width beyond its ends, and people stand there too.
        var stations = Enumerable
            .Range(0, (int)((measure.Length + way.Width) / Plank) + 2)
            .Select(i => At(i * Plank - way.Width / 2))
            .Select(at => (at.Middle, Across: new SKPoint(-at.Heading.Y, at.Heading.X).Times(way.Width / 2 + 8)))
            .ToList();
        // Tests the middle alone, so water that laps just the side of a path makes no bridge.
        bool IsWet(int i) => water.Contains(stations[i].Middle.X, stations[i].Middle.Y);
        for (int i = 0; i < stations.Count; i++)
        {
            int first = i;
            while (i < stations.Count && IsWet(i))
                i++;
            // A single wet station is ignored. Otherwise three stations are added at each end, as
            // far as the path goes: wet 5 to 8 gives 2 to 11.
            if (i - first > 1)
                yield return new(stations[Math.Max(first - Landing, 0)..Math.Min(i + Landing, stations.Count)]);
        }
    }

    public IEnumerable<Mark> Supports(Palette palette, bool paved)
    {
        var material = palette[paved ? "stone" : "wood"];
        var floor = Floor(paved ? 1.3f : 1);
        yield return new(floor.Moved(14, Clearance + 14), Ink.Shade.Alpha(0.2f));
        // The negative height makes these posts hang down into the water.
        yield return new(Posts(-Clearance - 6, 1), material.Dark(0.4f), 13);
        yield return new(floor.Moved(0, paved ? Clearance : 12), material.Dark(0.3f));
    }

    public IEnumerable<Mark> Deck(Palette palette, bool paved)
    {
        var material = palette[paved ? "stone" : "wood"];
        if (!paved)
        {
            yield return new(Floor(1), material.Light(0.3f));
            yield return new(
                Lines(Stations.Select(at => new[] { at.Middle - at.Across, at.Middle + at.Across })),
                material,
                3
            );
        }
        // Paved rails are thick enough to merge into a parapet: on a level run the lower covers
        // heights 6 to 28, the upper 26 to 42. Wooden ones leave a gap.
        float spread = paved ? 1.3f : 1;
        var rails = Lines([Edge(spread), Edge(-spread)]);
        yield return new(Posts(RailHeight, spread), material.Dark(), paved ? 18 : 9);
        yield return new(rails.Moved(0, -RailHeight / 2), material.Dark(0.1f), paved ? 22 : 4);
        yield return new(rails.Moved(0, -RailHeight), material.Light(0.15f), paved ? 16 : 8);
    }

    private static SKPath Lines(IEnumerable<SKPoint[]> lines) =>
        Geometry.Path(path =>
        {
            foreach (var line in lines)
                path.AddPoly(line, close: false);
        });

    private SKPoint[] Edge(float side) => [.. Stations.Select(at => at.Middle + at.Across.Times(side))];

    /// <summary>
    /// One side is reversed so that the outline runs round the floor instead of crossing itself.
    /// </summary>
    private SKPath Floor(float spread) =>
        Lines([
            [.. Edge(spread), .. Enumerable.Reverse(Edge(-spread))],
        ]);

    /// <summary>
    /// Takes every third station and the last, so the end has a post too: 8 stations give 0, 3, 6
    /// and 7.
    /// </summary>
    private SKPath Posts(float height, float spread) =>
        Lines(
            new[] { Edge(spread), Edge(-spread) }
                .SelectMany(edge => edge.Where((_, i) => i % 3 == 0 || i == edge.Length - 1))
                .Select(foot => new[] { foot, foot - new SKPoint(0, height) })
        );
}
