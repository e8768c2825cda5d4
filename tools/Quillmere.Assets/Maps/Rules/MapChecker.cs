/*
 * Tests a finished map against fixed limits and collects a message for each rule it breaks. Faults
 * is the entry: it checks the counts, the pin ids and the scenery, hands the areas to CheckAreas,
 * then tests each pin for reach, sight and overlap. A broken rule does not end the check, so one
 * run reports several faults, and later steps must cope with a map that failed earlier ones.
 */
namespace Quillmere.Assets;

/// <summary>The rules that one map keeps: it is full enough, and fair.</summary>
/// <param name="targets">The pictures that any mode can ask for on it.</param>
public sealed class MapChecker(MapFile map, PicturePack pictures, IReadOnlyCollection<string> targets)
{
    private const int FewestPieces = 2000;
    private const int FewestPins = 200;
    private const int FewestMovers = 12;
    private const int FewestTappables = 6;
    private const float LeastShown = 0.6f;
    private static readonly SKSize SmallestArea = new(2100, 2500);

    public Findings Faults()
    {
        Findings found = [];
        found.Require(map.Pieces.Length >= FewestPieces, $"has fewer than {FewestPieces} pieces of scenery");
        found.Require(map.Pins.Length >= FewestPins, $"has fewer than {FewestPins} pins");
        found.Require(map.Movers.Length >= FewestMovers, $"has fewer than {FewestMovers} moving decorations");
        found.Require(
            map.Tappables.Length >= FewestTappables,
            $"has fewer than {FewestTappables} tappable decorations"
        );
        // The order counts too: ids 1, 3, 2 fail just as 1, 2, 4 do.
        found.Require(
            map.Pins.Select(pin => pin.Id).SequenceEqual(Enumerable.Range(1, map.Pins.Length)),
            "pin ids do not run from 1"
        );
        // Intersect gives distinct names, so a target drawn many times is reported once.
        foreach (string? shown in map.Drawings.Select(drawing => drawing.PackName).Intersect(targets))
            found.Add($"the scenery shows the target \"{shown}\"");
        CheckAreas(found);
        // Looks each target up in the pack, so the caller must pass only names that the pack
        // holds.
        var sight = new PinSight(map, targets.Select(target => pictures[target]));
        SKRect[] live = [.. map.Movers.Select(Clearance.Sweep), .. map.Tappables.Select(tappable => tappable.Bounds)];
        foreach (var pin in map.Pins)
        {
            var reach = MapPainter.Reach(pin);
            // ElementAtOrDefault turns an area number outside the list into an empty rectangle
            // instead of an exception.
            found.Require(
                Clearance.IsReachable(pin, map.Areas.ElementAtOrDefault(pin.Area)),
                $"pin {pin.Id} is not well inside its area"
            );
            found.Require(sight.LeastShown(pin) >= LeastShown, $"too little of an item shows on pin {pin.Id}");
            found.Require(!live.Any(reach.IntersectsWith), $"a decoration gets in the way of pin {pin.Id}");
            // Comparing only with higher ids keeps a pin from meeting itself and reports a pair
            // once: if 3 and 7 overlap, only 3 is named.
            found.Require(
                !map.Pins.Any(other => other.Id > pin.Id && MapPainter.Reach(other).IntersectsWith(reach)),
                $"pin {pin.Id} overlaps another"
            );
            // A negative Cover means that the pin lies in the open, and the test below then counts
            // every cover as foreign.
            found.Require(pin.Cover < 0 || IsHidden(pin), $"pin {pin.Id} is not hidden by its cover");
            found.Require(
                !map.Covers.Where((_, i) => i != pin.Cover).Any(cover => cover.Bounds.IntersectsWith(reach)),
                $"pin {pin.Id} touches a cover that is not its own"
            );
        }
        return found;
    }

    private void CheckAreas(Findings found)
    {
        found.Require(map.Areas.Length is >= 3 and <= 5, "needs 3 to 5 areas");
        bool overlap = map.Areas.Where((area, i) => map.Areas.Take(i).Any(area.IntersectsWith)).Any();
        // Areas that lie inside the map, do not overlap and add up to its full size can leave no
        // gap. Shared edges are no overlap, because IntersectsWith is strict.
        bool fill =
            map.Areas.All(Geometry.WholeMap.Contains)
            && map.Areas.Sum(area => (double)area.Area()) >= Geometry.WholeMap.Area();
        found.Require(fill && !overlap, "the areas do not tile the map");
        foreach (var (i, area) in map.Areas.Index())
        {
            found.Require(
                area.Width >= SmallestArea.Width && area.Height >= SmallestArea.Height,
                $"area {i} is too small"
            );
            // Growing by 1 makes a shared edge count as an intersection. As each area after the
            // first must touch an earlier one, they form one connected group.
            found.Require(
                i == 0 || map.Areas.Take(i).Any(area.Grown(1).IntersectsWith),
                $"area {i} touches no earlier one"
            );
            found.Require(
                map.Pins.Count(pin => pin.Area == i) >= LevelPlanner.FewestInArea,
                $"area {i} has too few pins"
            );
            found.Require(map.Covers.Any(cover => cover.Area == i), $"area {i} has no cover");
        }
    }

    /// <summary>
    /// Draws the cover's picture into a stencil the size of the pin's reach and asks whether that
    /// is solid. The range test must come first, as it guards the index; the caller has ruled out
    /// negative numbers.
    /// </summary>
    private bool IsHidden(MapPin pin) =>
        pin.Cover < map.Covers.Length
        && map.Covers[pin.Cover] is var cover
        && cover.Area == pin.Area
        && new Stencil(
            MapPainter.Reach(pin),
            canvas => MapPainter.DrawInto(canvas, map.Drawings[cover.Drawing].Picture, cover.Bounds)
        ).IsSolid;
}
