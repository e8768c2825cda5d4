namespace Quillmere.Assets;

/// <summary>Picks the map's pins from the places that its scenes offer: fair ones, well spread over every area.</summary>
public static class PinChooser
{
    private const int PinsOnMap = 250;
    private const int FewestInArea = 56;
    private const float LeastShown = 0.66f;

    /// <summary>Each round takes pins this far from all others; authored places get the first chance at each distance.</summary>
    private static readonly (float Apart, bool Spares)[] Rounds =
    [
        (330, false),
        (230, false),
        (330, true),
        (170, false),
        (220, true),
        (150, true),
        (115, true),
    ];

    public static List<PinSpot> Choose(Stage stage, PinSight sight, Dice dice)
    {
        SKRect[] moving = [.. stage.Movers.Select(Clearance.Sweep)];
        List<PinSpot> chosen = [];
        foreach (var (index, area) in stage.Areas.Index())
        {
            int wanted =
                chosen.Count + Math.Max(FewestInArea, (int)(PinsOnMap * area.Area() / Geometry.WholeMap.Area()));
            var spots = dice.Shuffled(
                stage.Spots.Where(spot =>
                    spot.Pin.Area == index
                    && Clearance.IsReachable(spot.Pin, area)
                    && !moving.Any(MapPainter.Reach(spot.Pin).IntersectsWith)
                )
            );
            HashSet<PinSpot> measured = [];
            foreach (var (apart, spares) in Rounds)
            {
                foreach (var spot in spots.Where(spot => spares || !spot.IsSpare).TakeWhile(_ => chosen.Count < wanted))
                {
                    if (
                        chosen.TrueForAll(other =>
                            SKPoint.Distance(other.Pin.Centre, spot.Pin.Centre) >= apart
                            && !MapPainter.Reach(other.Pin).IntersectsWith(MapPainter.Reach(spot.Pin))
                        )
                        && measured.Add(spot)
                        && sight.LeastShown(spot.Pin) >= LeastShown
                    )
                        chosen.Add(spot);
                }
            }
        }

        // Shuffled, because Couple replays use pins 1 to 200 and should still reach all over the map.
        return [.. dice.Shuffled(chosen).Select((spot, i) => spot with { Pin = spot.Pin with { Id = i + 1 } })];
    }
}
